/*
 * Shows how many packages the player holds, with a closed package that wiggles from time to time
 * to invite a tap. A tap only broadcasts the request to open one. OnEnable and OnUpdate share one
 * path that keeps the counter in step with the model.
 */
namespace Quembly.Shop;

/// <summary>The packages that the player holds. They can hardly wait to be opened.</summary>
public sealed class ShopOpenGachaView : ShopCard
{
    private readonly Amount _packageCounter;
    private Watched<int> _shownCount;

    public ShopOpenGachaView() : base(Theme.Green, new("Gacha.Open"), "Gacha.Open.Text", GachaScrollView.CardWidth)
    {
        // The coin card's button has the same name. GachaScrollView activates only one of the two
        // cards at a time.
        SubmitBtn.Name = GachaScrollView.OpenButtonName;
        Caption.Style = Theme.Body;
        var package = Showcase.Add(new Image("package_closed", 250) { Position = new(0, -14) });
        var wiggle = Add(new Animator(new AnimatorState("Wiggle", 0.8f, t => package.Rotation = 9 * Curves.Wobble(t, 3))));
        Add(new ReminderView(wiggle, "Wiggle", remindAfterSeconds: 0.5f, remindEverySeconds: 2.5f));
        Showcase.Add(new ParticleSystem(Particles.Twinkle) { Stretch = true, PlaysWhenShown = true });
        _packageCounter = AddHeadline("");
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // Builds the text only when the count has changed, not at each update.
        if (_shownCount.Changed(Model.GachaC))
            _packageCounter.Text = $"×{Model.GachaC}";
    }

    protected override void OnTap() => Bus.Broadcast(GameEvents.OPEN_GACHA_PACKAGE, false);
}

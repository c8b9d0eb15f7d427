namespace Quembly.Shop;

/// <summary>A blurred still of the room that lies behind the shop, and behind the popups over the shop.</summary>
public sealed class CreateBlurBackground : GameElement
{
    public const int ReduceFactor = 5;

    private const float Blur = 2.5f;
    private const float FadeSeconds = 0.15f;

    /// <summary>Lighter than a popup's veil, which may come on top of it.</summary>
    private const byte VeilAlpha = 0x48;

    private readonly Snapshot _background = new() { Stretch = true, Active = false };

    public CreateBlurBackground()
    {
        (Name, Stretch) = ("ShopBackground", true);
        Add(_background);
    }

    public void Pause()
    {
        (_background.Active, _background.Alpha, CatchesPointer) = (true, 0, true);

        // Baking the shop, taking the still and enlarging it each get a frame of their own; together they would stutter.
        _background.Animate(2 * DeltaTime).Call(Capture).Then(DeltaTime).FadeTo(1, FadeSeconds);
    }

    public void Resume()
    {
        (_background.Active, CatchesPointer) = (false, false);
        _background.CancelTweens().Clear();
    }

    protected override void OnUpdate()
    {
        if (Model.IsShopDisplayed == _background.Active)
            return;
        if (Model.IsShopDisplayed)
            Pause();
        else
            Resume();
    }

    protected override void OnPointerClick(PointerEvent e) => Bus.Broadcast(PopupEvents.POPUP_BACKGROUND_CLICKED, null);

    private void Capture()
    {
        // The buttons are sliding away, and the layers above this one stay sharp. Plain loops, because the first run of
        // generic queries over tuples is compiled on the spot, which cost the shop's first opening ten milliseconds.
        var layers = View.Children;
        int hud = 0;
        while (hud < layers.Count && layers[hud] is not HudView)
            hud++;
        var alphas = new float[layers.Count - hud];
        for (int i = hud; i < layers.Count; i++)
            (alphas[i - hud], layers[i].Alpha) = (layers[i].Alpha, 0);
        _background.Capture(View, ReduceFactor, Blur, Theme.Veil.WithAlpha(VeilAlpha));
        for (int i = hud; i < layers.Count; i++)
            layers[i].Alpha = alphas[i - hud];
    }
}

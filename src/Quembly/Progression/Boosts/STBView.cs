/*
 * Switches the whole party on and off with the model's STB state, by way of one node that holds
 * the lights, confetti and banner. While the boost runs, the bar follows the time left on update,
 * but the banner's text is rebuilt only when the whole second changes.
 */
namespace Quembly.Progression;

/// <summary>The party of the short-term boost: candy, lights, and a banner that counts it down.</summary>
public sealed class STBView : GameElement
{
    private const float BannerWidth = 620;

    private readonly TextLocalization _hint = new("STB.Hint", Theme.Outlined(46)) { MaxWidth = BannerWidth };
    private readonly AnimatedProgressBar _timeLeft = new(BannerWidth, Theme.Pink);
    private readonly Node _effects;
    private Watched<int> _shownSeconds;

    public STBView()
    {
        Stretch = true;
        // These values are read when the text is processed, so the banner keeps the old number
        // until UpdateLocalization is called.
        _hint.PostProcessText = text => text
            .Replace("<timeLeft>", $"{SecondsLeft}")
            .Replace(STBStartPopupView.MAIN_TEXT_NUMBER_PLACEHOLDER, Model.STBPercent);
        var banner = new Panel(Panel.Dark)
        {
            At = new(960, 290),
            Padding = new(40, 14, 40, 26),
            DrawsOnTop = true,
            Items = [_hint, _timeLeft],
        };
        // The banner pops up once, then rocks by up to 2 degrees until it is hidden.
        banner.Add(new Animator(
            new("ShowUp", 0.35f, t => banner.Scale = new(Ease.OutBack.At(t))) { Next = "Rock" },
            new("Rock", 1.2f, t => banner.Rotation = 2 * Curves.Wave(t)) { Loops = true })
        { Entry = "ShowUp" });
        _effects = Add(new Node
        {
            Name = "Party",
            Stretch = true,
            Active = false,
            Items = [new PartyLights(), new ParticleSystem(Particles.Confetti) { PlaysWhenShown = true }, banner],
        });
    }

    /// <summary>
    /// Rounds to the nearest second, so 12.4 shows as 12 and anything under half a second as 0.
    /// </summary>
    private int SecondsLeft => (int)MathF.Round(Model.STBDuration);

    protected override void OnUpdate()
    {
        // The candy rain belongs to the room and not to _effects, so it has to be switched
        // separately, and before the early return.
        _effects.Active = View.Room.CandyRain.Active = Model.IsSTBActive;
        if (!Model.IsSTBActive)
            return;

        _timeLeft.SetProgress(Model.STBDuration / App.RemoteConfig.BonusSTBLength);
        if (_shownSeconds.Changed(SecondsLeft))
            _hint.UpdateLocalization();
    }
}

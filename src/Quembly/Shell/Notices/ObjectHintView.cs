/*
 * A tag that refreshes itself twice a second once the data model has loaded. The key given to the
 * constructor settles which object it serves, and Refresh reads the time left from the jukebox
 * boost or the hot offer accordingly. The coroutine sets the texts, while the frame update alone
 * decides whether the whole tag is visible.
 */
namespace Quembly.Shell;

/// <summary>The two-line tag at the jukebox or the offer's gift: what it gives, and for how much longer.</summary>
public sealed class ObjectHintView : GameElement
{
    public const string HINT_JUKEBOX = "01.1_Ingame.Jukebox.Hint";
    public const string HINT_OFFER = "01.1_Ingame.Offer.Hint";

    private const string HINT_JUKEBOX_TAP = "01.1_Ingame.Jukebox.HintTap";
    private const string PROFIT_MULTIPLIER_PLACEHOLDER = "<IncomeIncrease>";
    private const float RefreshSeconds = 0.5f;
    private const float WidestLine = 240;

    private readonly TextLocalization _hint;
    private readonly TextLocalization _tap =
        new(HINT_JUKEBOX_TAP, Theme.Outlined(26, Theme.Gold)) { MaxWidth = WidestLine, Active = false };
    private readonly Countdown _timer = new(Theme.Outlined(26, Theme.Gold)) { MaxWidth = WidestLine };
    private readonly Panel _tag;
    /// <summary>
    /// Remembers the multiplier last written into the hint, so the text is rebuilt only when the
    /// number changes.
    /// </summary>
    private Watched<float> _shownMultiplier;

    /// <param name="key"><see cref="HINT_JUKEBOX"/> or <see cref="HINT_OFFER"/>.</param>
    public ObjectHintView(string key)
    {
        _hint = new(key, Theme.Outlined(26))
        {
            MaxWidth = WidestLine,
            PostProcessText = text => text.Replace(PROFIT_MULTIPLIER_PLACEHOLDER, Model.LTBPercent),
        };
        _tag = Add(new Panel(Panel.Dark) { Active = false, Gap = -3, Items = [_hint, _timer, _tap] });
    }

    protected override void OnEnable() => StartRoutine(KeepFresh());

    protected override void OnUpdate() => _tag.Active = Model.IsMainModeActive && !Model.IsPopupDisplayed;

    private IEnumerable<Wait> KeepFresh()
    {
        // Refresh reads boost and offer values from the model, so the first pass waits for the
        // data.
        if (!Model.IsDataModelLoaded)
            yield return Wait.Until(() => Model.IsDataModelLoaded);
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void Refresh()
    {
        bool isJukebox = _hint.Key == HINT_JUKEBOX;
        // The tap line and the timer exclude each other: a jukebox without a running boost invites
        // a tap, and every other case shows the countdown.
        _tap.Active = isJukebox && !Model.IsLTBActive;
        _timer.Active = !_tap.Active;
        _timer.Show(isJukebox ? Model.LTBDuration : Model.HotOfferTimeLeft);
        // Updating the localization runs PostProcessText again, which puts the new percentage in
        // place of the marker.
        if (isJukebox && _shownMultiplier.Changed(Model.LTBMultiplier))
            _hint.UpdateLocalization();
    }
}

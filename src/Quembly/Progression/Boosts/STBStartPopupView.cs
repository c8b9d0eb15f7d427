/*
 * Offers the short-term boost, filling its strength and length into the localized texts. The base
 * class receives the reward's id, its event and the tutorial step, and Grant announces the
 * activation, to which the jukebox answers with its liveliest dance.
 */
namespace Quembly.Progression;

public sealed class STBStartPopupView : BoostOfferPopupView
{
    /// <summary>
    /// STBView replaces the same placeholder in its banner, so the texts of both depend on this
    /// spelling.
    /// </summary>
    public const string MAIN_TEXT_NUMBER_PLACEHOLDER = "<ShortBonus>";

    public STBStartPopupView()
        : base(AnalyticsModel.RWId.short_term_boost, PopupEvents.REWARD_ACTIVATE_STB, TutorialSteps.STBStart)
    {
        PopupType = PopupTypes.STBStart;
        Message = new Paragraph("STB.Start.Text")
        {
            PostProcessText = text => text.Replace(MAIN_TEXT_NUMBER_PLACEHOLDER, Model.STBPercent),
        };
        var length = new TextLocalization("STB.Start.Length", Theme.Outlined(48, Theme.Gold))
        {
            MaxWidth = 520,
            PostProcessText = text => text.Replace("<STBLength>", $"{App.RemoteConfig.BonusSTBLength}"),
        };
        Content = new Dialog("Feature.STB.Name")
        {
            new Illustration("art_short_boost"),
            Message,
            new Panel { new Row { new Image(Icons.Clock, 60), length } },
            MakeButtons(),
        };
    }

    protected override long Price => App.RemoteConfig.BonusSTBPriceHardC;

    protected override void Grant() => Bus.Broadcast(PopupEvents.ACTIVATE_STB);

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        // A free offer that is closed is not reported as declined.
        if (!IsFree)
            ReportDeclined();
        // Asked for whether or not the offer was free, as long as the remote setting allows it.
        if (App.RemoteConfig.IntrusivesSTBStart)
            Controller.AskForInterstitial("short_time_bonus_popup_closed");
    }
}

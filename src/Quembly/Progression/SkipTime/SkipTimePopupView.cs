/*
 * Offers to skip SkipTimeReward minutes, with the price in hard currency taken from the remote
 * configuration. Grant hands over the skip, and a close counts as declining it.
 */
namespace Quembly.Progression;

public sealed class SkipTimePopupView : BoostOfferPopupView
{
    public SkipTimePopupView() : base(AnalyticsModel.RWId.skip_time, GameEvents.REWARD_SKIP_TIME, TutorialSteps.SkipTime)
    {
        PopupType = PopupTypes.SkipTime;
        Message = new Paragraph("SkipTime.Text")
        {
            PostProcessText = text => text.Replace("<Time>", NumberText.General(Model.SkipTimeReward)),
        };
        Content = new Dialog("Feature.SkipTime.Name") { new Illustration("art_skip_time", 320), Message, MakeButtons() };
    }

    protected override long Price => App.RemoteConfig.BonusSkipTimePriceHardC;

    /// <summary>
    /// Sends the reward on as a time span, then zeroes the counter from which ClockView turns its
    /// minute hand, so the wait starts over.
    /// </summary>
    protected override void Grant()
    {
        Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromMinutes(Model.SkipTimeReward));
        Model.SkipTimeCurrentTime = 0;
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        ReportDeclined();
        base.OnClosePressed(eventData);
        if (App.RemoteConfig.IntrusivesTimeSkip)
            Controller.AskForInterstitial("skip_time_popup_closed");
    }
}

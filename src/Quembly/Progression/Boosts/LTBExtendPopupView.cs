/*
 * Offers more time while the long-term boost is already running, with a bar that sets the time
 * left against the longest time allowed. The price, the facts and the grant come from the base
 * class, and the plus sign marks the time as an addition.
 */
namespace Quembly.Progression;

public sealed class LTBExtendPopupView : LTBOfferPopupView
{
    private readonly AnimatedProgressBar _timeLeftBar = new(696, Theme.Violet, height: 46);
    private readonly Countdown _timeLeft = new(Theme.Outlined(30));

    public LTBExtendPopupView() : base(lastFreeStep: null)
    {
        _timeLeftBar.Add(_timeLeft);
        Message = new Paragraph("LTB.Extend.Text")
        {
            PostProcessText = text =>
                text.Replace("<LTBLenghtMax>", App.Utility.SecondsToString(LongestBoost, showZeroes: false)),
        };
        Content = new Dialog("LTB.Extend.Title")
        {
            new Illustration("art_long_boost", 240),
            _timeLeftBar,
            Message,
            MakeFacts(),
            MakeButtons(),
        };
    }

    protected override string TimeSign => "+";

    private double LongestBoost => App.RemoteConfig.BonusLTBLengthMax;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _timeLeft.Show(Model.LTBDuration);
        // With 3 hours left of at most 12, the bar stands at 0.25.
        _timeLeftBar.SetProgress((float)(Model.LTBDuration / LongestBoost));
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        ReportDeclined();
        // JukeboxView listens for this and takes up its dance again.
        Bus.Broadcast(PopupEvents.LTB_CLOSED);
    }
}

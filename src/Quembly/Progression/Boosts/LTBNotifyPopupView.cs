/*
 * Both answers lead to LTB_CLOSED, which JukeboxView waits for before it dances or enters the
 * room. They differ in the second event, which either enables or postpones the prompt named by
 * LTBPrompt. Meanwhile the countdown is refreshed from the model on update.
 */
namespace Quembly.Progression;

/// <summary>Asks whether the player wants to be told when the long-term boost runs out.</summary>
public sealed class LTBNotifyPopupView : PopupView
{
    private const string MAIN_TEXT_LOCALE_KEY = "06.3_Long Bonus_Notify.Text";

    private readonly Countdown _timeRemain = new(Theme.Outlined(48, Theme.Gold));

    public LTBNotifyPopupView()
    {
        Message = new Paragraph(MAIN_TEXT_LOCALE_KEY)
        {
            PostProcessText = text => text.Replace("<LTBPercent>", Model.LTBPercent),
        };
        Content = new Dialog("Notify.Title")
        {
            new Illustration("art_notifications"),
            new Panel { new Row { new Image("icon_long_boost", 72), _timeRemain } },
            Message,
            new Row { new CloseButtonView("Common.NotNow"), new SubmitButtonView("Notify.Accept") },
        };
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _timeRemain.Show(Model.LTBDuration);
    }

    /// <summary>
    /// The broadcasts are handed to OnSubmit as an action instead of being sent here directly.
    /// </summary>
    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, () =>
    {
        Bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, NotificationsController.LTBPrompt);
        Bus.Broadcast(PopupEvents.LTB_CLOSED);
    });

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        // LTB_CLOSED goes out before the postponement here, whereas accepting enables
        // notifications first.
        Bus.Broadcast(PopupEvents.LTB_CLOSED);
        Bus.Broadcast(GameEvents.NOTIFICATIONS_POSTPONE, NotificationsController.LTBPrompt);
    }
}

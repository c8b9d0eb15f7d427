namespace Quembly.Progression;

/// <summary>Asks whether the player wants to be told when the next round is free.</summary>
public sealed class ResetNotifyPopupView() : MessagePopupView(
    "Notify.Title", "art_notifications", "Reset.Notify.Text",
    new CloseButtonView("Common.NotNow"), new SubmitButtonView("Notify.Accept"))
{
    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, () => Bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, NotificationsController.ResetPrompt));

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        Bus.Broadcast(GameEvents.NOTIFICATIONS_POSTPONE, NotificationsController.ResetPrompt);
        base.OnClosePressed(eventData);
    }
}

/*
 * Opens the subscription popup from a button that shows while the room is clear, noting what
 * opened it first.
 */
namespace Quembly.Shop;

public sealed class SubscriptionButtonView() : UIButton("icon_crown")
{
    public override bool DisplayCondition => Model.IsRoomClear;

    protected override void OnClick()
    {
        App.AnalyticsModel.NoteOpener(AnalyticsModel.TriggerId.btn_subscription, AnalyticsModel.OfferType.other);
        Bus.Broadcast(PopupEvents.SHOW_SUBSCRIPTION_OFFER, true);
    }
}

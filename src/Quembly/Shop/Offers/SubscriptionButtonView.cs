namespace Quembly.Shop;

public sealed class SubscriptionButtonView() : UIButton("icon_crown")
{
    public override bool DisplayCondition => Model.IsRoomClear;

    protected override void OnClick()
    {
        var conversion = App.AnalyticsModel.IAPCurrentConversion;
        conversion.TriggerId = AnalyticsModel.TriggerId.btn_subscription;
        conversion.OfferType = AnalyticsModel.OfferType.other;
        Bus.Broadcast(PopupEvents.SHOW_SUBSCRIPTION_OFFER, true);
    }
}

/*
 * Delivers a store purchase: an offer is passed on by event, a pack is paid here in crystals. Both
 * end in ConcludePurchase, which shows a message and saves; an id that is neither stops before it.
 */
namespace Quembly.Core;

public sealed partial class GameController
{
    private void ListenForPurchases() => Bus.AddListener(IAPEvents.PROCEED_IAP, OnProceedIAP);

    private void OnProceedIAP(string productId, IAPController.IAPItem item)
    {
        // The consent question is itself a popup, so until it is answered nothing is swept away.
        if (Model.IsPrivacyConsentSet)
            View.RemoveAllPopups();
        Model.IsPayingUser = true;

        if (IAPController.FindOffer(productId) is { } offer)
        {
            Bus.Broadcast(ActivationOf(item), offer);
            ConcludePurchase(pack: null);
        }
        else if (IAPController.FindPack(productId) is { } pack)
        {
            Model.HardC += pack.HardCurrency;
            // Only the reported figure loses its fraction; the balance gets the full amount.
            Bus.Broadcast(AnalyticsEvents.CURRENCY_PURCHASED, GameModel.CurrencyTypes.HC, "iap", (int)pack.HardCurrency);
            ConcludePurchase(pack);
        }
    }

    private static Event<HotOfferData> ActivationOf(IAPController.IAPItem item) => item switch
    {
        IAPController.IAPItem.SubscriptionOffer => HotOfferEvents.ACTIVATE_SUBSCRIPTION,
        IAPController.IAPItem.DailyRewardsOffer => DailyRewardsEvents.ACTIVATE_OFFER,
        _ => HotOfferEvents.ACTIVATE_HOT_OFFER,
    };

    private void ConcludePurchase(ShopInAppBonusesData? pack)
    {
        ShowThankYouMessage();
        Bus.Broadcast(GameEvents.SAVE_GAME);
        // Null after an offer, which clears the pack remembered from an earlier purchase.
        Model.LaSTIAPMade = pack;
    }

    private void ShowThankYouMessage()
    {
        if (Model.IsRestoreStarted)
            View.ShowRestorePopup();
        else
            View.ShowThankYouPopup();
    }
}

/*
 * Carries a purchase from the player's request to its grant. OnBuyIAP and BuyProductID check that
 * buying is possible, note the purchase in the journal and hand it to the store, which answers
 * through ProcessPurchase, OnPurchaseFailed or OnDeferred. Complete broadcasts the grant and
 * finishes the purchase only when the journal sees that the save file has changed. The journal is
 * what lets a purchase that arrives again be recognised, and its item and species be recalled.
 */
using System.Globalization;

namespace Quembly.Shop;

public sealed partial class IAPController
{
    private PurchaseJournal Journal => field ??= new(App.Preferences, App.DataFolder);

    public void ProcessPurchase(Purchase purchase)
    {
        App.Log.Info("Game: Purchase complete. Proceed IAP");
        View.HideHoldOnMessage();
        string id = purchase.Product.Id;
        // A consumable whose grant is already on disk is only finished, never granted twice. Other
        // kinds go on to be granted again, as a restore needs. This check comes before the
        // catalogue lookup, so it works even if the row is gone.
        if (Journal.IsGrantSaved(purchase) && purchase.Product.Kind == ProductKind.Consumable)
        {
            Store.FinishPurchase(purchase);
        }
        else if (FindOffer(id) is null && FindPack(id) is null)
        {
            // Nothing has been granted, so FinishPurchase is not called.
            App.Log.Error($"Game: nothing is sold as '{id}'; the purchase stays unfinished");
            View.ShowSWWIAPMessage();
        }
        else
        {
            Complete(purchase);
        }
        Model.IsHotOfferProcessing = false;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // A player who changes their mind is no fault of the game's, and must not fill the log with errors.
        bool isCancelled = reason == PurchaseFailureReason.UserCancelled;
        App.Log.Write(
            isCancelled ? LogLevel.Info : LogLevel.Error,
            $"Game: OnPurchaseFailed. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        StopWaiting();
        if (!isCancelled)
            View.ShowSWWIAPMessage();
    }

    /// <summary>
    /// Neither a grant nor a failure: only the waiting ends. The journal's note stays, so a later
    /// ProcessPurchase can still tell what was bought.
    /// </summary>
    public void OnDeferred(StoreProduct product)
    {
        App.Log.Info($"Game: Purchase deferred: {product.Id}");
        StopWaiting();
    }

    private void StopWaiting()
    {
        View.HideHoldOnMessage();
        Model.IsHotOfferProcessing = false;
    }

    private void OnBuyIAP(string iapID, IAPItem iapItem)
    {
        // Ends any earlier restore, so that this purchase is not taken for part of it.
        Model.IsRestoreStarted = false;
        if (App.Utility.IsInternetAvailable)
            BuyProductID(iapID, iapItem);
        else
            View.ShowNoConnectionMessage();
    }

    private void BuyProductID(string productId, IAPItem item)
    {
        if (!IsInitialized)
        {
            App.Log.Info("BuyProductID FAIL. Not initialized.");
            View.ShowSWWMessage("");
        }
        else if (Store.FindProduct(productId) is { IsAvailable: true } product)
        {
            View.ShowHoldOnMessage();
            Model.IsHotOfferProcessing = true;
            // Must come before BeginPurchase, because Complete reads the item and species back,
            // perhaps after a restart. Notes are kept by product id, so buying the same product
            // again replaces the last one.
            Journal.RememberItem(productId, item, UnitOnShow(productId, item));
            Store.BeginPurchase(product);
        }
        else
        {
            App.Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    private void Complete(Purchase purchase)
    {
        var product = purchase.Product;
        Report(() => LogRevenue(product));

        // Takes the fingerprint of the save file as it is before the grant. If this came after the
        // broadcast, a file that already held the grant could be noted as the old one, and the
        // grant would not look saved.
        Journal.BeginGrant(purchase);
        var item = ItemOf(product);
        // Puts the species back into the model before listeners to PROCEED_IAP act on it.
        RecallUnitOnShow(product.Id, item);
        Bus.Broadcast(IAPEvents.PROCEED_IAP, product.Id, item);
        // A changed file means the grant was written. Otherwise the purchase stays open, and
        // ForgetUnsavedGrants drops its note at the next start if the file is still the same, so
        // it can be granted again.
        if (Journal.IsGrantSaved(purchase))
            Store.FinishPurchase(purchase);

        // Each report is wrapped separately, so one that throws does not hold back the next.
        Report(() => Bus.Broadcast(AnalyticsEvents.IAP_SUCCESS, purchase, true, true));
        Report(() => App.Segmentation.PlayerType = PlayerType.Payer);
        Report(() => App.Segmentation.LastPlayerIAPPrice = (float)product.Price);
    }

    // The species is what was paid for: after a restart, or once the sale is over, a fresh draw could give another or none.
    // The calendar's pet, sold under the same id, names its own.
    private int UnitOnShow(string productId, IAPItem item) =>
        item != IAPItem.DailyRewardsOffer && FindOffer(productId) is { IsNewUnit: true } ? Model.HotOfferUnitId : GameModel.None;

    private void RecallUnitOnShow(string productId, IAPItem item)
    {
        // Only a species the game has is taken over: with 20 of them, ids 0 to 19. Any other id
        // leaves the model as it is.
        int unitId = Journal.UnitOf(productId);
        if (item == IAPItem.HotOffer && unitId >= 0 && unitId < Model.UnitsSettings.Count)
            Model.HotOfferUnitId = unitId;
    }

    /// <summary>
    /// The arms are tried in order, and the product's kind outranks the journal. ShopItem is also
    /// the journal's fallback, so a consumable remembered that way counts as a hot offer if an
    /// offer has its id. A remembered DailyRewardsOffer falls through to the last arm and stays
    /// one.
    /// </summary>
    private IAPItem ItemOf(StoreProduct product) => (product.Kind, Journal.ItemOf(product.Id)) switch
    {
        (ProductKind.NonConsumable, _) => IAPItem.HotOffer,
        (ProductKind.Subscription, _) => IAPItem.SubscriptionOffer,
        (_, IAPItem.ShopItem) when FindOffer(product.Id) is not null => IAPItem.HotOffer,
        (_, var remembered) => remembered,
    };

    /// <summary>
    /// Each client has its own switch. AppsFlyer gets the price as invariant text, so 4.99 keeps
    /// its point on a device that writes decimals with a comma.
    /// </summary>
    private void LogRevenue(StoreProduct product)
    {
        var settings = App.QBRemoteConfig.GetIAPAnalyticsSettings();
        if (settings.LogFacebook)
            App.Analytics.Facebook.LogPurchase(product.Price, product.CurrencyCode, new Dictionary<string, object>());
        if (settings.LogAppsFlyer)
        {
            App.Analytics.AppsFlyer.LogEvent("af_purchase", new Dictionary<string, object>
            {
                ["af_currency"] = product.CurrencyCode,
                ["af_revenue"] = product.Price.ToString(CultureInfo.InvariantCulture),
            });
        }
    }

    // Whatever goes wrong in analytics, the player gets what they paid for.
    private void Report(Action report)
    {
        try
        {
            report();
        }
        catch (Exception failure)
        {
            App.Log.Error($"Game: a purchase could not be reported: {failure.Message}");
        }
    }

    private void RestorePurchases()
    {
        if (!IsInitialized)
        {
            App.Log.Info("Game: RestorePurchases FAIL. Not initialized.");
            return;
        }

        View.ShowHoldOnMessage();
        App.Log.Info("Game: RestorePurchases started ...");
        // Set before the store is asked, so that purchases arriving from the restore already find
        // it. It outlasts OnRestored: ThankYouPopupView or the next OnBuyIAP clears it.
        Model.IsRestoreStarted = true;
        Store.RestorePurchases(OnRestored);
    }

    private void OnRestored(bool result)
    {
        App.Log.Info($"Game: RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
        View.HideHoldOnMessage();
        if (!result)
            View.ShowSWWIAPMessage();
    }
}

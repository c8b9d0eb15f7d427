/*
 * Turns bus events about ads, offers, purchases and currencies into analytics calls.
 * ListenForMoney ties the events to their handlers when OnStart runs. A handler sends a general
 * event through Send, which adds the session parameters, and calls single clients directly where
 * one of them gets its own report. The ad counters live in Model and are shared with
 * OnSessionStarted, which reports and clears AdsWatched. Receipts are unpacked by PayloadOf
 * through a source-generated JSON context.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quembly.Services;

// Ads, offers, purchases and currencies.
public sealed partial class AnalyticsController
{
    /// <summary>
    /// Compared with the kind that AnalyticsEvents.AD carries, so a sender must use exactly these
    /// strings or OnAd counts nothing.
    /// </summary>
    public const string REWARDED_VIDEO = "reward";
    public const string INTERSTITIAL = "interstitial";

    private const int Declined = 0;
    private const int Taken = 1;

    private void ListenForMoney()
    {
        Bus.AddListener(AnalyticsEvents.AD, OnAd);
        Bus.AddListener(AnalyticsEvents.CONVERTED, conversion => ConversionResult(conversion, Taken));
        Bus.AddListener(AnalyticsEvents.NOT_CONVERTED, conversion => ConversionResult(conversion, Declined));
        // The offer is read when the event arrives, not at registration. IAPCurrentConversion is
        // one shared, changeable object, so it must already describe the offer when BUY_IAP is
        // broadcast.
        Bus.AddListener(IAPEvents.BUY_IAP, (_, _) => ConversionResult(App.AnalyticsModel.IAPCurrentConversion, Taken));
        Bus.AddListener(AnalyticsEvents.IAP_SUCCESS, (purchase, _, _) => OnPurchased(purchase));
        Bus.AddListener(HotOfferEvents.ACTIVATE_SUBSCRIPTION, _ => LogSimpleEvent("subscription_trial_started"));
        Bus.AddListener(AnalyticsEvents.CURRENCY_PURCHASED, (type, _, amount) => ReportAccrual(type, amount, "purchased"));
        Bus.AddListener(AnalyticsEvents.CURRENCY_EARNED, OnCurrencyEarned);
        Bus.AddListener(AnalyticsEvents.CURRENCY_SPENT, OnCurrencySpent);
        Bus.AddListener(GameEvents.CURRENCY_UPDATED, (currency, _, _) => OnCurrencyUpdated(currency));
    }

    /// <summary>
    /// AD comes once with false as the ad starts and once with true when it ends well. A finished
    /// video thus sends ad_watch twice, with success "False" and then "True", but raises the
    /// counters and reaches AppsFlyer's ad_reward once.
    /// </summary>
    private void OnAd(string kind, bool success, string placement)
    {
        Send(Event("ad_watch").AddParam("placement", placement).AddParam("success", success.ToString()).AddParam("type", kind));
        if (success && kind == REWARDED_VIDEO)
        {
            Model.AdsWatched++;
            Model.AdsWatchedOverall++;
            SetUserProperty("ad_reward_watched", Model.AdsWatchedOverall);
            Analytics.AppsFlyer.LogEvent("ad_reward", Parameters(("placement", placement)));
        }
        else if (success && kind == INTERSTITIAL)
        {
            Analytics.AppsFlyer.LogEvent("ad_interstitial", Parameters(("placement", placement)));
        }
    }

    /// <summary>
    /// Enum members go out partly by name and partly by number, so renaming or renumbering them
    /// changes the reported data. A taken mouse video gives offer_id "mouse", variant_decision 1,
    /// offer_type 2, conversion_type "ad" and trigger_id "object_mouse". An offer that is not an ad
    /// is identified by its store id instead.
    /// </summary>
    private void ConversionResult(AnalyticsModel.Conversion offer, int decision) => Send(Event("ad_offer")
        .AddParam("timestamp", (int)Model.TimePlayed)
        .AddParam("offer_id", offer.ConversionType == AnalyticsModel.ConversionType.ad ? offer.RwId.ToString() : offer.IAPId)
        .AddParam("variant_decision", decision)
        .AddParam("offer_type", (int)offer.OfferType)
        .AddParam("conversion_type", offer.ConversionType.ToString())
        .AddParam("trigger_id", offer.TriggerId.ToString()));

    private void OnPurchased(Purchase purchase)
    {
        var product = purchase.Product;
        // Subscriptions leave before anything is sent or stored, so LastPlayerIAPPrice keeps its
        // earlier value. The start of a trial is reported by the ACTIVATE_SUBSCRIPTION listener.
        if (product.Kind == ProductKind.Subscription)
            return;

        var (price, currency) = ((double)product.Price, product.CurrencyCode);
        App.Segmentation.LastPlayerIAPPrice = (float)price;
        Send(Event("revenue")
            .AddParam("IAP_name", product.Title)
            .AddParam("IAP_type", product.Kind.ToString())
            .AddParam("IAP_id", product.Id)
            .AddParam("currency", currency)
            .AddParam("price", price));
        var payment = Parameters(
            ("transaction", purchase.TransactionId), ("price", (float)price), ("product", product.Id), ("currency", currency));
        Clients.Game.Report(AnalyticsReport.RealPayment, payment);

        if (App.TestDevices.IsTestDevice(""))
        {
            App.Log.Info("Game: this is a test device, so no revenue is reported");
            return;
        }

        // By now the "revenue" event and the RealPayment report have gone out. The test device
        // check above holds back only this last report to Statistics.
        var revenue = Parameters(("price", price), ("currency", currency));
        // The receipt is an optional extra: when PayloadOf returns null, price and currency are
        // still reported. Null fields become empty strings because the dictionary holds non-null
        // values.
        if (PayloadOf(purchase.Receipt) is { } payload)
            (revenue["receipt_data"], revenue["signature"]) = (payload.Json ?? "", payload.Signature ?? "");
        Clients.Statistics.Report(AnalyticsReport.Revenue, revenue);
    }

    /// <summary>
    /// The receipt is JSON whose Payload is a string holding JSON of its own, so it takes two
    /// passes: the first yields Payload, the second reads Json and Signature from it. An empty
    /// receipt or Payload gives null without a warning. Malformed text in either pass ends in the
    /// catch, so a bad receipt cannot stop the revenue report.
    /// </summary>
    private PayloadAndroid? PayloadOf(string? receipt)
    {
        if (string.IsNullOrEmpty(receipt))
            return null;
        try
        {
            string? payload = JsonSerializer.Deserialize(receipt, ReceiptJson.Default.Receipt)?.Payload;
            return string.IsNullOrEmpty(payload) ? null : JsonSerializer.Deserialize(payload, ReceiptJson.Default.PayloadAndroid);
        }
        catch (JsonException)
        {
            App.Log.Warning("Game: the receipt cannot be read, so the revenue is reported without it");
            return null;
        }
    }

    /// <summary>
    /// Serves purchased and earned currency, told apart by kind. Spending makes no accrual report.
    /// </summary>
    private void ReportAccrual(GameModel.CurrencyTypes currency, int amount, string kind) => Clients.Game.Report(
        AnalyticsReport.CurrencyAccrual, Parameters(("amount", amount), ("currency", currency.ToString()), ("kind", kind)));

    private void OnCurrencyEarned(GameModel.CurrencyTypes currency, string source, int amount)
    {
        ReportAccrual(currency, amount, "earned");
        Clients.BackEnd.Report(AnalyticsReport.EarnVirtualCurrency, WithSession(Transfer(currency, source, amount)));
    }

    private void OnCurrencySpent(GameModel.CurrencyTypes currency, string source, int amount)
    {
        // One array feeds both reports: AppsFlyer gets the three bare values, the back end the
        // same three plus the session values.
        var transfer = Transfer(currency, source, amount);
        Analytics.AppsFlyer.LogEvent("af_spent_credits", Parameters(transfer));
        Clients.BackEnd.Report(AnalyticsReport.SpendVirtualCurrency, WithSession(transfer));
    }

    private static (string, object)[] Transfer(GameModel.CurrencyTypes currency, string source, int amount) =>
        [("currency", currency.ToString()), ("source", source), ("amount", amount)];

    // The model announces a change before it stores it, so the amounts are read a step later.
    private void OnCurrencyUpdated(GameModel.CurrencyTypes currency)
    {
        // Currencies without a case here are ignored. The lambdas read Model when they run, not
        // when they are posted; reading the amount before Post would send the old value.
        switch (currency)
        {
            case GameModel.CurrencyTypes.Research:
                Stage.Completions.Post(() => SetUserProperty("research_points", Model.ResearchC));
                Stage.Completions.Post(() => SetUserProperty("research_points_total", Model.ResearchPointsBoughtTotal));
                break;
            case GameModel.CurrencyTypes.Gacha:
                Stage.Completions.Post(() => SetUserProperty("packages", Model.GachaC));
                break;
            case GameModel.CurrencyTypes.HC:
                Stage.Completions.Post(() => SetUserProperty("HC", Model.HardC));
                break;
        }
    }

    /// <summary>
    /// The member names are the JSON keys and are matched with their case, so a renamed member
    /// would read as null.
    /// </summary>
    public sealed record Receipt(string? Store, string? TransactionID, string? Payload);

    public sealed record PayloadAndroid(string? Json, string? Signature);

    [JsonSerializable(typeof(Receipt))]
    [JsonSerializable(typeof(PayloadAndroid))]
    private sealed partial class ReceiptJson : JsonSerializerContext;
}

namespace Quembly.Core;

public sealed partial class GameModel
{
    private const double DefaultHotOfferTime = 20 * TimeSpan.SecondsPerHour;

    public bool IsPayingUser { get; set; }

    public bool IsSubscriptionActive { get; set; }

    public bool IsVIPActive => IsSubscriptionActive || HotOffer(HotOfferTypes.hot_offer_premium).IsUsed;

    public bool IsIAPMade { get; set; }

    /// <summary>The crystal pack bought last; null after an offer.</summary>
    public ShopInAppBonusesData? LaSTIAPMade { get; set; }

    public bool IsRestoreStarted { get; set; }

    public bool IsHotOfferProcessing { get; set; }

    /// <summary>Ids of the shop rows bought in this round.</summary>
    public List<int> UsedShopBonusItems { get; set; } = [];

    /// <summary>Ids of the offers that the player owns.</summary>
    public List<int> UsedHotOffers { get; set; } = [];

    public int CurrentHotOffer { get; set; } = None;

    public bool IsHotOfferOnDisplay => CurrentHotOffer != None && !IsHotOfferProcessing;

    /// <summary>Runs on below zero.</summary>
    public double HotOfferTimeLeft { get; set; } = DefaultHotOfferTime;

    /// <summary>The offer that has run out and may come back once more.</summary>
    public int HotOfferLastChance { get; set; } = None;

    public double TimeSinceHotoffer { get; set; }

    public DateTime LastHotOfferOnStart { get; set; }

    /// <summary>The species that the animal offer has shown.</summary>
    public int HotOfferUnitId { get; set; } = None;

    /// <summary>The species that the animal offer would show now; null when none is left to sell.</summary>
    public UnitsSettingsData? HotOfferUnit =>
        UnitsSettings.FindLast(
            unit => unit is { IsUnique: false, SaleEvent: UnitsSettingsData.NoSaleEvent }
                && !unit.IsDiscovered(GachaBonusSettings));

    public int DailyRewardOfferAnimalId { get; set; } = None;

    public SaleEventsData? CurrentSaleEvent
    {
        get
        {
            foreach (var sale in SaleEvents)
            {
                if (sale.IsCurrent(App.Clock))
                    return sale;
            }

            return null;
        }
    }

    public int CurrentSaleEventId => CurrentSaleEvent?.Id ?? None;

    public bool IsSaleEventGoing => CurrentSaleEventId != None;

    /// <summary>The species that the current sale can still sell. Builds a new list.</summary>
    public List<UnitsSettingsData> SaleEventUnits
    {
        get
        {
            int saleId = CurrentSaleEventId;
            return UnitsSettings.FindAll(
                unit => unit.IsUnique && unit.SaleEvent == saleId && !unit.IsDiscovered(GachaBonusSettings));
        }
    }

    /// <summary>One of <see cref="SaleEventUnits"/> at random; null when there is none, or no sale.</summary>
    public UnitsSettingsData? DrawSaleEventUnit() =>
        IsSaleEventGoing && SaleEventUnits is { Count: > 0 } units ? App.Random.Pick(units) : null;

    public HotOfferData HotOffer(HotOfferTypes type) => HotOffers[(int)type];
}

namespace Quembly.Shop;

/// <summary>The game's side of the store: registers what is for sale, knows the prices, and sees each purchase through.</summary>
public sealed partial class IAPController : GameElement, IStoreListener
{
    public const string CONSUMABLE_PRODUCT = "consumable";
    public const string DURABLE_PRODUCT = "durable";
    public const string SUBSCRIPTION_PRODUCT = "subscription";
    public const string UNKNOWN_PRODUCT_PRICE = "11_Shop.Buy.Text";
    public const float REINIT_DELAY = 3;

    // Rows are never dropped from these: a purchase may outlive the catalogue that it was begun in.
    private readonly Dictionary<string, HotOfferData> _registeredOffers = [];
    private readonly Dictionary<string, ShopInAppBonusesData> _registeredPacks = [];
    private (object? Offers, object? Packs) _registeredTables;
    private bool _isConnecting;

    /// <summary>What a purchase is for.</summary>
    public enum IAPItem
    {
        ShopItem,
        HotOffer,
        DailyRewardsOffer,
        SubscriptionOffer,
    }

    public bool IsInitialized { get; private set; }

    private IStore Store => App.Services.Store;

    public string GetLocalizedPriceString(string storeId) =>
        ProductOf(storeId)?.PriceText ?? App.Localization.GetLocalizedValue(UNKNOWN_PRODUCT_PRICE);

    public decimal GetLocalizedPrice(string storeId) => ProductOf(storeId)?.Price ?? 0;

    /// <summary>The offer that is sold under this id, or was before its row was replaced.</summary>
    public HotOfferData? FindOffer(string storeId) =>
        Array.Find(Model.HotOffers, offer => offer.StoreId == storeId) ?? _registeredOffers.GetValueOrDefault(storeId);

    /// <summary>The crystal pack that is sold under this id, or was before its row was replaced.</summary>
    public ShopInAppBonusesData? FindPack(string storeId) =>
        Model.ShopInAppBonuses.Find(pack => pack.StoreId == storeId) ?? _registeredPacks.GetValueOrDefault(storeId);

    public void OnInitialized()
    {
        IsInitialized = true;
        Bus.Broadcast(IAPEvents.IAP_INIT);
    }

    public void OnInitializeFailed(string reason) => StartRoutine(Utility.DelayedCall(REINIT_DELAY, Connect));

    protected override void OnStart()
    {
        Journal.ForgetUnsavedGrants();
        Bus.AddListener(GameEvents.SESSION_STARTED, Init);
        Bus.AddListener(IAPEvents.BUY_IAP, OnBuyIAP);
        Bus.AddListener(IAPEvents.RESTORE_PURCHASES, RestorePurchases);
    }

    protected override void OnUpdate()
    {
        if (IsInitialized && (_registeredTables.Offers != Model.HotOffers || _registeredTables.Packs != Model.ShopInAppBonuses))
            Store.AddProducts(RegisterRows());
    }

    private static ProductKind KindOf(HotOfferData offer) => offer.ProductType switch
    {
        DURABLE_PRODUCT => ProductKind.NonConsumable,
        SUBSCRIPTION_PRODUCT => ProductKind.Subscription,
        _ => ProductKind.Consumable,
    };

    private StoreProduct? ProductOf(string storeId) => IsInitialized ? Store.FindProduct(storeId) : null;

    private void Init()
    {
        // Loading a cloud save starts another session.
        if (!_isConnecting)
            Connect();
        _isConnecting = true;
    }

    private void Connect() => Store.Initialize(RegisterRows(), this);

    private ProductDefinition[] RegisterRows()
    {
        _registeredTables = (Model.HotOffers, Model.ShopInAppBonuses);
        List<ProductDefinition> products = [];
        foreach (var offer in Model.HotOffers)
        {
            _registeredOffers[offer.StoreId] = offer;
            products.Add(new(offer.StoreId, KindOf(offer), offer.Title, (decimal)offer.Cost));
        }
        foreach (var pack in Model.ShopInAppBonuses)
        {
            _registeredPacks[pack.StoreId] = pack;
            products.Add(new(pack.StoreId, ProductKind.Consumable, pack.Description, (decimal)pack.Price));
        }
        return [.. products.DistinctBy(product => product.Id)];
    }
}

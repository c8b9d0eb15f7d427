namespace Quembly.Platform.Services;

public interface IStore
{
    /// <summary>After a success, the purchases that were never finished are delivered again.</summary>
    void Initialize(IEnumerable<ProductDefinition> products, IStoreListener listener);

    /// <summary>Registers a catalogue that arrived late. A known id takes its new definition.</summary>
    void AddProducts(IEnumerable<ProductDefinition> products);

    StoreProduct? FindProduct(string id);

    void BeginPurchase(StoreProduct product);

    /// <summary>Call this once the grant is saved: until then the purchase comes back at every start.</summary>
    void FinishPurchase(Purchase purchase);

    /// <summary>Delivers every lasting product that was ever bought, then completes.</summary>
    void RestorePurchases(Action<bool> completed);
}

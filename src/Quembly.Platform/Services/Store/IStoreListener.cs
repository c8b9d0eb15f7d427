namespace Quembly.Platform.Services;

public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized();

    /// <summary>The purchase waits for someone's approval and may be delivered much later.</summary>
    void OnDeferred(StoreProduct product);
}

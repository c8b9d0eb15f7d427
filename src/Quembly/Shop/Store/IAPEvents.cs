namespace Quembly.Shop;

public static class IAPEvents
{
    /// <summary>Store id, what the purchase is for.</summary>
    public static readonly Event<string, IAPController.IAPItem> BUY_IAP = new("buy.iap");

    /// <summary>Store id and item of a completed purchase that is to be granted.</summary>
    public static readonly Event<string, IAPController.IAPItem> PROCEED_IAP = new("proceed.iap");

    public static readonly Event IAP_INIT = new("iap.initialized");
    public static readonly Event RESTORE_PURCHASES = new("restore.purchases");
}

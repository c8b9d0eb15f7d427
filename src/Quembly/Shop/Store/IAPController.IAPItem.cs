namespace Quembly.Shop;

public sealed partial class IAPController
{
    /// <summary>What a purchase is for.</summary>
    public enum IAPItem
    {
        ShopItem,
        HotOffer,
        DailyRewardsOffer,
        SubscriptionOffer,
    }
}

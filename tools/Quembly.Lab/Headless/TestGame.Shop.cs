using Quembly.Shop;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Long enough for a card to pulse, act and make way.</summary>
    private const double PurchaseSeconds = 0.4;

    /// <summary>Clicks the shop button, unless the shop is open, and then the tab.</summary>
    public void OpenShop(ShopView.ShopTabs tab = ShopView.ShopTabs.Soft)
    {
        if (!Model.IsShopDisplayed)
            Click("ShopButton");
        Click($"{tab}Tab");
    }

    /// <summary>Clicks the card of an upgrade on the open tab, and waits for the purchase.</summary>
    public void BuyUpgrade(int id)
    {
        Click($"ShopItem_{id}/Buy");
        Run(PurchaseSeconds);
    }
}

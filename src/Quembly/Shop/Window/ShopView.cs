namespace Quembly.Shop;

/// <summary>The shop window. Popups hide it for as long as they show, while the shop still counts as displayed.</summary>
public sealed partial class ShopView : GameElement
{
    public ShopView() => (Stretch, Active) = (true, false);

    public enum ShopTabs
    {
        Soft,
        Reset,
        Hard,
        Gacha,
        Research,
        IAP,
        Wiki,
        Settings,
    }

    public void ShowShop()
    {
        Model.IsShopDisplayed = true;
        Active = true;
    }

    public void HideShop() => Active = false;
}

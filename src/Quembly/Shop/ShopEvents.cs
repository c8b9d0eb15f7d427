/*
 * Names the messages that pass between the shop and the rest of the game. ShopController listens
 * to the requests to open, close and buy. The type arguments fix what a broadcast must carry and
 * in which order, so a change to them reaches every sender and listener.
 */
namespace Quembly.Shop;

public static class ShopEvents
{
    /// <summary>
    /// Opens the window on the Soft tab; the SHOW_ events below open it on a tab of their own.
    /// </summary>
    public static readonly Event SHOP_OPEN = new("shop.open");
    /// <summary>
    /// Besides hiding the window, this leads to SAVE_GAME and possibly to a hot offer or an
    /// interstitial.
    /// </summary>
    public static readonly Event SHOP_CLOSE = new("shop.close");
    public static readonly Event SHOW_GACHA = new("show.gacha");
    public static readonly Event SHOW_RESEARCH = new("show.research");
    public static readonly Event SHOW_WIKI = new("show.wiki");

    /// <summary>
    /// ShopController does not name the ENTER_ events. It takes its switching events from the Enter
    /// of each tab in ShopTab.All.
    /// </summary>
    public static readonly Event ENTER_SOFT_SHOP = new("enter.soft.shop");
    public static readonly Event ENTER_RESET_SHOP = new("enter.reset.shop");
    public static readonly Event ENTER_HARD_SHOP = new("enter.hard.shop");
    public static readonly Event ENTER_BUY_HARD = new("enter.buy.hard");
    public static readonly Event ENTER_GACHA = new("enter.gacha");
    public static readonly Event ENTER_RESEARCH = new("enter.research");
    public static readonly Event ENTER_WIKI = new("enter.wiki");
    public static readonly Event ENTER_SETTINGS = new("enter.settings");

    /// <summary>The item's id.</summary>
    public static readonly Event<int> BUY_SHOP_ITEM = new("buy.shop.item");

    /// <summary>The price in coins.</summary>
    public static readonly Event<BigDouble> BUY_RESEARCH = new("buy.research");

    /// <summary>The price in coins.</summary>
    public static readonly Event<BigDouble> BUY_GACHA_SOFT = new("buy.gacha.soft");

    /// <summary>The price row, and whether an animal's card is guaranteed.</summary>
    public static readonly Event<int, bool> BUY_GACHA_HARD = new("buy.gacha.hard");

    /// <summary>Species id.</summary>
    public static readonly Event<int> BUY_LEVELUP = new("buy.levelup");

    /// <summary>The full price in crystals that the player could not pay.</summary>
    public static readonly Event<double> OPEN_BUY_HARDC_POPUP = new("open.buy.crystals.popup");

    /// <summary>The price in crystals.</summary>
    public static readonly Event<int> OPEN_WIKI_LEVELUP_POPUP = new("open.wiki.levelup.popup");

    /// <summary>
    /// These last three carry no argument: a listener learns that something was completed or
    /// bought, but not which item.
    /// </summary>
    public static readonly Event COMPLETE_RESEARCH_ITEM = new("complete.research.item");
    public static readonly Event PURCHASED_SOFT_BONUS = new("purchased.soft.bonus");
    public static readonly Event PURCHASED_RESET_BONUS = new("purchased.reset.bonus");
}

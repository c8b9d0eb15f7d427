using static Quembly.Shop.ShopView;

namespace Quembly.Shop;

/// <summary>What tells one tab of the shop from another.</summary>
/// <param name="Enter">Broadcast by the tab's button.</param>
public sealed record ShopTab(ShopTabs Id, Event Enter, string Icon, string HintKey)
{
    /// <summary>Left to right, and indexed by <see cref="Id"/>.</summary>
    public static IReadOnlyList<ShopTab> All { get; } =
    [
        new(ShopTabs.Soft, ShopEvents.ENTER_SOFT_SHOP, Icons.CoinPile, SOFT_HINT_KEY),
        new(ShopTabs.Reset, ShopEvents.ENTER_RESET_SHOP, Icons.HeartPile, RESET_HINT_KEY),
        new(ShopTabs.Hard, ShopEvents.ENTER_HARD_SHOP, "icon_tab_hard", HARD_HINT_KEY),
        new(ShopTabs.Gacha, ShopEvents.ENTER_GACHA, Icons.Package, GACHA_HINT_KEY),
        new(ShopTabs.Research, ShopEvents.ENTER_RESEARCH, Icons.Flask, RESEARCH_HINT_KEY),
        new(ShopTabs.IAP, ShopEvents.ENTER_BUY_HARD, Icons.CrystalPile, IAP_HINT_KEY),
        new(ShopTabs.Wiki, ShopEvents.ENTER_WIKI, "icon_wiki", WIKI_HINT_KEY),
        new(ShopTabs.Settings, ShopEvents.ENTER_SETTINGS, "icon_settings", ""),
    ];

    public string CaptionKey => $"Shop.{Id}.Tab";

    public string TitleKey => $"Shop.{Id}.Title";
}

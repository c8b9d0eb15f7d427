using static Quembly.Shop.ShopView;

namespace Quembly.Lab;

/// <summary>Something that the player wants to click: in the room, on a tab of the shop, or in edit mode.</summary>
/// <param name="Multiplier">What the toggle of edit mode must show for it.</param>
public sealed record Wish(string Path, ShopTabs? Tab = null, EditMultiplierMode? Multiplier = null);

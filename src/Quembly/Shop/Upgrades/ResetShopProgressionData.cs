namespace Quembly.Shop;

/// <summary>A run of upgrades sold for hearts.</summary>
public sealed class ResetShopProgressionData : ShopProgressionData;

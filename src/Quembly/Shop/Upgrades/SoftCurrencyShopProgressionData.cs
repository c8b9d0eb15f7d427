namespace Quembly.Shop;

/// <summary>A run of upgrades sold for coins.</summary>
public sealed class SoftCurrencyShopProgressionData : ShopProgressionData;

namespace Quembly.Shop;

/// <summary>A pack of crystals in the store.</summary>
public sealed class ShopInAppBonusesData
{
    public uint Id { get; set; }

    /// <summary>Text key.</summary>
    public string Description { get; set; } = "";

    public double HardCurrency { get; set; }

    /// <summary>The list price. What a label shows comes from the store.</summary>
    public float Price { get; set; }

    /// <summary>The product id on every platform, in spite of its name.</summary>
    public string StoreIdAndroid { get; set; } = "";

    public string StoreId => StoreIdAndroid;
}

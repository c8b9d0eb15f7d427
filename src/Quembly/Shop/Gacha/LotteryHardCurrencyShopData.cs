namespace Quembly.Shop;

/// <summary>Packages sold for crystals: row 0 is the bundle, row 1 the package with a sure animal.</summary>
public sealed class LotteryHardCurrencyShopData
{
    public uint Id { get; set; }

    public int Packages { get; set; }

    public double HardCurrency { get; set; }
}

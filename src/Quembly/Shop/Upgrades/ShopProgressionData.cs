namespace Quembly.Shop;

/// <summary>
/// A run of profit upgrades for one slot. The k-th, from 1, costs Base x 10^(PowerStart + PowerStep x k), with the fraction
/// of the power dropped.
/// </summary>
public abstract class ShopProgressionData
{
    public uint SlotId { get; set; }

    public double Base { get; set; }

    public double PowerStart { get; set; }

    public double PowerStep { get; set; }

    /// <summary>The profit factor of each upgrade.</summary>
    public double BonusMultiplier { get; set; }
}

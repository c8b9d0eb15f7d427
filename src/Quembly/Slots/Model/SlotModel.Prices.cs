namespace Quembly.Slots;

public sealed partial class SlotModel
{
    private const int MaxUnitsPerPurchase = (int)EditMultiplierMode.max;

    // Below this a price is shown with every digit, so it has to be whole.
    private const double RoundedPriceLimit = 100;

    /// <summary>The milestones, by rising count.</summary>
    public List<UnitNumberBonusData> UnitNumberBonuses { get; init; } = [];

    public NextUnitCostProgression? UnitCostProgression { get; init; }

    /// <summary>From the table and the shop's upgrades.</summary>
    public float UnitCostBonusMultiplier { get; set; } = 1;

    /// <summary>Null past the last one.</summary>
    public UnitNumberBonusData? NextMilestone
    {
        get
        {
            foreach (var milestone in UnitNumberBonuses)
            {
                if (milestone.UnitsNumber > UnitsNumber)
                    return milestone;
            }

            return null;
        }
    }

    /// <summary>The price of the next animals, and the longest run of them that the wallet covers with its price.</summary>
    public BigDouble UnitsCost(int additionalUnitsNum, out int maxAdditionalUnitsNum, out BigDouble maxAdditionalUnitsCost)
    {
        maxAdditionalUnitsNum = 0;
        maxAdditionalUnitsCost = BigDouble.ZERO;
        if (UnitCostProgression is not { } curve)
            return BigDouble.ZERO;

        if (additionalUnitsNum > MaxUnitsPerPurchase)
        {
            model.App.Log.Error(
                $"Number of additional units per tap is too high! Additional units number = {additionalUnitsNum}");
        }

        var total = BigDouble.ZERO;
        for (int bought = 0; bought < additionalUnitsNum; bought++)
        {
            total += curve.InitialCost * BigDouble.Pow(curve.Multiplier, UnitsNumber + bought - 1.0) * UnitCostBonusMultiplier;
            if (total <= model.SoftC)
            {
                maxAdditionalUnitsNum = bought + 1;
                maxAdditionalUnitsCost = total;
            }
        }

        return total < RoundedPriceLimit ? total.RoundSmall() : total;
    }

    /// <summary>With coins for no animal at all, <see cref="EditMultiplierMode.max"/> quotes the price of one.</summary>
    public PurchaseQuote Quote(EditMultiplierMode mode)
    {
        if (mode != EditMultiplierMode.max)
        {
            var price = UnitsCost((int)mode, out _, out _);
            return new((int)mode, price, IsAffordable: price <= model.SoftC);
        }

        int wanted = NextMilestone is { } next ? Math.Min(next.UnitsNumber - UnitsNumber, MaxUnitsPerPurchase) : 1;
        var fullPrice = UnitsCost(wanted, out int affordable, out var affordablePrice);
        if (affordable == 0)
            return Quote(EditMultiplierMode.one);

        // The full price is rounded, which can lift it just over a wallet that covers the exact sum.
        bool paysFullPrice = affordable == wanted && fullPrice <= model.SoftC;
        return new(affordable, paysFullPrice ? fullPrice : affordablePrice, IsAffordable: true);
    }
}

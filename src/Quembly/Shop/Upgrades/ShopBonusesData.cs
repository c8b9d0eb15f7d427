using System.Text.Json.Serialization;

namespace Quembly.Shop;

/// <summary>
/// An upgrade in the shop: a row of the table, or one generated from a progression. It has one of the three costs.
/// </summary>
public sealed class ShopBonusesData
{
    /// <summary>Saved once the upgrade is bought, so the order of the rows must never change.</summary>
    public int Id { get; set; }

    /// <summary>One of <see cref="ShopBonusTypes"/>.</summary>
    public string Type { get; set; } = "";

    /// <summary>Listed even while its slot is not active.</summary>
    public bool AffectsAll { get; set; }

    public uint SlotId { get; set; }

    /// <summary>Text key.</summary>
    public string Description { get; set; } = "";

    public float ProfitMultiplier { get; set; } = 1;

    public float IncomeTimeMultiplier { get; set; } = 1;

    public float UnitCostMultiplier { get; set; } = 1;

    public int AdditionalUnits { get; set; }

    /// <summary>As written in the table. Rules read <see cref="BigSoftCost"/>.</summary>
    public double SoftCost { get; set; }

    [JsonIgnore]
    public BigDouble BigSoftCost { get; set; }

    public double HardCost { get; set; }

    /// <summary>As written in the table. Rules read <see cref="BigResetCost"/>.</summary>
    public double ResetCost { get; set; }

    [JsonIgnore]
    public BigDouble BigResetCost { get; set; }

    /// <summary>Hours.</summary>
    public double TimeRewind { get; set; }

    /// <summary>1.01 makes every heart add one percent more.</summary>
    public float ResetMultiplier { get; set; } = 1;

    /// <summary>The order on the crystal tab, lowest first.</summary>
    public int Weight { get; set; }

    /// <summary>The tutorial's gift: listed only during its step.</summary>
    public bool IsFree { get; set; }

    /// <summary>Makes way for the gift during that step.</summary>
    public bool HideOnTutorial { get; set; }
}

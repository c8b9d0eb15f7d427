namespace Quembly.Slots;

/// <summary>A milestone: what a slot gains on reaching a number of animals. A slot's rows rise.</summary>
public sealed class UnitNumberBonusData
{
    public int SlotId { get; set; }

    public int UnitsNumber { get; set; }

    /// <summary>Below 1 shortens production.</summary>
    public float TimeBonusMultiplier { get; set; }

    public float ProfitBonusMultiplier { get; set; }

    /// <summary>Text key of the notice.</summary>
    public string Description { get; set; } = "";
}

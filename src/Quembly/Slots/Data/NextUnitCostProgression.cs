namespace Quembly.Slots;

/// <summary>The price curve of a slot's animals. Row j belongs to slot j.</summary>
public sealed class NextUnitCostProgression
{
    public uint SlotId { get; set; }

    /// <summary>The price of the second animal; the first comes with the slot.</summary>
    public double InitialCost { get; set; }

    /// <summary>How many times dearer each animal is than the one before.</summary>
    public double Multiplier { get; set; }
}

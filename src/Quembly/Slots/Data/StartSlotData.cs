namespace Quembly.Slots;

/// <summary>How a slot starts. Row j builds slot j.</summary>
public sealed class StartSlotData
{
    public uint SlotId { get; set; }

    /// <summary>Seconds a batch.</summary>
    public float StartProductionTime { get; set; }

    /// <summary>Coins that one animal adds to a batch.</summary>
    public double StartIncomeMultiplier { get; set; }

    public double ActivationCost { get; set; }

    public bool Automation { get; set; }

    public float TimeBonusMultiplier { get; set; }

    public float ProfitBonusMultiplier { get; set; }

    public float UnitCostBonusMultiplier { get; set; }
}

namespace Quembly.Slots;

/// <summary>One of the room's nine places: who lives there, how many they are, and what they have earned.</summary>
public sealed partial class SlotModel(GameModel model)
{
    /// <summary>The charge that one touch adds.</summary>
    public const float ChargeStep = 0.2f;

    public const float ChargedCooldownSpeed = -0.05f;
    public const float UnchargedCooldownSpeed = -0.15f;

    /// <summary>The index in <see cref="GameModel.Slots"/>.</summary>
    public uint Id { get; init; }

    /// <summary>The slot has been bought and houses a species.</summary>
    public bool Active { get; set; }

    public BigDouble ActivationCost { get; init; } = BigDouble.ZERO;

    public bool Locked => !Active && model.SoftC < ActivationCost;

    /// <summary>Not bought yet, but affordable.</summary>
    public bool Unlocked => !Active && !Locked;

    /// <summary>The animals have been sent off in the running reset round.</summary>
    public bool IsReset { get; set; }

    /// <summary>The species. It stays set through a reset round, so ask <see cref="Active"/> first.</summary>
    public int UnitId { get; set; } = GameModel.None;

    public int UnitsNumber { get; set; } = 1;

    /// <summary>Animals that earn, but count towards neither the price nor the milestones.</summary>
    public int BonusUnitsNumber { get; set; }

    /// <summary>Income that waits to be collected.</summary>
    public BigDouble SoftValue { get; set; } = BigDouble.ZERO;

    /// <summary><see cref="SoftValue"/> just after the short-term boost multiplied it.</summary>
    public BigDouble InitialSTBSoftValue { get; set; } = BigDouble.ZERO;

    public bool STBIncomeCollected { get; set; }

    /// <summary>Keeps producing while income waits. Any other slot stops after one batch.</summary>
    public bool IsAutomated { get; set; }

    public bool IsProducing => Active && (IsAutomated || SoftValue == BigDouble.ZERO);

    /// <summary>Seconds a batch, before any bonus.</summary>
    public double ProductionTime { get; set; } = 0.6f;

    /// <summary>Seconds worked on the next batch.</summary>
    public double CurrentTime { get; set; }

    /// <summary>From the table and the shop's upgrades.</summary>
    public float TimeBonusMultiplier { get; set; } = 1;

    /// <summary>From the milestones reached.</summary>
    public float UnitNumberTimeBonusMultiplier { get; set; } = 1;

    /// <summary>Seconds a batch, right now.</summary>
    public double ResultingProductionTime
    {
        get
        {
            double seconds = ProductionTime * TimeBonusMultiplier * UnitNumberTimeBonusMultiplier;
            return model.IsSTBActive ? seconds * (1 / model.STBMultiplier) : seconds;
        }
    }

    /// <summary>What one animal earns in a batch, before any bonus.</summary>
    public double ProfitMultiplier { get; set; }

    /// <summary>From the table.</summary>
    public double ProfitBonusMultiplier { get; set; } = 1;

    public BigDouble ProfitShopBonusMultiplier { get; set; } = 1;

    /// <summary>From the milestones reached.</summary>
    public float UnitNumberProfitBonusMultiplier { get; set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float ChargeLevel { get; set; }

    /// <summary>Set when the charge fills, and cleared only when it has drained completely.</summary>
    public bool IsCharged { get; set; }

    public float ChargeMultiplier => IsCharged ? model.ChargePercent / 100f + 1 : 1;

    /// <summary>Empties the slot for a new round. The species, the charge and the base profit stay.</summary>
    public void Vacate()
    {
        (Active, IsReset, IsAutomated) = (false, false, false);
        (UnitsNumber, BonusUnitsNumber) = (1, 0);
        (SoftValue, CurrentTime) = (BigDouble.ZERO, 0);
        (ProfitBonusMultiplier, ProfitShopBonusMultiplier, UnitNumberProfitBonusMultiplier) = (1, 1, 1);
        (TimeBonusMultiplier, UnitNumberTimeBonusMultiplier, UnitCostBonusMultiplier) = (1, 1, 1);
        (TreatDuration, TreatActivationTime) = (0, 0);
    }

    public void DrainCharge(float seconds)
    {
        ChargeLevel += seconds * (IsCharged ? ChargedCooldownSpeed : UnchargedCooldownSpeed);
        if (ChargeLevel > 0)
            return;

        ChargeLevel = 0;
        IsCharged = false;
    }
}

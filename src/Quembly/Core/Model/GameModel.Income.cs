namespace Quembly.Core;

public sealed partial class GameModel
{
    /// <summary>The share of the usual income that is paid for time away.</summary>
    public const float IdleIncomeReductionFactor = 0.1f;

    public const float ExperienceOnCollectSwipeChance = 0.05f;
    public const float GachaFromSoftCurrencyChance = 0.004f;
    public const float GachaFromUnitCollectChance = 0.02f;
    public const double GachaCCollectionMaxTime = 60;

    /// <summary>Bought in the shop; outlasts the reset round.</summary>
    public float PermanentBonusMultiplier { get; set; } = 1;

    /// <summary>From owned offers.</summary>
    public float IdleIncomeBonusMultiplier { get; set; } = 1;

    /// <summary>From owned offers.</summary>
    public float ChargeMultiplier { get; set; } = 1;

    /// <summary>How much faster a charged slot works.</summary>
    public long ChargePercent =>
        Research(ResearchTypes.Charge) is { } item ? (long)(ChargeMultiplier * Remote.BonusChargePercent + item.ValueCurrent) : 0;

    /// <summary>Offline income a minute.</summary>
    public BigDouble IdleIncomeSpeed => new SlotIncome(this).CalculateIdleIncomeSpeed();

    /// <summary>Since the number of packages last changed.</summary>
    public double GachaCCollectionCurrentTime { get; set; }

    public bool GachaCCollectionIsAvailable => GachaCCollectionCurrentTime >= GachaCCollectionMaxTime;
}

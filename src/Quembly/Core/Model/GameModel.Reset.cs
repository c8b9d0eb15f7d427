namespace Quembly.Core;

// The reset round: the animals leave, and the coins earned since the last round become hearts, which raise all income.
public sealed partial class GameModel
{
    /// <summary>With this many slots active the car arrives and the round can be played.</summary>
    public const int SlotsForReset = 6;

    public const double MaxNextResetTime = TimeSpan.SecondsPerDay;

    /// <summary>Income bonus for each heart.</summary>
    public const double BaseResetBonusPercent = 2;

    public const float ResetCurrencyIncomeReductionFactor = 0.7f;

    /// <summary>What the video at the end of a round multiplies its hearts by.</summary>
    public const float DoubledResetIncome = 2;

    private const double ResetCurrencyIncomeScale = 1337;

    /// <summary>Rounds completed.</summary>
    public int CurrentResetNumber { get; set; }

    /// <summary>Seconds until a round needs no video. It runs on below zero.</summary>
    public double NextResetTime { get; set; } = MaxNextResetTime;

    /// <summary>The wall has opened, and a touch now sends a slot's animals off.</summary>
    public bool IsResetReady { get; set; }

    public bool AreAllSlotsReset { get; set; }

    /// <summary>Added to the bonus of each heart; bought in the shop and lost in the next round.</summary>
    public double AdditionalResetBonusPercent { get; set; }

    /// <summary>2 from the doubling video until the new round starts.</summary>
    public float ResetCurrencyAdsIncomeMultiplier { get; set; } = 1;

    /// <summary>From owned offers.</summary>
    public float ResetMultiplier { get; set; } = 1;

    public BigDouble TotalResetBonusPercent => ResetC * (BaseResetBonusPercent + AdditionalResetBonusPercent);

    /// <summary>The hearts that a round played now would pay.</summary>
    public BigDouble CurrentResetCurrencyIncome
    {
        get
        {
            if (ResetCurrencyProgression is not { } curve)
                return BigDouble.ZERO;

            var earnings = SoftCTotal / BigDouble.Create(1, (long)curve.DenominatorExp);
            var hearts = (ResetCurrencyIncomeScale * earnings.Pow(curve.Exp)).RoundSmall() + (long)curve.Intersect;
            return hearts * ResetCurrencyIncomeReductionFactor * ResetCurrencyAdsIncomeMultiplier * ResetMultiplier;
        }
    }
}

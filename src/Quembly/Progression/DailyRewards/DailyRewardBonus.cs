namespace Quembly.Progression;

/// <summary>What one cell of the calendar pays. The cell owns it and fills it anew on every refresh.</summary>
public sealed class DailyRewardBonus
{
    public double HardC { get; set; }

    public float ResetMultyplier { get; set; } = 1;

    public float SoftMultyplier { get; set; } = 1;

    public int GachaC { get; set; }

    /// <summary>Hours.</summary>
    public float TimeSkip { get; set; }

    public int ResearchC { get; set; }

    public int UnitCards { get; set; }

    /// <summary>The animal that receives the cards.</summary>
    public UnitsSettingsData? UnitData { get; set; }

    public bool UnitOffer { get; set; }

    public float PermanentProfitMultiplier { get; set; }

    /// <summary>The gift species that is still to be given.</summary>
    public int GiftUnitId { get; set; } = DailyRewardsData.NoGift;
}

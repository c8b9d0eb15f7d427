namespace Quembly.Progression;

/// <summary>A cell of the reward calendar.</summary>
public sealed class DailyRewardsData
{
    public const int NoGift = -1;

    public int Id { get; set; }

    public double HardC { get; set; }

    public int Packages { get; set; }

    /// <summary>Hours.</summary>
    public float SkipTime { get; set; }

    public int ResearchC { get; set; }

    /// <summary>Above 1, multiplies the hearts held.</summary>
    public float ResetMultiplier { get; set; }

    /// <summary>Above 1, multiplies the coins in the wallet.</summary>
    public float SoftMultiplier { get; set; }

    public int UnitCards { get; set; }

    /// <summary>Added to the permanent profit multiplier; the first such grant replaces its 1.</summary>
    public float PermanentProfitsMultiplier { get; set; }

    /// <summary>While the cell lies ahead, its animal can be bought.</summary>
    public bool UnitOffer { get; set; }

    /// <summary>The species that the cell gives away, or <see cref="NoGift"/>.</summary>
    public int GiftUnitId { get; set; }
}

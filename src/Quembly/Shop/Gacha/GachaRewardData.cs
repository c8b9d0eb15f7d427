namespace Quembly.Shop;

/// <summary>A currency card that a package can hold.</summary>
public sealed class GachaRewardData
{
    /// <summary>One of <see cref="GachaRewardTypes"/>.</summary>
    public string RewardType { get; set; } = "";

    public float Weight { get; set; }

    /// <summary>A count of crystals, or a factor on the coins or hearts held.</summary>
    public float Amount { get; set; }
}

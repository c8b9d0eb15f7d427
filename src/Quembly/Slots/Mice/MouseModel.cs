namespace Quembly.Slots;

/// <summary>What a caught mouse may bring, and what the quick mouse is offering now.</summary>
public sealed class MouseModel
{
    /// <summary>That an ordinary mouse brings hearts in place of coins.</summary>
    public const float ResetCurrencyChance = 0.2f;

    public enum QuickRewards
    {
        SoftCurrency,
        ResetCurrency,
        HardCurrency,
        Packages,
    }

    public static IReadOnlyList<QuickReward> QuickRewardsList { get; } =
    [
        new(QuickRewards.SoftCurrency, 0.4f),
        new(QuickRewards.ResetCurrency, 0.4f),
        new(QuickRewards.HardCurrency, 0.1f),
        new(QuickRewards.Packages, 0.1f),
    ];

    public QuickRewards QuickCurrentRewardType { get; set; }

    public BigDouble QuickCurrentRewardValue { get; set; } = BigDouble.ZERO;

    /// <param name="Chance">A weight: kinds that the player does not know yet are left out of the draw.</param>
    public readonly record struct QuickReward(QuickRewards RewardType, float Chance);
}

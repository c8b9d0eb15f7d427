/*
 * Holds the strings for GachaRewardData.RewardType: two multiply a holding, one adds crystals.
 */
namespace Quembly.Shop;

/// <summary>The kinds of currency card.</summary>
public static class GachaRewardTypes
{
    public const string MultiplyCoins = "multiplyCoins";
    public const string MultiplyLove = "multiplyLove";
    public const string AddToGems = "addToGems";
}

/*
 * Works out from the player's level, the experience and the level table which levels can be
 * claimed and which features are open. Experience only makes a level claimable; nothing here
 * raises PlayerLevel. The feature gates compare PlayerLevel alone, so a feature stays closed until
 * its level has been taken, however much experience there is.
 */
namespace Quembly.Core;

public sealed partial class GameModel
{
    /// <summary>
    /// Friends has the highest value in the enum, 17; a feature added above it must take its place
    /// here.
    /// </summary>
    public const int MaxFeatureLevel = (int)FeatureLevels.Friends;
    public const int LevelUpHardCDefaultBonus = 5;
    public const int LevelUpHardCRewardedBonus = 15;

    /// <summary>Also the index of the player's row in <see cref="PlayerLevels"/>.</summary>
    public uint PlayerLevel { get; set; } = 1;

    /// <summary>
    /// A level past the end of the table gets the last row's rank.
    /// </summary>
    public string PlayerRank => PlayerLevels[Math.Min(PlayerLevel, PlayerLevels.Length - 1)].Rank;

    /// <summary>
    /// The first test keeps the index of the next row inside the table, so it must stay first.
    /// </summary>
    public bool IsPlayerLevelupPending =>
        PlayerLevel + 1 < PlayerLevels.Length
        && ExpC >= PlayerLevels[PlayerLevel + 1].TotalExpC
        && ExpC <= PlayerLevels[^1].TotalExpC;

    public bool IsEditBtnAvailable => HasReached(FeatureLevels.Pets);

    public bool IsShopAvailable => HasReached(FeatureLevels.Shop);

    public bool IsLTBAvailable => HasReached(FeatureLevels.LTB);

    public bool IsSkipTimeAvailable => HasReached(FeatureLevels.SkipTime);

    public bool IsSTBAvailable => HasReached(FeatureLevels.STB);

    public bool IsMiceAvailable => HasReached(FeatureLevels.Mice);

    public bool IsPostcardsAvailable => HasReached(FeatureLevels.Postcards);

    public bool IsAccRewsAvailable => HasReached(FeatureLevels.AccRews);

    public bool IsChargeAvailable => HasReached(FeatureLevels.Charge);

    public bool IsTreatsAvailable => HasReached(FeatureLevels.Treats);

    /// <summary>
    /// Level 12 with five active slots is not enough. The current count is read, so this turns
    /// false again when slots fall below six.
    /// </summary>
    public bool IsResetAvailable => HasReached(FeatureLevels.Reset) && NumActiveSlots >= SlotsForReset;

    public bool IsDailyTasksAvailable => HasReached(FeatureLevels.DailyTasks);

    public bool IsDailyRewardsAvailable => HasReached(FeatureLevels.DailyRewards);

    public bool IsFreeHardCAvailable => HasReached(FeatureLevels.FreeHardC);

    public bool IsGachaAvailable => HasReached(FeatureLevels.Gacha);

    public bool IsInviteFriendsAvailable => HasReached(FeatureLevels.Friends);

    /// <summary>The level exists, is not yet taken, and the experience has reached it.</summary>
    public bool CanClaimLevel(int level) =>
        level > PlayerLevel && level < PlayerLevels.Length && ExpC >= PlayerLevels[level].TotalExpC;

    /// <summary>How much of the way from that level to the next is done, from 0 to 1.</summary>
    public float ProgressFrom(int level) =>
        level < PlayerLevel || level + 1 >= PlayerLevels.Length ? 1
        : level > PlayerLevel ? 0
        : (float)Math.Clamp((ExpC - PlayerLevels[level].TotalExpC) / Math.Max(PlayerLevels[level + 1].ExpC, 1), 0, 1);

    /// <summary>
    /// The enum's numbers are the levels themselves: at level 5 SkipTime (5) is open and STB (6) is
    /// not.
    /// </summary>
    public bool HasReached(FeatureLevels feature) => PlayerLevel >= (uint)feature;
}

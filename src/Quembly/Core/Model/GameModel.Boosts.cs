namespace Quembly.Core;

// STB is the short-term boost, which speeds production up; LTB is the long-term boost, which multiplies income.
public sealed partial class GameModel
{
    public const float PackageFromBoostChance = 0.6f;

    /// <summary>While the friends boost runs, every friend counts this many times.</summary>
    public const double FriendsBoostModifier = 2;

    public const double FriendsBoostModifierMaxTime = TimeSpan.SecondsPerDay;

    /// <summary>An owned offer makes every boost give a package.</summary>
    public bool GuaranteedBoostGachaC { get; set; }

    /// <summary>Seconds left.</summary>
    public float STBDuration { get; set; }

    public bool IsSTBActive => STBDuration > 0;

    /// <summary>From owned offers.</summary>
    public float STBMultiplierIncrease { get; set; }

    public float STBMultiplier => BoostMultiplier(ResearchTypes.STB, IngameBonusData?.STBMultiplier, STBMultiplierIncrease);

    public string STBPercent => PercentText(STBMultiplier);

    /// <summary>Seconds left.</summary>
    public double LTBDuration { get; set; }

    public bool IsLTBActive => LTBDuration > 0;

    /// <summary>From owned offers.</summary>
    public float LTBMultiplierIncrease { get; set; }

    public float LTBMultiplier => BoostMultiplier(ResearchTypes.LTB, IngameBonusData?.LTBMultiplier, LTBMultiplierIncrease);

    public string LTBPercent => PercentText(LTBMultiplier);

    /// <summary>The jukebox owes a tune, to be played when the boost's popup closes.</summary>
    public bool PlayLTBSound { get; set; }

    /// <summary>Since skipping time was last offered.</summary>
    public double SkipTimeCurrentTime { get; set; }

    public double SkipTimeDelay => Remote.BonusSkipTimeDelay;

    public bool IsSkipTimeActive => SkipTimeCurrentTime >= SkipTimeDelay;

    /// <summary>In minutes.</summary>
    public float SkipTimeReward =>
        Research(ResearchTypes.SkipTime) is { } item ? Remote.BonusSkipTimeReward + item.ValueCurrent : 0;

    public int FriendsInvitedNum { get; set; }

    /// <summary>In percent of the income.</summary>
    public double BoostPerFriend =>
        Research(ResearchTypes.Friends) is { } item ? Remote.BonusFriendPercent + item.ValueCurrent : 0;

    /// <summary>The friends boost runs.</summary>
    public bool IsFriendsBoostModifier { get; set; }

    public double FriendsBoostModifierCurrentTime { get; set; }

    /// <summary>Seconds left.</summary>
    public double FriendsBoostDuration =>
        IsFriendsBoostModifier ? FriendsBoostModifierMaxTime - FriendsBoostModifierCurrentTime : 0;

    /// <summary>What a multiplier adds, in whole percent: "50" for 1.5.</summary>
    public static string PercentText(float multiplier) => NumberText.Whole((multiplier - 1) * 100);

    public ResearchItem? Research(ResearchTypes track)
    {
        foreach (var item in ResearchItems)
        {
            if (item.Type == track)
                return item;
        }

        return null;
    }

    private float BoostMultiplier(ResearchTypes track, float? tableValue, float increase) =>
        (Research(track)?.ValueCurrent ?? 0) + ((tableValue ?? 1) + increase);
}

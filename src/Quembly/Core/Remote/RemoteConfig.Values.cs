/*
 * Turns remote texts into typed settings through GetBool, GetLong and GetFloat, which use the
 * key's entry in _defaults when the text is missing or unreadable. Numbers lose their sign first
 * and then meet their upper bound, if one is given. Where a property converts to seconds, the
 * bound applies before the conversion and is in the remote unit: 30 for BonusLTBLength is held to
 * 24 and yields 86400.
 */
namespace Quembly.Core;

// Nothing here is cached, so a value that is activated later holds from its next use. The upper bounds keep a mistyped
// value from wrecking the game, and one that is held to its bound is reported.
public sealed partial class RemoteConfig
{
    public long IntrusivesTimeAfterIntr => GetLong(INTRUSIVES_TIME_AFTER_INTR);

    public long IntrusivesTimeAfterRV => GetLong(INTRUSIVES_TIME_AFTER_RV);

    /// <summary>
    /// Only true and false parse, in any letter case. A text such as 1 is logged once and the
    /// default is used instead.
    /// </summary>
    public bool IntrusivesDailyRewards => GetBool(INTRUSIVES_DAILY_REWARDS);

    public bool IntrusivesDailyTasks => GetBool(INTRUSIVES_DAILY_TASKS);

    public bool IntrusivesAchievements => GetBool(INTRUSIVES_ACHIEVEMENTS);

    public bool IntrusivesShop => GetBool(INTRUSIVES_SHOP);

    public bool IntrusivesResetHint => GetBool(INTRUSIVES_RESET_HINT);

    public bool IntrusivesSTBStart => GetBool(INTRUSIVES_STB_START);

    public bool IntrusivesPostcard => GetBool(INTRUSIVES_POSTCARD);

    public bool IntrusivesTimeSkip => GetBool(INTRUSIVES_TIME_SKIP);

    public long IntrusivesActivationAppLaunch => GetLong(INTRUSIVES_ACTIVATION_APP_LAUNCH);

    public long IntrusivesActivationResetNumber => GetLong(INTRUSIVES_ACTIVATION_RESET_NUMBER);

    /// <summary>An interstitial follows every so many popups; 0 means none at all.</summary>
    public long IntrusivesActivationPopupNumber => GetLong(INTRUSIVES_ACTIVATION_POPUP_NUMBER);

    /// <summary>
    /// No bound is passed, so a remote 1.5 comes back as 1.5; the range of a probability is not
    /// enforced here.
    /// </summary>
    public float SubscriptionAfterIntrusiveProbability => GetFloat(SUBSCRIPTION_AFTER_INTRUSIVE_PROBABILITY);

    public bool SubscriptionAfterIdleIncome => GetBool(SUBSCRIPTION_AFTER_IDLE_INCOME);

    public float SubscriptionPremiumProbability => GetFloat(SUBSCRIPTION_PREMIUM_PROBABILITY);

    public long HotofferAfterIdleIncomeDelay => GetLong(HOTOFFER_AFTER_IDLE_INCOME_DELAY, max: 1440);

    public float HotofferAfterIdleIncomeProbability => GetFloat(HOTOFFER_AFTER_IDLE_INCOME_PROBABILITY);

    public long HotofferAfterShopDelay => GetLong(HOTOFFER_AFTER_SHOP_DELAY);

    public float HotofferAfterShopProbability => GetFloat(HOTOFFER_AFTER_SHOP_PROBABILITY);

    /// <summary>
    /// Both 45 and -45 give 30, because the sign is dropped before the bound applies. The warning
    /// appears once for each distinct text.
    /// </summary>
    public long BonusSTBLength => GetLong(BONUS_STB_LENGTH, max: 30);

    /// <summary>
    /// Read separately from BonusSTBDelayMax and not compared with it, so code that picks a delay
    /// between the two cannot take their order for granted.
    /// </summary>
    public long BonusSTBDelayMin => GetLong(BONUS_STB_DELAY_MIN, max: 120);

    public long BonusSTBDelayMax => GetLong(BONUS_STB_DELAY_MAX, max: 240);

    public long BonusSTBAvailableTime => GetLong(BONUS_STB_AVAILABLE_TIME, max: 300);

    /// <summary>
    /// No upper bound applies, and 0 passes through unchanged.
    /// </summary>
    public long BonusSTBPriceHardC => GetLong(BONUS_STB_PRICE_HARDC);

    /// <summary>Seconds; the remote value is in hours.</summary>
    public float BonusLTBLength => GetFloat(BONUS_LTB_LENGTH, max: 24) * TimeSpan.SecondsPerHour;

    /// <summary>Seconds; the remote value is in hours.</summary>
    public float BonusLTBLengthMax => GetFloat(BONUS_LTB_LENGTH_MAX, max: 7 * 24) * TimeSpan.SecondsPerHour;

    public long BonusLTBPriceHardC => GetLong(BONUS_LTB_PRICE_HARDC);

    public long BonusPostcardDelay => GetLong(BONUS_POSTCARD_DELAY, max: 240);

    public long BonusPostcardAvailableTime => GetLong(BONUS_POSTCARD_AVAILABLE_TIME, max: 300);

    public long BonusChargePercent => GetLong(BONUS_CHARGE_PERCENT, max: 200);

    public long BonusSkipTimeReward => GetLong(BONUS_SKIP_TIME_REWARD, max: 30);

    public long BonusSkipTimeDelay => GetLong(BONUS_SKIP_TIME_DELAY, max: 240);

    public long BonusSkipTimePriceHardC => GetLong(BONUS_SKIP_TIME_PRICE_HARDC);

    /// <summary>
    /// Parsed with a point whatever the device's culture: 2.5 stays 2.5, and 15 is held to 10.
    /// </summary>
    public float BonusFriendPercent => GetFloat(BONUS_FRIEND_PERCENT, max: 10);

    public long BonusTreatActivationTime => GetLong(BONUS_TREAT_ACTIVATION_TIME, max: 7200);

    public long BonusTreatDuration => GetLong(BONUS_TREAT_DURATION, max: 86400);

    public long BonusTreatMultiplier => GetLong(BONUS_TREAT_MULTIPLIER, max: 50);

    /// <summary>
    /// Bounded, unlike the HardC prices above, so a remote 500 costs 50.
    /// </summary>
    public long BonusTreatCost => GetLong(BONUS_TREAT_COST, max: 50);

    /// <summary>Seconds; the remote value is in minutes.</summary>
    public long BonusAccumulativeRewardTime => GetLong(BONUS_ACCUMULATIVE_REWARD_TIME, max: 360) * TimeSpan.SecondsPerMinute;

    public long BonusMouseDelay => GetLong(BONUS_MOUSE_DELAY, max: 360);

    public long BonusMouseRewardedDelay => GetLong(BONUS_MOUSE_REWARDED_DELAY, max: 360);

    public bool RateUsOn => GetBool(RATEUS_ON);

    /// <summary>
    /// Returned in the remote unit without scaling. Only whole numbers parse, so 1.5 gives the
    /// default rather than a rounded value.
    /// </summary>
    public long RateUsInterval => GetLong(RATEUS_INTERVAL);

    /// <summary>Seconds; the remote value is in minutes.</summary>
    public long ResearchSkipTime => GetLong(RESEARCH_SKIP_TIME, max: 60) * TimeSpan.SecondsPerMinute;

    public bool FamilyFriendlyLabels => GetBool(FAMILY_FRIENDLY_LABELS);

    public bool RatePopupStars => GetBool(RATE_POPUP_STARS);

    public bool IntroMusic => GetBool(INTRO_MUSIC);
}

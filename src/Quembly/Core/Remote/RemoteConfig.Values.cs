namespace Quembly.Core;

// Nothing here is cached, so a value that is activated later holds from its next use. The upper bounds keep a mistyped
// value from wrecking the game.
public sealed partial class RemoteConfig
{
    public long IntrusivesTimeAfterIntr => GetLong(INTRUSIVES_TIME_AFTER_INTR);

    public long IntrusivesTimeAfterRV => GetLong(INTRUSIVES_TIME_AFTER_RV);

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

    public float SubscriptionAfterIntrusiveProbability => GetFloat(SUBSCRIPTION_AFTER_INTRUSIVE_PROBABILITY);

    public bool SubscriptionAfterIdleIncome => GetBool(SUBSCRIPTION_AFTER_IDLE_INCOME);

    public float SubscriptionPremiumProbability => GetFloat(SUBSCRIPTION_PREMIUM_PROBABILITY);

    public long HotofferAfterIdleIncomeDelay => Math.Min(GetLong(HOTOFFER_AFTER_IDLE_INCOME_DELAY), 1440);

    public float HotofferAfterIdleIncomeProbability => GetFloat(HOTOFFER_AFTER_IDLE_INCOME_PROBABILITY);

    public long HotofferAfterShopDelay => GetLong(HOTOFFER_AFTER_SHOP_DELAY);

    public float HotofferAfterShopProbability => GetFloat(HOTOFFER_AFTER_SHOP_PROBABILITY);

    public long BonusSTBLength => Math.Min(GetLong(BONUS_STB_LENGTH), 30);

    public long BonusSTBDelayMin => Math.Min(GetLong(BONUS_STB_DELAY_MIN), 120);

    public long BonusSTBDelayMax => Math.Min(GetLong(BONUS_STB_DELAY_MAX), 240);

    public long BonusSTBAvailableTime => Math.Min(GetLong(BONUS_STB_AVAILABLE_TIME), 300);

    public long BonusSTBPriceHardC => GetLong(BONUS_STB_PRICE_HARDC);

    /// <summary>Seconds; the remote value is in hours.</summary>
    public float BonusLTBLength => GetFloat(BONUS_LTB_LENGTH) * TimeSpan.SecondsPerHour;

    /// <summary>Seconds; the remote value is in hours.</summary>
    public float BonusLTBLengthMax => GetFloat(BONUS_LTB_LENGTH_MAX) * TimeSpan.SecondsPerHour;

    public long BonusLTBPriceHardC => GetLong(BONUS_LTB_PRICE_HARDC);

    public long BonusPostcardDelay => Math.Min(GetLong(BONUS_POSTCARD_DELAY), 240);

    public long BonusPostcardAvailableTime => Math.Min(GetLong(BONUS_POSTCARD_AVAILABLE_TIME), 300);

    public long BonusChargePercent => Math.Min(GetLong(BONUS_CHARGE_PERCENT), 200);

    public long BonusSkipTimeReward => Math.Min(GetLong(BONUS_SKIP_TIME_REWARD), 30);

    public long BonusSkipTimeDelay => Math.Min(GetLong(BONUS_SKIP_TIME_DELAY), 240);

    public long BonusSkipTimePriceHardC => GetLong(BONUS_SKIP_TIME_PRICE_HARDC);

    public float BonusFriendPercent => Math.Min(GetFloat(BONUS_FRIEND_PERCENT), 10);

    public long BonusTreatActivationTime => Math.Min(GetLong(BONUS_TREAT_ACTIVATION_TIME), 7200);

    public long BonusTreatDuration => Math.Min(GetLong(BONUS_TREAT_DURATION), 86400);

    public long BonusTreatMultiplier => Math.Min(GetLong(BONUS_TREAT_MULTIPLIER), 50);

    public long BonusTreatCost => Math.Min(GetLong(BONUS_TREAT_COST), 50);

    /// <summary>Seconds; the remote value is in minutes.</summary>
    public long BonusAccumulativeRewardTime => Math.Min(GetLong(BONUS_ACCUMULATIVE_REWARD_TIME), 360) * TimeSpan.SecondsPerMinute;

    public long BonusMouseDelay => Math.Min(GetLong(BONUS_MOUSE_DELAY), 360);

    public long BonusMouseRewardedDelay => Math.Min(GetLong(BONUS_MOUSE_REWARDED_DELAY), 360);

    public bool RateUsOn => GetBool(RATEUS_ON);

    public long RateUsInterval => GetLong(RATEUS_INTERVAL);

    /// <summary>Seconds; the remote value is in minutes.</summary>
    public long ResearchSkipTime => Math.Min(GetLong(RESEARCH_SKIP_TIME), 60) * TimeSpan.SecondsPerMinute;

    public bool FamilyFriendlyLabels => GetBool(FAMILY_FRIENDLY_LABELS);

    public bool RatePopupStars => GetBool(RATE_POPUP_STARS);

    public bool IntroMusic => GetBool(INTRO_MUSIC);
}

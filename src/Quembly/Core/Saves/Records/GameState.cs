/*
 * Holds the whole saved game as plain fields, and Visit walks them in declaration order, each
 * passed by reference so that a visitor can either read the value or replace it. Nested records
 * and lists go to the same visitor, which reaches their own Visit methods through IStoredRecord.
 * The initializers describe a new game, and a field without one starts at its type's default,
 * which for the nullable ones is null. A new field needs both a declaration and a line at the
 * matching place in Visit, or it is never stored.
 */
namespace Quembly.Core;

/// <summary>
/// The saved game. The names and the order of the fields, here and in the nested records, are the format of the save files and
/// of the cloud text: correcting a spelling would lose that value in every existing save. What may be null in a record that was
/// read is no longer so once it has passed <see cref="GameStateCheck"/>.
/// </summary>
public sealed class GameState : IStoredRecord
{
    public int BuildNum;
    public int SaveVersion;
    public int Locale; // The number of a language.
    public string? FacebookUserId;
    public string? FacebookUserName;
    public string? FacebookUserEmail;
    public float TotalTimePlayed;
    public string? DeviceID;
    public bool TutorialTimeRewindCompleted;
    public bool IsnotificationsegisterShown;
    /// <summary>
    /// Both sound switches start on, since a new record has no choice of the player's to restore.
    /// </summary>
    public bool IsAudioEffectsOn = true;
    public bool IsEmbientSoundOn = true;
    public int NumAppLaunces = 1;
    public int MostSlotsUnlocked;
    public bool IsTutorialPassed;
    public bool GuarantiedPackageFromAnyBoost;
    public int CurrentTutorilStep;
    public int CurrentResetNumber;
    /// <summary>
    /// None rather than 0, so that a new record does not appear to hold the offer numbered 0.
    /// </summary>
    public int CurrentHotOffer = GameModel.None;
    public double HotOfferTimeLeft;
    /// <summary>
    /// Nullable, unlike the amounts of DailyTask: an amount the visitor leaves null stays null here
    /// instead of throwing, and the record can still be read to its end and then checked.
    /// </summary>
    public BigDouble? SoftValueOverall;
    public BigDouble? SoftValue;
    public double HardValue;
    public BigDouble? ResetValue;
    public int ResearchC;
    public int Packages;
    /// <summary>
    /// Levels count from 1, so the type's default of 0 would not do for a new game.
    /// </summary>
    public uint PlayerLevel = 1;
    public double PlayerXP;
    public bool IsLevelGained; // Never set.
    public double LongTermBonusDuration;
    /// <summary>
    /// A factor, so 1 is the value that changes nothing; 0 would wipe out whatever is multiplied by
    /// it.
    /// </summary>
    public float PermanentBonusMultiplier = 1;
    public uint CurrentGachaPackageBought;
    public int ResearchPointsBoughtTotal;
    public DateTime LastTimeStamp; // Time away is counted from here; the default value means none.
    public DateTime LastTimeDailyRewardClaimed;
    /// <summary>
    /// Null in a new record, unlike DailyTasks below, so code that builds a state has to supply the
    /// calendar itself.
    /// </summary>
    public DailyRewardsAnimals? DailyRewardsAnimals;
    public List<DailyTask>? DailyTasks = [];
    public int MegaGoalTasksCurrent;
    public double MegaGoalCurrentTime;
    public float AccRewsCurrentTime;
    public int AccRewsUnlocked;
    public DateTime LastHotOfferOnStart;
    public double NextResetTime;
    /// <summary>
    /// Null, not empty, until something is assigned; the same holds for UsedHotOffers and the four
    /// lists of records further down.
    /// </summary>
    public List<int>? UsedShopBonuses;
    public List<int>? UsedHotOffers;
    public double NumSlotTapsOverall;
    public double AdsWatched;
    public int AdsWatchedOverall;
    public double BaseResetBonusPersent; // Never set.
    public double AdditionalResetBonusPersent;
    public int NumMaxActiveSlots;
    public double CheckNotificationLTBTime;
    public double CheckNotificationResetTime;
    public double CheckNotificationTime; // Never set.
    public bool IsRated;
    public DateTime LastRateUpShow;
    public bool IsRateUsPopupFirstDisplayed;
    public float FreeCrystalsCurrentTime;
    public bool IsFreeCrystalsForAdsActive;
    public int GachaPackagesOpened;
    public int CurrentDailyReward;
    public bool IsCurrentRewardClaimed;
    public List<SlotState>? Slots;
    /// <summary>
    /// The order is data: AnimalState carries no id, so sorting the list or removing an entry would
    /// give one species the cards of another.
    /// </summary>
    public List<AnimalState>? Units;
    /// <summary>
    /// These records carry their own Id, as do those of AchievementItems, whereas a species is
    /// known only by its place in Units.
    /// </summary>
    public List<ResearchItemState>? ResearchItems;
    public List<AchievementItemState>? AchievementItems;
    public int ResearchesMade;
    public int MiceCatched;
    public int TreatsUses;
    public int STBUses;
    public int FriendsInvitedNum;
    public bool IsFriendsBoostModifier;
    public double FriendsBoostModifierCurrentTime;
    public bool IsFacebookLoginRewarded;
    public bool IsPayingUser;
    /// <summary>
    /// Both privacy switches start on while IsPrivacyConsentSet starts off, so that flag alone
    /// tells a default from a recorded answer.
    /// </summary>
    public bool PrivacyAdsPersonalisationOn = true;
    public bool PrivacyAnalyticsOn = true;
    public bool IsPrivacyConsentSet;

    public static string ClassName => nameof(GameState);

    /// <summary>
    /// Keep these calls in step with the fields above. Swapping two lines changes the stored order
    /// even if the declarations stay put, and leaving one out keeps the field at its initial value
    /// after a load without any error.
    /// </summary>
    public void Visit(IMemberVisitor members)
    {
        members.Visit(ref BuildNum);
        members.Visit(ref SaveVersion);
        // The field is a plain int, so the name of its enum type is given as text, and the
        // member's own name has to follow explicitly.
        members.VisitEnum(ref Locale, "Language", nameof(Locale));
        members.Visit(ref FacebookUserId);
        members.Visit(ref FacebookUserName);
        members.Visit(ref FacebookUserEmail);
        members.Visit(ref TotalTimePlayed);
        members.Visit(ref DeviceID);
        members.Visit(ref TutorialTimeRewindCompleted);
        members.Visit(ref IsnotificationsegisterShown);
        members.Visit(ref IsAudioEffectsOn);
        members.Visit(ref IsEmbientSoundOn);
        members.Visit(ref NumAppLaunces);
        members.Visit(ref MostSlotsUnlocked);
        members.Visit(ref IsTutorialPassed);
        members.Visit(ref GuarantiedPackageFromAnyBoost);
        members.Visit(ref CurrentTutorilStep);
        members.Visit(ref CurrentResetNumber);
        members.Visit(ref CurrentHotOffer);
        members.Visit(ref HotOfferTimeLeft);
        // Amounts go through VisitAmount, which swaps the BigDouble for a StoredAmount of
        // numerator and exponent during the visit; a plain Visit would bypass that stored form.
        members.VisitAmount(ref SoftValueOverall);
        members.VisitAmount(ref SoftValue);
        members.Visit(ref HardValue);
        members.VisitAmount(ref ResetValue);
        members.Visit(ref ResearchC);
        members.Visit(ref Packages);
        members.Visit(ref PlayerLevel);
        members.Visit(ref PlayerXP);
        members.Visit(ref IsLevelGained);
        members.Visit(ref LongTermBonusDuration);
        members.Visit(ref PermanentBonusMultiplier);
        members.Visit(ref CurrentGachaPackageBought);
        members.Visit(ref ResearchPointsBoughtTotal);
        members.Visit(ref LastTimeStamp);
        members.Visit(ref LastTimeDailyRewardClaimed);
        members.Visit(ref DailyRewardsAnimals);
        members.Visit(ref DailyTasks);
        members.Visit(ref MegaGoalTasksCurrent);
        members.Visit(ref MegaGoalCurrentTime);
        members.Visit(ref AccRewsCurrentTime);
        members.Visit(ref AccRewsUnlocked);
        members.Visit(ref LastHotOfferOnStart);
        members.Visit(ref NextResetTime);
        members.Visit(ref UsedShopBonuses);
        members.Visit(ref UsedHotOffers);
        members.Visit(ref NumSlotTapsOverall);
        members.Visit(ref AdsWatched);
        members.Visit(ref AdsWatchedOverall);
        members.Visit(ref BaseResetBonusPersent);
        members.Visit(ref AdditionalResetBonusPersent);
        members.Visit(ref NumMaxActiveSlots);
        members.Visit(ref CheckNotificationLTBTime);
        members.Visit(ref CheckNotificationResetTime);
        members.Visit(ref CheckNotificationTime);
        members.Visit(ref IsRated);
        members.Visit(ref LastRateUpShow);
        members.Visit(ref IsRateUsPopupFirstDisplayed);
        members.Visit(ref FreeCrystalsCurrentTime);
        members.Visit(ref IsFreeCrystalsForAdsActive);
        members.Visit(ref GachaPackagesOpened);
        members.Visit(ref CurrentDailyReward);
        members.Visit(ref IsCurrentRewardClaimed);
        members.Visit(ref Slots);
        members.Visit(ref Units);
        members.Visit(ref ResearchItems);
        members.Visit(ref AchievementItems);
        members.Visit(ref ResearchesMade);
        members.Visit(ref MiceCatched);
        members.Visit(ref TreatsUses);
        members.Visit(ref STBUses);
        members.Visit(ref FriendsInvitedNum);
        members.Visit(ref IsFriendsBoostModifier);
        members.Visit(ref FriendsBoostModifierCurrentTime);
        members.Visit(ref IsFacebookLoginRewarded);
        members.Visit(ref IsPayingUser);
        members.Visit(ref PrivacyAdsPersonalisationOn);
        members.Visit(ref PrivacyAnalyticsOn);
        members.Visit(ref IsPrivacyConsentSet);
    }
}

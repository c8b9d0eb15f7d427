namespace Quembly.Core;

public static partial class GameStateManager
{
    // The largest below 10, which is where a normal numerator ends.
    private static readonly double LargestNumerator = Math.BitDecrement(10.0);

    /// <summary>The record shares its id lists, tasks and calendar with the model, so use it before the game plays on.</summary>
    public static GameState GetGameState(GameModel model)
    {
        App app = model.App;
        return new GameState
        {
            BuildNum = GameVersion.BuildNum,
            SaveVersion = SaveVersion,
            Locale = app.Localization.CurrentLocalization,
            FacebookUserId = app.Facebook.UserId,
            FacebookUserName = app.Facebook.UserName,
            FacebookUserEmail = app.Facebook.UserEmail,
            DeviceID = app.Services.Device.UniqueId,
            IsAudioEffectsOn = app.Game!.Audio.IsSoundEffectsOn,
            IsEmbientSoundOn = app.Game.Audio.IsAmbientSoundsOn,
            TotalTimePlayed = (float)model.TotalTimePlayed,
            TutorialTimeRewindCompleted = model.TutorialShopSkipTimeCompleted,
            IsnotificationsegisterShown = model.IsIOSPushPromptShown,
            NumAppLaunces = model.AppLaunchesNum,
            MostSlotsUnlocked = model.MostSlotsUnlocked,
            IsTutorialPassed = model.IsTutorialPassed,
            GuarantiedPackageFromAnyBoost = model.GuaranteedBoostGachaC,
            CurrentTutorilStep = model.CurrentTutorialStep,
            CurrentResetNumber = model.CurrentResetNumber,
            CurrentHotOffer = model.CurrentHotOffer,
            HotOfferTimeLeft = Bounded(model.HotOfferTimeLeft),
            SoftValueOverall = Capped(model.SoftCTotal),
            SoftValue = Capped(model.SoftC),
            HardValue = model.HardC,
            ResetValue = Capped(model.ResetC),
            ResearchC = model.ResearchC,
            Packages = model.GachaC,
            PlayerLevel = model.PlayerLevel,
            PlayerXP = model.ExpC,
            LongTermBonusDuration = Bounded(model.LTBDuration),
            PermanentBonusMultiplier = Saturated(model.PermanentBonusMultiplier),
            CurrentGachaPackageBought = model.GachaCPurchasedSoft,
            ResearchPointsBoughtTotal = model.ResearchPointsBoughtTotal,
            LastTimeStamp = model.TimeStampToSave,
            LastTimeDailyRewardClaimed = model.LastTimeDailyRewardClaimed,
            DailyRewardsAnimals = model.DailyRewardsUnits,
            DailyTasks = model.DailyTasks.TrueForAll(IsWithinRange) ? model.DailyTasks : model.DailyTasks.ConvertAll(Capped),
            MegaGoalTasksCurrent = model.MegaGoalTasksCurrent,
            MegaGoalCurrentTime = model.MegaGoalCurrentTime,
            AccRewsCurrentTime = (float)model.AccRewsCurrentTime,
            AccRewsUnlocked = model.AccRewsUnlocked,
            LastHotOfferOnStart = model.LastHotOfferOnStart,
            NextResetTime = Bounded(model.NextResetTime),
            UsedShopBonuses = model.UsedShopBonusItems,
            UsedHotOffers = model.UsedHotOffers,
            NumSlotTapsOverall = model.NumSlotTapsOverall,
            AdsWatched = model.AdsWatched,
            AdsWatchedOverall = model.AdsWatchedOverall,
            AdditionalResetBonusPersent = model.AdditionalResetBonusPercent,
            NumMaxActiveSlots = model.NumMaxActiveSlots,
            CheckNotificationLTBTime = model.CheckNotificationLTBTime,
            CheckNotificationResetTime = model.CheckNotificationResetTime,
            IsRated = model.IsRated,
            LastRateUpShow = model.LastRateUsPopupShow,
            IsRateUsPopupFirstDisplayed = model.IsRateUsPopupFirstDisplayed,
            FreeCrystalsCurrentTime = (float)Bounded(model.FreeHardCCurrentTime),
            IsFreeCrystalsForAdsActive = model.IsFreeHardCRewardedActive,
            GachaPackagesOpened = model.GachaCOpened,
            CurrentDailyReward = model.CurrentDailyReward,
            IsCurrentRewardClaimed = model.IsCurrentDailyRewardClaimed,
            ResearchesMade = model.ResearchesMade,
            MiceCatched = model.MiceCatched,
            TreatsUses = model.TreatsUses,
            STBUses = model.STBUses,
            FriendsInvitedNum = model.FriendsInvitedNum,
            IsFriendsBoostModifier = model.IsFriendsBoostModifier,
            FriendsBoostModifierCurrentTime = model.FriendsBoostModifierCurrentTime,
            IsFacebookLoginRewarded = model.IsFacebookLoginRewarded,
            IsPayingUser = model.IsPayingUser,
            PrivacyAdsPersonalisationOn = model.PrivacyAdsPersonalisationOn,
            PrivacyAnalyticsOn = model.PrivacyAnalyticsOn,
            IsPrivacyConsentSet = model.IsPrivacyConsentSet,
            Slots = [.. model.Slots.Select(StateOf)],
            Units = model.UnitsSettings.ConvertAll(unit => StateOf(unit, model.GachaBonusSettings)),
            ResearchItems = model.ResearchItems.ConvertAll(StateOf),
            AchievementItems = model.AchievementItems.ConvertAll(StateOf),
        };
    }

    private static SlotState StateOf(SlotModel slot) => new()
    {
        SoftValue = Capped(slot.SoftValue),
        NumUnits = slot.UnitsNumber,
        IsActive = slot.Active,
        IsAutomated = slot.IsAutomated,
        UnitNumberTimeBonusMultiplier = Saturated(slot.UnitNumberTimeBonusMultiplier),
        UnitNumberProfitBonusMultiplier = Saturated(slot.UnitNumberProfitBonusMultiplier),
        UnitCostBonusMultiplier = Saturated(slot.UnitCostBonusMultiplier),
        TimeBonusMultiplier = Saturated(slot.TimeBonusMultiplier),
        TreatDuration = (float)Bounded(slot.TreatDuration),
        TreatActivationTime = (float)Bounded(slot.TreatActivationTime),
        TreatState = slot.TreatState,
        ProfitShopBonusMultiplierBD = Capped(slot.ProfitShopBonusMultiplier),
        AnimalId = slot.UnitId,
        Animal = new(),
    };

    private static AnimalState StateOf(UnitsSettingsData unit, List<GachaBonusesSettingsData> levels) => new()
    {
        Name = unit.Name,
        NumCards = unit.NumCards,
        GachaBonusMultiplier = unit.GachaBonusMultiplier,
        isActivated = unit.IsActivated,
        IsDiscovered = unit.IsDiscovered(levels),
    };

    private static ResearchItemState StateOf(ResearchItem item) => new()
    {
        Id = item.Id,
        Level = item.Level,
        ResearchTimeLeft = (float)item.ResearchTimeLeft,
        IsResearching = item.IsResearching,
    };

    private static AchievementItemState StateOf(AchievementItem item) =>
        new() { Id = item.Id, Level = item.Level, LevelClaimed = item.LevelClaimed };

    private static DailyTask Capped(DailyTask task) => new()
    {
        TaskTypeId = task.TaskTypeId,
        ValueToComplete = Capped(task.ValueToComplete),
        ValueCurrent = Capped(task.ValueCurrent),
        AnimalId = task.AnimalId,
        RefreshTime = task.RefreshTime,
        LocalizationKey = task.LocalizationKey,
        IsCompleted = task.IsCompleted,
    };

    private static bool IsWithinRange(DailyTask task) => Fits(task.ValueToComplete) && Fits(task.ValueCurrent);

    // Coins and hearts have no top that play keeps below. Every "multiply your coins" reward multiplies them once more, and
    // the income is the product of the hearts and the shop's factor, each of which may be at the top itself, while a round's
    // hearts grow with its earnings. So no margin left at the load would hold through a long session, and a margin that
    // did would only move the refusal to the next start. A game past the top therefore saves the top, as the factors do.
    private static BigDouble Capped(BigDouble amount)
    {
        if (Fits(amount))
            return amount;
        return amount.Exponent > 0
            ? new(Math.CopySign(LargestNumerator, amount.Numerator), GameStateCheck.MaxExponent)
            : BigDouble.ZERO;
    }

    // As the check has it: not-a-number is repaired after the load.
    private static bool Fits(BigDouble amount) =>
        amount.Exponent is >= -GameStateCheck.MaxExponent and <= GameStateCheck.MaxExponent || amount.Numerator is 0 or double.NaN;

    // A factor that is bought again and again outgrows a float in the end, and that must not cost the player the save.
    private static float Saturated(float factor) => Math.Min(factor, float.MaxValue);

    // Nor must a remote length that is meant to last for ever, or a countdown that every absence takes further below zero.
    private static double Bounded(double seconds) => Math.Clamp(seconds, -GameStateCheck.MaxSeconds, GameStateCheck.MaxSeconds);
}

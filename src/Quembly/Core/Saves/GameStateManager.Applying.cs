/*
 * Copies a GameState into the running model and the app's settings. SetValues is the entrance for
 * a record that has yet to be checked, while Load checks the record from a file itself and goes
 * straight to Apply. Apply sets the language and sound, then the plain values, then the fields
 * that depend on the save version, and last the slots, species and items. Slots and species are
 * paired with the model by position, research and achievement items by id.
 */
namespace Quembly.Core;

public static partial class GameStateManager
{
    /// <summary>
    /// The record's SaveVersion is compared with these two bounds. Below a bound, the fields that
    /// belong to it are left out and the model keeps its own.
    /// </summary>
    private const int FirstVersionWithPrivacy = 518;
    private const int FirstVersionWithMegaGoal = 522;

    /// <summary>Applies a record whole or not at all. The model takes over the record's lists.</summary>
    /// <exception cref="InvalidDataException">The record does not fit the model, which is unchanged.</exception>
    public static void SetValues(GameModel model, GameState? state)
    {
        if (state is null)
            return;
        // The check has to be complete before the first assignment, since Apply keeps no earlier
        // values to go back to.
        GameStateCheck.Require(state, model);
        Apply(model, state);
    }

    /// <summary>
    /// The state must have passed GameStateCheck.Require against this same model: the
    /// null-forgiving reads and the indexing further down rely on it.
    /// </summary>
    private static void Apply(GameModel model, GameState state)
    {
        App app = model.App;
        // Any other number would show every text as its key. It is not worth the game, so the language stays as it is.
        if (LocalizationManager.IsGameLanguage(state.Locale))
            app.Localization.CurrentLocalization = state.Locale;
        app.Game!.Audio.IsSoundEffectsOn = state.IsAudioEffectsOn;
        app.Game.Audio.IsAmbientSoundsOn = state.IsEmbientSoundOn;

        ApplyPlainValues(model, state);
        // This can only turn the type into Payer. A record with false leaves the type as it was.
        if (state.IsPayingUser)
            app.Segmentation.PlayerType = PlayerType.Payer;
        ApplyLaterAdditions(model, state);
        // Zip stops at the shorter side: with 10 slots and 8 saved ones, the last two slots stay
        // as the model has them.
        foreach (var (slot, saved) in model.Slots.Zip(state.Slots!))
            ApplySlot(slot, saved);
        ApplySpecies(model.UnitsSettings, state, app.Localization.Dictionary);
        ApplyItems(model, state);
    }

    private static void ApplyPlainValues(GameModel model, GameState state)
    {
        model.SaveVersion = state.SaveVersion;
        model.TotalTimePlayed = state.TotalTimePlayed;
        model.TutorialShopSkipTimeCompleted = state.TutorialTimeRewindCompleted;
        model.IsIOSPushPromptShown = state.IsnotificationsegisterShown;
        model.AppLaunchesNum = state.NumAppLaunces;
        model.MostSlotsUnlocked = state.MostSlotsUnlocked;
        model.IsTutorialPassed = state.IsTutorialPassed;
        model.GuaranteedBoostGachaC = state.GuarantiedPackageFromAnyBoost;
        model.CurrentTutorialStep = state.CurrentTutorilStep;
        model.CurrentResetNumber = state.CurrentResetNumber;
        model.CurrentHotOffer = state.CurrentHotOffer;
        model.HotOfferTimeLeft = state.HotOfferTimeLeft;
        // CheckMoney has refused null for these amounts, so Value cannot throw. Not-a-number can
        // still arrive here.
        model.SoftCTotal = state.SoftValueOverall!.Value;
        model.SoftC = state.SoftValue!.Value;
        model.HardC = state.HardValue;
        model.ResetC = state.ResetValue!.Value;
        model.ResearchC = state.ResearchC;
        model.GachaC = state.Packages;
        model.PlayerLevel = state.PlayerLevel;
        model.ExpC = state.PlayerXP;
        model.LTBDuration = state.LongTermBonusDuration;
        model.PermanentBonusMultiplier = state.PermanentBonusMultiplier;
        model.GachaCPurchasedSoft = state.CurrentGachaPackageBought;
        model.ResearchPointsBoughtTotal = state.ResearchPointsBoughtTotal;
        // Saving fills this field from TimeStampToSave, so a save and a load need not give back
        // the same LastTimeStamp.
        model.LastTimeStamp = state.LastTimeStamp;
        model.LastTimeDailyRewardClaimed = state.LastTimeDailyRewardClaimed;
        model.DailyRewardsUnits = state.DailyRewardsAnimals!;
        model.DailyTasks = state.DailyTasks!;
        model.AccRewsCurrentTime = state.AccRewsCurrentTime;
        model.AccRewsUnlocked = state.AccRewsUnlocked;
        model.LastHotOfferOnStart = state.LastHotOfferOnStart;
        model.NextResetTime = state.NextResetTime;
        model.UsedShopBonusItems = state.UsedShopBonuses!;
        model.UsedHotOffers = state.UsedHotOffers!;
        model.NumSlotTapsOverall = (int)state.NumSlotTapsOverall;
        model.AdsWatched = (int)state.AdsWatched;
        model.AdsWatchedOverall = state.AdsWatchedOverall;
        model.AdditionalResetBonusPercent = state.AdditionalResetBonusPersent;
        model.NumMaxActiveSlots = state.NumMaxActiveSlots;
        model.CheckNotificationLTBTime = state.CheckNotificationLTBTime;
        model.CheckNotificationResetTime = state.CheckNotificationResetTime;
        model.IsRated = state.IsRated;
        model.LastRateUsPopupShow = state.LastRateUpShow;
        model.IsRateUsPopupFirstDisplayed = state.IsRateUsPopupFirstDisplayed;
        model.FreeHardCCurrentTime = state.FreeCrystalsCurrentTime;
        model.IsFreeHardCRewardedActive = state.IsFreeCrystalsForAdsActive;
        model.GachaCOpened = state.GachaPackagesOpened;
        // The last cell, CellCount - 1, is kept; from CellCount on the calendar begins again at 0.
        // The check has refused negative numbers.
        model.CurrentDailyReward = state.CurrentDailyReward < DailyRewardsAnimals.CellCount ? state.CurrentDailyReward : 0;
        model.IsCurrentDailyRewardClaimed = state.IsCurrentRewardClaimed;
        model.ResearchesMade = state.ResearchesMade;
        model.MiceCatched = state.MiceCatched;
        model.TreatsUses = state.TreatsUses;
        model.STBUses = state.STBUses;
        model.FriendsInvitedNum = state.FriendsInvitedNum;
        model.IsFriendsBoostModifier = state.IsFriendsBoostModifier;
        model.FriendsBoostModifierCurrentTime = state.FriendsBoostModifierCurrentTime;
        model.IsFacebookLoginRewarded = state.IsFacebookLoginRewarded;
        model.IsPayingUser = state.IsPayingUser;
    }

    /// <summary>
    /// A record of version 520 gets past the first test and not the second: its privacy choices are
    /// applied, while the model's mega goal values stay.
    /// </summary>
    private static void ApplyLaterAdditions(GameModel model, GameState state)
    {
        if (state.SaveVersion >= FirstVersionWithPrivacy)
        {
            model.IsPrivacyConsentSet = state.IsPrivacyConsentSet;
            model.PrivacyAnalyticsOn = state.PrivacyAnalyticsOn;
            // The analytics helper holds a status of its own, which has to be set together with
            // the model's.
            model.App.Analytics.Helper.AnalyticsGDPRStatus = state.PrivacyAnalyticsOn;
            model.PrivacyAdsPersonalisationOn = state.PrivacyAdsPersonalisationOn;
        }
        if (state.SaveVersion >= FirstVersionWithMegaGoal)
        {
            model.MegaGoalCurrentTime = state.MegaGoalCurrentTime;
            model.MegaGoalTasksCurrent = state.MegaGoalTasksCurrent;
        }
    }

    /// <summary>
    /// The species is taken from AnimalId, and the saved Animal is not read. A closed slot without
    /// a species keeps None.
    /// </summary>
    private static void ApplySlot(SlotModel slot, SlotState saved)
    {
        slot.Active = saved.IsActive;
        slot.IsAutomated = saved.IsAutomated;
        slot.SoftValue = saved.SoftValue!.Value;
        slot.UnitsNumber = saved.NumUnits;
        slot.UnitNumberProfitBonusMultiplier = saved.UnitNumberProfitBonusMultiplier;
        slot.UnitNumberTimeBonusMultiplier = saved.UnitNumberTimeBonusMultiplier;
        slot.TimeBonusMultiplier = saved.TimeBonusMultiplier;
        slot.ProfitShopBonusMultiplier = saved.ProfitShopBonusMultiplierBD!.Value;
        slot.UnitCostBonusMultiplier = saved.UnitCostBonusMultiplier;
        slot.TreatDuration = saved.TreatDuration;
        slot.TreatActivationTime = saved.TreatActivationTime;
        slot.TreatState = saved.TreatState;

        // An open slot needs a species from the first frame on. The default one has the id of its slot.
        slot.UnitId = saved is { IsActive: true, AnimalId: GameModel.None } ? (int)slot.Id : saved.AnimalId;
    }

    /// <summary>
    /// An AnimalId is a position in the species list, which the check has kept within bounds. With
    /// 30 species and 28 saved, the first two passes decide for the last two. With 3 slots
    /// unlocked, the first pass activates default species whose SlotId is below 3.
    /// </summary>
    private static void ApplySpecies(
        List<UnitsSettingsData> species, GameState state, IReadOnlyDictionary<string, LocalizationData> texts)
    {
        // These two passes only tell for species added since the save; the saved ones are overwritten below.
        foreach (var unit in species.Where(unit => unit.IsDefault && unit.SlotId < state.MostSlotsUnlocked))
            unit.IsActivated = true;
        foreach (var slot in state.Slots!.Where(slot => slot is { IsActive: true, AnimalId: not GameModel.None }))
            species[slot.AnimalId].IsActivated = true;

        foreach (var (unit, saved) in species.Zip(state.Units!))
        {
            // The name is the key of a text. A key that has none, damaged or renamed since, would be shown as it stands.
            if (texts.ContainsKey(saved.Name!))
                unit.Name = saved.Name!;
            unit.NumCards = saved.NumCards;
            unit.GachaBonusMultiplier = saved.GachaBonusMultiplier;
            unit.IsActivated = saved.isActivated;
        }
    }

    /// <summary>
    /// Items are found by id, so the record's order does not matter, and an item it leaves out
    /// keeps its values. If an id occurs twice, the later entry wins. A type added to the enums
    /// needs an item in the model, because First throws when it finds none.
    /// </summary>
    private static void ApplyItems(GameModel model, GameState state)
    {
        // A null list counts as empty here, which is why the check lets one through.
        foreach (var saved in state.ResearchItems ?? [])
        {
            var item = model.ResearchItems.First(item => item.Id == saved.Id).Item;
            (item.Level, item.IsResearching, item.ResearchTimeLeft) = (saved.Level, saved.IsResearching, saved.ResearchTimeLeft);
        }
        foreach (var saved in state.AchievementItems ?? [])
        {
            var item = model.AchievementItems.First(item => item.Id == saved.Id).Item;
            (item.Level, item.LevelClaimed) = (saved.Level, saved.LevelClaimed);
        }
    }
}

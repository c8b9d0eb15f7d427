/*
 * Checks how a saved record is applied to the running model. Each test takes a complete record
 * from PlayedGame, alters a few fields, passes it to GameStateManager.SetValues and reads the
 * model afterwards. A record with an impossible value must be refused before anything is written.
 * Older versions, unknown languages, missing species and reordered lists are accepted and adapted.
 */
namespace Quembly.Tests.Core;

public sealed class ApplyingTests : SaveTest
{
    /// <summary>
    /// Each row pairs one fault with the name the refusal must contain. Many faults sit just past a
    /// limit: PlayerLevel equals the length of its table, AccRewsUnlocked is one above the count,
    /// and lists have one entry too many or too few. Others are null, negative, not finite or
    /// undefined enum values.
    /// </summary>
    [Fact]
    public void A_record_that_does_not_fit_is_refused_by_name_and_changes_nothing()
    {
        (string Field, Action<GameState> Spoil)[] faults =
        [
            ("SoftValue", state => state.SoftValue = null),
            ("ResetValue", state => state.ResetValue = new BigDouble(double.PositiveInfinity, 3)),
            ("SoftValueOverall", state => state.SoftValueOverall = new BigDouble(1, long.MaxValue)),
            ("HardValue", state => state.HardValue = double.NegativeInfinity),
            ("HardValue", state => state.HardValue = -1),
            ("PlayerXP", state => state.PlayerXP = -0.5),
            ("Packages", state => state.Packages = -1),
            ("ResearchC", state => state.ResearchC = int.MinValue),
            ("CurrentDailyReward", state => state.CurrentDailyReward = -1),
            ("AdditionalResetBonusPersent", state => state.AdditionalResetBonusPersent = -3),
            ("NextResetTime", state => state.NextResetTime = 1e300),
            ("LastTimeStamp", state => state.LastTimeStamp = DateTime.MaxValue),
            ("PlayerLevel", state => state.PlayerLevel = (uint)Model.PlayerLevels.Length),
            ("CurrentHotOffer", state => state.CurrentHotOffer = 8),
            ("AccRewsUnlocked", state => state.AccRewsUnlocked = Model.AccRews.Count + 1),
            ("CurrentTutorilStep", state => (state.IsTutorialPassed, state.CurrentTutorilStep) = (false, 11)),
            ("UsedHotOffers", state => state.UsedHotOffers = null),
            ("usedHotOffer", state => state.UsedHotOffers = [8]),
            ("Slots", state => state.Slots!.Add(state.Slots[0])),
            ("Slots", state => state.Slots![8] = null!),
            ("slot.AnimalId", state => state.Slots![0].AnimalId = -2),
            ("slot.TreatState", state => state.Slots![8].TreatState = (TreatStates)4),
            ("Units", state => state.Units!.Add(state.Units[0])),
            ("calendarLength", state => state.DailyRewardsAnimals = Calendar("[1,2]")),
            ("animals", state => state.DailyRewardsAnimals = Calendar("null")),
            ("calendarAnimal", state => state.DailyRewardsAnimals!.SetAnimalId(Model.UnitsSettings.Count, 0)),
            ("tasks.Count", state => state.DailyTasks!.RemoveAt(2)),
            ("task.AnimalId", state => state.DailyTasks![0].AnimalId = -1),
            ("research.Id", state => state.ResearchItems![0].Id = 5),
            ("research.Level", state => state.ResearchItems![0].Level = 1000),
            ("LevelClaimed", state => state.AchievementItems![^1].LevelClaimed = 1),
        ];
        // The model's own JSON serves as the snapshot, so a change to any field that is saved
        // would show up.
        string before = GameStateManager.SaveToJson(Model);

        Assert.All(faults, fault =>
        {
            // A new record for each fault keeps the damages apart; with a shared one, an earlier
            // fault would be reported again.
            GameState state = PlayedGame();
            fault.Spoil(state);
            var refusal = Assert.Throws<InvalidDataException>(() => GameStateManager.SetValues(Model, state));
            Assert.Contains(fault.Field, refusal.Message);
            // Fails if values were assigned before the whole record had been checked. It also
            // ensures that the next fault starts from the same model.
            Assert.Equal(before, GameStateManager.SaveToJson(Model));
        });
    }

    /// <summary>
    /// Consent counts from version 518 and the mega goal tasks from 522. Below that, the record's
    /// true and 5 are ignored and the model keeps false and 0.
    /// </summary>
    [Theory]
    [InlineData(517, false, 0)]
    [InlineData(518, true, 0)]
    [InlineData(521, true, 0)]
    [InlineData(522, true, 5)]
    public void Old_versions_do_not_set_what_they_never_had(int version, bool isConsentSet, int megaGoalTasks)
    {
        GameState state = PlayedGame();
        (state.SaveVersion, state.IsPrivacyConsentSet, state.MegaGoalTasksCurrent) = (version, true, 5);

        GameStateManager.SetValues(Model, state);

        Assert.Equal((isConsentSet, megaGoalTasks), (Model.IsPrivacyConsentSet, Model.MegaGoalTasksCurrent));
    }

    /// <summary>
    /// The calendar has 24 cells, numbered 0 to 23, so a saved 24 means that the last one is done
    /// and starts again at 0. Negative values are refused instead.
    /// </summary>
    [Theory]
    [InlineData(23, 23)]
    [InlineData(24, 0)]
    public void The_calendar_wraps_after_its_last_cell(int saved, int applied)
    {
        GameState state = PlayedGame();
        state.CurrentDailyReward = saved;

        GameStateManager.SetValues(Model, state);

        Assert.Equal(applied, Model.CurrentDailyReward);
    }

    /// <summary>
    /// The record knows only the first species. Those missing from it are activated if they are
    /// default ones with an unlocked slot, or if they already stand in a slot, as the newcomer does
    /// in slot 0.
    /// </summary>
    [Fact]
    public void Species_added_since_the_save_are_activated_by_their_slot()
    {
        GameState state = PlayedGame();
        int newcomer = Model.UnitsSettings[^1].Id;
        (state.Units, state.MostSlotsUnlocked, state.Slots![0].AnimalId) = (state.Units![..1], 2, newcomer);

        GameStateManager.SetValues(Model, state);

        // Skips the first species because its state comes from the record. With 2 slots unlocked,
        // only the slot ids 0 and 1 qualify.
        var defaults = Model.UnitsSettings.Skip(1).Where(unit => unit.IsDefault && unit.SlotId < 2).Select(unit => unit.Id);
        // The newcomer is the last entry of UnitsSettings, so it is also expected last.
        Assert.Equal([.. defaults, newcomer], Model.UnitsSettings.Where(unit => unit.IsActivated).Select(unit => unit.Id));
    }

    [Fact]
    public void A_language_the_game_does_not_have_is_passed_over_and_the_rest_is_taken()
    {
        Game.App.Localization.CurrentLocalization = Languages.German;
        GameState state = PlayedGame();
        // The game has ChineseSimplified, but this value is a different one that it does not
        // offer.
        state.Locale = Languages.Chinese;

        GameStateManager.SetValues(Model, state);

        // The 77 comes from the played record and shows that applying went on after the language
        // was passed over.
        Assert.Equal((Languages.German, 77.0), (Game.App.Localization.CurrentLocalization, Model.HardC));
    }

    /// <summary>
    /// The second key is misspelt on purpose and has no text, so that species keeps the name it
    /// had.
    /// </summary>
    [Fact]
    public void A_saved_name_is_taken_only_if_it_has_a_text()
    {
        GameState state = PlayedGame();
        (state.Units![0].Name, state.Units[1].Name) = ("Species.7.Name", "Species.1.Nqme");

        GameStateManager.SetValues(Model, state);

        Assert.Equal(("Species.7.Name", "Species.1.Name"), (Model.UnitsSettings[0].Name, Model.UnitsSettings[1].Name));
    }

    /// <summary>
    /// The single research record has id 3 and must land at index 3, not 0. Reversing the
    /// achievements likewise must not move the first one's level to the last.
    /// </summary>
    [Fact]
    public void Research_and_achievements_are_matched_by_id()
    {
        GameState state = PlayedGame();
        state.ResearchItems = [new() { Id = 3, Level = 2 }];
        state.AchievementItems!.Reverse();

        GameStateManager.SetValues(Model, state);

        Assert.Equal([0, 0, 0, 2, 0], Model.ResearchItems.Select(item => item.Level));
        Assert.Equal((1, 0), (Model.AchievementItems[0].Level, Model.AchievementItems[^1].Level));
    }

    /// <summary>
    /// Builds a calendar from raw JSON, so that cells can be null or of the wrong length. The space
    /// after the inserted cells keeps the closing braces of the JSON apart from those of the
    /// interpolation.
    /// </summary>
    private static DailyRewardsAnimals? Calendar(string cells) =>
        CloudText.Read($$"""{"DailyRewardsAnimals":{"animals":{{cells}} } }""").DailyRewardsAnimals;
}

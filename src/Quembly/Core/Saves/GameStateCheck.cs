/*
 * Tests a GameState against the tables of a GameModel, one group of checks after another from
 * money to achievements, and stops at the first misfit by throwing. The group methods hold the
 * limits, and the small helpers at the end compare and raise the exception that Refusal builds.
 * GameStateManager calls Require before it writes a save file and before it applies a record, so
 * Apply can index and unwrap values without testing them again. Neither the record nor the model
 * is changed.
 */
using NameOf = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Quembly.Core;

/// <summary>
/// Decides whether a whole record fits the bound tables, before any of it is applied. It refuses what would break the game
/// and nothing that is merely unlikely, since a refusal costs the player a save.
/// </summary>
public static class GameStateCheck
{
    // Far beyond any play, and small enough that sums of times and products of amounts cannot overflow.
    public const double MaxSeconds = 1e11;
    /// <summary>
    /// Exponents from -2147483647 to 2147483647 pass. Saving caps amounts at this same number, so a
    /// game that outgrows it still gives a record that passes here.
    /// </summary>
    public const long MaxExponent = int.MaxValue;
    /// <summary>
    /// The 1e11 of MaxSeconds is about 3,170 years, so a moment in year 5000 plus the longest time
    /// ends near 8170, below the 9999 where DateTime stops.
    /// </summary>
    private const int MaxYear = 5000;

    /// <exception cref="InvalidDataException">Names the first field that does not fit, and its value.</exception>
    public static void Require(GameState state, GameModel model)
    {
        CheckMoney(state);
        CheckTimes(state);
        CheckIds(state, model);
        CheckSlots(Entries(state.Slots, model.Slots.Length), model.UnitsSettings.Count);
        CheckSpecies(Entries(state.Units, model.UnitsSettings.Count));
        CheckCalendar(Present(state.DailyRewardsAnimals).animals, model.UnitsSettings.Count);
        CheckTasks(Entries(state.DailyTasks, DailyTasksConfig.TASKS_NUMBER), model.UnitsSettings.Count);
        if (state.ResearchItems is not null)
            CheckResearch(Entries(state.ResearchItems, model.ResearchItems.Count), model);
        if (state.AchievementItems is not null)
            CheckAchievements(Entries(state.AchievementItems, model.AchievementItems.Count), model);
    }

    private static void CheckMoney(GameState state)
    {
        Amount(state.SoftValue);
        Amount(state.SoftValueOverall);
        Amount(state.ResetValue);
        Count(state.HardValue);
        Count(state.PlayerXP);
        Within(state.Packages, 0, int.MaxValue);
        Within(state.ResearchC, 0, int.MaxValue);
        // Anything from 24 up starts the calendar again, but below its first cell nothing is ever there to claim.
        Within(state.CurrentDailyReward, 0, int.MaxValue);
        Factor(state.PermanentBonusMultiplier);
        Factor(state.AdditionalResetBonusPersent);
        Finite(state.BaseResetBonusPersent);
        // Both counters are cast to int when applied, so the range of int is the whole demand and
        // a negative one passes.
        Within(state.NumSlotTapsOverall, int.MinValue, int.MaxValue);
        Within(state.AdsWatched, int.MinValue, int.MaxValue);
    }

    private static void CheckTimes(GameState state)
    {
        Seconds(state.TotalTimePlayed);
        Seconds(state.HotOfferTimeLeft);
        Seconds(state.LongTermBonusDuration);
        Seconds(state.MegaGoalCurrentTime);
        Seconds(state.AccRewsCurrentTime);
        Seconds(state.NextResetTime);
        Seconds(state.CheckNotificationLTBTime);
        Seconds(state.CheckNotificationResetTime);
        Seconds(state.CheckNotificationTime);
        Seconds(state.FreeCrystalsCurrentTime);
        Seconds(state.FriendsBoostModifierCurrentTime);
        Moment(state.LastTimeStamp);
        Moment(state.LastTimeDailyRewardClaimed);
        Moment(state.LastHotOfferOnStart);
        Moment(state.LastRateUpShow);
    }

    private static void CheckIds(GameState state, GameModel model)
    {
        // A level may reach the length less one, as an index does. The slot numbers below are
        // counts and may equal the length: with 10 slots, 10 passes and 11 is refused.
        Within(state.PlayerLevel, 0, model.PlayerLevels.Length - 1);
        Within(state.MostSlotsUnlocked, 0, model.Slots.Length);
        Within(state.NumMaxActiveSlots, 0, model.Slots.Length);
        Within(state.AccRewsUnlocked, 0, model.AccRews.Count);
        Within(state.CurrentHotOffer, GameModel.None, model.HotOffers.Length - 1);
        // A finished tutorial may carry any step number. The name is given by hand, since the
        // captured one would contain the cast.
        if (!state.IsTutorialPassed)
            Defined((TutorialSteps)state.CurrentTutorilStep, nameof(state.CurrentTutorilStep));

        foreach (int usedHotOffer in Present(state.UsedHotOffers))
            Within(usedHotOffer, 0, model.HotOffers.Length - 1);
        // The bound is the highest id, not the number of rows: with ids 0, 1 and 5, a used bonus 3
        // passes and 6 does not.
        int lastShopId = model.ShopBonusesList.Max(row => row.Id);
        foreach (int usedShopBonus in Present(state.UsedShopBonuses))
            Within(usedShopBonus, 0, lastShopId);
    }

    private static void CheckSlots(List<SlotState> slots, int speciesCount)
    {
        foreach (SlotState slot in slots)
        {
            Amount(slot.SoftValue);
            Amount(slot.ProfitShopBonusMultiplierBD);
            // Amount has to come first, because it refuses null and so makes Value usable. It lets
            // not-a-number through, but Factor refuses that for a multiplier, along with a
            // negative numerator.
            Factor(slot.ProfitShopBonusMultiplierBD!.Value.Numerator, nameof(slot.ProfitShopBonusMultiplierBD));
            Within(slot.NumUnits, 0, int.MaxValue);
            Within(slot.AnimalId, GameModel.None, speciesCount - 1);
            Factor(slot.UnitNumberTimeBonusMultiplier);
            Factor(slot.UnitNumberProfitBonusMultiplier);
            Factor(slot.UnitCostBonusMultiplier);
            Factor(slot.TimeBonusMultiplier);
            Seconds(slot.TreatDuration);
            Seconds(slot.TreatActivationTime);
            Defined(slot.TreatState);
        }
    }

    private static void CheckSpecies(List<AnimalState> units)
    {
        foreach (AnimalState unit in units)
        {
            // Applying looks the name up in a dictionary, which throws on a null key. An unknown
            // name passes, since ApplySpecies then leaves the model's name alone.
            Present(unit.Name);
            Within(unit.NumCards, 0, int.MaxValue);
            Finite(unit.GachaBonusMultiplier);
            Finite(unit.ProfitBonusMultiplier);
        }
    }

    private static void CheckCalendar(int[]? animals, int speciesCount)
    {
        int calendarLength = Present(animals).Length;
        Within(calendarLength, DailyRewardsAnimals.CellCount, DailyRewardsAnimals.CellCount);
        foreach (int calendarAnimal in animals!)
            Within(calendarAnimal, GameModel.None, speciesCount - 1);
    }

    private static void CheckTasks(List<DailyTask> tasks, int speciesCount)
    {
        // An empty list is filled after the load; a short one never would be.
        if (tasks.Count > 0)
            Within(tasks.Count, DailyTasksConfig.TASKS_NUMBER, DailyTasksConfig.TASKS_NUMBER);
        foreach (DailyTask task in tasks)
        {
            Defined((DailyTaskType)task.TaskTypeId, nameof(task.TaskTypeId));
            Amount(task.ValueToComplete);
            Amount(task.ValueCurrent);
            Within(task.AnimalId, 0, speciesCount - 1);
            Moment(task.RefreshTime);
        }
    }

    private static void CheckResearch(List<ResearchItemState> tracks, GameModel model)
    {
        foreach (ResearchItemState research in tracks)
        {
            Defined((ResearchTypes)research.Id, "research.Id");
            // Rows of other ids count as 0, so top is the highest level of this track, or 0 if it
            // has no rows.
            int top = model.ResearchSettings.Max(row => row.Id == research.Id ? row.Level : 0);
            // A running track still needs a level to reach: with a top of 5, an idle one passes at
            // 0 to 5 and a running one at 0 to 4.
            Within(research.Level, 0, research.IsResearching ? top - 1 : top);
            Seconds(research.ResearchTimeLeft);
        }
    }

    private static void CheckAchievements(List<AchievementItemState> achievements, GameModel model)
    {
        foreach (AchievementItemState achievement in achievements)
        {
            Defined((AchievementTypes)achievement.Id, "achievement.Id");
            Within(achievement.Level, 0, model.AchievementsSettings.Max(row => row.Id == achievement.Id ? row.Level : 0));
            Within(achievement.LevelClaimed, 0, achievement.Level);
        }
    }

    private static T Present<T>(T? value, [NameOf(nameof(value))] string name = "") where T : class =>
        value ?? throw Refusal(name, "absent");

    /// <summary>
    /// A list shorter than the table passes, since applying copes with missing entries. A longer
    /// one would hold entries without a place, and a null entry would fail when its fields are
    /// read.
    /// </summary>
    private static List<T> Entries<T>(List<T>? list, int most, [NameOf(nameof(list))] string name = "") where T : class
    {
        Within(Present(list, name).Count, 0, most, $"the length of {name}");
        return list!.TrueForAll(entry => entry is not null) ? list : throw Refusal($"an entry of {name}", "absent");
    }

    // Not-a-number passes: the model repairs such money after the load.
    private static void Amount(BigDouble? value, [NameOf(nameof(value))] string name = "")
    {
        BigDouble amount = value ?? throw Refusal(name, "absent");
        // Zero and not-a-number pass with whatever exponent: 0 x 10^9999999999 is accepted, 1 x
        // 10^9999999999 is not. The pattern matches NaN, which == would not.
        bool isInRange = amount.Exponent is >= -MaxExponent and <= MaxExponent || amount.Numerator is 0 or double.NaN;
        if (double.IsInfinity(amount.Numerator) || !isInRange)
            throw Refusal(name, $"{amount.Numerator} x 10^{amount.Exponent}");
    }

    private static void Finite(double value, [NameOf(nameof(value))] string name = "") =>
        Within(value, double.MinValue, double.MaxValue, name);

    private static void Count(double value, [NameOf(nameof(value))] string name = "") => Within(value, 0, double.MaxValue, name);

    private static void Factor(double value, [NameOf(nameof(value))] string name = "") => Within(value, 0, double.MaxValue, name);

    private static void Seconds(double value, [NameOf(nameof(value))] string name = "") =>
        Within(value, -MaxSeconds, MaxSeconds, name);

    private static void Moment(DateTime value, [NameOf(nameof(value))] string name = "") => Within(value.Year, 1, MaxYear, name);

    private static void Within(double value, double min, double max, [NameOf(nameof(value))] string name = "")
    {
        // Comparisons with NaN are false, so the negated form refuses it. Written as value < min
        // || value > max, the test would let it through.
        if (!(value >= min && value <= max))
            throw Refusal(name, $"{value}, not from {min} to {max}");
    }

    private static void Defined<T>(T value, [NameOf(nameof(value))] string name = "") where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            throw Refusal(name, $"{value}, which is unknown");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions. Write and Load catch this type and turn a refusal into a logged failure.
    /// </summary>
    private static InvalidDataException Refusal(string name, string value) => new($"In the saved game {name} is {value}.");
}

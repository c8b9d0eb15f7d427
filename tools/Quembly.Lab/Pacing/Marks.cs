/*
 * Turns a played month into rows of name, measured value, target and verdict. Times come from the
 * diary, while what is left to buy or reach is read from the model as it stands when the rows are
 * enumerated. The rows are produced lazily, so they have to be read after the last day is played
 * and before the month is disposed.
 */
namespace Quembly.Lab;

/// <summary>What good pacing means, as figures that a played month must meet.</summary>
public static class Marks
{
    public static IEnumerable<(string Name, string Measured, string Target, bool IsMet)> Of(Month month)
    {
        var (diary, model) = (month.Diary, month.Game.Model);
        yield return Within("first animal bought", diary.TimeOf(Diary.FirstAnimal), 1);
        yield return Within("second slot", diary.TimeOf(Diary.Slot(2)), 2);
        yield return Within("third slot", diary.TimeOf(Diary.Slot(3)), 6);
        yield return Within("longest wait, first hour", diary.LongestWait, 3);

        var (step, stepTime) = diary.Steps.Where(entry => entry.Key <= TutorialSteps.Reset_ResetPopup)
            .MaxBy(entry => entry.Value);
        yield return Within($"longest step ({step})", stepTime, 12);

        var reset = diary.TimeOf(Diary.FirstReset);
        yield return ("first reset", Text(reset), "45 to 90 min", reset?.TotalMinutes is >= 45 and <= 90);
        yield return ("income after it", $"x{diary.FirstResetFactor:F1}", "at least x2", diary.FirstResetFactor >= 2);

        // The second round is held to half of what the first one took: 60 minutes to that slot
        // give a limit of 30. If the slot was never reached, the limit is 0.
        double halfOfRoundOne = diary.TimeOf(Diary.Slot(GameModel.SlotsForReset))?.TotalMinutes / 2 ?? 0;
        yield return Within("six slots in round two", diary.TimeOf(Diary.SixSlotsAgain) - reset, halfOfRoundOne);
        yield return Within("tutorial passed", diary.TimeOf(Diary.TutorialPassed), 150);

        int? day = diary.TimeOf(Diary.Slot(GameModel.SlotCount)) is { } ninth ? month.DayOf(ninth) : null;
        yield return ("ninth slot", day is null ? "never" : $"day {day}", "day 3 to 10", day is >= 3 and <= 10);

        // Counted by price, because a reset puts every upgrade back on the shelf.
        var mostEarned = month.MostEarnedInARound;
        yield return Left("upgrades", model.SoftCurrencyItemList.Count(item => item.BigSoftCost > mostEarned));
        yield return Left("research", model.ResearchSettings.Count(
            row => row.Level > model.Research((ResearchTypes)row.Id)!.Level));
        // The level counts as an index, so 50 entries and level 30 leave 19.
        yield return Left("levels", model.PlayerLevels.Length - 1 - (int)model.PlayerLevel);
        yield return Left("species", model.UnitsSettings.Count(
            unit => unit.SaleEvent == UnitsSettingsData.NoSaleEvent && !unit.IsDiscovered(model.GachaBonusSettings)));
    }

    /// <summary>
    /// Minutes run on past the hour: 1 h 15 min 5 s reads 75:05.
    /// </summary>
    public static string Text(TimeSpan? time) => time is { } known ? $"{(int)known.TotalMinutes}:{known.Seconds:00}" : "never";

    /// <summary>
    /// A null time compares as false, so what never happened misses its mark. The exact time is
    /// compared but fractions of a second are not shown: 2 min 0.5 s prints as 2:00 and still
    /// misses 2 minutes.
    /// </summary>
    private static (string, string, string, bool) Within(string name, TimeSpan? time, double minutes) =>
        (name, Text(time), $"within {minutes:F0} min", time?.TotalMinutes <= minutes);

    private static (string, string, string, bool) Left(string what, int count) =>
        ($"{what} left on day {Month.Days}", $"{count}", "some", count > 0);
}

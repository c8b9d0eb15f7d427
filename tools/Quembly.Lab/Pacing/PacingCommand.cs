/*
 * Runs the simulated month from the command line and reports on it. Run checks the habits, has
 * Play go through the first sitting and then the days in order, and only then evaluates the marks.
 * Tables go to standard output, faults and game errors to standard error, and the exit code is 0
 * or 1.
 */
namespace Quembly.Lab;

/// <summary>Plays a month of a new game and holds it against the <see cref="Marks"/>.</summary>
public static class PacingCommand
{
    public static int Run(Options options)
    {
        string habitsName = options.Text("--habits") ?? nameof(Habits.Sensible);
        // TryParse also accepts numbers, so IsDefined is needed to turn away one that matches no
        // member.
        if (!Enum.TryParse(habitsName, ignoreCase: true, out Habits habits) || !Enum.IsDefined(habits))
            throw new UsageException($"No such habits: {habitsName}");

        using var month = new Month(options.Number("--seed", 1), habits, options.Text("--keep"));
        try
        {
            Play(month);
        }
        catch (InvalidOperationException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        // The list runs the lazy rows once, for both the printout and the exit code.
        var marks = Marks.Of(month).ToList();
        Console.WriteLine();
        foreach (var (name, measured, target, isMet) in marks)
            Console.WriteLine($"{name,-32}{measured,8}   {target,-16}{(isMet ? "" : "MISSED")}".TrimEnd());
        foreach (string error in month.Game.Errors.Distinct())
            Console.Error.WriteLine(error);

        // The other habits are played for comparison; the marks are not about them.
        return (habits != Habits.Sensible || marks.TrueForAll(mark => mark.IsMet)) && !month.Game.Errors.Any() ? 0 : 1;
    }

    private static void Play(Month month)
    {
        month.PlayFirstSitting();
        foreach (var (step, time) in month.Diary.Steps.Where(entry => entry.Value.TotalMinutes >= 1))
            Console.WriteLine($"{step,-32}{Marks.Text(time),8}");

        Console.WriteLine("\nday  best round      hearts  resets  slots  level  species  packages");
        for (int day = 1; day <= Month.Days; day++)
        {
            month.PlayDay(day);
            var model = month.Game.Model;
            Console.WriteLine(
                $"{day,3} {Text(month.MostEarnedInARound),11} {Text(model.ResetC),11} {model.CurrentResetNumber,7} "
                + $"{model.MostSlotsUnlocked,6} {model.PlayerLevel,6} {model.UnitsDiscovered,8} {model.GachaCOpened,9}");
        }
    }

    /// <summary>
    /// Cuts to one decimal instead of rounding: a numerator of 9.97 with exponent 5 gives 9.9e5,
    /// where F1 alone would give 10.0e5.
    /// </summary>
    private static string Text(BigDouble amount) =>
        amount == BigDouble.ZERO ? "0" : $"{Math.Floor(amount.Numerator * 10) / 10:F1}e{amount.Exponent}";
}

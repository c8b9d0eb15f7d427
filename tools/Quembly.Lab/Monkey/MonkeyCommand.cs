namespace Quembly.Lab;

/// <summary>Lets a monkey loose on each stage of the game at once.</summary>
public static class MonkeyCommand
{
    /// <summary>A fresh game every so often, or a long run would spend all its time in the late game.</summary>
    private const int MinutesARound = 30;

    private static readonly (string Name, Action<TestGame> Reach)[] Stages =
    [
        ("first launch", _ => { }),
        ("tutorial", game => game.EnterRoom()),
        ("level 6", game => game.JumpToLevel(6, activeSlots: 3)),
        ("first reset", game => game.JumpToLevel(12, activeSlots: 6)),
        ("all features", game => game.JumpToLevel(17, activeSlots: 6)),
        ("late game", game => game.JumpToLateGame()),
    ];

    public static int Run(Options options)
    {
        int seed = options.Number("--seed", 1);
        int minutes = options.Number("--minutes", 60);
        int rounds = Math.Max(Stages.Length, minutes / MinutesARound);
        int failures = 0;

        // Round n plays seed + n, and the seed picks the stage, so a failure comes back as the first round of its own seed.
        Parallel.For(seed, seed + rounds, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, roundSeed =>
        {
            if (Play(roundSeed, (double)minutes / rounds) is not { } failure)
                return;
            Interlocked.Increment(ref failures);
            Console.Error.WriteLine(failure);
        });

        Console.WriteLine($"{minutes} minutes of game time in {rounds} rounds from seed {seed}: {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Null when nothing broke; else what did, and how to see it again.</summary>
    public static string? Play(int seed, double minutes)
    {
        var (stage, reach) = Stages[Math.Abs(seed % Stages.Length)];
        using var game = new TestGame(seed);
        using var monkey = new Monkey(game, new(seed));
        try
        {
            reach(game);
            monkey.Play(minutes);
            return null;
        }
        catch (Exception fault)
        {
            return $"""
                --seed {seed} ({stage}) broke after {monkey.MinutesPlayed:F1} minutes: {fault}
                Its last deeds: {string.Join("; ", monkey.LastDeeds)}
                """;
        }
    }
}

/*
 * Runs the sets of pictures against one shared Studio, which gathers the names of the pictures and
 * the faults from all of them. Run checks the options, plays the chosen sets in parallel, looks
 * for missing pictures after a full run, and prints the faults. Each set receives only the studio
 * and makes its own games, so the sets must not rely on each other or on their order here.
 */
namespace Quembly.Lab;

/// <summary>Plays the game into every screen it has and takes a picture of each.</summary>
public static class ShotsCommand
{
    /// <summary>
    /// The keys are the values that --only accepts, and the comparison is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Action<Studio>> Sets = new()
    {
        ["Art"] = ArtSheets.Take,
        ["Messages"] = MessageShots.Take,
        ["Shell"] = ShellShots.Take,
        ["Tutorial"] = TutorialShots.Take,

        // The room
        ["Cards"] = CardShots.Take,
        ["Room"] = RoomShots.Take,

        // Progress
        ["Daily"] = DailyShots.Take,
        ["Boosts"] = BoostShots.Take,
        ["Levels"] = LevelShots.Take,
        ["Research"] = GoalShots.TakeResearch,
        ["Achievements"] = GoalShots.TakeAchievements,
        ["Mailbox"] = GoalShots.TakeMailbox,
        ["Encyclopaedia"] = GoalShots.TakeEncyclopaedia,

        // The shop
        ["Shop"] = ShopShots.Take,
        ["Store"] = StoreShots.Take,

        // Services
        ["Online"] = OnlineShots.Take,
    };

    private static readonly Dictionary<string, int> LanguageCodes = new()
    {
        ["en"] = Languages.English,
        ["ru"] = Languages.Russian,
        ["de"] = Languages.German,
        ["fr"] = Languages.French,
        ["es"] = Languages.Spanish,
        ["zh"] = Languages.ChineseSimplified,
    };

    /// <summary>A new popup, toast or tab without a picture is a fault too.</summary>
    private static IEnumerable<string> Wanted =>
    [
        .. PopupTemplates.All(),
        .. NoticeTemplates.All(),
        .. Enum.GetNames<ShopView.ShopTabs>().Select(tab => $"shop-{tab.ToLowerInvariant()}"),
    ];

    /// <summary>
    /// Returns 0 when there are no faults and 1 otherwise. An unknown language or set is refused
    /// with a UsageException before any game starts.
    /// </summary>
    public static int Run(string folder, Options options)
    {
        // Without the option the pictures are in English.
        string code = options.Text("--language") ?? "en";
        if (!LanguageCodes.TryGetValue(code, out int language))
            throw new UsageException($"No such language: {code}");
        string? only = options.Text("--only");
        if (only is not null && !Sets.ContainsKey(only))
            throw new UsageException($"No such set: {only}. There are {string.Join(", ", Sets.Keys)}.");

        var studio = new Studio(folder, language);
        // The sets run at the same time, so whatever they do to the studio must stand up to
        // several threads.
        Parallel.ForEach(Sets.Where(set => only is null || set.Key == only), set => set.Value(studio));
        // A single set can't hold every picture, so only a full run is checked for gaps.
        if (only is null)
        {
            // The names must agree exactly: the tab Research, for example, needs a picture called
            // shop-research.
            foreach (string missed in Wanted.Except(studio.Taken))
                studio.Faults.Add($"{missed}: no picture was taken");
        }

        // The faults arrive in whatever order the sets finish, so they are sorted to make runs
        // comparable.
        foreach (string fault in studio.Faults.Order())
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{studio.Taken.Count} pictures in {folder}, {studio.Faults.Count} faults");
        return studio.Faults.IsEmpty ? 0 : 1;
    }
}

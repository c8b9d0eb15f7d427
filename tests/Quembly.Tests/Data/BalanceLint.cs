using System.Runtime.CompilerServices;

namespace Quembly.Tests.Data;

/// <summary>What the game's code takes for granted about the balancing tables.</summary>
/// <param name="tables">The tables to check.</param>
/// <param name="texts">Every text in any one language, by key.</param>
public sealed partial class BalanceLint(Communicator tables, IReadOnlyDictionary<string, string> texts)
{
    private const int SlotCount = GameModel.SlotCount;

    private readonly List<string> _faults = [];

    /// <summary>One line for each broken limit: the table, the row where there is one, and the condition that failed.</summary>
    public IReadOnlyList<string> FindFaults()
    {
        _faults.Clear();
        CheckSlots();
        CheckMilestones();
        CheckSpecies();
        CheckSpeciesLevels();
        CheckPlayerLevels();
        CheckTutorial();
        CheckResetAndBoosts();
        CheckResearch();
        CheckDailyTasks();
        CheckDailyRewards();
        CheckAchievements();
        CheckMailbox();
        CheckUpgrades();
        CheckCrystalUpgrades();
        CheckStore();
        CheckOffers();
        CheckPackages();
        CheckSaleEvents();
        return _faults;
    }

    private Table<T> Check<T>(string name, T[] rows) => new(name, rows, _faults, texts);

    private sealed class Table<T>(string name, T[] rows, List<string> faults, IReadOnlyDictionary<string, string> texts)
    {
        public Table<T> Whole(Func<T[], bool> holds, [CallerArgumentExpression(nameof(holds))] string limit = "")
        {
            if (!holds(rows))
                faults.Add($"{name}: {limit}");
            return this;
        }

        public Table<T> Each(Func<T, bool> holds, [CallerArgumentExpression(nameof(holds))] string limit = "") =>
            Each((row, _) => holds(row), limit);

        public Table<T> Each(Func<T, int, bool> holds, [CallerArgumentExpression(nameof(holds))] string limit = "")
        {
            faults.AddRange(rows.Index().Where(r => !holds(r.Item, r.Index)).Select(r => $"{name}, row {r.Index}: {limit}"));
            return this;
        }

        /// <summary>Checks every row but the first against the one above it.</summary>
        public Table<T> Pairs(Func<T, T, bool> holds, [CallerArgumentExpression(nameof(holds))] string limit = "") =>
            Each((row, i) => i == 0 || holds(rows[i - 1], row), limit);

        public Table<T> Text(Func<T, string> key, [CallerArgumentExpression(nameof(key))] string field = "") =>
            Each(row => texts.ContainsKey(key(row)), $"no text for {field}");

        public Table<T> OptionalText(Func<T, string> key, [CallerArgumentExpression(nameof(key))] string field = "") =>
            Each(row => key(row) == "" || texts.ContainsKey(key(row)), $"no text for {field}");
    }
}

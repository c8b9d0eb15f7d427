namespace Quembly.Progression;

public sealed partial class DailyTasksController
{
    /// <summary>A task to earn hearts counts in these parts of the hearts held.</summary>
    private const int HeartShares = 10;

    /// <summary>The first species stand in while no animal has moved in yet.</summary>
    private const int StandInSpecies = 6;

    // The targets of the earning tasks grow with the purse, which counts as at least this full.
    private static readonly BigDouble MIN_SOFT_CURRENCY = 1e7;
    private static readonly BigDouble MIN_RESET_CURRENCY = 1e3;

    /// <returns>A task that is not in the list yet, or null if the table has none for this slot now.</returns>
    public DailyTask? GenerateDailyTask(int slot)
    {
        var candidates = Model.DailyTasksTable.FindAll(row => row.TaskItemId == slot && CanBeDrawn(row));
        if (candidates.Count == 0)
            return null;

        var row = App.Random.Pick(candidates);
        var task = new DailyTask { TaskTypeId = row.TaskTypeId, LocalizationKey = row.LocalizationKey, ValueToComplete = 1 };
        var type = (DailyTaskType)row.TaskTypeId;
        if (type == DailyTaskType.InviteAnimal)
            task.AnimalId = App.Random.Pick(App.Random.Pick(GuestsBySlot(row))).Id;
        else
            task.ValueToComplete = App.Random.Range(row.MinValue, row.MaxValue + 1) * UnitOf(type);
        if (type == DailyTaskType.Comfort)
            task.AnimalId = App.Random.Pick(Residents()).Id;
        return task;
    }

    private bool CanBeDrawn(DailyTasksTableData row) =>
        row.TaskPlayerLevel <= Model.PlayerLevel
        && !Model.DailyTasks.Exists(task => task.TaskTypeId == row.TaskTypeId)
        && (row.TaskTypeId != (int)DailyTaskType.InviteAnimal || GuestsBySlot(row).Count > 0);

    private BigDouble UnitOf(DailyTaskType type) => type switch
    {
        DailyTaskType.GetSoftCurrency => BigDouble.Max(Model.SoftC, MIN_SOFT_CURRENCY),
        DailyTaskType.GetResetCurrency => BigDouble.Max(Model.ResetC, MIN_RESET_CURRENCY) / HeartShares,
        _ => 1,
    };

    /// <summary>The collected species of each slot in the row's range that has any.</summary>
    private List<List<UnitsSettingsData>> GuestsBySlot(DailyTasksTableData row) =>
    [
        .. Model.UnitsSettings
            .Where(unit => unit.SlotId >= row.MinValue && unit.SlotId <= row.MaxValue)
            .Where(unit => unit.GetLevel(Model.GachaBonusSettings) > 0)
            .GroupBy(unit => unit.SlotId, (_, species) => species.ToList()),
    ];

    private List<UnitsSettingsData> Residents() =>
        Model.UnitsSettings.FindAll(unit => unit.IsActivated) is [_, ..] residents
            ? residents
            : Model.UnitsSettings.FindAll(unit => unit.Id < StandInSpecies);
}

using Quembly.Core;
using Quembly.Progression;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Presses Escape on whatever is open or opens by itself, until the room has been clear for two seconds.</summary>
    public void CloseEverything()
    {
        const int MostWindows = 10;
        for (int window = 0; window < MostWindows; window++)
        {
            Run(2);
            if (!Model.IsPopupDisplayed && !Model.IsShopDisplayed)
                return;
            PressEscape();
        }

        throw new InvalidOperationException($"Escape does not close {View.Popups.CurrentPopup}.");
    }

    /// <summary>Has the game draw the table's easiest task of that type into the first slot. Another of its type is discarded.</summary>
    public DailyTask DealTask(DailyTaskType type)
    {
        var table = Model.DailyTasksTable.ToArray();
        var row = table.First(candidate => candidate.TaskTypeId == (int)type);
        if (Model.DailyTasks.FindIndex(task => task.TaskTypeId == row.TaskTypeId) is > 0 and var twin)
            Bus.Broadcast(DailyTasksEvents.REFRESH_TASK, twin);

        Model.DailyTasksTable.Clear();
        Model.DailyTasksTable.Add(new()
        {
            TaskTypeId = row.TaskTypeId,
            MinValue = row.MinValue,
            MaxValue = row.MinValue,
            LocalizationKey = row.LocalizationKey,
        });
        Model.DailyTasks[0] = new();
        RunUntil(() => Model.DailyTasks[0].TaskTypeId == row.TaskTypeId);
        Model.DailyTasksTable.Clear();
        Model.DailyTasksTable.AddRange(table);
        return Model.DailyTasks[0];
    }
}

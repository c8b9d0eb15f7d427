using Quembly.Core;
using Quembly.Progression;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Dismisses whatever is open or opens by itself, until the room has been clear for two seconds.</summary>
    public void CloseEverything()
    {
        const int MostWindows = 10;
        for (int window = 0; window < MostWindows; window++)
        {
            Run(2);
            if (!Model.IsPopupDisplayed && !Model.IsShopDisplayed)
                return;
            var popup = View.Popups.CurrentPopup;
            PressEscape();
            if (popup is { Active: true })
                Click($"{popup.Name}/Submit");
        }

        throw new InvalidOperationException($"{View.Popups.CurrentPopup} does not go away.");
    }

    /// <summary>Has the game draw the easiest task of that type into a slot. Another of its type is discarded.</summary>
    public DailyTask DealTask(DailyTaskType type, int slot = 0)
    {
        var table = Model.DailyTasksTable.ToArray();
        var row = table.First(candidate => candidate.TaskTypeId == (int)type);
        if (Model.DailyTasks.FindIndex(task => task.TaskTypeId == row.TaskTypeId) is >= 0 and var twin)
            Bus.Broadcast(DailyTasksEvents.REFRESH_TASK, twin);

        Model.DailyTasksTable.Clear();
        Model.DailyTasksTable.Add(new()
        {
            TaskItemId = slot,
            TaskTypeId = row.TaskTypeId,
            MinValue = row.MinValue,
            MaxValue = row.MinValue,
            LocalizationKey = row.LocalizationKey,
        });
        Model.DailyTasks[slot] = new();
        RunUntil(() => Model.DailyTasks[slot].TaskTypeId == row.TaskTypeId);
        Model.DailyTasksTable.Clear();
        Model.DailyTasksTable.AddRange(table);
        return Model.DailyTasks[slot];
    }
}

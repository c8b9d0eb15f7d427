/*
 * Runs the daily tasks from a routine that looks at each slot once a second. Loading the model
 * adds missing slots and starts that routine afresh. A slot then goes round: Refill draws a task,
 * Check marks it done when its progress reaches the target, and REFRESH_TASK, sent by a card on
 * claim or discard, empties it and starts the wait. The model's entry is changed before the event
 * that reports it, because listeners read it from there.
 */
namespace Quembly.Progression;

/// <summary>Keeps the three task slots filled, notices when a task is done, and runs the mega goal's clock.</summary>
public sealed partial class DailyTasksController : GameElement
{
    private const float CheckSeconds = 1;

    private Routine? _checks;

    /// <summary>How long an empty slot still has to wait; at or below 0 its task is due.</summary>
    public static double SecondsUntilRefill(DailyTask task, IClock clock) =>
        DailyTasksConfig.TASK_DELAY - (clock.UtcNow - task.RefreshTime).TotalSeconds;

    protected override void OnStart()
    {
        Bus.AddListener(DailyTasksEvents.REFRESH_TASK, OnRefreshTask);
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, GenerateTasks);
        ListenForProgress();
    }

    protected override void OnUpdate()
    {
        if (Model.IsMegaGoalActive)
            Model.MegaGoalCurrentTime += DeltaTime;
    }

    private void GenerateTasks()
    {
        // Starts at the saved count, so loaded tasks stay. The blank entry comes first because
        // Refill replaces by index, and it remains if nothing can be drawn.
        for (int slot = Model.DailyTasks.Count; slot < DailyTasksConfig.TASKS_NUMBER; slot++)
        {
            Model.DailyTasks.Add(new());
            Refill(slot);
        }

        // A cloud load comes through here again.
        _checks?.Stop();
        _checks = StartRoutine(UpdateTasks());
    }

    private IEnumerable<Wait> UpdateTasks()
    {
        while (true)
        {
            for (int slot = 0; Model.IsDailyTasksAvailable && slot < Model.DailyTasks.Count; slot++)
                Check(slot);
            if (Model.MegaGoalCurrentTime >= DailyTasksConfig.MEGA_GOAL_DURATION_MAX)
                (Model.MegaGoalTasksCurrent, Model.MegaGoalCurrentTime) = (0, 0);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void Check(int slot)
    {
        var task = Model.DailyTasks[slot];
        if (task.TaskTypeId == (int)DailyTaskType.NotSet)
        {
            // A slot emptied 11 hours ago has 3600 seconds left; at 12 hours it is due. If no task
            // fits, it stays empty and is tried again on the next check.
            if (SecondsUntilRefill(task, App.Clock) <= 0)
                Refill(slot);
        }
        else if (!task.IsCompleted && task.ValueCurrent >= task.ValueToComplete)
        {
            task.IsCompleted = true;
            Bus.Broadcast(DailyTasksEvents.COMPLETE_TASK, slot);
            Bus.Broadcast(GameEvents.SHOW_NOTICE, NoticeTemplates.Task);
        }
    }

    private void Refill(int slot)
    {
        if (GenerateDailyTask(slot) is not { } task)
            return;
        Model.DailyTasks[slot] = task;
        Bus.Broadcast(DailyTasksEvents.GENERATE_TASK, slot);
    }

    private void OnRefreshTask(int slot)
    {
        // Clearing the type also lets the same kind of task be drawn again.
        var task = Model.DailyTasks[slot];
        (task.RefreshTime, task.TaskTypeId, task.IsCompleted) = (App.Clock.UtcNow, (int)DailyTaskType.NotSet, false);
    }
}

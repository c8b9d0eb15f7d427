namespace Quembly.Lab;

// Levels, the reset round, daily tasks and the mailbox.
public sealed partial class TestGame
{
    /// <summary>Gives exactly the experience at which that level can be claimed.</summary>
    public void EarnLevel(int level) => Model.ExpC = Model.PlayerLevels[level].TotalExpC;

    /// <summary>Follows the level-up message to the road, and waits until that has stopped scrolling.</summary>
    public void FollowLevelUpMessage()
    {
        RunUntil(() => IsShowing("LevelupMessageView/Submit"));
        Click("LevelupMessageView/Submit");
        Run(1.1);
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

    /// <summary>Watches that many videos from the mailbox's open popup, which comes back after each.</summary>
    public void SendForPost(int videos)
    {
        for (int i = 0; i < videos; i++)
        {
            int before = Model.AccRewsUnlocked;
            RunUntil(() => App.Ads.IsRewardedReady);
            Click("AccumulativeRewardsPopup/Video");
            RunUntil(() => Model.AccRewsUnlocked > before);
        }
    }

    /// <summary>From the open wall of a reset round to its last question.</summary>
    public void SendEveryAnimalOff()
    {
        RunUntil(() => Model.IsResetReady);
        SwipeAcrossRoom();
        RunUntil(() => IsShowing("DoubleResetPopUp"));
    }
}

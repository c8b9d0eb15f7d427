namespace Quembly.Core;

// What brings the player back: daily tasks with their mega goal, the calendar and the mailbox ("AccRews").
public sealed partial class GameModel
{
    private const int AccRewUnitChoices = 4;

    public List<DailyTask> DailyTasks { get; set; } = [];

    public int MegaGoalTasksCurrent { get; set; }

    /// <summary>How long the mega goal's bonus has run.</summary>
    public double MegaGoalCurrentTime { get; set; }

    public bool IsMegaGoalActive => MegaGoalTasksCurrent >= DailyTasksConfig.MEGA_GOAL_TASKS;

    /// <summary>Seconds left.</summary>
    public double MegaGoalDuration => IsMegaGoalActive ? DailyTasksConfig.MEGA_GOAL_DURATION_MAX - MegaGoalCurrentTime : 0;

    public double MegaGoalCurrentBonus => IsMegaGoalActive ? DailyTasksConfig.MEGA_GOAL_BONUS : 1;

    /// <summary>The calendar's current cell.</summary>
    public int CurrentDailyReward { get; set; }

    public bool IsCurrentDailyRewardClaimed { get; set; }

    /// <summary>Local time, because the calendar turns at the player's midnight.</summary>
    public DateTime LastTimeDailyRewardClaimed { get; set; }

    public DailyRewardsAnimals DailyRewardsUnits { get; set; } = new();

    /// <summary>Mailbox rewards unlocked and not yet collected.</summary>
    public int AccRewsUnlocked { get; set; }

    /// <summary>Seconds until the mailbox can be emptied.</summary>
    public double AccRewsCurrentTime { get; set; }

    public float AccRewsTimePerReward => Remote.BonusAccumulativeRewardTime;

    /// <summary>The mailbox has room for another reward. Not the feature gate, <see cref="IsAccRewsAvailable"/>.</summary>
    public bool AccRewsAvailable => AccRewsUnlocked < AccRews.Count;

    public bool AccRewsCollectable => AccRewsCurrentTime <= 0 && AccRewsUnlocked > 0;

    /// <summary>The species offered for the mailbox's cards: the discovered ones with the fewest. Builds a new list.</summary>
    public List<UnitsSettingsData> AccRewUnits =>
    [
        .. UnitsSettings
            .Where(unit => unit.IsDiscovered(GachaBonusSettings))
            .OrderBy(unit => unit.TotalCardsNumber)
            .Take(AccRewUnitChoices),
    ];
}

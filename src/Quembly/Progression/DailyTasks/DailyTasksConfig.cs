namespace Quembly.Progression;

public static class DailyTasksConfig
{
    public const int TASKS_NUMBER = 3;

    /// <summary>The claims that start the mega goal.</summary>
    public const int MEGA_GOAL_TASKS = 8;

    public const double MEGA_GOAL_BONUS = 3;

    /// <summary>Seconds.</summary>
    public const float MEGA_GOAL_DURATION_MAX = 10 * TimeSpan.SecondsPerHour;

    /// <summary>The seconds that an emptied slot waits for its next task.</summary>
    public const double TASK_DELAY = 12 * TimeSpan.SecondsPerHour;

    /// <summary>By task slot.</summary>
    public static IReadOnlyList<int> REWARD_HARD_CURRENCY { get; } = [3, 6, 9];

    /// <summary>By task slot.</summary>
    public static IReadOnlyList<int> REWARD_EXP { get; } = [200, 400, 750];
}

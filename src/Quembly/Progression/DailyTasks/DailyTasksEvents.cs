/*
 * Links the task cards, the controller and the attention mark: a card asks to empty its slot, and
 * the controller announces arrivals and completions.
 */
namespace Quembly.Progression;

public static class DailyTasksEvents
{
    /// <summary>Task slot.</summary>
    public static readonly Event<int> REFRESH_TASK = new("refresh.task");

    /// <summary>Task slot.</summary>
    public static readonly Event<int> GENERATE_TASK = new("generate.task");

    /// <summary>Task slot.</summary>
    public static readonly Event<int> COMPLETE_TASK = new("complete.task");

    public static readonly Event DAILY_TASKS_OPENED = new("daily.tasks.opened");
}

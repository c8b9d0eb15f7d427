namespace Quembly.Progression;

/// <summary>Shows a mark from the moment a task arrives or is done until the player has had a look.</summary>
public sealed class DailyTasksIndicatorView(Node indicator) : GameElement
{
    protected override void OnStart()
    {
        Bus.AddListener(DailyTasksEvents.GENERATE_TASK, _ => indicator.Active = true);
        Bus.AddListener(DailyTasksEvents.COMPLETE_TASK, _ => indicator.Active = true);
        Bus.AddListener(DailyTasksEvents.DAILY_TASKS_OPENED, () => indicator.Active = false);
    }
}

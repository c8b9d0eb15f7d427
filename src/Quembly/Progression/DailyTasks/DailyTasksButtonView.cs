/*
 * Opens the daily tasks popup, and hands its attention mark to an indicator that switches it on
 * and off by task events.
 */
namespace Quembly.Progression;

public sealed class DailyTasksButtonView : UIButton
{
    public DailyTasksButtonView() : base("icon_daily_tasks")
    {
        Name = "DailyTasksButton";
        Add(new DailyTasksIndicatorView(AttentionMark));
    }

    public override bool DisplayCondition => Model.IsDailyTasksAvailable && Model.IsRoomClear;

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_DAILY_TASKS_POPUP);
}

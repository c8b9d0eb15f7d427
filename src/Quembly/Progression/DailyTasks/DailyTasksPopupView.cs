/*
 * Shows one card per task slot together with the mega goal panel, reports its opening so that the
 * attention mark goes out, and on closing asks for an interstitial if the remote config allows it.
 */
namespace Quembly.Progression;

public sealed class DailyTasksPopupView : PopupView
{
    public DailyTasksPopupView() => Content = new Dialog("DailyTasks.Title")
    {
        new Row { Items = [.. Enumerable.Range(0, DailyTasksConfig.TASKS_NUMBER).Select(slot => new DailyTaskItemView(slot))] },
        new MegaGoalPanelView(),
    };

    public override void Show()
    {
        Bus.Broadcast(DailyTasksEvents.DAILY_TASKS_OPENED);
        base.Show();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        if (App.RemoteConfig.IntrusivesDailyTasks)
            Controller.AskForInterstitial("daily_tasks_popup_closed");
    }
}

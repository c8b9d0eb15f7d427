/*
 * Schedules notifications by a delay, not a clock time; CancelAll takes no selection.
 */
namespace Quembly.Platform.Services;

public interface INotificationScheduler
{
    void Send(TimeSpan delay, string title, string message);

    void CancelAll();
}

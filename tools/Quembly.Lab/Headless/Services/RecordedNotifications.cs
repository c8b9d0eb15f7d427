/*
 * Holds notifications undelivered, even past their delay, until all are cancelled; message texts
 * are dropped.
 */
namespace Quembly.Lab;

public sealed class RecordedNotifications : INotificationScheduler
{
    public List<(TimeSpan Delay, string Title)> Pending { get; } = [];

    public void Send(TimeSpan delay, string title, string message) => Pending.Add((delay, title));

    public void CancelAll() => Pending.Clear();
}

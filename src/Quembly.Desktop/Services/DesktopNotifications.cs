using Tmds.DBus.Protocol;

namespace Quembly.Desktop.Services;

/// <summary>
/// Reminders through the desktop's notification service. Nothing steps while the game is minimised, so they have a timer
/// of their own; it ends with the process. A desktop without that service simply gets none.
/// </summary>
/// <param name="busAddress">Of the session bus; null if there is none.</param>
public sealed class DesktopNotifications(string? busAddress, TimeProvider time, CompletionQueue completions, Log log)
    : INotificationScheduler
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    private const string ApplicationName = "Quembly";
    private const int DefaultTimeout = -1;

    /// <summary>The wall clock is polled, because a timer neither counts system sleep nor reaches ninety days.</summary>
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private static readonly string IconPath = Path.Combine(AppContext.BaseDirectory, "icon_paw.svg");

    private readonly Lock _lock = new();
    private readonly List<Reminder> _pending = [];
    private ITimer? _timer;

    public void Send(TimeSpan delay, string title, string message)
    {
        lock (_lock)
        {
            _pending.Add(new(time.GetUtcNow() + delay, title, message));
            _timer ??= time.CreateTimer(_ => ShowDue(), null, Tick, Tick);
        }
    }

    public void CancelAll()
    {
        lock (_lock)
        {
            _pending.Clear();
            _timer?.Dispose();
            _timer = null;
        }
    }

    private static MessageBuffer NotifyCall(DBusConnection bus, Reminder reminder)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(ApplicationName);
        writer.WriteUInt32(0); // Replaces no earlier notification.
        writer.WriteString(IconPath);
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Message);
        writer.WriteArray(Array.Empty<string>()); // No actions.
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // No hints.
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }

    private void ShowDue()
    {
        var now = time.GetUtcNow();
        List<Reminder> due;
        lock (_lock)
        {
            due = _pending.FindAll(reminder => reminder.Due <= now);
            _pending.RemoveAll(due.Contains);
        }

        foreach (var reminder in due)
            _ = Show(reminder);
    }

    private async Task Show(Reminder reminder)
    {
        try
        {
            using var bus = new DBusConnection(busAddress ?? throw new IOException("There is no session bus."));
            await bus.ConnectAsync();
            await bus.CallMethodAsync(NotifyCall(bus, reminder));
        }
        catch (Exception failure)
        {
            // Whatever is wrong with the desktop, it is no reason to disturb the game. The log belongs to the main thread.
            completions.Post(() => log.Info($"A reminder was not shown: {failure.Message}"));
        }
    }

    private sealed record Reminder(DateTimeOffset Due, string Title, string Message);
}

namespace Quembly.Desktop.Loop;

/// <summary>
/// The system's time at start and resume, plus the steps taken since. It stands still while the game does, so whatever is
/// saved on a pause, or on quitting from one, bears the moment at which play really stopped.
/// </summary>
public sealed class TrustedClock(TimeProvider system) : IClock
{
    private DateTime _synchronized = system.GetUtcNow().UtcDateTime;
    private long _steps;

    public DateTime UtcNow => _synchronized.AddTicks(_steps * TimeSpan.TicksPerSecond / Stage.StepsPerSecond);

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, system.LocalTimeZone);

    // The zone's offset never throws, unlike a conversion of a time that the clocks skip or pass twice.
    public DateTime ToUtc(DateTime local)
    {
        var onTheWall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(onTheWall - system.LocalTimeZone.GetUtcOffset(onTheWall), DateTimeKind.Utc);
    }

    public void Synchronize() => (_synchronized, _steps) = (system.GetUtcNow().UtcDateTime, 0);

    public void Step() => _steps++;
}

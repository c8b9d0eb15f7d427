namespace Quembly.Lab;

/// <summary>A clock that moves only when it is told to. Its player lives on UTC.</summary>
public sealed class SteppedClock : IClock
{
    /// <summary>A morning clear of every sale event.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 1, 12, 9, 0, 0, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public DateTime ToUtc(DateTime local) => DateTime.SpecifyKind(local, DateTimeKind.Utc);

    public void Synchronize()
    {
    }
}

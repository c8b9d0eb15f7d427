namespace Quembly.Platform;

/// <summary>The trusted clock: between two calls of <see cref="Synchronize"/> it ignores changes of the system's clock.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    /// <summary>The same moment on the player's calendar. Use it for dates only; differences are taken in UTC.</summary>
    DateTime LocalNow { get; }

    /// <summary>The moment at which the player's calendar shows <paramref name="local"/>. A time that the clocks skip counts as the hour after.</summary>
    DateTime ToUtc(DateTime local);

    /// <summary>Takes the system's time again, at start and on resume.</summary>
    void Synchronize();
}

namespace Quembly.Desktop.Loop;

/// <summary>Turns the time between frames into fixed steps, or into a pause. No moment is paid as both.</summary>
public sealed class Pacer(App app, TrustedClock clock, TimeSpan start)
{
    private const int UnfocusedStepsPerFrame = 2;

    /// <summary>A longer gap means that the machine slept or the process was stopped.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1) / Stage.StepsPerSecond;

    private TimeSpan _steppedUntil = start;

    /// <returns>Whether a step was taken, so that there is something new to draw.</returns>
    public bool Advance(TimeSpan now, bool isMinimised)
    {
        if (isMinimised || now - _steppedUntil > LongestFrame)
            app.SetPaused(true);
        if (isMinimised)
            return false;

        if (app.IsPaused)
        {
            _steppedUntil = now;
            clock.Synchronize();
            app.SetPaused(false);
        }

        bool hasStepped = false;
        for (; now - _steppedUntil >= StepTime && !app.HasQuit; _steppedUntil += StepTime)
        {
            clock.Step();
            app.Stage.Step();
            hasStepped = true;
        }

        return hasStepped;
    }

    /// <summary>Rounded up to a sleep's whole milliseconds, or the loop would spin through the last fraction.</summary>
    public TimeSpan UntilNextFrame(TimeSpan now, bool isFocused)
    {
        var due = _steppedUntil + StepTime * (isFocused ? 1 : UnfocusedStepsPerFrame);
        return TimeSpan.FromMilliseconds(Math.Max(0, Math.Ceiling((due - now).TotalMilliseconds)));
    }
}

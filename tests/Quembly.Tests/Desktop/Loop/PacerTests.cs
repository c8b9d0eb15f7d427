/*
 * Runs a pacer over a headless game with two times that the tests move by hand: the uptime passed
 * to Advance and the wall clock beneath the trusted clock. Frame moves both by the same amount, so
 * they part only where a test changes the wall alone. Each pause or resumption is noted with the
 * clock's reading at the moment it is raised.
 */
using Quembly.Desktop.Loop;

namespace Quembly.Tests.Desktop;

public sealed class PacerTests : IDisposable
{
    private static readonly DateTime Noon = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessGame _game = new();
    private readonly WallClock _wall = new();
    private readonly TrustedClock _clock;
    private readonly Pacer _pacer;
    private readonly List<(bool Paused, double Seconds)> _pauses = [];
    private TimeSpan _uptime;

    public PacerTests()
    {
        _clock = new(_wall);
        _pacer = new(_game.App, _clock, _uptime);
        _game.App.PauseChanged += paused => _pauses.Add((paused, ClockSeconds));
    }

    /// <summary>
    /// Rounded to a tenth, because a frame such as 1/144 s is no whole number of ticks and the
    /// error adds up.
    /// </summary>
    private double ClockSeconds => Math.Round((_clock.UtcNow - Noon).TotalSeconds, 1);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(144)]
    [InlineData(30)]
    [InlineData(0.25)]
    public void Logic_keeps_its_pace_whatever_the_display_and_the_system_clock_do(double framesPerSecond)
    {
        // Only the wall jumps a day, not the uptime, so the clock must still read 4 s at the end.
        _wall.Now += TimeSpan.FromDays(1);
        // Always four seconds: 576 frames at 144 a second, but a single frame of 4 s at 0.25.
        for (int frame = 0; frame < 4 * framesPerSecond; frame++)
            Frame(1 / framesPerSecond);

        Assert.InRange(_game.Stage.Frame, 239, 240);
        Assert.Equal(4, ClockSeconds);
        Assert.Empty(_pauses);
    }

    [Fact]
    public void A_long_gap_is_a_pause_from_before_it_and_is_not_paid_as_steps()
    {
        Frame(1);
        long steps = _game.Stage.Frame;
        Frame(3600);

        // The gap is noticed only in the frame after it, yet the pause must carry second 1, where
        // the last frame ended.
        Assert.Equal([(true, 1), (false, 3601)], _pauses);
        Assert.Equal(steps, _game.Stage.Frame);
    }

    [Fact]
    public void A_minimised_game_stands_still_and_resumes_once()
    {
        Frame(0, isMinimised: true);
        Frame(60, isMinimised: true);
        Assert.Equal(0, ClockSeconds);
        Frame(2);

        // The clock stood at 0 while minimised and then catches up with the whole 60 + 2 seconds.
        Assert.Equal([(true, 0), (false, 62)], _pauses);
        Assert.Equal(0, _game.Stage.Frame);
        Assert.Equal(17, _pacer.UntilNextFrame(_uptime, isFocused: true).TotalMilliseconds);
        Assert.Equal(34, _pacer.UntilNextFrame(_uptime, isFocused: false).TotalMilliseconds);
    }

    private void Frame(double seconds, bool isMinimised = false)
    {
        _wall.Now += TimeSpan.FromSeconds(seconds);
        _pacer.Advance(_uptime += TimeSpan.FromSeconds(seconds), isMinimised);
    }

    private sealed class WallClock : TimeProvider
    {
        public DateTime Now { get; set; } = Noon;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

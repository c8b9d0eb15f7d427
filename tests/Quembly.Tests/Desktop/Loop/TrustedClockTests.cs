using System.Globalization;
using Quembly.Desktop.Loop;

namespace Quembly.Tests.Desktop;

public sealed class TrustedClockTests
{
    // Central European time, built here so that the test needs no time-zone files on the machine.
    private static readonly TimeZoneInfo Europe = TimeZoneInfo.CreateCustomTimeZone(
        "Test/Europe", TimeSpan.FromHours(1), "Europe", "Europe",
        "Europe summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    [Theory]
    [InlineData("2026-06-10 00:00", "2026-06-09 22:00")] // summer
    [InlineData("2026-10-26 00:00", "2026-10-25 23:00")] // the night the clocks go back is an hour longer
    [InlineData("2026-03-29 02:30", "2026-03-29 01:30")] // a time the clocks skip is the hour after
    [InlineData("2026-10-25 02:30", "2026-10-25 01:30")] // of a time that comes twice, the later one
    public void A_time_on_the_players_calendar_is_found_in_utc(string local, string utc)
    {
        var clock = new TrustedClock(new Zone(DateTimeOffset.UnixEpoch));

        var found = clock.ToUtc(Parse(local));
        Assert.Equal((Parse(utc), DateTimeKind.Utc), (found, found.Kind));
    }

    private static DateTime Parse(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);

    private sealed class Zone(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone => Europe;
    }
}

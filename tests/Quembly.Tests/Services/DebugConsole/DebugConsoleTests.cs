/*
 * Checks that the debug console opens only in a development build, and how it lists its entries.
 * Each test sets the build kind, restarts so that it takes effect, then presses the console key
 * and steps once before reading the text.
 */
using Quembly.Platform.Input;

namespace Quembly.Tests.Services;

public sealed class DebugConsoleTests() : GameTest(TestGame.AtLevel(5))
{
    private const string Console = "DebugConsoleView/DebugConsole";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F12_opens_the_console_and_analytics_are_echoed_not_sent_socially_only_in_a_development_build(bool isDevelopmentBuild)
    {
        Game.IsDevelopmentBuild = isDevelopmentBuild;
        // Drops what the first launch sent, so a session_started found below comes from the
        // restart.
        Game.Analytics.Events.Clear();
        Game.Restart();

        Game.Stage.Input.PressKey(Key.Console);
        Game.Step();

        Assert.Equal(isDevelopmentBuild, Game.IsShowing(Console));
        Assert.Equal(isDevelopmentBuild, Game.Logged.Any(entry => entry.Line == "sourceName: APPSFLYER"));
        Assert.NotEqual(isDevelopmentBuild, Game.Analytics.Events.Any(sent => sent is { Client: "social", Name: "session_started" }));
        // The remaining checks read the open console, which an ordinary build does not have.
        if (!isDevelopmentBuild)
            return;
        Assert.Contains("[UserProperties]\nUserID: ", Game.TextOf($"{Console}/Entries"));
        Assert.Contains("user_type: tester", Game.TextOf($"{Console}/Entries"));
        Game.PressEscape();
        Assert.False(Game.IsShowing(Console));
    }

    [Fact]
    public void An_entry_keeps_its_first_category_and_shows_its_latest_value()
    {
        Game.IsDevelopmentBuild = true;
        Game.Restart();
        var console = Game.App.DebugConsole;

        console.AddRemoteConfigValue("probe", "1");
        console.AddUserProperty("probe", "2");
        Game.Stage.Input.PressKey(Key.Console);
        Game.Step();

        string entries = Game.TextOf($"{Console}/Entries");
        // The second call overwrites the value 1 with 2 but leaves the entry under RemoteConfig;
        // the next check rules out a copy under the user properties.
        Assert.EndsWith("[RemoteConfig]\nprobe: 2", entries);
        Assert.Single(entries.Split('\n'), line => line.StartsWith("probe", StringComparison.Ordinal));
    }
}

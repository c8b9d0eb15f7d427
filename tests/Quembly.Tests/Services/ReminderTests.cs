/*
 * Covers the reminders a player gets after leaving the game, from the timers in the model to the
 * message on the desktop bus. SetPaused and Relaunch schedule them, EnterRoom cancels them, and
 * Pending shows what is waiting at the moment. The prompts are tested through the bus events and
 * the buttons that start their five-day pauses. Two tests leave the recording double behind and
 * give DesktopNotifications a real bus or an unusable address.
 */
using Quembly.Core;
using Quembly.Desktop.Services;
using Quembly.Lab;
using Quembly.Platform;
using Quembly.Platform.Scene;
using Tmds.DBus.Protocol;

namespace Quembly.Tests.Services;

public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// Counts the fixed reminders, which are scheduled ahead of those for timers. Changing their
    /// number means changing the list of days in the first test too.
    /// </summary>
    private const int AlwaysScheduled = 11;

    private readonly TestGame _game = TestGame.AtLevel(14, activeSlots: 6);

    private GameModel Model => _game.Model;

    /// <summary>
    /// Reads the list of the game's double. The tests that build a DesktopNotifications do not see
    /// its reminders here.
    /// </summary>
    private List<(TimeSpan Delay, string Title)> Pending => _game.Notifications.Pending;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PausingAndThenQuittingSchedulesOnceAndComingBackCancels()
    {
        // With this timer at zero, the fixed reminders are all that remain, and the days can be
        // compared as a whole.
        Model.AccRewsCurrentTime = 0;
        _game.StayAway(TimeSpan.FromSeconds(1));
        Assert.Empty(Pending);

        _game.App.SetPaused(true);
        // Quitting after a pause schedules a second time and has to replace the first set, not add
        // to it.
        _game.Relaunch();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 14, 30, 60, 90], Pending.Select(reminder => reminder.Delay.TotalDays));
        Assert.DoesNotContain(Pending, reminder => reminder.Title.Contains('<') || reminder.Title.Contains("Notify"));

        // Leaving from the loading scene changes nothing.
        _game.Relaunch();
        Assert.Equal(AlwaysScheduled, Pending.Count);
        _game.EnterRoom();
        Assert.Empty(Pending);
    }

    /// <summary>
    /// The expected seconds follow from the values set here. Fractions are dropped, as in 100.9 to
    /// 100. The friends boost has run 86000 of its 86400 seconds and leaves 400, the free currency
    /// 13900 of 14400 and leaves 500.
    /// </summary>
    [Fact]
    public void EveryRunningTimerAddsItsOwnReminder()
    {
        (Model.PlayerLevel, Model.NumActiveSlots, Model.IsFriendsBoostModifier) = (15, 7, true);
        (Model.LTBDuration, Model.NextResetTime, Model.AccRewsCurrentTime) = (100.9, 200, 300);
        (Model.FriendsBoostModifierCurrentTime, Model.FreeHardCCurrentTime) = (86000, 13900);
        // The ids 0 and 1 give 12.7 and 13.7 seconds, so the two items get different delays of 12
        // and 13.
        foreach (var research in Model.ResearchItems.Take(2))
            (research.Item.IsResearching, research.Item.ResearchTimeLeft) = (true, 12.7f + research.Id);

        _game.App.SetPaused(true);

        (int Text, double Seconds)[] expected = [(22, 100), (23, 200), (25, 400), (26, 12), (26, 13), (27, 300), (24, 500)];
        // Compares delay and localized title together, in the order of scheduling.
        Assert.Equal(expected.Select(row => (TimeSpan.FromSeconds(row.Seconds), Text(row.Text))), Pending.Skip(AlwaysScheduled));
    }

    [Fact]
    public void APromptBacksOffForFiveDaysAndOnlyASecondYesOpensTheSettings()
    {
        _game.Bus.Broadcast(GameEvents.NOTIFICATIONS_POSTPONE, "Reset");
        // 432000 seconds are five days. The zero shows that postponing one prompt leaves the other
        // free to appear.
        Assert.Equal((432000, 0), (Model.CheckNotificationResetTime, Model.CheckNotificationLTBTime));

        _game.Bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, "LongBonus");
        _game.Bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, "LongBonus");
        Assert.Equal(432000, Model.CheckNotificationLTBTime);
        // The whole list is compared, so a link opened at the first yes as well would fail.
        Assert.Equal(["app-settings:"], _game.Links.Opened);
    }

    /// <summary>
    /// Both the set of events and their order are checked, and the order for the boost prompt
    /// depends on the button.
    /// </summary>
    [Theory]
    [InlineData("LTBNotifyPopup", "Submit", "notifications.enable longterm.boost.closed")]
    [InlineData("LTBNotifyPopup", "Decline", "longterm.boost.closed notifications.postpone")]
    [InlineData("ResetNotifyPopup", "Submit", "notifications.enable")]
    [InlineData("ResetNotifyPopup", "Decline", "notifications.postpone")]
    public void EitherAnswerClosesAPromptAndPutsOffOnlyThatOne(string prompt, string button, string sent)
    {
        _game.View.Popups.Show(prompt, removeOtherPopups: true);
        var events = _game.RecordEvents();
        _game.Click($"{prompt}/{button}");

        // Clicks send other events as well; only these three matter here.
        Assert.Equal(sent.Split(' '), events.Where(name =>
            name is "notifications.enable" or "notifications.postpone" or "longterm.boost.closed"));
        bool isAboutTheBoost = prompt == "LTBNotifyPopup";
        Assert.Equal(isAboutTheBoost, Model.CheckNotificationLTBTime > 0);
        // If the prompt is about the boost, the reset timer must still be zero, and the other way
        // round.
        Assert.NotEqual(isAboutTheBoost, Model.CheckNotificationResetTime > 0);
        Assert.False(_game.IsShowing(prompt));
    }

    [Fact]
    public async Task ADueReminderReachesTheDesktopWhileNothingSteps()
    {
        var cancel = TestContext.Current.CancellationToken;
        // A private bus keeps the test apart from the user's own desktop, which would otherwise
        // show the reminder.
        using var daemon = Programs.Start("dbus-daemon", "--session", "--nofork", "--print-address");
        string address = (await daemon.StandardOutput.ReadLineAsync(cancel))!;
        var notifications = new DesktopNotifications(address, TimeProvider.System, new(), new());
        try
        {
            using var bus = new DBusConnection(address);
            var desktop = new NotificationService();
            await bus.ConnectAsync();
            // Registered before the service name is requested, because calls may come as soon as
            // the name is owned.
            bus.AddMethodHandler(desktop);
            await bus.RequestNameAsync(DesktopNotifications.Service, RequestNameOptions.Default);
            _game.ChangeServices = services => services with { Notifications = notifications };
            // The notifier set above is used only by a game that starts after the change.
            _game.Restart();
            // Sent and withdrawn ahead of the real one. Should it still fire, its title would most
            // likely be the first to arrive and fail the comparison.
            notifications.Send(TimeSpan.FromSeconds(1), "Cancelled", "");
            notifications.CancelAll();
            // One second on the boost makes its reminder due soon; the fixed ones lie a day or
            // more away.
            Model.LTBDuration = 1;

            _game.App.SetPaused(true);

            // Waits in real time without stepping the game. The minute is only a limit for a slow
            // machine, and the test's own cancellation ends the wait sooner.
            var (application, icon, title) = await desktop.FirstShown.Task.WaitAsync(TimeSpan.FromMinutes(1), cancel);
            Assert.Equal(("Quembly", Text(22)), (application, title));
            Assert.True(File.Exists(icon));
        }
        finally
        {
            // Runs on failure too, so neither waiting reminders nor the daemon outlive the test.
            notifications.CancelAll();
            daemon.Kill();
        }
    }

    /// <summary>
    /// Null means that no address is known; the second address is well formed but leads to no bus.
    /// Both must end the same way.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nowhere/bus")]
    public void WithoutABusAReminderIsOnlyALineInTheLog(string? address)
    {
        var (completions, log, levels) = (new CompletionQueue(), new Log(), new List<LogLevel>());
        log.Written += (level, _) => levels.Add(level);
        var notifications = new DesktopNotifications(address, TimeProvider.System, completions, log);

        notifications.Send(TimeSpan.Zero, "Hello", "");
        // Without a game to step, the test itself has to run the completions while it waits for
        // the log.
        Programs.WaitUntil(() => levels.Count > 0, completions.Run);
        notifications.CancelAll();

        Assert.Equal([LogLevel.Info], levels);
    }

    private string Text(int number) => _game.App.Localization.GetLocalizedValue($"NativeActivity.Notify{number}");

    private sealed class NotificationService : IPathMethodHandler
    {
        /// <summary>
        /// Filled by the first notification only; later calls to TrySetResult have no effect. The
        /// asynchronous option keeps the waiting test from running on the handler's thread.
        /// </summary>
        public TaskCompletionSource<(string Application, string Icon, string Title)> FirstShown { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string Path => DesktopNotifications.ObjectPath;

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            // The tuple is evaluated from left to right, which matches the order of the fields in
            // the message. Leaving out the discarded number would make the next read start at the
            // wrong place.
            var (application, _, icon, title) = (body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString());
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(1);
            // The reply goes out before the test is told, so the sender has its answer when the
            // test begins to clean up.
            context.Reply(reply.CreateMessage());
            FirstShown.TrySetResult((application, icon, title));
            return ValueTask.CompletedTask;
        }
    }
}

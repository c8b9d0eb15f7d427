/*
 * Checks which reminders are scheduled when the player leaves, how the prompts about them behave,
 * and how they reach the desktop. Pausing the app fills the pending list: eleven fixed reminders
 * first, then one for each running timer; coming back to the room empties it. Most tests read that
 * list from the game's notification double, while the last two use DesktopNotifications itself,
 * with a private message bus or with none. NotificationService plays the desktop's side of that
 * bus.
 */
using Quembly.Desktop.Services;
using Tmds.DBus.Protocol;

namespace Quembly.Tests.Services;

public sealed class ReminderTests() : GameTest(TestGame.AtLevel(14, activeSlots: 6))
{
    /// <summary>
    /// The number of reminders sent whatever the timers say, from one day to 90 days. They come
    /// first, so skipping this many leaves those of the timers.
    /// </summary>
    private const int AlwaysScheduled = 11;

    private List<(TimeSpan Delay, string Title)> Pending => Game.Notifications.Pending;

    [Fact]
    public void Pausing_and_then_quitting_schedules_once_and_coming_back_cancels()
    {
        // Stops a timer that would add its own reminder and so spoil the exact list below.
        Model.AccRewsCurrentTime = 0;
        Game.StayAway(TimeSpan.FromSeconds(1));
        Assert.Empty(Pending);

        // Pause and quit both schedule; if the second did not replace the first, the list would
        // hold 22 entries.
        Game.App.SetPaused(true);
        Game.Relaunch();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 14, 30, 60, 90], Pending.Select(reminder => reminder.Delay.TotalDays));
        // A title with markup or with its own key in it was not turned into readable text.
        Assert.DoesNotContain(Pending, reminder => reminder.Title.Contains('<') || reminder.Title.Contains("Notify"));

        // Leaving from the loading scene changes nothing.
        Game.Relaunch();
        Assert.Equal(AlwaysScheduled, Pending.Count);
        Game.EnterRoom();
        Assert.Empty(Pending);
    }

    /// <summary>
    /// Seconds are cut, not rounded: 100.9 becomes 100, and the two research items at 12.7 and 13.7
    /// become 12 and 13. Two timers count upwards, so their delay is what remains: 86400 - 86000 =
    /// 400 for the friends boost and 14400 - 13900 = 500 for the free currency.
    /// </summary>
    [Fact]
    public void Every_running_timer_adds_its_own_reminder()
    {
        (Model.PlayerLevel, Model.NumActiveSlots, Model.IsFriendsBoostModifier) = (15, 7, true);
        (Model.LTBDuration, Model.NextResetTime, Model.AccRewsCurrentTime) = (100.9, 200, 300);
        (Model.FriendsBoostModifierCurrentTime, Model.FreeHardCCurrentTime) = (86000, 13900);
        foreach (var research in Model.ResearchItems.Take(2))
            (research.Item.IsResearching, research.Item.ResearchTimeLeft) = (true, 12.7f + research.Id);

        Game.App.SetPaused(true);

        (int Text, double Seconds)[] expected = [(22, 100), (23, 200), (25, 400), (26, 12), (26, 13), (27, 300), (24, 500)];
        // The order counts too: it is that of scheduling, not of the delays.
        Assert.Equal(expected.Select(row => (TimeSpan.FromSeconds(row.Seconds), Text(row.Text))), Pending.Skip(AlwaysScheduled));
    }

    /// <summary>
    /// The remote value of 1e9 hours is more than a TimeSpan can hold, so an unlimited boost would
    /// throw when its reminder is scheduled on leaving. The limit is 168 hours, which is seven
    /// days, and eight activations must not pass it.
    /// </summary>
    [Fact]
    public void A_boost_that_remote_values_would_make_endless_still_lets_the_game_be_left()
    {
        Game.RemoteValues[RemoteConfig.BONUS_LTB_LENGTH] = Game.RemoteValues[RemoteConfig.BONUS_LTB_LENGTH_MAX] = "1e9";
        for (int activation = 0; activation < 8; activation++)
            Game.Bus.Broadcast(PopupEvents.ACTIVATE_LTB);

        Assert.Equal(TimeSpan.FromDays(7).TotalSeconds, Model.LTBDuration);

        Game.App.SetPaused(true);
        Assert.Contains((TimeSpan.FromDays(7), Text(22)), Pending);
        Game.Relaunch();
        Assert.Contains(Game.Logged, entry => entry.Line.Contains("bonus_ltb_length_max is held to 168, value: 1e9"));
    }

    [Fact]
    public void A_prompt_backs_off_for_five_days_and_only_a_second_yes_opens_the_settings()
    {
        // Five days are 5 * 86400 = 432000 seconds. Only the timer of the named prompt starts.
        Game.Bus.Broadcast(GameEvents.NOTIFICATIONS_POSTPONE, "Reset");
        Assert.Equal((432000, 0), (Model.CheckNotificationResetTime, Model.CheckNotificationLTBTime));

        Game.Bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, "LongBonus");
        Game.Bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, "LongBonus");
        Assert.Equal(432000, Model.CheckNotificationLTBTime);
        // Two broadcasts, but a single link: the first yes must not open the settings.
        Assert.Equal(["app-settings:"], Game.Links.Opened);
    }

    /// <summary>
    /// The last column lists the events in the order they must be sent. For the boost prompt that
    /// order differs between the answers, and the reset prompt does not announce a closed boost.
    /// </summary>
    [Theory]
    [InlineData("LTBNotifyPopup", "Submit", "notifications.enable longterm.boost.closed")]
    [InlineData("LTBNotifyPopup", "Decline", "longterm.boost.closed notifications.postpone")]
    [InlineData("ResetNotifyPopup", "Submit", "notifications.enable")]
    [InlineData("ResetNotifyPopup", "Decline", "notifications.postpone")]
    public void Either_answer_closes_a_prompt_and_puts_off_only_that_one(string prompt, string button, string sent)
    {
        Game.View.Popups.Show(prompt, removeOtherPopups: true);
        var events = Game.RecordEvents();
        Game.Click($"{prompt}/{button}");

        Assert.Equal(sent.Split(' '), events.Where(name =>
            name is "notifications.enable" or "notifications.postpone" or "longterm.boost.closed"));
        bool isAboutTheBoost = prompt == "LTBNotifyPopup";
        Assert.Equal(isAboutTheBoost, Model.CheckNotificationLTBTime > 0);
        // The opposite of the line above: exactly one of the two timers may be running.
        Assert.NotEqual(isAboutTheBoost, Model.CheckNotificationResetTime > 0);
        Assert.False(Game.IsShowing(prompt));
    }

    /// <summary>
    /// Starts a message bus of its own, so the test needs dbus-daemon but no desktop session. The
    /// daemon prints its address as the first line.
    /// </summary>
    [Fact]
    public async Task A_due_reminder_reaches_the_desktop_while_nothing_steps()
    {
        var cancel = TestContext.Current.CancellationToken;
        using var daemon = Programs.Start("dbus-daemon", "--session", "--nofork", "--print-address");
        string address = (await daemon.StandardOutput.ReadLineAsync(cancel))!;
        var notifications = new DesktopNotifications(address, TimeProvider.System, new(), new());
        try
        {
            using var bus = new DBusConnection(address);
            var desktop = new NotificationService();
            await bus.ConnectAsync();
            // The handler is in place before the name is claimed, so a call to the service cannot
            // arrive unanswered.
            bus.AddMethodHandler(desktop);
            await bus.RequestNameAsync(DesktopNotifications.Service, RequestNameOptions.Default);
            Game.ChangeServices = services => services with { Notifications = notifications };
            Game.Restart();
            // Would be due about as soon as the real one. Only the first title shown is kept, so a
            // reminder that survived CancelAll would turn up in the assertion.
            notifications.Send(TimeSpan.FromSeconds(1), "Cancelled", "");
            notifications.CancelAll();
            Model.LTBDuration = 1;

            Game.App.SetPaused(true);

            // No step is made from here on; the reminder has to fire on real time alone.
            var (application, icon, title) = await desktop.FirstShown.Task.WaitAsync(TimeSpan.FromMinutes(1), cancel);
            Assert.Equal(("Quembly", Text(22)), (application, title));
            Assert.True(File.Exists(icon));
        }
        finally
        {
            // Drops the reminders that lie days ahead before their bus goes away.
            notifications.CancelAll();
            daemon.Kill();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nowhere/bus")]
    public void Without_a_bus_a_reminder_is_only_a_line_in_the_log(string? address)
    {
        var (completions, log, levels) = (new CompletionQueue(), new Log(), new List<LogLevel>());
        log.Written += (level, _) => levels.Add(level);
        var notifications = new DesktopNotifications(address, TimeProvider.System, completions, log);

        notifications.Send(TimeSpan.Zero, "Hello", "");
        // The wait keeps running the completion queue, because nothing else does so without a
        // game.
        Programs.WaitUntil(() => levels.Count > 0, completions.Run);
        notifications.CancelAll();

        // One entry at Info level: a missing bus is neither a warning nor an error.
        Assert.Equal([LogLevel.Info], levels);
    }

    private string Text(int number) => Game.App.Localization.GetLocalizedValue($"NativeActivity.Notify{number}");

    private sealed class NotificationService : IPathMethodHandler
    {
        /// <summary>
        /// TrySetResult keeps the first call and ignores later ones. Continuations run
        /// asynchronously so that the test does not go on inside the bus handler.
        /// </summary>
        public TaskCompletionSource<(string Application, string Icon, string Title)> FirstShown { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string Path => DesktopNotifications.ObjectPath;

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            // The reader moves forward only, so the number between application and icon must be
            // read although it is not used. The fields after the title are left unread.
            var (application, _, icon, title) = (body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString());
            // The caller expects one unsigned integer, the id of the notification; "u" is its type
            // in the message.
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(1);
            context.Reply(reply.CreateMessage());
            FirstShown.TrySetResult((application, icon, title));
            return ValueTask.CompletedTask;
        }
    }
}

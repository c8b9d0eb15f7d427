namespace Quembly.Services;

/// <summary>Schedules reminders when the player leaves the game, and takes them back when the player returns.</summary>
public sealed class NotificationsController : GameElement
{
    /// <summary>The names by which the two prompts say that they have been answered.</summary>
    public const string LTBPrompt = "LongBonus", ResetPrompt = "Reset";

    private const string AlertBodyIdBase = "NativeActivity.Notify";

    // The numbers of the texts. Those up to the first are about nothing in particular.
    private const int NOTIFICATIONS_FUNNY_NUMBER = 21;
    private const int LTB_NOTIFICATION_ID = 22;
    private const int RESET_NOTIFICATION_ID = 23;
    private const int FREE_CRYSTALS_NOTIFICATION_ID = 24;
    private const int FRIENDS_BOOST_NOTIFICATION_ID = 25;
    private const int RESEARCH_BOOST_NOTIFICATION_ID = 26;
    private const int ACCUMULATIVE_REWARDS_NOTIFICATION_ID = 27;

    private const double PromptBackOffSeconds = 5 * TimeSpan.SecondsPerDay;
    private const double DevelopmentBackOffSeconds = TimeSpan.SecondsPerMinute;

    /// <summary>When the animals ask after the player, in hours; in a development build, seconds.</summary>
    private static readonly int[] Timings = [24, 48, 72, 96, 120, 144, 168, 336, 720, 1440, 2160];

    /// <summary>A desktop does not tell whether its notifications are silenced, so the game never has cause to ask.</summary>
    public bool IsNotificationsEnabled => true;

    public void CancelAllNotifications() => App.Services.Notifications?.CancelAll();

    protected override void OnStart()
    {
        Bus.AddListener(GameEvents.NOTIFICATIONS_ENABLE, OnNotificationsEnable);
        Bus.AddListener(GameEvents.NOTIFICATIONS_POSTPONE, OnNotificationsPostpone);
        App.PauseChanged += OnPauseChanged;
        App.Quitting += RescheduleNewNotifications;
    }

    protected override void OnDestroy()
    {
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= RescheduleNewNotifications;
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
            RescheduleNewNotifications();
        else
            CancelAllNotifications();
    }

    private void RescheduleNewNotifications()
    {
        if (!Model.IsDataModelLoaded)
            return;

        // A game that quits while paused comes here twice.
        CancelAllNotifications();
        long secondsPerTiming = App.IsDevelopmentBuild ? 1 : TimeSpan.SecondsPerHour;
        foreach (int timing in Timings)
            ScheduleNotification(Stage.Decor.Range(1, NOTIFICATIONS_FUNNY_NUMBER + 1), timing * secondsPerTiming);

        if (Model.IsLTBActive)
            ScheduleNotification(LTB_NOTIFICATION_ID, Model.LTBDuration);
        if (Model.NumActiveSlots > GameModel.SlotsForReset && Model.NextResetTime > 0)
            ScheduleNotification(RESET_NOTIFICATION_ID, Model.NextResetTime);
        if (Model.IsFriendsBoostModifier)
            ScheduleNotification(FRIENDS_BOOST_NOTIFICATION_ID, Model.FriendsBoostDuration);
        foreach (var research in Model.ResearchItems.Where(research => research.IsResearching))
            ScheduleNotification(RESEARCH_BOOST_NOTIFICATION_ID, research.ResearchTimeLeft);
        if (Model.AccRewsCurrentTime > 0)
            ScheduleNotification(ACCUMULATIVE_REWARDS_NOTIFICATION_ID, Model.AccRewsCurrentTime);
        if (Model.IsFreeHardCAvailable && !Model.IsFreeHardCActive)
            ScheduleNotification(FREE_CRYSTALS_NOTIFICATION_ID, GameModel.FreeHardCMaxTime - Model.FreeHardCCurrentTime);
    }

    private void ScheduleNotification(int textNumber, double seconds) => App.Services.Notifications?.Send(
        Utility.Span(Math.Truncate(seconds)), GetLocalizedText(AlertBodyIdBase + textNumber), message: "");

    private string GetLocalizedText(string key) =>
        App.Localization.GetLocalizedValue(key).Replace("<AnimalName>", GetRandomAnimalName());

    /// <summary>Any species but the last.</summary>
    private string GetRandomAnimalName() => Model.SpeciesName(Stage.Decor.Range(0, Model.UnitsSettings.Count - 1));

    private void OnNotificationsEnable(string popupName)
    {
        if (Model.IsIOSPushPromptShown)
            App.Services.Links.Open("app-settings:");
        Model.IsIOSPushPromptShown = true;
        ResetNotifyTimer(popupName);
        Bus.Broadcast(AnalyticsEvents.NOTIFICATIONS_ENABLED);
    }

    private void OnNotificationsPostpone(string popupName) => ResetNotifyTimer(popupName);

    private void ResetNotifyTimer(string type)
    {
        double backOff = App.IsDevelopmentBuild ? DevelopmentBackOffSeconds : PromptBackOffSeconds;
        if (type == LTBPrompt)
            Model.CheckNotificationLTBTime = backOff;
        else if (type == ResetPrompt)
            Model.CheckNotificationResetTime = backOff;
    }
}

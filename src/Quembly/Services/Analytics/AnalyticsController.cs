/*
 * Connects the bus to the analytics clients and holds the helpers that the handlers share. OnStart
 * registers the listeners, then sends the first property and lets the helper send its init event
 * and set the player id. From then on the bus drives everything: a handler builds a CustomEvent
 * with Event, adds parameters and passes it to Send, which adds session values and the player's
 * consent. Parameters and WithSession build dictionaries for clients that are called directly.
 */
namespace Quembly.Services;

/// <summary>The one listener that turns what happens in the game into analytics. Nobody calls it.</summary>
public sealed partial class AnalyticsController : GameElement
{
    public const string InstanceIdEvent = "instanceID";

    /// <summary>
    /// Set by the first MODEL_DATA_LOADED, so that later loads do not request the instance id
    /// again.
    /// </summary>
    private bool _hasLoaded;

    private AnalyticsPluginsManager Analytics => App.Analytics;

    private AnalyticsClients Clients => Analytics.Clients;

    /// <summary>
    /// The cast drops the fraction: 59.9 is sent as 59.
    /// </summary>
    private int TimeElapsed => (int)Model.TotalTimePlayed;

    protected override void OnStart()
    {
        // Listeners come first, so that an event raised by the calls below would already be heard.
        ListenForProgress();
        ListenForMoney();
        ListenForAccount();
        ListenForSimpleEvents();

        SetUserProperty("development_build", App.IsDevelopmentBuild);
        Analytics.Helper.CallInitEvent();
        Analytics.Helper.SetupPlayerID();
    }

    /// <summary>
    /// Keys must be unique, since ToDictionary throws on a duplicate.
    /// </summary>
    private static Dictionary<string, object> Parameters(params (string Key, object Value)[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value);

    private void ListenForAccount()
    {
        Bus.AddListener(GameEvents.FACEBOOK_LOGGED_IN, OnFacebookLoggedIn);
        Bus.AddListener(GameEvents.FIREBASE_SIGNED_IN, RequestInstanceId);
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, OnModelDataLoaded);
        Bus.AddListener(
            AnalyticsEvents.FRIENDS_ADDED, () => Send(Event("friends_added").AddParam("total_friends", Model.FriendsInvitedNum)));
    }

    private void ListenForSimpleEvents()
    {
        (Event Heard, string Name)[] simpleEvents =
        [
            (AnalyticsEvents.SAVE_FILE_CORRUPTED, "save_file_corrupted"),
            (AnalyticsEvents.BACKUP_SAVE_FILE_CORRUPTED, "backup_save_file_corrupted"),
            (AnalyticsEvents.SAVE_FILE_WRITE_FAILED, "save_file_write_failed"),
            (AnalyticsEvents.BACKUP_SAVE_FILE_WRITE_FAILED, "backup_save_file_write_failed"),
            (GameEvents.CLOUD_SAVE_FILE_WRITE_FAILED, "cloud_save_file_write_failed"),
            (PopupEvents.OPEN_FREE_HARDC, "freeHC_ingame_button_pressed"),
            (PopupEvents.SHOW_TIME_SKIP_POPUP, "clock_ingame_button_pressed"),
            (GameEvents.GET_FREE_HARDC, "freeHC_freeitem_pressed"),
            (GameEvents.REWARD_GET_FREE_HARDC, "freeHC_adsitem_pressed"),
            (AnalyticsEvents.NOTIFICATIONS_ENABLED, "notifications_enabled"),
            (AnalyticsEvents.MORE_GAMES_CLICKED, "more_games_click"),
        ];
        // Each pass has its own name variable, so every lambda keeps the name it was registered
        // with.
        foreach (var (heard, name) in simpleEvents)
            Bus.AddListener(heard, () => LogSimpleEvent(name));
    }

    private void OnFacebookLoggedIn()
    {
        LogSimpleEvent("facebook_login");
        // Name and email go to the game client only if the player has answered the consent
        // question and allowed analytics by the time of this login.
        if (Model.IsPrivacyConsentSet && Model.PrivacyAnalyticsOn)
            Clients.Game.SetUserContact(App.Facebook.UserName, App.Facebook.UserEmail);
    }

    // A remembered user has signed in during the loading scene, when nobody here could hear it. A cloud load comes here again.
    private void OnModelDataLoaded()
    {
        if (!_hasLoaded && App.Firebase.SignedIn)
            RequestInstanceId();
        // Set even when nobody is signed in: a later sign-in raises FIREBASE_SIGNED_IN, which
        // makes the request itself.
        _hasLoaded = true;
    }

    private void RequestInstanceId() => App.Services.BackEnd.RequestAppInstanceId(OnInstanceId);

    private void OnInstanceId(string id)
    {
        Clients.BackEnd.SetUserProperty("instance_id", id);
        // Bypasses the private Send, so this event carries only its key, without sessions_count
        // and time_elapsed. Consent is read when the id arrives, not when it was requested.
        Event(InstanceIdEvent).AddParam("key", id).Send(Model.PrivacyAnalyticsOn);
    }

    private CustomEvent Event(string name) => new(Analytics, name);

    /// <summary>Ends the event with the two parameters that nearly all of them carry.</summary>
    private void Send(CustomEvent customEvent) => customEvent
        .AddParam("sessions_count", Model.AppLaunchesNum)
        .AddParam("time_elapsed", TimeElapsed)
        .Send(Model.PrivacyAnalyticsOn);

    private void LogSimpleEvent(string eventName) => Send(Event(eventName));

    /// <summary>
    /// Gives direct client calls the same two values that Send adds to events. Callers must not
    /// pass sessions_count or time_elapsed themselves, as the duplicate key would throw. With no
    /// arguments the result holds just those two.
    /// </summary>
    private Dictionary<string, object> WithSession(params (string Key, object Value)[] parameters) =>
        Parameters([.. parameters, ("sessions_count", Model.AppLaunchesNum), ("time_elapsed", TimeElapsed)]);

    /// <summary>
    /// The back end gets the value as text, the game client gets it as it is, so a number stays a
    /// number there.
    /// </summary>
    private void SetUserProperty(string name, object value)
    {
        Clients.BackEnd.SetUserProperty(name, AnalyticsWrapper.TextOf(value));
        Clients.Game.SetUserProperty(name, value);
    }
}

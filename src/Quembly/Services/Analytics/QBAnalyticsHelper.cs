/*
 * Keeps the consent flag and player id in Preferences and passes the id on to the outside
 * services. AnalyticsController calls CallInitEvent and then SetupPlayerID as it starts. The small
 * ad calls share one private method that reports to both Firebase and AppsFlyer.
 */
namespace Quembly.Services;

/// <summary>Owns the stored analytics consent and the player id, and sends the few fixed events.</summary>
public sealed class QBAnalyticsHelper(AnalyticsPluginsManager analytics, Preferences preferences, OutsideServices services)
{
    private const string ConsentKey = "analytics_gdpr";
    private const string PlayerIdKey = "player_id";

    /// <summary>
    /// Only a stored 1 reads as consent. Setting this stores the answer and no more; the clients
    /// are switched by AnalyticsPluginsManager.SetUserConsent.
    /// </summary>
    public bool AnalyticsGDPRStatus
    {
        get => preferences.GetInt(ConsentKey) == 1;
        set => preferences.SetInt(ConsentKey, value ? 1 : 0);
    }

    public string Player_ID
    {
        get => preferences.GetString(PlayerIdKey, services.Device.UniqueId);
        set => preferences.SetString(PlayerIdKey, value);
    }

    /// <summary>
    /// Without an argument the device's unique id is taken and stored. The same id then goes to the
    /// back end, the ads and the attribution client.
    /// </summary>
    public void SetupPlayerID(string? id = null)
    {
        id ??= services.Device.UniqueId;
        Player_ID = id;
        analytics.Console.AddUserProperty("UserID", id);
        if (analytics.Console.IsDevelopmentBuild)
            analytics.Firebase.SetUserProperty("user_type", "tester");
        analytics.Clients.BackEnd.SetUserId(id);
        services.Ads.SetUserId(id);
        analytics.Clients.Attribution.SetUserId(id);
    }

    public void CallInitEvent() => analytics.Firebase.LogEvent("config_init");

    public void CallSmallAdShowed(SmallAdConfig config) => ReportSmallAd("smallAdShowed", config);

    public void CallSmallAdClicked(SmallAdConfig config) => ReportSmallAd("smallAdClicked", config);

    private void ReportSmallAd(string eventName, SmallAdConfig config)
    {
        // A config without a name is reported as an empty string, so both clients get a non-null
        // value.
        string videoName = config.smallAdName ?? "";
        analytics.Firebase.LogEvent(eventName, "config", videoName);
        analytics.AppsFlyer.LogEvent(eventName, new Dictionary<string, object> { ["config"] = videoName });
    }
}

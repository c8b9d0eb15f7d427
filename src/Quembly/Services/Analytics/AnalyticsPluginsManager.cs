namespace Quembly.Services;

/// <summary>Holds the analytics clients and their wrappers; starts the clients and switches them by consent.</summary>
public sealed class AnalyticsPluginsManager
{
    private readonly Settings _settings;
    private readonly InternetChecker _internet;
    private bool _isInitialized;

    public AnalyticsPluginsManager(
        OutsideServices services, Preferences preferences, InternetChecker internet, DebugConsoleExtension console)
    {
        (Clients, Console, _settings, _internet) = (services.Analytics, console, services.Settings, internet);
        Helper = new(this, preferences, services);
        AppsFlyer = new(Clients.Attribution, Helper, console);
        Firebase = new(Clients.BackEnd, Helper, console);
        Facebook = new(Clients.Social, Helper, console);
    }

    public static IReadOnlyDictionary<string, object> NoParameters { get; } = new Dictionary<string, object>();

    /// <summary>The clients themselves, with no consent test in front of them.</summary>
    public AnalyticsClients Clients { get; }

    public DebugConsoleExtension Console { get; }

    public QBAnalyticsHelper Helper { get; }

    public AppsFlyerAnalyticsWrapper AppsFlyer { get; }

    public FirebaseAnalyticsWrapper Firebase { get; }

    public FacebookAnalyticsWrapper Facebook { get; }

    public bool IsOnline => _internet.IsInternetAvailable;

    /// <summary>The product and social clients have no switch: each of their events is tested instead.</summary>
    public void SetUserConsent(bool hasConsent)
    {
        Clients.Statistics.SetEnabled(hasConsent);
        Clients.Attribution.SetEnabled(hasConsent);
        Clients.Game.SetEnabled(hasConsent);
        Clients.BackEnd.SetEnabled(hasConsent);
    }

    public void ReportFBDeeplink() => Clients.Statistics.LogEvent("Facebook Install", NoParameters);

    public void Update()
    {
        if (_isInitialized || !IsOnline)
            return;
        Clients.Product.Start(_settings.ProductAnalyticsKey, secretKey: "", verbose: false);
        Clients.Game.Start(_settings.GameAnalyticsApplicationId, _settings.GameAnalyticsSecretKey, Console.IsDevelopmentBuild);
        _isInitialized = true;
    }
}

/*
 * Builds, wires and starts the managers that the application keeps from scene to scene. The
 * constructor calls CreateManagers last, because the managers take the resources, preferences,
 * stage and services set before it. Start later calls StartManagers, before the first scene is
 * shown. In between, the managers exist but have not been started. From then on the stage steps
 * some of them, and others hear of pauses or of events on the bus.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quembly.Core;

// The managers that live across the change of scene.
public sealed partial class App
{
    public OutsideServices Services { get; }

    public bool IsDevelopmentBuild { get; }

    public LocalizationManager Localization { get; private set; }

    public Utility Utility { get; private set; }

    public RemoteConfig RemoteConfig { get; private set; }

    public QBRemoteConfig QBRemoteConfig { get; private set; }

    public QBSegmentation Segmentation { get; private set; }

    public AdPluginsManager Ads { get; private set; }

    public AnalyticsPluginsManager Analytics { get; private set; }

    public AnalyticsModel AnalyticsModel { get; } = new();

    public MouseModel MouseModel { get; } = new();

    public TestDevices TestDevices { get; private set; }

    public DebugConsoleExtension DebugConsole { get; private set; }

    public FacebookManager Facebook { get; private set; }

    public FirebaseManager Firebase { get; private set; }

    public MoreGamesAPI MoreGames { get; private set; }

    /// <summary>
    /// These attributes let the constructor end without a null warning for the managers set here; a
    /// new non-nullable one needs its name added.
    /// </summary>
    [MemberNotNull(nameof(MoreGames))]
    [MemberNotNull(nameof(Localization), nameof(Utility), nameof(RemoteConfig), nameof(QBRemoteConfig), nameof(Segmentation))]
    [MemberNotNull(nameof(Ads), nameof(Analytics), nameof(TestDevices), nameof(DebugConsole), nameof(Facebook), nameof(Firebase))]
    private void CreateManagers()
    {
        // One checker is shared, so the utility, analytics and ads all go by the same connection
        // state.
        var internet = new InternetChecker(Services.Connectivity, Services.Settings.PingAddress);
        Localization = new(Resources, Preferences, Services.Device, Log);
        Utility = new(Localization, internet, Random);
        DebugConsole = new(Log, IsDevelopmentBuild);
        Analytics = new(Services, Preferences, internet, DebugConsole);
        TestDevices = new(Services.Settings.TestDevices);
        // The order of creation matters from here: this takes Firebase from Analytics,
        // RemoteConfig takes the two managers made just before it, and Firebase takes Facebook.
        // Moved up, a line would pass on a null.
        Segmentation = new(Preferences, Analytics.Firebase);
        QBRemoteConfig = new(Services.RemoteConfig, Log);
        RemoteConfig = new(Services.RemoteConfig, new(QBRemoteConfig, Segmentation, Log), Bus, Log);
        Ads = new(Services, internet, Bus, Log, IsDevelopmentBuild);
        Facebook = new(Services.Social, Bus, Log);
        Firebase = new(Services.BackEnd, Facebook, Bus, Log);
        var downloads = new QBRemoteStorage(Services.CloudStorage, new(Services.Settings.MoreGamesBucket), DataFolder, Log);
        MoreGames = new(QBRemoteConfig, new(DataFolder, downloads, Stage.Decor, Log));

        Stage.Persistent.Add(new ManagerStepper(internet, Analytics, Ads));
        if (IsDevelopmentBuild)
            Stage.Persistent.Add(new DebugConsoleView(DebugConsole, Log));
        // SetPaused raises this only on a real change and not after quitting, so neither handler
        // gets the same state twice in a row.
        PauseChanged += Ads.OnApplicationPause;
        PauseChanged += Facebook.OnApplicationPause;
    }

    private void StartManagers()
    {
        // Registered before RemoteConfig starts, so that even an early fetch is heard.
        Bus.AddListener(GameEvents.REMOTE_CONFIG_FETCHED, MoreGames.FetchSmallAd, Lifetime.Application);
        Localization.Start();
        RemoteConfig.Start();
        Facebook.Start();
        Firebase.Start();
    }

    /// <summary>
    /// Sits among the stage's persistent nodes and passes each step on to managers that are not
    /// nodes themselves.
    /// </summary>
    private sealed class ManagerStepper(InternetChecker internet, AnalyticsPluginsManager analytics, AdPluginsManager ads)
        : Behaviour
    {
        protected override void OnUpdate()
        {
            // The checker goes first, since the other two were built with it.
            internet.Update(DeltaTime);
            analytics.Update();
            ads.Update(DeltaTime);
        }
    }
}

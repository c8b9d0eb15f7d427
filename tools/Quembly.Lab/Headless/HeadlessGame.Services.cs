using Quembly.Desktop.Services;

namespace Quembly.Lab;

// The outside services. Each succeeds until a test scripts it otherwise; a relaunch keeps their files and the settings,
// the remote values and the cloud's folder, and forgets the rest of the script.
public partial class HeadlessGame
{
    /// <summary>Set <see cref="Settings.Offline"/> here; the game notices at its next check, within six seconds.</summary>
    public Settings Settings { get; } = new();

    /// <summary>Remote values that hold at once, over all others.</summary>
    public Dictionary<string, string> RemoteValues { get; } = [];

    /// <summary>Makes the cloud back end fail its check from the next launch on.</summary>
    public bool IsBackEndBroken { get; set; }

    /// <summary>Swaps some of the services for others, from the next launch on.</summary>
    public Func<OutsideServices, OutsideServices> ChangeServices { get; set; } = services => services;

    public ScriptedAds Ads { get; private set; } = null!;

    public ScriptedStore Store { get; private set; } = null!;

    public ScriptedSocialNetwork Social { get; private set; } = null!;

    public ScriptedCloudStorage Cloud { get; private set; } = null!;

    public RecordedNotifications Notifications { get; } = new();

    public RecordedAnalytics Analytics { get; } = new();

    public RecordedLinks Links { get; } = new();

    private OutsideServices CreateServices(CompletionQueue completions, Log log)
    {
        var device = new EnglishDevice(Folder, completions, log);
        return new()
        {
            Settings = Settings,
            Device = device,
            Connectivity = new LocalConnectivity(Settings, completions),
            Links = Links,
            RemoteConfig = new OverriddenRemoteConfig(RemoteValues, Folder, completions),
            Analytics = AnalyticsClients.Create(Analytics.Client),
            Ads = Ads = new(completions),
            Store = Store = new(Folder, completions, log),
            Social = Social = new(Folder, completions, log),
            BackEnd = IsBackEndBroken
                ? new BrokenBackEnd(Folder, device, completions, log)
                : new LocalBackEnd(Folder, device, completions, log),
            CloudStorage = Cloud = new(Cloud?.Folder ?? Folder.Subfolder(Settings.CloudFolder), completions),
            Notifications = Notifications,
        };
    }

    private sealed class BrokenBackEnd(IDataFolder folder, IDevice device, CompletionQueue completions, Log log)
        : LocalBackEnd(folder, device, completions, log)
    {
        private readonly CompletionQueue _completions = completions;

        public override void CheckDependencies(Action<ServiceResult> completed) =>
            _completions.Post(() => completed(ServiceResult.Failed("scripted failure")));
    }

    private sealed class EnglishDevice(IDataFolder folder, CompletionQueue completions, Log log)
        : LocalDevice(folder, completions, log)
    {
        public override int SystemLanguage => Languages.English;
    }

    private sealed class OverriddenRemoteConfig(
        Dictionary<string, string> values, IDataFolder folder, CompletionQueue completions)
        : LocalRemoteConfig(ResourceFolder.Shipped, folder, completions)
    {
        public override string? GetValue(string key) => values.GetValueOrDefault(key) ?? base.GetValue(key);
    }
}

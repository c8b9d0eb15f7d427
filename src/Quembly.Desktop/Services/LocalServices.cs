using Tmds.DBus.Protocol;

namespace Quembly.Desktop.Services;

/// <summary>The outside services as a desktop has them. Each does its job on this machine, and none uses the network.</summary>
public static class LocalServices
{
    public static OutsideServices Create(DataFolder folder, IResources resources, CompletionQueue completions, Log log)
    {
        var settings = Settings.Load(folder, log);
        var device = new LocalDevice(folder, completions, log);
        var cloudFolder = new DataFolder(Path.Combine(folder.FullPath, settings.CloudFolder));
        return new()
        {
            Settings = settings,
            Device = device,
            Connectivity = new LocalConnectivity(settings, completions),
            Links = new BrowserLinks(Path.Combine(AppContext.BaseDirectory, BrowserLinks.PageName), log),
            RemoteConfig = new LocalRemoteConfig(resources, folder, completions),
            Analytics = AnalyticsClients.Create(new AnalyticsFile(folder, TimeProvider.System, log).Client),
            Ads = new LocalAds(completions),
            Store = new LocalStore(folder, completions, log),
            Social = new LocalSocialNetwork(folder, completions, log),
            BackEnd = new LocalBackEnd(folder, device, completions, log),
            CloudStorage = new FolderCloudStorage(cloudFolder, completions),
            Notifications = new DesktopNotifications(DBusAddress.Session, TimeProvider.System, completions, log),
            Video = new FfmpegVideoPlayer(ProgramPath.Find(FfmpegVideoPlayer.ProgramName), folder, completions, log),
        };
    }

    /// <summary>Gives the services the cards through which they talk to the player, once there is a stage for them.</summary>
    public static void AddCards(OutsideServices services, Node layer)
    {
        ((LocalAds)services.Ads).Card = layer.Add(new AdCardView());
        ((LocalStore)services.Store).Card = layer.Add(new PurchaseCardView());
        ((LocalSocialNetwork)services.Social).Cards = new SocialCards(layer);
    }
}

namespace Quembly.Platform.Services;

/// <summary>
/// Everything the game asks of the world outside it. Every callback and event of these services arrives on the main
/// thread in a later step, never inside the call that caused it.
/// </summary>
public sealed record OutsideServices
{
    public required Settings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required IConnectivity Connectivity { get; init; }

    public required ILinks Links { get; init; }

    public required IRemoteConfigClient RemoteConfig { get; init; }

    public required AnalyticsClients Analytics { get; init; }

    public required IAdClient Ads { get; init; }

    public required IStore Store { get; init; }

    public required ISocialNetwork Social { get; init; }

    public required ICloudBackEnd BackEnd { get; init; }

    public required ICloudStorage CloudStorage { get; init; }

    /// <summary>Null where the host cannot show notifications.</summary>
    public INotificationScheduler? Notifications { get; init; }

    /// <summary>Null where the host cannot play videos.</summary>
    public IVideoPlayer? Video { get; init; }
}

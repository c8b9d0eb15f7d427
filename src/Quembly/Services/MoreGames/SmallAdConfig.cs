namespace Quembly.Services;

/// <summary>One promoted video. The names are the keys of the remote document.</summary>
public sealed record SmallAdConfig
{
    public string? adPlacement { get; set; }

    /// <summary>The entry's weight in the random choice.</summary>
    public int adProbability { get; set; }

    /// <summary>The video's file name, the same in the cloud and on this machine.</summary>
    public string? smallAdName { get; set; }

    public string? androidStoreURL { get; set; }

    public string? iOSStoreURL { get; set; }
}

namespace Quembly.Platform.Services;

public interface IRemoteConfigClient
{
    /// <summary>What a key reads as while no activated value stands over it.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Values fetched within <paramref name="cacheExpiration"/> may be reused.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<ServiceResult> completed);

    /// <summary>Makes the fetched values the ones that are read, and tells whether there were any.</summary>
    bool ActivateFetched();

    /// <summary>The value as text, or null for a key that nobody has set. Called many times a frame.</summary>
    string? GetValue(string key);
}

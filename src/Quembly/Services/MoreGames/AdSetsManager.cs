namespace Quembly.Services;

/// <summary>Knows which promoted videos are on this machine, fetches the others, and chooses the one to show.</summary>
public sealed class AdSetsManager(IDataFolder folder, QBRemoteStorage storage, RandomSource random, Log log)
{
    private const string Extension = ".webm";

    private Dictionary<string, string> _availableSmallAdsAndPath = [];

    public bool IsSmallAdAvailable(string? adName) => GetSmallAdUrl(adName) is not null;

    /// <summary>The video's name within the data folder; null if it has not been downloaded.</summary>
    public string? GetSmallAdUrl(string? adName) => adName is null ? null : _availableSmallAdsAndPath.GetValueOrDefault(adName);

    public void DownloadSmallAdSets(MoreGamesConfig config)
    {
        CheckDownloadedAssets();
        foreach (string? name in config.SmallAdsConfigs.OfType<SmallAdConfig>().Select(entry => entry.smallAdName))
        {
            if (name is null || !IsVideoName(name))
                log.Warning($"Game: the smallAdName \"{name}\" is not the plain name of a {Extension} file");
            else if (!IsSmallAdAvailable(name))
                storage.DownloadSmallAdVideo(name);
        }
    }

    public bool IsAnyAdAvailable(MoreGamesConfig config, string placement) => GetSmallAdSetToShow(config, placement) is not null;

    /// <param name="placement">Empty for any.</param>
    public SmallAdConfig? GetSmallAdSetToShow(MoreGamesConfig config, string placement)
    {
        CheckDownloadedAssets();
        var candidates = config.SmallAdsConfigs.OfType<SmallAdConfig>()
            .Where(entry => IsSmallAdAvailable(entry.smallAdName) && (placement.Length == 0 || entry.adPlacement == placement));
        return GetRandomSetBasedOnProbability([.. candidates]);
    }

    /// <summary>The heaviest entry wins one draw more than its weight, at the expense of the lightest.</summary>
    public SmallAdConfig? GetRandomSetBasedOnProbability(IReadOnlyList<SmallAdConfig> candidates)
    {
        long sum = candidates.Sum(WeightOf);
        if (sum == 0)
            return null;
        long draw = random.Range(0, int.CreateSaturating(sum));
        return candidates.OrderByDescending(WeightOf).First(entry => (draw -= WeightOf(entry)) <= 0);
    }

    private static long WeightOf(SmallAdConfig entry) => Math.Max(0, entry.adProbability);

    // The name comes from outside and ends up in a path, so it must not be able to name a folder on any system.
    private static bool IsVideoName(string name) =>
        name.EndsWith(Extension, StringComparison.Ordinal) && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    private void CheckDownloadedAssets()
    {
        try
        {
            _availableSmallAdsAndPath = folder.Subfolder(QBRemoteStorage.SmallAdsFolder).List()
                .Where(IsVideoName)
                .ToDictionary(name => name, name => $"{QBRemoteStorage.SmallAdsFolder}/{name}");
        }
        catch (IOException failure)
        {
            _availableSmallAdsAndPath = [];
            log.Error(failure.Message);
        }
    }
}

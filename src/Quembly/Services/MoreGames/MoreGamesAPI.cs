/*
 * Guards AdSetsManager with the remote switch: callers fetch videos, ask whether one is available,
 * show it and close it here. Only videos already downloaded can be shown, so FetchSmallAd has to
 * run well before ShowSmallAd.
 */
namespace Quembly.Services;

/// <summary>The door to cross-promotion. Nothing happens unless the remote configuration switches it on.</summary>
public sealed class MoreGamesAPI(QBRemoteConfig remote, AdSetsManager adSets)
{
    private const int FewestCycles = 2;

    /// <summary>
    /// Read again on each use, so a changed remote configuration counts from the next call.
    /// </summary>
    private MoreGamesConfig? Config => remote.IsMoreGamesEnabled() ? remote.GetMoreGamesConfig() : null;

    public static void CloseSmallAd(SmallMoreGamesAd smallAd, bool destroySmallAd)
    {
        smallAd.Close();
        if (destroySmallAd)
            smallAd.Destroy();
    }

    public void FetchSmallAd()
    {
        if (Config is { } config)
            adSets.DownloadSmallAdSets(config);
    }

    public bool IsAnyAdAvailable(string placement) => Config is { } config && adSets.IsAnyAdAvailable(config, placement);

    /// <param name="cyclesToShow">Below 2 the video loops for good.</param>
    public void ShowSmallAd(SmallMoreGamesAd smallAd, int cyclesToShow, string placement)
    {
        // With no configuration or no matching video, the ad is left untouched.
        if (Config is { } config && adSets.GetSmallAdSetToShow(config, placement) is { } entry)
            smallAd.ShowSmallAd(entry, adSets, cyclesToShow < FewestCycles ? SmallMoreGamesAd.Endless : cyclesToShow);
    }
}

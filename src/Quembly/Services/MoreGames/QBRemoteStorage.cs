namespace Quembly.Services;

/// <summary>Copies files from the cloud storage into the data folder.</summary>
public sealed class QBRemoteStorage(ICloudStorage storage, QBDataContainer bucket, IDataFolder folder, Log log)
{
    /// <summary>In the data folder.</summary>
    public const string SmallAdsFolder = "MoreGamesArt/smallAds";

    private const string StorageMoreGamesBasePath = "MoreGamesAssets/";

    /// <summary>A download is held in memory, and no short clip comes near this.</summary>
    private const long MaxFileSize = 64 << 20;

    public void DownloadSmallAdVideo(string videoName) =>
        DownloadFile($"{StorageMoreGamesBasePath}smallAds/{videoName}", $"{SmallAdsFolder}/{videoName}");

    private void DownloadFile(string remoteFileLocation, string downloadLocationPath) =>
        storage.GetBytes(bucket.PathOf(remoteFileLocation), MaxFileSize, result =>
        {
            if (result.Value is { } bytes)
                Keep(downloadLocationPath, bytes);
            else
                log.Warning($"Game: {remoteFileLocation} was not downloaded. {result.Error}");
        });

    private void Keep(string path, byte[] bytes)
    {
        try
        {
            // Written under a temporary name and renamed, so half a video never counts as downloaded.
            folder.Replace(path, bytes);
        }
        catch (IOException failure)
        {
            log.Error(failure.Message);
        }
    }
}

namespace Quembly.Services;

/// <param name="StorageReference">Where in the cloud storage the promoted videos' bucket lies; empty for its top.</param>
public sealed record QBDataContainer(string StorageReference)
{
    public string PathOf(string location) => StorageReference.Length > 0 ? $"{StorageReference}/{location}" : location;
}

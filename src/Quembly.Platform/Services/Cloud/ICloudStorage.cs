namespace Quembly.Platform.Services;

/// <summary>Objects by path, with forward slashes ("savegames/7.json").</summary>
public interface ICloudStorage
{
    /// <summary>Only <see cref="Outcome.NotFound"/> means that there is none; after another failure it may exist.</summary>
    void QueryExists(string path, Action<ServiceResult> completed);

    /// <summary>Fails for an object larger than <paramref name="maxSize"/> bytes.</summary>
    void GetBytes(string path, long maxSize, Action<ServiceResult<byte[]>> completed);

    void PutBytes(string path, byte[] bytes, Action<ServiceResult> completed);
}

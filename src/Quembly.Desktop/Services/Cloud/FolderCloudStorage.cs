/*
 * Offers a data folder through the callback interface of a cloud store. Each operation is posted
 * to the completion queue, so the disk is touched and the caller answered only when that
 * completion runs. Attempt wraps the folder access and turns an IOException into a failed result.
 */
namespace Quembly.Desktop.Services;

/// <summary>A folder as the cloud. Its writes are atomic and no path leaves it, as with every data folder.</summary>
public class FolderCloudStorage(IDataFolder folder, CompletionQueue completions) : ICloudStorage
{
    /// <summary>
    /// Read when a completion runs, so a folder set here also serves requests that are already
    /// queued.
    /// </summary>
    public IDataFolder Folder { get; set; } = folder;

    public void QueryExists(string path, Action<ServiceResult> completed) => completions.Post(() =>
        completed(Attempt(() => Folder.Exists(path) ? ServiceResult.Success : ServiceResult.NotFound)));

    public void GetBytes(string path, long maxSize, Action<ServiceResult<byte[]>> completed) => completions.Post(() =>
    {
        byte[]? bytes = null;
        var result = Attempt(() =>
        {
            // Checked before reading, so an object that is too large is never loaded; one of
            // exactly maxSize bytes passes.
            if (Folder.Length(path) > maxSize)
                return ServiceResult.Failed($"The object is larger than {maxSize} bytes.");
            bytes = Folder.Read(path);
            return bytes is null ? ServiceResult.NotFound : ServiceResult.Success;
        });
        completed(new(bytes, result.Outcome, result.Error));
    });

    public void PutBytes(string path, byte[] bytes, Action<ServiceResult> completed) => completions.Post(() =>
        completed(Attempt(() =>
        {
            Folder.Replace(path, bytes);
            return ServiceResult.Success;
        })));

    /// <summary>
    /// Other exceptions pass through, and the caller's callback then gets no answer. An override
    /// can wrap all three operations at once.
    /// </summary>
    protected virtual ServiceResult Attempt(Func<ServiceResult> operation)
    {
        try
        {
            return operation();
        }
        catch (IOException failure)
        {
            return ServiceResult.Failed(failure.Message);
        }
    }
}

/*
 * Serves resources from the files under one folder: both readers look a name up through Find,
 * which turns a name without a file into null.
 */
namespace Quembly.Platform.Storage;

public sealed class ResourceFolder(string path) : IResources
{
    /// <summary>The folder that the build puts beside the program.</summary>
    public static ResourceFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    public byte[]? Load(string name) => Find(name) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>
    /// The caller must dispose the stream.
    /// </summary>
    public Stream? Open(string name) => Find(name) is { } file ? File.OpenRead(file) : null;

    private string? Find(string name) => Path.Combine(path, name) is var file && File.Exists(file) ? file : null;
}

namespace Quembly.Platform.Storage;

public sealed class ResourceFolder(string path) : IResources
{
    /// <summary>The folder that the build puts beside the program.</summary>
    public static ResourceFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    public byte[]? Load(string name)
    {
        string file = Path.Combine(path, name);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}

using System.Text;

namespace Quembly.Platform.Storage;

public static class DataFolderExtensions
{
    public static string? ReadText(this IDataFolder folder, string name) =>
        // Some editors put a byte order mark first, which no JSON reader takes.
        folder.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static void ReplaceText(this IDataFolder folder, string name, string text) =>
        folder.Replace(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Keeps a copy of a file that cannot be understood, before something overwrites it. Earlier copies stay, and the same
    /// bytes are kept only once.
    /// </summary>
    /// <returns>The name of the copy.</returns>
    public static string CopyAside(this IDataFolder folder, string name)
    {
        byte[] bytes = folder.Read(name) ?? throw new FileNotFoundException($"There is no file \"{name}\".");
        for (int number = 1; ; number++)
        {
            string copy = $"{name}.corrupted-{number}";
            byte[]? earlier = folder.Read(copy);
            if (earlier is null)
                folder.Replace(copy, bytes);
            if (earlier is null || earlier.AsSpan().SequenceEqual(bytes))
                return copy;
        }
    }
}

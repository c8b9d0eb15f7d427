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
    /// bytes are kept only once. A file that cannot be copied is renamed, which needs neither access to it nor free space.
    /// </summary>
    /// <param name="reason">Named in the copy's name, after the file's own.</param>
    /// <returns>The name of the copy.</returns>
    public static string CopyAside(this IDataFolder folder, string name, string reason = "corrupted")
    {
        string[] earlier = [.. CopyNames(name, reason).TakeWhile(folder.Exists)];
        string copy = CopyNames(name, reason).ElementAt(earlier.Length);
        try
        {
            byte[] bytes = folder.Read(name) ?? throw new FileNotFoundException($"There is no file \"{name}\".");
            if (Array.Find(earlier, other => bytes.AsSpan().SequenceEqual(folder.Read(other))) is { } same)
                return same;
            folder.Replace(copy, bytes);
        }
        catch (IOException)
        {
            folder.Move(name, copy);
        }
        return copy;
    }

    private static IEnumerable<string> CopyNames(string name, string reason) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}.{reason}-{number}");
}

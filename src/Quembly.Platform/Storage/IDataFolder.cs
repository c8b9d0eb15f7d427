namespace Quembly.Platform.Storage;

/// <summary>
/// A folder that the game may write to. Names are relative, with "/" between directories; missing directories are made on
/// writing. Every failure is an <see cref="IOException"/>, and so is a name that would leave the folder.
/// </summary>
public interface IDataFolder
{
    /// <summary>Where the files are, as a player would look for them.</summary>
    string Location { get; }

    /// <summary>False only when there is certainly no such file.</summary>
    bool Exists(string name);

    /// <summary>The file's size in bytes; 0 when there is none.</summary>
    long Length(string name);

    /// <summary>The file's bytes, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>All or nothing: on return the bytes are on the disk; after a failure or a crash the old file is whole.</summary>
    void Replace(string name, ReadOnlySpan<byte> bytes);

    /// <summary>For logs: quick, but a crash may lose the tail.</summary>
    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, over the target if there is one.</summary>
    void Move(string name, string target);

    /// <summary>The names of the files directly in this folder, in ordinal order.</summary>
    IReadOnlyList<string> List();

    IDataFolder Subfolder(string name);
}

/*
 * Keeps files as byte arrays in one sorted dictionary, keyed by their path from the top folder. A
 * subfolder is only a view: it shares that dictionary and puts its prefix before names, so a write
 * through one view shows in the others. Read and Replace consult the predicates of the top folder,
 * and a match makes them throw an IOException.
 */
namespace Quembly.Platform.Storage;

/// <summary>A folder that lives in memory, for runs that must leave nothing behind.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly MemoryFolder _root;
    private readonly string _prefix;
    private readonly SortedDictionary<string, byte[]> _files;

    public MemoryFolder() => (_root, _prefix, _files) = (this, "", new(StringComparer.Ordinal));

    private MemoryFolder(MemoryFolder root, string prefix) => (_root, _prefix, _files) = (root, prefix, root._files);

    public string Location { get; init; } = "memory";

    /// <summary>Picks the files whose writes fail, by their name from the top folder. Set it on the top folder.</summary>
    public Predicate<string>? FailsWriting { get; set; }

    /// <summary>The same for reads.</summary>
    public Predicate<string>? FailsReading { get; set; }

    public bool Exists(string name) => _files.ContainsKey(Key(name));

    public long Length(string name) => _files.GetValueOrDefault(Key(name))?.Length ?? 0;

    /// <summary>
    /// An absent file gives null before the predicate is asked. The spread makes a copy, so a
    /// caller that changes the result leaves the stored bytes alone.
    /// </summary>
    public byte[]? Read(string name) =>
        Exists(name) ? [.. _files[Allowed(name, _root.FailsReading)]] : null;

    public void Replace(string name, ReadOnlySpan<byte> bytes) => _files[Allowed(name, _root.FailsWriting)] = bytes.ToArray();

    public void Append(string name, ReadOnlySpan<byte> bytes) =>
        Replace(name, [.. _files.GetValueOrDefault(Key(name), []), .. bytes]);

    public void Move(string name, string target)
    {
        // The target is written before the source is removed, so a refused write leaves the source
        // in place.
        Replace(target, _files.GetValueOrDefault(Key(name)) ?? throw new FileNotFoundException($"There is no file \"{name}\"."));
        _files.Remove(Key(name));
    }

    /// <summary>
    /// With the prefix "a/", the keys "a/x" and "a/b/y" give only "x".
    /// </summary>
    public IReadOnlyList<string> List() =>
    [
        .. _files.Keys
            .Where(key => key.StartsWith(_prefix, StringComparison.Ordinal))
            .Select(key => key[_prefix.Length..])
            .Where(name => !name.Contains('/')),
    ];

    public IDataFolder Subfolder(string name) => new MemoryFolder(_root, Key(name) + '/');

    private string Key(string name) => _prefix + RelativeName.Checked(name);

    private string Allowed(string name, Predicate<string>? fails)
    {
        string key = Key(name);
        return fails?.Invoke(key) == true ? throw new IOException($"The disk refused \"{key}\".") : key;
    }
}

namespace Quembly.Platform.Storage;

/// <summary>A folder on the disk. It need not exist until the first write.</summary>
public class DataFolder(string path) : IDataFolder
{
    private const string LockName = "lock";
    private const string TemporarySuffix = ".tmp";
    private const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021), WouldWait = 11;

    private readonly Lock _relocking = new();

    // A subfolder shares the claim of the folder that it lies in.
    private DataFolder? _top;
    private FileStream? _lock;

    public string FullPath { get; } = Path.GetFullPath(path);

    public string Location => FullPath;

    /// <summary>The application's folder among the user's data: <c>$XDG_DATA_HOME/name</c> on Linux.</summary>
    public static DataFolder ForUser(string name)
    {
        // Without the option a folder that does not exist yet comes back as "".
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length > 0 ? new(Path.Combine(home, name)) : throw new IOException("This user has no data folder.");
    }

    /// <summary>Claims the folder until the result is disposed or the process ends; null when someone else holds it.</summary>
    public IDisposable? TryLock()
    {
        try
        {
            _lock = OpenLock(Prepare(LockName));
            return new Claim(this);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The lock file of an earlier run is there on a disk mounted read-only as well.
            throw new IOException($"{FullPath} cannot be written. {failure.Message}", failure);
        }
    }

    // File.Exists also says no when it cannot look, and a save that is only out of reach would then be overwritten.
    // A missing file has every attribute set.
    public bool Exists(string name) => !Attempt(() => new FileInfo(PathOf(name)).Attributes).HasFlag(FileAttributes.Directory);

    public long Length(string name) => Exists(name) ? Attempt(() => LengthOf(PathOf(name))) : 0;

    /// <remarks>
    /// Reads no more than the length on the disk. A pipe or a device has none, and it is not even opened: opening a pipe waits
    /// for a writer, and a device such as /dev/zero never ends. Both read as empty, which no reader takes for a whole file.
    /// </remarks>
    public byte[]? Read(string name) => Exists(name) ? Attempt(() => ReadAtMostLength(PathOf(name))) : null;

    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        string file = Prepare(name);
        string temporary = file + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
                WriteThrough(stream, bytes);
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Discard(temporary);
            throw AsFailure(failure, file);
        }
        DiskSync.Directory(Path.GetDirectoryName(file)!);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            File.AppendAllBytes(Prepare(name), bytes);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw AsFailure(failure, PathOf(name));
        }
    }

    public void Move(string name, string target) => Attempt(() =>
    {
        File.Move(PathOf(name), Prepare(target), overwrite: true);
        return target;
    });

    public IReadOnlyList<string> List() => Directory.Exists(FullPath)
        ? Attempt(() => new DirectoryInfo(FullPath).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal).ToList())
        : [];

    public IDataFolder Subfolder(string name) => new DataFolder(PathOf(name)) { _top = Top };

    /// <summary>Returns only when the bytes are on the disk.</summary>
    protected virtual void WriteThrough(FileStream file, ReadOnlySpan<byte> bytes)
    {
        file.Write(bytes);
        DiskSync.File(file);
    }

    // Of the file that a link leads to, since the file system gives a link's own length.
    private static long LengthOf(string file) =>
        (File.ResolveLinkTarget(file, returnFinalTarget: true) as FileInfo ?? new FileInfo(file)).Length;

    private static byte[] ReadAtMostLength(string file)
    {
        long length = LengthOf(file);
        if (length == 0)
            return [];
        if (length > Array.MaxLength)
            throw new IOException($"{file} is too large to be read.");

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[length];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    // Windows says that the file is shared or locked, Linux that the lock would wait (EWOULDBLOCK).
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is SharingViolation or LockViolation || (OperatingSystem.IsLinux() && failure.HResult == WouldWait);

    // A write past the process's file size limit arrives as ArgumentOutOfRangeException.
    private static bool IsFileFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    private static IOException AsFailure(Exception failure) => new(failure.Message, failure);

    private static IOException AsFailure(Exception failure, string file) =>
        failure is ArgumentOutOfRangeException
            ? new($"{file} would pass the limit on a file's size.", failure)
            : AsFailure(failure);

    private static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw AsFailure(denied);
        }
    }

    private static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The next write starts the file afresh, and the failure that matters is already on its way.
        }
    }

    private sealed class Claim(DataFolder folder) : IDisposable
    {
        public void Dispose()
        {
            lock (folder._relocking)
            {
                folder._lock?.Dispose();
                folder._lock = null;
            }
        }
    }

    private string PathOf(string name) => Path.Combine(FullPath, RelativeName.Checked(name));

    private DataFolder Top => _top ?? this;

    private string Prepare(string name)
    {
        string file = PathOf(name);
        // Someone has deleted the folder, lock and all. Made anew without it, it would be open to a second game.
        bool isClaimLost = Top._lock is not null && !Directory.Exists(Top.FullPath);
        Attempt(() => Directory.CreateDirectory(Path.GetDirectoryName(file)!));
        if (isClaimLost)
            Top.Relock();
        return file;
    }

    private static FileStream OpenLock(string file) => new(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private void Relock()
    {
        lock (_relocking)
        {
            if (_lock?.Name is not { } file || File.Exists(file))
                return;
            _lock.Dispose();
            try
            {
                _lock = OpenLock(file);
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                // Another game was quicker. The writes go on, as they would have without the lock.
                _lock = null;
            }
        }
    }
}

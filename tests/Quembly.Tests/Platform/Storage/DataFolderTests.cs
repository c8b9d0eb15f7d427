/*
 * Checks the folder that keeps the game's files, on disk and in memory, and the cloud storage
 * built upon it. The cases cover names that lead outside, writes that fail halfway, the lock that
 * admits one holder, and files that are no plain files. Each test has a temporary directory of its
 * own, deleted afterwards. FailingDisk breaks a write at a chosen step by overriding the method
 * that puts the bytes into the file.
 */
using System.Runtime.InteropServices;
using Quembly.Desktop.Services;

namespace Quembly.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("quembly-").FullName;

    /// <summary>
    /// Deleting a missing directory throws, so a test that removes it must see it made again before
    /// the end.
    /// </summary>
    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Disk_and_memory_keep_files_alike(bool onDisk)
    {
        IDataFolder folder = Folder(onDisk);
        Assert.Null(folder.Read("b"));
        Assert.Empty(folder.List());

        folder.ReplaceText("b", "a longer text");
        // The second text is shorter on purpose: writing over the first without cutting it off
        // would leave its tail, and the length below would not be 5.
        folder.ReplaceText("b", "short");
        folder.Append("log", "1"u8);
        folder.Append("log", "2"u8);
        folder.Move("log", "a");
        folder.Subfolder("cloud").ReplaceText("games/mine", "deep");

        // The names come sorted, not in the order of writing, and the subfolder is not among them.
        Assert.Equal(["a", "b"], folder.List());
        Assert.Equal(("12", "short", "deep"), (folder.ReadText("a"), folder.ReadText("b"), folder.ReadText("cloud/games/mine")));
        Assert.Equal((5, 0), (folder.Length("b"), folder.Length("log")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData("/outside")]
    [InlineData("..\\outside")]
    [InlineData("C:outside")]
    [InlineData("")]
    public void No_name_leaves_the_folder(string name)
    {
        foreach (IDataFolder folder in new[] { Folder(onDisk: true), Folder(onDisk: false) })
        {
            Assert.Throws<IOException>(() => folder.ReplaceText(name, "x"));
            Assert.Throws<IOException>(() => folder.Read(name));
            Assert.Throws<IOException>(() => folder.Subfolder(name));
        }
        // The disk folder is "new" inside this directory, so "../outside" would turn up here.
        // "new" itself must not appear either: a refused name creates nothing.
        Assert.Empty(Directory.GetFileSystemEntries(_path));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("rename")]
    public void A_write_that_fails_at_any_step_says_so_and_leaves_the_old_file(string step)
    {
        var folder = new DataFolder(_path);
        folder.ReplaceText("save", "old");
        // A directory in the place of the temporary file keeps that file from being created. The
        // other steps fail inside FailingDisk.
        if (step == "create")
            Directory.CreateDirectory(Path.Combine(_path, "save.tmp"));

        Assert.Throws<IOException>(() => new FailingDisk(_path, step).ReplaceText("save", "newer"));

        Assert.Equal("old", folder.ReadText("save"));
        Assert.Equal(["save"], folder.List());
    }

    [Fact]
    public void What_a_crash_left_half_written_does_not_spoil_the_next_write()
    {
        // The leftover is longer than the new text; written over without being emptied first, it
        // would give "newong leftover".
        File.WriteAllText(Path.Combine(_path, "save.tmp"), "a long leftover");
        var folder = new DataFolder(_path);

        folder.ReplaceText("save", "new");

        Assert.Equal("new", folder.ReadText("save"));
        Assert.Equal(["save"], folder.List());
    }

    [Fact]
    public void Only_one_holds_the_lock_at_a_time()
    {
        using (IDisposable? first = new DataFolder(_path).TryLock())
        {
            Assert.NotNull(first);
            // A lock held elsewhere is answered with null, not an exception. The end of the block
            // releases it for the next claim.
            Assert.Null(new DataFolder(_path).TryLock());
        }
        using IDisposable? next = new DataFolder(_path).TryLock();
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_deleted_under_the_game_is_locked_again_when_a_write_makes_it_anew()
    {
        var folder = new DataFolder(_path);
        using (IDisposable? claim = folder.TryLock())
        {
            // The lock file goes with the directory while the claim is still held. The write into
            // the subfolder makes the directory anew and must take the lock there again, or the
            // second claim below would succeed.
            Directory.Delete(_path, recursive: true);
            folder.Subfolder("cloud").ReplaceText("saves/mine", "a game");

            Assert.Null(new DataFolder(_path).TryLock());
        }
        using IDisposable? next = new DataFolder(_path).TryLock();
        Assert.NotNull(next);
    }

    [Fact]
    public void A_lock_that_cannot_be_written_is_not_taken_for_another_game_and_names_the_folder()
    {
        // The tests run as root, whom a read-only folder does not stop. A running program cannot be written by anyone.
        File.CreateSymbolicLink(Path.Combine(_path, "lock"), Environment.ProcessPath!);

        // Null would mean that another holds the lock, so a lock file that cannot be opened for
        // writing has to throw instead.
        var failure = Assert.Throws<IOException>(() => new DataFolder(_path).TryLock());

        Assert.StartsWith($"{_path} cannot be written.", failure.Message);
    }

    // A read that waits for ever fails by the time limit.
    [Fact(Timeout = 10_000)]
    public async Task A_pipe_or_a_device_reads_as_empty_at_once_here_and_in_the_cloud_folder()
    {
        MakePipe(Path.Combine(_path, "pipe"));
        File.CreateSymbolicLink(Path.Combine(_path, "zero"), "/dev/zero");
        File.WriteAllText(Path.Combine(_path, "save"), "whole");
        File.CreateSymbolicLink(Path.Combine(_path, "linked"), "save");
        var folder = new DataFolder(_path);
        var completions = new CompletionQueue();
        var cloud = new FolderCloudStorage(folder, completions);
        List<(Outcome, int?)> downloads = [];
        // The limit of 4 is one less than the five bytes of "whole", so the linked file fails
        // while the pipe and the device succeed with nothing.
        foreach (string name in new[] { "pipe", "zero", "linked" })
            cloud.GetBytes(name, maxSize: 4, result => downloads.Add((result.Outcome, result.Value?.Length)));

        // A read stuck on the pipe would never return. On another thread it leaves the test
        // waiting at the await, where the time limit can still fail it.
        var reads = await Task.Run(
            () =>
            {
                completions.Run();
                // The length must be that of the file linked to, 5 for "whole"; the link's own
                // text, "save", has 4.
                return (folder.Read("pipe")!.Length, folder.Read("zero")!.Length, folder.ReadText("linked"), folder.Length("linked"));
            },
            TestContext.Current.CancellationToken);

        Assert.Equal((0, 0, "whole", 5L), reads);
        Assert.Equal([(Outcome.Success, 0), (Outcome.Success, 0), (Outcome.Failed, null)], downloads);
    }

    [Fact]
    public void Copies_set_aside_never_replace_each_other_and_are_not_repeated()
    {
        var folder = new MemoryFolder();
        folder.ReplaceText("save", "first");
        string first = folder.CopyAside("save");
        // The same content gives the same copy back; only changed content gets a new name, which
        // leaves the first copy as it was.
        Assert.Equal(first, folder.CopyAside("save"));

        folder.ReplaceText("save", "second");
        string second = folder.CopyAside("save");

        Assert.Equal(("first", "second"), (folder.ReadText(first), folder.ReadText(second)));
    }

    /// <summary>
    /// The directory "new" does not exist yet, so the disk folder has to cope with its absence and
    /// make it on the first write.
    /// </summary>
    private IDataFolder Folder(bool onDisk) => onDisk ? new DataFolder(Path.Combine(_path, "new")) : new MemoryFolder();

    /// <summary>
    /// The mode lets owner, group and others read and write, octal 666, which C# cannot write as
    /// such. mkfifo returns 0 on success.
    /// </summary>
    internal static void MakePipe(string path) => Assert.Equal(0, mkfifo(path, 0b110_110_110));

    [DllImport("libc")]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    private sealed class FailingDisk(string path, string step) : DataFolder(path)
    {
        protected override void WriteThrough(FileStream file, ReadOnlySpan<byte> bytes)
        {
            // The "write" step leaves two bytes behind, "ne" of "newer", so the text must have at
            // least two.
            file.Write(step == "write" ? bytes[..2] : bytes);
            if (step is "write" or "flush")
                throw new IOException("The disk is full.");
            // With the temporary file gone, the bytes are written without error but the rename
            // that follows finds nothing to move.
            if (step == "rename")
                File.Delete(file.Name);
        }
    }
}

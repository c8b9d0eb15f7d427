using System.ComponentModel;
using System.Runtime.InteropServices;
using System.Text;

namespace Quembly.Platform.Storage;

/// <summary>Waits for the disk. On Unix <c>FileStream.Flush(true)</c> returns normally when the system call fails.</summary>
internal static class DiskSync
{
    private const int Interrupted = 4;
    private const int NotSupportedHere = 22;
    private const int ReadOnly = 0;

    public static void File(FileStream file)
    {
        file.Flush();
        // The system reports a lost write only once, so the checked call has to be the first.
        if (!OperatingSystem.IsWindows() && Sync((int)file.SafeFileHandle.DangerousGetHandle()) is not 0 and var error)
            throw new IOException($"\"{file.Name}\" did not reach the disk: {new Win32Exception(error).Message}");
        if (!OperatingSystem.IsLinux())
            file.Flush(flushToDisk: true);
    }

    /// <summary>Makes a rename outlast a power cut. A failure is let pass: either way the name leads to a whole file.</summary>
    public static void Directory(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        int descriptor = open(Encoding.UTF8.GetBytes(path + '\0'), ReadOnly);
        if (descriptor < 0)
            return;
        Sync(descriptor);
        _ = close(descriptor);
    }

    private static int Sync(int descriptor)
    {
        while (fsync(descriptor) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error != Interrupted)
                return error == NotSupportedHere ? 0 : error;
        }
        return 0;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc")]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}

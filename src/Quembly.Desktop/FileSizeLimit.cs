using System.Runtime.InteropServices;

namespace Quembly.Desktop;

/// <summary>A write past the limit of <c>ulimit -f</c> ends the process with SIGXFSZ, unless that signal is ignored.</summary>
public static partial class FileSizeLimit
{
    private const int ExceededSignal = 25;
    private const nint IgnoringHandler = 1;

    /// <summary>From now on such a write just fails, as on a full disk.</summary>
    public static void Survive()
    {
        // Not a PosixSignalRegistration: that answers on another thread, and may be gone by then after the save on quitting.
        if (!OperatingSystem.IsWindows())
            SetHandler(ExceededSignal, IgnoringHandler);
    }

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetHandler(int signal, nint handler);
}

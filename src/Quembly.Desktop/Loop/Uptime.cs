/*
 * Reads the system's clock through libc, or Stopwatch on Windows and wherever that call fails. The
 * zero point is arbitrary, so only the difference between two readings means anything.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quembly.Desktop.Loop;

/// <summary>Monotonic time that runs on while the machine sleeps. A stopwatch's does so only on Windows.</summary>
public static partial class Uptime
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonicRaw = 4;

    /// <summary>
    /// A tick is 100 ns and the rest is dropped: 2 s and 350 ns give 20,000,003 ticks.
    /// </summary>
    public static TimeSpan Now =>
        !OperatingSystem.IsWindows() && ReadClock(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonicRaw, out var time) == 0
            ? new(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Reading time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}

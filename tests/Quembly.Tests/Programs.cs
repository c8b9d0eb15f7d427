using System.Diagnostics;
using Quembly.Desktop.Services;

namespace Quembly.Tests;

/// <summary>For the few tests that work with another program.</summary>
public static class Programs
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Skips the test on a machine without that program.</summary>
    public static string Need(string name)
    {
        string? file = ProgramPath.Find(name);
        Assert.SkipWhen(file is null, $"{name} is not installed.");
        return file!;
    }

    public static Process Start(string name, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Need(name), arguments) { RedirectStandardOutput = true })!;

    /// <summary>Waits in real time, doing something meanwhile.</summary>
    public static void WaitUntil(Func<bool> condition, Action meanwhile)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < Patience, "It never happened.");
            meanwhile();
        }
    }
}

using System.ComponentModel;
using System.Diagnostics;

namespace Quembly.Desktop.Services;

/// <summary>Opens web addresses, and the page that ships with the game, in the default browser.</summary>
public sealed class BrowserLinks(string shippedPagePath, Log log) : ILinks
{
    public const string PageName = "about.html";

    /// <summary>What the browser is handed; null for anything else, since the shell would just as gladly run a program.</summary>
    public string? TargetOf(string address)
    {
        if (address.StartsWith(Settings.ShippedPage, StringComparison.Ordinal) || address == "app-settings:")
            return shippedPagePath;
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;
    }

    public void Open(string address)
    {
        if (TargetOf(address) is not { } target)
        {
            log.Error($"\"{address}\" is not a web address, so it is not opened.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(target) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            log.Error($"No browser could be started for {target}: {failure.Message}");
        }
    }

    public bool CanLaunchApp(string packageName) => false;
}

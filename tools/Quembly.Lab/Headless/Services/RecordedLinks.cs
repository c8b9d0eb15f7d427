/*
 * Lists addresses instead of opening them; only package names put in the set count as launchable.
 */
namespace Quembly.Lab;

public sealed class RecordedLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public HashSet<string> InstalledApps { get; } = [];

    public void Open(string address) => Opened.Add(address);

    public bool CanLaunchApp(string packageName) => InstalledApps.Contains(packageName);
}

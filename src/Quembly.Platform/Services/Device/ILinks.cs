/*
 * Opens addresses and tells whether an app, given by package name, can be launched.
 */
namespace Quembly.Platform.Services;

public interface ILinks
{
    void Open(string address);

    bool CanLaunchApp(string packageName);
}

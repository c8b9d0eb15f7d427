/*
 * Names the event AdPluginsManager broadcasts when a rewarded video becomes available.
 */
namespace Quembly.Services;

public static class AdEvents
{
    public static readonly Event REWARDED_LOADED = new("rewarded.loaded");
}

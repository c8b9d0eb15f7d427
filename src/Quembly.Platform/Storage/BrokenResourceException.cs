namespace Quembly.Platform.Storage;

/// <summary>A shipped resource is missing or unreadable. The game cannot run without it, so the host says so and exits.</summary>
public sealed class BrokenResourceException(string resource, string reason, Exception? cause = null)
    : Exception($"The resource \"{resource}\" is broken: {reason}", cause);

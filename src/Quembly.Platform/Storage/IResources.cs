namespace Quembly.Platform.Storage;

/// <summary>The read-only files that ship with the game, by name ("game_balance", "fonts/main.ttf").</summary>
public interface IResources
{
    /// <summary>The resource's bytes, or null when there is none of that name.</summary>
    byte[]? Load(string name);

    /// <summary>The same as a stream, for what is too large to hold in memory.</summary>
    Stream? Open(string name) => Load(name) is { } bytes ? new MemoryStream(bytes) : null;
}

namespace Quembly.Platform.Storage;

/// <summary>The read-only files that ship with the game, by name ("game_balance", "fonts/main.ttf").</summary>
public interface IResources
{
    /// <summary>The resource's bytes, or null when there is none of that name.</summary>
    byte[]? Load(string name);
}

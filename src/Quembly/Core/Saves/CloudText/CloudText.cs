using System.Text.Json;

namespace Quembly.Core;

/// <summary>A saved game as the JSON text that goes to the cloud. The text is 7-bit ASCII throughout.</summary>
public static class CloudText
{
    public static string Write(GameState state) => JsonSerializer.Serialize(state, CloudJsonContext.Default.GameState);

    /// <exception cref="JsonException">The text is not a saved game.</exception>
    public static GameState Read(string text) =>
        JsonSerializer.Deserialize(text, CloudJsonContext.Default.GameState)
        ?? throw new JsonException("The text holds no game.");
}

using Quembly.Platform.Audio;

namespace Quembly.Core;

/// <summary>Everything an <see cref="App"/> is handed by whatever runs it: the desktop window, a test or the Lab.</summary>
public sealed record Host
{
    public required IResources Resources { get; init; }

    public required IDataFolder DataFolder { get; init; }

    public required IClock Clock { get; init; }

    public required Log Log { get; init; }

    public required IAudioOutput AudioOutput { get; init; }

    /// <summary>For the game's rules.</summary>
    public required RandomSource Random { get; init; }

    /// <summary>For mere decoration.</summary>
    public required RandomSource Decor { get; init; }

    /// <summary>On a desktop they come from <c>LocalServices.Create</c>.</summary>
    public required OutsideServices Services { get; init; }

    /// <summary>Turns on the debug console and the aids that go with it.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The queue that the host's services answer through.</summary>
    public CompletionQueue Completions { get; init; } = new();
}

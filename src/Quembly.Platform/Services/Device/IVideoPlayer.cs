using SkiaSharp;

namespace Quembly.Platform.Services;

/// <summary>Plays one local file silently and in a loop.</summary>
public interface IVideoPlayer
{
    event Action? LoopPointReached;

    /// <summary>The picture to show now; null until the video is prepared, and for good if it cannot be played.</summary>
    SKImage? Frame { get; }

    /// <param name="path">A name within the data folder.</param>
    void Play(string path);

    void Advance(float seconds);

    void Stop();
}

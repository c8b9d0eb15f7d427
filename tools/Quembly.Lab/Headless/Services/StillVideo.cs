using SkiaSharp;

namespace Quembly.Lab;

/// <summary>A player for which every file is the same picture, ready at once. It loops when it is told to.</summary>
public sealed class StillVideo(SKImage picture) : IVideoPlayer
{
    public event Action? LoopPointReached;

    public SKImage? Frame { get; private set; }

    public void Play(string path) => Frame = picture;

    public void Advance(float seconds)
    {
        // The picture stays.
    }

    public void Stop() => Frame = null;

    public void Loop() => LoopPointReached?.Invoke();
}

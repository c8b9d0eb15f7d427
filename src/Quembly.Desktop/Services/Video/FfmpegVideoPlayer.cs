using SkiaSharp;

namespace Quembly.Desktop.Services;

/// <summary>Plays WebM files of the data folder. It never waits for the decoder: a late frame is simply shown late.</summary>
/// <param name="program">The file of ffmpeg; null if it is not installed.</param>
public sealed class FfmpegVideoPlayer(string? program, DataFolder folder, CompletionQueue completions, Log log) : IVideoPlayer
{
    public const string ProgramName = "ffmpeg";

    private const float FrameSeconds = 1f / FfmpegDecoder.FramesPerSecond;

    private FfmpegDecoder? _decoder;
    private float _untilNextFrame;

    public event Action? LoopPointReached;

    public SKImage? Frame
    {
        get;
        private set
        {
            field?.Dispose();
            field = value;
        }
    }

    public void Play(string path)
    {
        Stop();
        if (program is null)
            Complain($"{ProgramName} is not on the PATH.");
        else
            _decoder = new(program, Path.Combine(folder.FullPath, path), reason => completions.Post(() => Complain(reason)));

        void Complain(string reason) => log.Warning($"The video {path} cannot be played: {reason}");
    }

    public void Advance(float seconds)
    {
        _untilNextFrame = Math.Max(_untilNextFrame - seconds, -FrameSeconds);
        if (_untilNextFrame > 0 || _decoder is null || !_decoder.TryTake(out var frame))
            return;
        if (frame is null)
        {
            LoopPointReached?.Invoke();
            return;
        }

        Frame = frame;
        _untilNextFrame += FrameSeconds;
    }

    public void Stop()
    {
        _decoder?.Dispose();
        (_decoder, Frame, _untilNextFrame) = (null, null, 0);
    }
}

using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;
using SkiaSharp;

namespace Quembly.Desktop.Services;

/// <summary>Decodes one WebM file over and over in the background, never more than a few frames ahead of its reader.</summary>
internal sealed class FfmpegDecoder : IDisposable
{
    public const int FramesPerSecond = 30;

    private const int Width = 416;
    private const int Height = 234;
    private const int FramesAhead = 8;

    private static readonly SKImageInfo FrameInfo = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);

    private readonly Channel<SKImage?> _frames = Channel.CreateBounded<SKImage?>(FramesAhead);
    private readonly CancellationTokenSource _stop = new();

    /// <param name="failed">Called on another thread, with the reason why no more frames will come.</param>
    public FfmpegDecoder(string program, string file, Action<string> failed)
    {
        var stop = _stop.Token;
        _ = Task.Run(async () =>
        {
            try
            {
                while (!stop.IsCancellationRequested)
                    await DecodeOnce(Command(program, file), stop);
            }
            catch (Exception failure) when (failure is IOException or Win32Exception or ChannelClosedException)
            {
                if (!stop.IsCancellationRequested)
                    failed(failure.Message);
            }
        });
    }

    /// <param name="frame">The caller's to dispose; null marks the end of a pass.</param>
    public bool TryTake(out SKImage? frame) => _frames.Reader.TryRead(out frame);

    public void Dispose()
    {
        _stop.Cancel();
        _frames.Writer.TryComplete();
        while (TryTake(out var frame))
            frame?.Dispose();
    }

    // The file comes from outside. Format and protocol are fixed, or a playlist under its name could open anything.
    private static ProcessStartInfo Command(string program, string file) => new(program,
    [
        "-nostdin", "-loglevel", "error", "-protocol_whitelist", "file", "-f", "webm", "-threads", "1", "-i", $"file:{file}",
        "-vf", $"fps={FramesPerSecond},scale={Width}:{Height}:force_original_aspect_ratio=decrease,pad={Width}:{Height}:-1:-1",
        "-an", "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1",
    ])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        CreateNoWindow = true,
    };

    private async Task DecodeOnce(ProcessStartInfo command, CancellationToken stop)
    {
        using var ffmpeg = Process.Start(command)!;
        using var killer = stop.Register(ffmpeg.Kill);
        var complaints = ffmpeg.StandardError.ReadToEndAsync(CancellationToken.None);
        var output = ffmpeg.StandardOutput.BaseStream;
        byte[] pixels = new byte[FrameInfo.BytesSize];
        int count = 0;
        for (; await output.ReadAtLeastAsync(pixels, pixels.Length, false, CancellationToken.None) == pixels.Length; count++)
            await _frames.Writer.WriteAsync(SKImage.FromPixelCopy(FrameInfo, pixels), CancellationToken.None);
        if (count == 0)
            throw new IOException($"It has no pictures. {(await complaints).ReplaceLineEndings(" ").Trim()}");
        await _frames.Writer.WriteAsync(null, CancellationToken.None);
    }
}

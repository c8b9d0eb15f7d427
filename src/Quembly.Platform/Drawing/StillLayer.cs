using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>
/// The first calls of a frame that have not changed for a while, such as the room's walls, window and floor, drawn once
/// into pixels of their own. Where a later frame changes, they are copied back in one go instead of being drawn again
/// layer by layer, and only the calls after them are drawn.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>How long the first change must stay where it is before the calls ahead of it are worth keeping.</summary>
    private const int SteadyFrames = 30;

    private SKSurface? _surface;
    private SKPixmap? _pixels;
    private int _calls;
    private int _candidate;
    private int _steadyFrames;

    /// <summary>How many of the frame's first calls it holds; none when it holds nothing.</summary>
    public int Calls => _calls;

    public void Forget() => (_calls, _candidate, _steadyFrames) = (0, 0, 0);

    /// <summary>
    /// Follows a frame that has that many first calls in common with the last: what it holds is kept only while they
    /// cover it. Returns how many first calls to keep now, or none when it is not yet time.
    /// </summary>
    public int Follow(DrawList frame, int unchanged)
    {
        if (_calls > unchanged)
            _calls = 0;

        // A frame in which nothing changed says nothing of where changes come: a clock that ticks once a second would
        // otherwise have the whole frame kept, and dropped at the next tick.
        if (unchanged < frame.Calls && frame.OutsideClips(unchanged) is var candidate && candidate != _candidate)
            (_candidate, _steadyFrames) = (candidate, 0);
        _steadyFrames++;
        return _calls == 0 && _candidate > 0 && _steadyFrames >= SteadyFrames ? _candidate : 0;
    }

    /// <summary>A canvas over pixels like those given, for the first calls, which then become what it holds.</summary>
    public SKCanvas Begin(SKPixmap like, int calls)
    {
        if (_pixels is null || _pixels.Info.Size != like.Info.Size || _pixels.ColorType != like.ColorType)
        {
            Dispose();
            _surface = SKSurface.Create(like.Info.WithAlphaType(SKAlphaType.Premul));
            _pixels = _surface.PeekPixels();
        }

        _calls = calls;
        return _surface!.Canvas;
    }

    /// <summary>Puts back what it holds in those pixels, which must be like the ones it began with.</summary>
    public unsafe void CopyTo(SKPixmap target, ReadOnlySpan<SKRectI> pieces)
    {
        byte* from = (byte*)_pixels!.GetPixels();
        byte* into = (byte*)target.GetPixels();
        var within = SKRectI.Create(target.Width, target.Height);
        foreach (var piece in pieces)
        {
            var part = SKRectI.Intersect(piece, within);
            if (part.IsEmpty)
                continue;
            int bytes = part.Width * 4;
            for (int y = part.Top; y < part.Bottom; y++)
            {
                Buffer.MemoryCopy(
                    from + ((long)y * _pixels.RowBytes) + (part.Left * 4L), into + ((long)y * target.RowBytes) + (part.Left * 4L),
                    bytes, bytes);
            }
        }
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _surface?.Dispose();
        (_pixels, _surface, _calls) = (null, null, 0);
    }
}

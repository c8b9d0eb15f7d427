using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>
/// The calls of a frame that have not changed for a while, such as the room's walls, window and floor and the bases and
/// bars between the animals, drawn once into pixels of their own. Where a later frame changes, they are copied back in
/// one go instead of being drawn again layer by layer, and only the other calls are drawn over them. The still holds a
/// call only while no call before it that it does not hold meets it, for it is laid down before all of them.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>How long a call must stay the same before it is worth keeping: longer than a clock that ticks each second.</summary>
    private const int SteadyFrames = 75;

    private readonly Damage _redraw = new();
    private readonly List<SKRectI> _pieces = [];
    private readonly List<SKRectI> _moved = [];
    private readonly List<SKRectI> _beneath = [];
    private SKSurface? _surface;
    private SKPixmap? _pixels;
    private bool _isDrawn;

    /// <summary>Whether it holds the background and the calls it holds, and can go on from frame to frame.</summary>
    public bool IsKept => _isDrawn;

    /// <summary>Where it must draw again: the pixels of the calls it held that are gone from the frame.</summary>
    public Damage Lost => _redraw;

    public SKCanvas Canvas => _surface!.Canvas;

    public void Forget()
    {
        _isDrawn = false;
        _redraw.Clear();
    }

    /// <summary>
    /// Follows a frame compared with the last, which has carried over the calls that it holds. Returns the pixels that it
    /// must now draw again, over the background, which may be none.
    /// </summary>
    /// <param name="like">The pixels of the canvas that the frame is drawn on.</param>
    public ReadOnlySpan<SKRectI> Follow(DrawList frame, SKPixmap like, SKColor background)
    {
        if (!_isDrawn)
        {
            _redraw.Clear();
            if (_pixels is null || _pixels.Info.Size != like.Info.Size || _pixels.ColorType != like.ColorType)
            {
                Dispose();
                _surface = SKSurface.Create(like.Info.WithAlphaType(SKAlphaType.Premul));
                _pixels = _surface.PeekPixels();
            }

            _surface!.Canvas.Clear(background);
            _isDrawn = true;
        }

        frame.Settle(SteadyFrames, _redraw, _moved, _beneath);
        if (_redraw.Rectangles.Count == 0)
            return [];

        // A call cut where it is drawn again samples otherwise than whole, as in a frame.
        _redraw.WidenFor(frame, Which.Held);
        _redraw.Disjoint(_pieces);
        _redraw.Clear();
        return CollectionsMarshal.AsSpan(_pieces);
    }

    /// <summary>Puts back what it holds in those pixels, which must be like the ones it began with.</summary>
    public unsafe void CopyTo(SKPixmap target, ReadOnlySpan<SKRectI> pieces)
    {
        byte* from = (byte*)_pixels!.GetPixels();
        byte* into = (byte*)target.GetPixels();
        var within = SKRectI.Create(target.Info.Size);

        // Each property of a pixmap is a call into the native library.
        var (fromStride, intoStride) = ((long)_pixels.RowBytes, (long)target.RowBytes);
        foreach (var piece in pieces)
        {
            var part = SKRectI.Intersect(piece, within);
            if (part.IsEmpty)
                continue;
            int bytes = part.Width * 4;
            for (int y = part.Top; y < part.Bottom; y++)
            {
                if (y + PixelLanes.RowsAhead < part.Bottom)
                {
                    PixelLanes.Prefetch((uint*)(from + ((y + PixelLanes.RowsAhead) * fromStride)) + part.Left, part.Width);
                    PixelLanes.Prefetch((uint*)(into + ((y + PixelLanes.RowsAhead) * intoStride)) + part.Left, part.Width);
                }

                Buffer.MemoryCopy(
                    from + (y * fromStride) + (part.Left * 4L), into + (y * intoStride) + (part.Left * 4L),
                    bytes, bytes);
            }
        }
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _surface?.Dispose();
        (_pixels, _surface, _isDrawn) = (null, null, false);
    }
}

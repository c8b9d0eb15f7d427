using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>
/// The pixels beneath a canvas on the CPU, for the calls that are quicker drawn by hand than through Skia, with the clip
/// that the canvas holds at each moment of a replay: the pieces that it began with, cut by the clips of the list.
/// </summary>
internal sealed class RasterPixels : IDisposable
{
    private readonly List<SKRectI> _pieces = [];
    private SKRectI[] _meeting = [];
    private int[] _columns = [];
    private SKCanvas? _canvas;
    private SKPixmap? _pixels;
    private SKImageInfo _info;

    /// <summary>Follows the clips of a replay as the canvas does, to learn how Skia rounds them to pixels.</summary>
    private SKNoDrawCanvas? _clips;

    private bool _isReady;

    /// <summary>The pixels beneath a canvas, if it is on the CPU; valid until another canvas is asked about.</summary>
    public SKPixmap? PixelsOf(SKCanvas canvas)
    {
        if (canvas != _canvas)
        {
            _pixels?.Dispose();
            (_pixels, _canvas) = (canvas.Surface?.PeekPixels(), canvas);
            _info = _pixels?.Info ?? default;
            _clips?.Dispose();
            _clips = _pixels is null ? null : new SKNoDrawCanvas(_pixels.Width, _pixels.Height);
        }

        return _pixels;
    }

    /// <summary>Readies for a replay on that canvas, whose clip is a plain rectangle if it is to draw by hand.</summary>
    public void Begin(SKCanvas canvas, SKRect viewport)
    {
        PixelsOf(canvas);
        _pieces.Clear();
        if (canvas.IsClipRect)
            _pieces.Add(canvas.DeviceClipBounds);
        Ready(viewport);
    }

    /// <summary>Readies for a replay on that canvas, whose clip is the union of the rectangles given, which must not overlap.</summary>
    public void Begin(SKCanvas canvas, SKRect viewport, ReadOnlySpan<SKRectI> clip)
    {
        PixelsOf(canvas);
        _pieces.Clear();
        _pieces.AddRange(clip);
        Ready(viewport);
    }

    public void PushClip(in SKMatrix matrix, SKRect box)
    {
        if (!_isReady)
            return;
        _clips!.Save();
        _clips.SetMatrix(matrix);
        _clips.ClipRect(box);
    }

    public void PopClip()
    {
        if (_isReady)
            _clips!.Restore();
    }

    /// <summary>Draws a bake turned by hand, where it can; false leaves it to Skia.</summary>
    public bool DrawTurned(Bake bake, in SKMatrix matrix, byte alpha)
    {
        if (!CanDrawByHand(bake, out var source) || !TurnedBake.CanDraw(_info, bake.PixmapInfo))
            return false;
        if (_meeting.Length < _pieces.Count)
            _meeting = new SKRectI[_pieces.Count * 2];
        TurnedBake.Draw(_pixels!, source, ToCanvas(bake, matrix), alpha, _clips!.DeviceClipBounds, CollectionsMarshal.AsSpan(_pieces), _meeting);
        return true;
    }

    /// <summary>Lays a bake copied as it is on whole pixels by hand, where it can; false leaves it to Skia, which lays the same.</summary>
    public bool DrawCopy(Bake bake, SKPoint corner, byte alpha)
    {
        if (!CanDrawByHand(bake, out var source) || !CopiedBake.CanDraw(_info, bake.PixmapInfo, corner, alpha))
            return false;
        CopiedBake.Draw(_pixels!, source, corner, _clips!.DeviceClipBounds, CollectionsMarshal.AsSpan(_pieces));
        return true;
    }

    /// <summary>Draws a bake scaled upright by hand, where it can; false leaves it to Skia, which draws the same pixels.</summary>
    public bool DrawUpright(Bake bake, in SKMatrix matrix, byte alpha)
    {
        if (!CanDrawByHand(bake, out var source))
            return false;
        var toCanvas = ToCanvas(bake, matrix);
        if (!UprightBake.CanDraw(_info, bake.PixmapInfo, toCanvas))
            return false;
        UprightBake.Draw(_pixels!, source, toCanvas, alpha, _clips!.DeviceClipBounds, CollectionsMarshal.AsSpan(_pieces), ref _columns);
        return true;
    }

    /// <summary>Whether the replay is ready and its clip now a plain rectangle, and the bake has pixels to read.</summary>
    private bool CanDrawByHand(Bake bake, [NotNullWhen(true)] out SKPixmap? source)
    {
        source = _isReady && _clips!.IsClipRect ? bake.Pixmap : null;
        return source is not null;
    }

    /// <summary>From the bake's own pixels to the canvas's.</summary>
    private static SKMatrix ToCanvas(Bake bake, in SKMatrix matrix) =>
        matrix.PreConcat(SKMatrix.CreateTranslation(bake.Pixels.Left, bake.Pixels.Top));

    private void Ready(SKRect viewport)
    {
        _isReady = _clips is not null && _pieces.Count > 0;
        if (!_isReady)
            return;
        _clips!.RestoreToCount(1);
        _clips.Save();
        _clips.ResetMatrix();
        _clips.ClipRect(viewport);
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _clips?.Dispose();
        (_pixels, _clips, _canvas) = (null, null, null);
    }
}

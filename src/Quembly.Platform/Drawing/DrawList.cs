using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>
/// A frame as the calls that draw it. Each call carries all that decides its pixels, so two frames can be compared call by
/// call, and only where they differ need be drawn again.
/// </summary>
internal sealed class DrawList
{
    /// <summary>Anti-aliased edges and linear sampling reach a pixel past the shape; one more covers the rounding.</summary>
    private const int Bleed = 2;

    /// <summary>How far ahead a call is looked for in the other frame, which bounds the cost of a frame that changed a lot.</summary>
    private const int LookAhead = 512;

    /// <summary>Closer to a whole pixel than this, an edge covers its pixels fully or not at all.</summary>
    private const float WholePixelTolerance = 1e-3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<DrawOp> _ops = [];

    /// <summary>Where in <see cref="_ops"/> the calls that draw are, leaving out the clips.</summary>
    private readonly List<int> _drawing = [];

    private readonly List<int> _openClips = [];
    private SKRect _viewport;
    private SKRectI _viewportPixels;

    public SKRect Viewport => _viewport;

    public void Begin(SKRect viewport)
    {
        _ops.Clear();
        _drawing.Clear();
        _openClips.Clear();
        _viewport = viewport;
        _viewportPixels = SKRectI.Ceiling(viewport, true);
    }

    /// <summary>Begins a list that is clipped as another one is at this moment.</summary>
    public void BeginWithin(DrawList outer)
    {
        Begin(outer._viewport);
        if (outer._openClips.Count == 0)
            return;
        var clip = outer.ClipPixels;
        PushClip(Matrix3x2.CreateTranslation(clip.Left, clip.Top), new(clip.Width, clip.Height));
    }

    /// <summary>Whether anything of that box, in the coordinates that the matrix maps, would be left by the clip.</summary>
    public bool Reaches(in Matrix3x2 matrix, SKRect box)
    {
        var pixels = PixelsOf(matrix, box);
        return pixels.IntersectsWith(ClipPixels);
    }

    /// <summary>Records a call that draws; one that the clip leaves nothing of is dropped.</summary>
    public void Add(DrawOp op, SKRect box)
    {
        var pixels = PixelsOf(op.Matrix, box);
        if (!pixels.IntersectsWith(ClipPixels))
            return;
        pixels.Intersect(ClipPixels);
        (op.Pixels, op.Clip) = (pixels, _openClips.Count > 0 ? _openClips[^1] : -1);
        op.Hash = HashCode.Combine(
            op.Kind, RuntimeHelpers.GetHashCode(op.Source), op.Version, op.Matrix, op.Colour, op.Shape, op.Width, ClipHash);
        _drawing.Add(_ops.Count);
        _ops.Add(op);
    }

    /// <summary>
    /// Leaves out every call so far that the last one, opaque all over that box and upright, hides entirely: those
    /// pixels come out the same without them, and what they do there no longer counts as a change. Returns whether it
    /// covers all the pixels of the view, and so leaves out every call before it.
    /// </summary>
    public bool Cover(in Matrix3x2 matrix, SKRect box)
    {
        if (_openClips.Count > 0 || matrix.M12 != 0 || matrix.M21 != 0 || _drawing.Count == 0
            || _drawing[^1] != _ops.Count - 1)
        {
            return false;
        }

        var (a, b) = (Vector2.Transform(new(box.Left, box.Top), matrix), Vector2.Transform(new(box.Right, box.Bottom), matrix));
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));

        // Over every pixel of the view it leaves nothing of any call, not even along the view's edges, where the edge of a
        // smaller cover would be in doubt.
        bool isWhole = low.X <= _viewportPixels.Left && low.Y <= _viewportPixels.Top && high.X >= _viewportPixels.Right
            && high.Y >= _viewportPixels.Bottom;
        var inside = isWhole
            ? _viewportPixels
            : new SKRectI(
                (int)MathF.Ceiling(Math.Max(low.X, _viewport.Left)) + Bleed,
                (int)MathF.Ceiling(Math.Max(low.Y, _viewport.Top)) + Bleed,
                (int)MathF.Floor(Math.Min(high.X, _viewport.Right)) - Bleed,
                (int)MathF.Floor(Math.Min(high.Y, _viewport.Bottom)) - Bleed);
        if (inside.IsEmpty)
            return false;

        var ops = CollectionsMarshal.AsSpan(_ops);
        int kept = 0;
        for (int i = 0; i < _drawing.Count - 1; i++)
        {
            ref var op = ref ops[_drawing[i]];
            if (inside.Contains(op.Pixels))
                op.Kind = DrawKind.Hidden;
            else
                _drawing[kept++] = _drawing[i];
        }

        _drawing[kept++] = _drawing[^1];
        _drawing.RemoveRange(kept, _drawing.Count - kept);
        return isWhole;
    }

    public void PushClip(in Matrix3x2 given, Vector2 givenSize)
    {
        var (matrix, size) = OnWholePixels(given, givenSize);
        var pixels = PixelsOf(matrix, SKRect.Create(size.X, size.Y));
        pixels.Intersect(ClipPixels);
        var op = new DrawOp
        {
            Kind = DrawKind.Clip,
            Matrix = matrix,
            Shape = new(size, 0, 0),
            Pixels = pixels,
            Clip = _openClips.Count > 0 ? _openClips[^1] : -1,
            Hash = HashCode.Combine(matrix, size, ClipHash),
        };
        _openClips.Add(_ops.Count);
        _ops.Add(op);
    }

    public void PopClip()
    {
        int clip = _openClips[^1];
        _openClips.RemoveAt(_openClips.Count - 1);

        // A clip that nothing was drawn in is left out altogether.
        if (clip == _ops.Count - 1)
        {
            _ops.RemoveAt(clip);
            return;
        }

        CollectionsMarshal.AsSpan(_ops)[clip].End = _ops.Count;
        _ops.Add(new() { Kind = DrawKind.EndClip });
    }

    /// <summary>
    /// The pixels of each shape or scaled image, which a change that touches it must take in whole. A raster follows a
    /// shape's edges, and steps along each row, from where they begin: cut off by a clip, a shape samples an image or an
    /// anti-aliased edge a little differently. Whole, it comes out as in a full redraw.
    /// </summary>
    /// <param name="which">The calls that will be drawn where they change; the others are drawn whole elsewhere.</param>
    public void Uncut(Which which, List<SKRectI> pixels)
    {
        pixels.Clear();
        var ops = CollectionsMarshal.AsSpan(_ops);
        foreach (int i in CollectionsMarshal.AsSpan(_drawing))
        {
            ref readonly var op = ref ops[i];
            if (Takes(which, op) && !IsTheSameWhenCut(op))
                pixels.Add(op.Pixels);
        }
    }

    /// <summary>Grows some pixels to take in the whole of each of those that they touch, and so on for those that this brings in.</summary>
    /// <param name="uncut">As <see cref="Uncut"/> gives them.</param>
    public static SKRectI Widen(SKRectI pixels, ReadOnlySpan<SKRectI> uncut)
    {
        for (bool widened = true; widened;)
        {
            widened = false;
            foreach (var whole in uncut)
            {
                if (whole.IntersectsWith(pixels) && !pixels.Contains(whole))
                    (pixels, widened) = (SKRectI.Union(pixels, whole), true);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Settles which calls the still holds, as things have moved since the last frame, and adds the pixels of each call
    /// that joins it or leaves it to what the still must draw again. A call that the still holds is drawn before every
    /// other in a frame, so that no call that comes before it in the list may meet it: one that does leaves the still.
    /// A call that has been the same for that many frames joins it, unless a call before it that the still does not hold
    /// meets it.
    /// </summary>
    /// <param name="moved">Room for the pixels of the calls that are new in this frame or have just left the still.</param>
    /// <param name="beneath">Room for the pixels of all the calls that the still does not hold.</param>
    public void Settle(int steadyFrames, Damage redraw, List<SKRectI> moved, List<SKRectI> beneath)
    {
        moved.Clear();
        beneath.Clear();
        var ops = CollectionsMarshal.AsSpan(_ops);
        foreach (int i in CollectionsMarshal.AsSpan(_drawing))
        {
            ref var op = ref ops[i];

            if (op.IsHeld)
            {
                // Of the calls before it that the still does not hold, only those that have just come or left may meet it:
                // each of the others was weighed against it when it joined or when they came.
                if (!Meets(op.Pixels, CollectionsMarshal.AsSpan(moved)))
                    continue;
                op.IsHeld = false;
                redraw.Add(op.Pixels);
                moved.Add(op.Pixels);
                beneath.Add(op.Pixels);
            }
            else if (op.Steady >= steadyFrames && !Meets(op.Pixels, CollectionsMarshal.AsSpan(beneath)))
            {
                op.IsHeld = true;
                redraw.Add(op.Pixels);
            }
            else
            {
                beneath.Add(op.Pixels);
                if (op.Steady == 0)
                    moved.Add(op.Pixels);
            }
        }
    }

    /// <summary>Draws every call, over what the canvas holds.</summary>
    public void Replay(SKCanvas canvas, SKPaint paint, SKPaint imagePaint, RasterPixels? raster = null) =>
        Replay(canvas, paint, imagePaint, new ReadOnlySpan<SKRectI>(in _viewportPixels), raster);

    /// <summary>
    /// Draws the calls that touch any of those pixels, and whatever the canvas's clip lets through of them. Where the canvas
    /// is on the CPU, the raster, begun on it, draws some calls by hand.
    /// </summary>
    public void Replay(
        SKCanvas canvas, SKPaint paint, SKPaint imagePaint, ReadOnlySpan<SKRectI> within, RasterPixels? raster,
        Which which = Which.Every)
    {
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(_viewport);
        var ops = CollectionsMarshal.AsSpan(_ops);
        for (int i = 0; i < ops.Length; i++)
        {
            ref readonly var op = ref ops[i];
            if (op.Kind == DrawKind.Hidden)
            {
                continue;
            }
            else if (op.Kind == DrawKind.EndClip)
            {
                canvas.Restore();
                raster?.PopClip();
            }
            else if (!Meets(op.Pixels, within))
            {
                // Whatever a clip holds lies within it.
                if (op.Kind == DrawKind.Clip)
                    i = op.End;
            }
            else if (op.Kind == DrawKind.Clip)
            {
                canvas.Save();
                Transform(canvas, op.Matrix);
                var box = SKRect.Create(op.Shape.X, op.Shape.Y);
                canvas.ClipRect(box);
                raster?.PushClip(ToSkia(op.Matrix), box);
            }
            else if (!Takes(which, op))
            {
                continue;
            }
            else if (raster is null || !DrawsByHand(raster, op))
            {
                Draw(canvas, op, paint, imagePaint);
            }
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Adds the pixels that differ between two frames: those of the calls that are not in both. The calls that are in
    /// both, matched in order, cover each pixel in the same order in either frame, so they leave it as it was. Each call of
    /// the new frame learns how long it has been the same.
    /// </summary>
    /// <param name="lost">
    /// Where the still goes on from the last frame: each call that it held and that is in both is held still, and the
    /// pixels of those that are gone are added here. Without it the new frame holds nothing still.
    /// </param>
    public static void Compare(DrawList was, DrawList now, Damage damage, Damage? lost = null)
    {
        var (before, after) = (was._drawing, now._drawing);
        int start = 0;
        while (start < before.Count && start < after.Count && Same(was, before[start], now, after[start]))
        {
            Carry(start, start);
            start++;
        }

        var (endBefore, endAfter) = (before.Count, after.Count);
        while (endBefore > start && endAfter > start && Same(was, before[endBefore - 1], now, after[endAfter - 1]))
            Carry(--endBefore, --endAfter);

        int next = start;
        for (int i = start; i < endAfter; i++)
        {
            int match = -1;
            for (int j = next; j < endBefore && j < next + LookAhead && match < 0; j++)
            {
                if (Same(was, before[j], now, after[i]))
                    match = j;
            }

            if (match < 0)
            {
                damage.Add(now._ops[after[i]].Pixels);
                continue;
            }

            for (; next < match; next++)
                Gone(next);
            Carry(match, i);
            next = match + 1;
        }

        for (; next < endBefore; next++)
            Gone(next);

        void Carry(int from, int to)
        {
            ref readonly var old = ref CollectionsMarshal.AsSpan(was._ops)[before[from]];
            ref var op = ref CollectionsMarshal.AsSpan(now._ops)[after[to]];
            op.Steady = Older(old.Steady);
            op.IsHeld = old.IsHeld && lost is not null;
        }

        void Gone(int index)
        {
            ref readonly var old = ref CollectionsMarshal.AsSpan(was._ops)[before[index]];
            damage.Add(old.Pixels);
            if (old.IsHeld)
                lost?.Add(old.Pixels);
        }
    }

    /// <summary>
    /// Whether a call puts down the same pixels wherever a clip cuts it: a plain copy, a text, or a square box whose edges lie
    /// on whole pixels, such as the veil under a popup, which any change beneath it would otherwise draw again in full.
    /// </summary>
    private static bool IsTheSameWhenCut(in DrawOp op)
    {
        if (op.Kind is DrawKind.Copy or DrawKind.Text)
            return true;
        if (op.Kind != DrawKind.Box || op.Width != 0 || op.Matrix.M12 != 0 || op.Matrix.M21 != 0)
            return false;
        var (from, to) = (op.Matrix.Translation, Vector2.Transform(new(op.Shape.X, op.Shape.Y), op.Matrix));
        return IsWhole(from.X) && IsWhole(from.Y) && IsWhole(to.X) && IsWhole(to.Y);

        static bool IsWhole(float value) => Math.Abs(value - MathF.Round(value)) < WholePixelTolerance;
    }

    /// <summary>Counts one more frame in which every call stayed the same, as comparing the frame with itself would.</summary>
    public void Age()
    {
        var ops = CollectionsMarshal.AsSpan(_ops);
        foreach (int i in CollectionsMarshal.AsSpan(_drawing))
            ops[i].Steady = Older(ops[i].Steady);
    }

    /// <summary>One frame on, counting no further than any still needs.</summary>
    private static int Older(int steady) => steady < short.MaxValue ? steady + 1 : steady;

    private static bool Takes(Which which, in DrawOp op) => which == Which.Every || op.IsHeld == (which == Which.Held);

    private static bool Meets(SKRectI pixels, ReadOnlySpan<SKRectI> within)
    {
        foreach (var rectangle in within)
        {
            if (pixels.IntersectsWith(rectangle))
                return true;
        }

        return false;
    }

    private static bool Same(DrawList was, int before, DrawList now, int after)
    {
        ref readonly var a = ref CollectionsMarshal.AsSpan(was._ops)[before];
        ref readonly var b = ref CollectionsMarshal.AsSpan(now._ops)[after];
        if (a.Hash != b.Hash || a.Kind != b.Kind || a.Source != b.Source || a.Version != b.Version || a.Matrix != b.Matrix
            || a.Colour != b.Colour || a.Shape != b.Shape || a.Width != b.Width)
        {
            return false;
        }

        return a.Clip < 0 || b.Clip < 0 ? a.Clip == b.Clip : Same(was, a.Clip, now, b.Clip);
    }

    /// <summary>Draws a bake straight into the pixels, where that is quicker than through Skia; false leaves it to Skia.</summary>
    private static bool DrawsByHand(RasterPixels raster, in DrawOp op) => op.Kind switch
    {
        DrawKind.Copy => raster.DrawCopy((Bake)op.Source!, new(op.Shape.X, op.Shape.Y), op.Colour.Alpha),
        DrawKind.Bake when IsTurned(op.Matrix) => raster.DrawTurned((Bake)op.Source!, ToSkia(op.Matrix), op.Colour.Alpha),
        DrawKind.Bake => raster.DrawUpright((Bake)op.Source!, ToSkia(op.Matrix), op.Colour.Alpha),
        _ => false,
    };

    private static void Draw(SKCanvas canvas, in DrawOp op, SKPaint paint, SKPaint imagePaint)
    {
        switch (op.Kind)
        {
            case DrawKind.Copy:
                var copied = (Bake)op.Source!;
                imagePaint.Color = op.Colour;
                canvas.ResetMatrix();
                canvas.DrawImage(copied.Image, op.Shape.X, op.Shape.Y, SKSamplingOptions.Default, imagePaint);
                break;
            case DrawKind.Bake:
                var bake = (Bake)op.Source!;
                imagePaint.Color = op.Colour;
                Transform(canvas, op.Matrix);
                canvas.DrawImage(bake.Image, bake.Pixels.Left, bake.Pixels.Top, Smooth, imagePaint);
                break;
            case DrawKind.Sector:
                Transform(canvas, op.Matrix);
                (paint.Style, paint.Color, paint.Shader) = (SKPaintStyle.Fill, op.Colour, ((Bake)op.Source!).Shader);
                var (centre, reach) = (new Vector2(op.Shape.X, op.Shape.Y), op.Width);
                var circle = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
                canvas.DrawArc(circle, op.Shape.Z - 90, op.Shape.W, true, paint);
                paint.Shader = null;
                break;
            case DrawKind.Box:
                Transform(canvas, op.Matrix);
                (paint.Style, paint.Color) = (SKPaintStyle.Fill, op.Colour);
                canvas.DrawRoundRect(0, 0, op.Shape.X, op.Shape.Y, op.Width, op.Width, paint);
                break;
            case DrawKind.Line:
                Transform(canvas, op.Matrix);
                (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Fill, op.Colour, op.Width);
                canvas.DrawLine(op.Shape.X, op.Shape.Y, op.Shape.Z, op.Shape.W, paint);
                break;
            case DrawKind.Image:
                Transform(canvas, op.Matrix);
                imagePaint.Color = op.Colour;
                canvas.DrawImage((SKImage)op.Source!, SKRect.Create(op.Shape.X, op.Shape.Y), Smooth, imagePaint);
                break;
            case DrawKind.Text:
                Transform(canvas, op.Matrix);
                ((TextBlock)op.Source!).Draw(canvas, paint);
                break;
        }
    }

    private static void Transform(SKCanvas canvas, in Matrix3x2 m) => canvas.SetMatrix(ToSkia(m));

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static bool IsTurned(in Matrix3x2 m) => m.M12 != 0 || m.M21 != 0;

    /// <summary>
    /// An upright clip as the whole pixels that it cuts to, for Skia rounds each edge of such a clip to the nearest. Two
    /// that round alike are then the same call, and a bar that fills by a fraction of a pixel each frame is drawn again
    /// only when its edge crosses into the next one.
    /// </summary>
    private static (Matrix3x2 Matrix, Vector2 Size) OnWholePixels(in Matrix3x2 matrix, Vector2 size)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0)
            return (matrix, size);
        var (a, b) = (Vector2.Transform(Vector2.Zero, matrix), Vector2.Transform(size, matrix));
        var (low, high) = (Nearest(Vector2.Min(a, b)), Nearest(Vector2.Max(a, b)));
        return float.IsFinite(low.X + low.Y + high.X + high.Y) ? (Matrix3x2.CreateTranslation(low), high - low) : (matrix, size);

        // Halves go up, as Skia's do, and not to the even neighbour.
        static Vector2 Nearest(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));
    }

    private static SKRectI PixelsOf(in Matrix3x2 matrix, SKRect box)
    {
        var (a, b) = (Vector2.Transform(new(box.Left, box.Top), matrix), Vector2.Transform(new(box.Right, box.Top), matrix));
        var (c, d) = (Vector2.Transform(new(box.Left, box.Bottom), matrix), Vector2.Transform(new(box.Right, box.Bottom), matrix));
        var (low, high) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

        // Far beyond the screen, or not a number at all: nothing that could be seen.
        if (!(low.X > -1e6f && low.Y > -1e6f && high.X < 1e6f && high.Y < 1e6f))
            return low.X <= high.X && low.Y <= high.Y ? new(-1 << 20, -1 << 20, 1 << 20, 1 << 20) : SKRectI.Empty;
        return new(
            (int)MathF.Floor(low.X) - Bleed, (int)MathF.Floor(low.Y) - Bleed,
            (int)MathF.Ceiling(high.X) + Bleed, (int)MathF.Ceiling(high.Y) + Bleed);
    }

    private SKRectI ClipPixels => _openClips.Count > 0 ? _ops[_openClips[^1]].Pixels : _viewportPixels;

    private int ClipHash => _openClips.Count > 0 ? _ops[_openClips[^1]].Hash : 0;
}

internal enum DrawKind : byte
{
    /// <summary>A bake put down pixel for pixel; its place is in <see cref="DrawOp.Shape"/>.</summary>
    Copy,

    /// <summary>A bake scaled, turned or placed between pixels.</summary>
    Bake,

    /// <summary>A slice of a bake: centre in X and Y, the first hand and the sweep in degrees in Z and W, reach in Width.</summary>
    Sector,

    /// <summary>Size in X and Y, corner radius in Width.</summary>
    Box,

    /// <summary>From X, Y to Z, W, as thick as Width.</summary>
    Line,

    /// <summary>Pixels from elsewhere stretched over a box of size X, Y.</summary>
    Image,

    Text,

    /// <summary>Cuts what follows, up to its <see cref="DrawOp.End"/>, to a box of size X, Y.</summary>
    Clip,

    EndClip,

    /// <summary>Left out, for something opaque was drawn over all that it touches.</summary>
    Hidden,
}

/// <summary>The calls of a frame to draw, as to the still that holds some of them.</summary>
internal enum Which : byte
{
    Every,
    Held,
    Others,
}

/// <summary>One call of a frame, with everything that decides its pixels.</summary>
internal struct DrawOp
{
    public DrawKind Kind;

    /// <summary>The bake, image or text; compared by reference, so anything that changes in place has a version.</summary>
    public object? Source;

    public int Version;

    public Matrix3x2 Matrix;

    /// <summary>With the alpha of the node already in it.</summary>
    public SKColor Colour;

    public Vector4 Shape;

    public float Width;

    /// <summary>The innermost clip that applies, by its place in the list; -1 for none.</summary>
    public int Clip;

    /// <summary>Of a clip: the place of its end.</summary>
    public int End;

    /// <summary>On the canvas, all that the call may touch, within its clip.</summary>
    public SKRectI Pixels;

    public int Hash;

    /// <summary>How many frames in a row it has been the same call before this one, as far as that was counted.</summary>
    public int Steady;

    /// <summary>Drawn into the still, from which it is copied instead of being drawn again.</summary>
    public bool IsHeld;
}

using System.Runtime.InteropServices;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>
/// What nodes draw with. Coordinates are the node's own; <see cref="State"/> takes them to the canvas. A frame is
/// recorded first and drawn after, so that a window can draw only where it differs from the one before.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>The trace of colour that makes a grey box match a grey picture: degrees, and per cent of saturation.</summary>
    private const float GreyHue = 34;
    private const float GreyWarmth = 18;

    private const float Tolerance = 0.001f;
    private const int FramesToSettle = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Some glyphs and outlines reach beyond the lines' box; a share of the font size past it covers them.</summary>
    private const float TextReach = 0.5f;

    private readonly BakeCache _bakes = new();
    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _imagePaint = new();
    private readonly List<(Node Node, DrawState Above)> _postponed = [];
    private readonly DrawList _scratch = new();
    private readonly DrawList _foresight = new();
    private readonly Damage _damage = new();
    private readonly SKRegion _region = new();
    private readonly RasterPixels _raster = new();
    private readonly List<SKRectI> _pieces = [];
    private readonly StillLayer _still = new();
    private readonly RasterPixels _stillRaster = new();
    private DrawList _recording = null!;
    private DrawList _shown = new();
    private DrawList _next = new();
    private SKCanvas? _shownOn;
    private SKRectI _shownCanvas;
    private int _shownBakes = -1;
    private SKColor _shownBackground;
    private int _bakeGeneration;
    private Node? _postponedInTurn;
    private long _frame;
    private float _screenScale;
    private long _framesAtScale;

    /// <summary>
    /// The <see cref="Stamp"/>s at which the last frame of <see cref="DrawChanges"/> began, and at which it drew its last
    /// cover over the whole view; 0 for none.
    /// </summary>
    private (long Began, long Covered) _stamps;
    private long _stamp;

    public DrawState State { get; set; }

    /// <summary>Pixels of the screen to a logical pixel, as of the last time that the screen's size held still.</summary>
    public float PixelScale { get; private set; } = 0.5f;

    internal bool IsTakingSnapshot { get; set; }

    /// <summary>False while the bakes are drawn at a size that they are not meant for, which must not disturb them.</summary>
    internal bool IsTrueToScale => !IsTakingSnapshot && _screenScale == PixelScale;

    /// <summary>The picture fitted into a box, greyed if the state says so. Valid for this frame at least.</summary>
    public Bake Bake(Picture picture, Vector2 box, float scale, SKColor tint) =>
        _bakes.Get(picture, box, scale, tint, State.IsGrey);

    public void Draw(Bake bake) => Record(bake);

    /// <summary>Draws a bake that is opaque all over, in front of which nothing drawn before it need be drawn.</summary>
    public void DrawCover(Bake bake)
    {
        var (matrix, box) = Record(bake);
        if (State.Alpha >= 1 && _recording.Cover(matrix, box) && _recording == _next)
            _stamps.Covered = Stamp();
    }

    /// <summary>Draws the slice of a bake between two hands about the box's centre; degrees clockwise from the top.</summary>
    public void DrawSector(Bake bake, Vector2 box, float from, float sweep)
    {
        bake.LastDrawn = _frame;
        bake.Shader ??= bake.Image.ToShader(
            SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth,
            SKMatrix.CreateTranslation(bake.Pixels.Left, bake.Pixels.Top));
        var centre = box * bake.Scale / 2;
        var op = new DrawOp
        {
            Kind = DrawKind.Sector,
            Source = bake,
            Matrix = Matrix3x2.CreateScale(1 / bake.Scale) * State.Matrix,
            Colour = Faded(SKColors.White),
            Shape = new(centre, from, sweep),
            Width = centre.Length(),
        };

        // Beyond the bake its shader is clear.
        _recording.Add(op, bake.Pixels);
    }

    public void DrawBox(Vector2 size, float radius, SKColor colour)
    {
        if (State.IsGrey)
        {
            colour.ToHsl(out _, out _, out float lightness);
            colour = SKColor.FromHsl(GreyHue, GreyWarmth, lightness, colour.Alpha);
        }

        var op = new DrawOp
        {
            Kind = DrawKind.Box,
            Matrix = State.Matrix,
            Colour = Faded(colour),
            Shape = new(size, 0, 0),
            Width = radius,
        };
        _recording.Add(op, SKRect.Create(size.X, size.Y));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, SKColor colour)
    {
        var op = new DrawOp
        {
            Kind = DrawKind.Line,
            Matrix = State.Matrix,
            Colour = Faded(colour),
            Shape = new(from, to.X, to.Y),
            Width = thickness,
        };
        var (low, high) = (Vector2.Min(from, to) - new Vector2(thickness / 2), Vector2.Max(from, to) + new Vector2(thickness / 2));
        _recording.Add(op, new(low.X, low.Y, high.X, high.Y));
    }

    /// <summary>
    /// Stretches pixels from elsewhere, such as a frame of a video, over a box. The image must not change its pixels
    /// afterwards: a new picture comes as a new image.
    /// </summary>
    public void DrawImage(SKImage image, Vector2 size)
    {
        var op = new DrawOp
        {
            Kind = DrawKind.Image,
            Source = image,
            Matrix = State.Matrix,
            Colour = Faded(SKColors.White),
            Shape = new(size, 0, 0),
        };
        _recording.Add(op, SKRect.Create(size.X, size.Y));
    }

    /// <summary>Whether any of a box would land inside the clip, so that what is scrolled out of sight is never baked.</summary>
    public bool Reaches(Vector2 size) => _recording.Reaches(State.Matrix, SKRect.Create(size.X, size.Y));

    public void PushClip(Vector2 size) => _recording.PushClip(State.Matrix, size);

    public void PopClip() => _recording.PopClip();

    public void Dispose()
    {
        _bakes.Dispose();
        _paint.Dispose();
        _imagePaint.Dispose();
        _region.Dispose();
        _raster.Dispose();
        _still.Dispose();
        _stillRaster.Dispose();
    }

    /// <summary>
    /// Bakes at once, side by side, every picture that the children of a node are about to draw for the first time. A node
    /// calls it from its own <see cref="Node.Draw"/>, in the frame in which it appears.
    /// </summary>
    public void Prepare(Node node)
    {
        // A window inside a window is foreseen with it.
        if (_bakes.IsForeseeing)
            return;
        var (recording, state, wasTakingSnapshot, inTurn, postponed) =
            (_recording, State, IsTakingSnapshot, _postponedInTurn, _postponed.Count);

        // Recorded into a list of its own within the same clip, so that what is out of sight is not baked, and then dropped.
        _foresight.BeginWithin(recording);

        // As a snapshot does, this pass leaves alone the scales that nodes come to rest at.
        (_recording, IsTakingSnapshot, _bakes.IsForeseeing) = (_foresight, true, true);
        foreach (var child in node.Children)
            child.DrawTree(this, state);
        for (int i = postponed; i < _postponed.Count; i++)
            (_postponedInTurn = _postponed[i].Node).DrawTree(this, _postponed[i].Above);
        _postponed.RemoveRange(postponed, _postponed.Count - postponed);
        (_recording, State, IsTakingSnapshot, _postponedInTurn, _bakes.IsForeseeing) =
            (recording, state, wasTakingSnapshot, inTurn, false);
        _bakes.BakeForeseen();
    }

    /// <summary>Counts on through the drawing of every frame, which puts in order whatever is stamped with it.</summary>
    internal long Stamp() => ++_stamp;

    /// <summary>
    /// Whether what was drawn whole by that <see cref="Stamp"/>, in the last frame of <see cref="DrawChanges"/>, was then
    /// covered over the whole view: while the cover stays, it cannot be seen however it changes in its place.
    /// </summary>
    internal bool Covered(long drawnWholeAt) => drawnWholeAt >= _stamps.Began && drawnWholeAt < _stamps.Covered;

    /// <summary>Whether the node is upright and shown at just that scale.</summary>
    internal bool MapsToWholePixels(float scale)
    {
        var matrix = State.Matrix;
        return matrix.M12 == 0 && Math.Abs(matrix.M11 - scale) < Tolerance && Math.Abs(matrix.M22 - scale) < Tolerance;
    }

    internal void DrawText(TextBlock text, float scale)
    {
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Round(State.Matrix.Translation));
        float reach = TextReach * text.FontSize;
        _recording.Add(
            new() { Kind = DrawKind.Text, Source = text, Version = text.Version, Matrix = matrix },
            SKRect.Inflate(text.Bounds, reach, reach));
    }

    internal Bake Bake(TextBlock text, float scale) => new(text.Bounds, scale, canvas =>
    {
        canvas.Scale(scale);
        text.Draw(canvas, _paint);
    });

    internal void BeginFrame(float pixelScale)
    {
        _framesAtScale = pixelScale == _screenScale ? _framesAtScale + 1 : 0;
        _screenScale = pixelScale;

        // Baking everything takes a good part of a second, so while a window is being dragged larger the old bakes stretch.
        if (pixelScale != PixelScale && (_frame == 0 || _framesAtScale >= FramesToSettle))
        {
            _bakes.Dispose();
            _bakeGeneration++;
            PixelScale = pixelScale;
        }

        _bakes.Trim(++_frame, (long)(4 * Stage.ViewSize.X * Stage.ViewSize.Y * PixelScale * PixelScale));
    }

    /// <summary>Draws layers that fill the view, in full and in their order, over what the canvas holds.</summary>
    internal void Draw(SKCanvas canvas, SKRect viewport, Node layer, Node? above = null)
    {
        Record(_scratch, viewport, layer, above);
        _raster.Begin(canvas, viewport);
        _scratch.Replay(canvas, _paint, _imagePaint, _raster);
    }

    /// <summary>
    /// Draws the layers where they differ from what the last call left on the canvas, which must hold it still. Returns
    /// the pixels that were drawn; none when nothing changed. A new canvas, viewport, scale or background draws everything, and so
    /// does any change at all when the canvas does not keep its pixels.
    /// </summary>
    internal IReadOnlyList<SKRectI> DrawChanges(
        SKCanvas canvas, SKRect viewport, SKColor background, bool keepsPixels, Node layer, Node above)
    {
        var whole = canvas.DeviceClipBounds;
        Record(_next, viewport, layer, above);
        _damage.Clear();
        bool isNew = !IsShownOn(canvas, viewport, background);

        // Only a canvas on the CPU that keeps its pixels can have the still copied into it.
        var pixels = isNew ? null : _raster.PixelsOf(canvas);
        bool keepsStill = keepsPixels && pixels is { BytesPerPixel: 4 };
        if (!keepsStill)
            _still.Forget();
        if (!isNew)
            DrawList.Compare(_shown, _next, _damage, _still.IsKept ? _still.Lost : null);

        if (isNew || (!keepsPixels && _damage.Rectangles.Count > 0))
        {
            _damage.Clear();
            _damage.Add(whole);
            canvas.Clear(background);
            _raster.Begin(canvas, viewport);
            _next.Replay(canvas, _paint, _imagePaint, _raster);
        }
        else
        {
            // The calls that have stood still a while are kept drawn, ready to be copied in where the frame changes.
            if (keepsStill && _still.Follow(_next, pixels!, background) is { Length: > 0 } redrawn)
                DrawStill(redrawn, viewport, background);
            if (_damage.Rectangles.Count > 0)
                DrawDamage(canvas, viewport, background, pixels);
        }

        (_shown, _next) = (_next, _shown);
        (_shownOn, _shownCanvas, _shownBakes, _shownBackground) = (canvas, whole, _bakeGeneration, background);
        return _damage.Rectangles;
    }

    /// <summary>Draws the frame in the pixels where it differs from the last, over the still or the background.</summary>
    private void DrawDamage(SKCanvas canvas, SKRect viewport, SKColor background, SKPixmap? pixels)
    {
        // The calls that the still holds are drawn whole into it, so a change beside one of them need not take it in.
        _damage.WidenFor(_next, Which.Others);

        // One pass through a clip of all the rectangles draws a call that meets several of them only once.
        _damage.Disjoint(_pieces);
        _region.SetRects(CollectionsMarshal.AsSpan(_pieces));
        canvas.Save();
        canvas.ClipRegion(_region);
        if (_still.IsKept)
            _still.CopyTo(pixels!, CollectionsMarshal.AsSpan(_pieces));
        else
            canvas.Clear(background);
        _raster.Begin(canvas, viewport, CollectionsMarshal.AsSpan(_pieces));
        _next.Replay(canvas, _paint, _imagePaint, _damage.Span, _raster, Which.Others);
        canvas.Restore();
    }

    /// <summary>Draws again, in those pixels of the still, the calls that it holds.</summary>
    private void DrawStill(ReadOnlySpan<SKRectI> pieces, SKRect viewport, SKColor background)
    {
        var still = _still.Canvas;
        _region.SetRects(pieces);
        still.Save();
        still.ClipRegion(_region);
        still.Clear(background);
        _stillRaster.Begin(still, viewport, pieces);
        _next.Replay(still, _paint, _imagePaint, pieces, _stillRaster, Which.Held);
        still.Restore();
    }

    /// <summary>Draws in full, on another canvas, the frame that <see cref="DrawChanges"/> has just drawn.</summary>
    internal void DrawShownAgain(SKCanvas canvas, SKColor background)
    {
        canvas.Clear(background);
        _raster.Begin(canvas, _shown.Viewport);
        _shown.Replay(canvas, _paint, _imagePaint, _raster);
    }

    /// <summary>Makes the next <see cref="DrawChanges"/> draw everything, for a canvas that has lost what it held.</summary>
    internal void ForgetShown() => _shownOn = null;

    /// <summary>
    /// Whether <see cref="DrawChanges"/> would now draw on the canvas of the last frame, at its size, scale and background
    /// and with its bakes, so that the same calls as that frame's would draw nothing.
    /// </summary>
    internal bool CouldRepeat(SKCanvas canvas, SKRect viewport, SKColor background) =>
        IsShownOn(canvas, viewport, background) && _screenScale == PixelScale && viewport.Width / Stage.ViewSize.X == PixelScale;

    /// <summary>Counts a frame that is known to be the last one again without recording it, as recording it would.</summary>
    internal void Repeat() => _shown.Age();

    /// <summary>Whether the last frame was drawn there, so that the canvas holds it; else the next draws everything.</summary>
    private bool IsShownOn(SKCanvas canvas, SKRect viewport, SKColor background) =>
        canvas == _shownOn && canvas.DeviceClipBounds == _shownCanvas && viewport == _shown.Viewport
        && _shownBakes == _bakeGeneration && background == _shownBackground;

    private void Record(DrawList list, SKRect viewport, Node layer, Node? above)
    {
        if (list == _next)
            _stamps = (Stamp(), 0);
        (_recording = list).Begin(viewport);
        var toCanvas = Matrix3x2.CreateScale(viewport.Width / Stage.ViewSize.X)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);
        RecordLayer(layer, toCanvas);
        if (above is not null)
            RecordLayer(above, toCanvas);
    }

    /// <summary>A node that fills the view, and after it whatever below it asked to be on top.</summary>
    private void RecordLayer(Node layer, in Matrix3x2 toCanvas)
    {
        layer.DrawTree(this, new(toCanvas, 1, false));
        for (int i = 0; i < _postponed.Count; i++)
            (_postponedInTurn = _postponed[i].Node).DrawTree(this, _postponed[i].Above);
        _postponedInTurn = null;
        _postponed.Clear();
    }

    internal bool Postpone(Node node, in DrawState above)
    {
        if (node == _postponedInTurn)
            return false;
        _postponed.Add((node, above with { IsGrey = false }));
        return true;
    }

    /// <summary>Returns the matrix and the box on which the bake is drawn.</summary>
    private (Matrix3x2 Matrix, SKRect Box) Record(Bake bake)
    {
        bake.LastDrawn = _frame;
        var colour = Faded(SKColors.White);
        var pixels = bake.Pixels;
        if (MapsToWholePixels(bake.Scale))
        {
            // A plain copy: the quickest thing a raster can do, and the crispest.
            var corner = Vector2.Round(State.Matrix.Translation) + new Vector2(pixels.Left, pixels.Top);
            var place = SKRect.Create(corner.X, corner.Y, pixels.Width, pixels.Height);
            _recording.Add(
                new() { Kind = DrawKind.Copy, Source = bake, Matrix = Matrix3x2.Identity, Colour = colour, Shape = new(corner, 0, 0) },
                place);
            return (Matrix3x2.Identity, place);
        }

        var matrix = Matrix3x2.CreateScale(1 / bake.Scale) * State.Matrix;
        _recording.Add(new() { Kind = DrawKind.Bake, Source = bake, Matrix = matrix, Colour = colour }, pixels);
        return (matrix, pixels);
    }

    private SKColor Faded(SKColor colour) => colour.WithAlpha((byte)MathF.Round(colour.Alpha * State.Alpha));
}

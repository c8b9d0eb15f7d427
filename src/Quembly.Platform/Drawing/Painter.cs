using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>What nodes draw with. Coordinates are the node's own; <see cref="State"/> takes them to the canvas.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>The trace of colour that makes a grey box match a grey picture: degrees, and per cent of saturation.</summary>
    private const float GreyHue = 34;
    private const float GreyWarmth = 18;

    private const float Tolerance = 0.001f;
    private const int FramesToSettle = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly BakeCache _bakes = new();
    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _imagePaint = new();
    private readonly List<(Node Node, DrawState Above)> _postponed = [];
    private SKCanvas _canvas = null!;
    private Node? _postponedInTurn;
    private long _frame;
    private float _screenScale;
    private long _framesAtScale;

    public DrawState State { get; set; }

    /// <summary>Pixels of the screen to a logical pixel, as of the last time that the screen's size held still.</summary>
    public float PixelScale { get; private set; } = 0.5f;

    internal bool IsTakingSnapshot { get; set; }

    /// <summary>False while the bakes are drawn at a size that they are not meant for, which must not disturb them.</summary>
    internal bool IsTrueToScale => !IsTakingSnapshot && _screenScale == PixelScale;

    /// <summary>The picture fitted into a box, greyed if the state says so. Valid for this frame at least.</summary>
    public Bake Bake(Picture picture, Vector2 box, float scale, SKColor tint) =>
        _bakes.Get(picture, box, scale, tint, State.IsGrey);

    public void Draw(Bake bake)
    {
        bake.LastDrawn = _frame;
        _imagePaint.Color = Faded(SKColors.White);
        if (MapsToWholePixels(bake.Scale))
        {
            // A plain copy: the quickest thing a raster can do, and the crispest.
            var corner = Vector2.Round(State.Matrix.Translation);
            _canvas.ResetMatrix();
            _canvas.DrawImage(
                bake.Image, corner.X + bake.Pixels.Left, corner.Y + bake.Pixels.Top, SKSamplingOptions.Default, _imagePaint);
            return;
        }

        Transform(Matrix3x2.CreateScale(1 / bake.Scale) * State.Matrix);
        _canvas.DrawImage(bake.Image, bake.Pixels.Left, bake.Pixels.Top, Smooth, _imagePaint);
    }

    /// <summary>Draws the slice of a bake between two hands about the box's centre; degrees clockwise from the top.</summary>
    public void DrawSector(Bake bake, Vector2 box, float from, float sweep)
    {
        bake.LastDrawn = _frame;
        bake.Shader ??= bake.Image.ToShader(
            SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth,
            SKMatrix.CreateTranslation(bake.Pixels.Left, bake.Pixels.Top));
        Transform(Matrix3x2.CreateScale(1 / bake.Scale) * State.Matrix);
        var centre = box * bake.Scale / 2;
        float reach = centre.Length();
        var paint = Fill(SKColors.White);
        paint.Shader = bake.Shader;
        var circle = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
        _canvas.DrawArc(circle, from - 90, sweep, true, paint);
        paint.Shader = null;
    }

    public void DrawBox(Vector2 size, float radius, SKColor colour)
    {
        if (State.IsGrey)
        {
            colour.ToHsl(out _, out _, out float lightness);
            colour = SKColor.FromHsl(GreyHue, GreyWarmth, lightness, colour.Alpha);
        }

        Transform(State.Matrix);
        _canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, Fill(colour));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, SKColor colour)
    {
        Transform(State.Matrix);
        var paint = Fill(colour);
        paint.StrokeWidth = thickness;
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>Stretches pixels from elsewhere, such as a frame of a video, over a box.</summary>
    public void DrawImage(SKImage image, Vector2 size)
    {
        Transform(State.Matrix);
        _imagePaint.Color = Faded(SKColors.White);
        _canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Smooth, _imagePaint);
    }

    /// <summary>Whether any of a box would land inside the clip, so that what is scrolled out of sight is never baked.</summary>
    public bool Reaches(Vector2 size)
    {
        Transform(State.Matrix);
        return !_canvas.QuickReject(SKRect.Create(size.X, size.Y));
    }

    public void PushClip(Vector2 size)
    {
        _canvas.Save();
        Transform(State.Matrix);
        _canvas.ClipRect(SKRect.Create(size.X, size.Y));
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose()
    {
        _bakes.Dispose();
        _paint.Dispose();
        _imagePaint.Dispose();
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
        var (canvas, state, wasTakingSnapshot, inTurn, postponed) =
            (_canvas, State, IsTakingSnapshot, _postponedInTurn, _postponed.Count);
        var bounds = canvas.DeviceClipBounds;
        using var nowhere = new SKNoDrawCanvas(bounds.Right, bounds.Bottom);
        nowhere.ClipRect(bounds);

        // As a snapshot does, this pass leaves alone the scales that nodes come to rest at.
        (_canvas, IsTakingSnapshot, _bakes.IsForeseeing) = (nowhere, true, true);
        foreach (var child in node.Children)
            child.DrawTree(this, state);
        for (int i = postponed; i < _postponed.Count; i++)
            (_postponedInTurn = _postponed[i].Node).DrawTree(this, _postponed[i].Above);
        _postponed.RemoveRange(postponed, _postponed.Count - postponed);
        (_canvas, State, IsTakingSnapshot, _postponedInTurn, _bakes.IsForeseeing) =
            (canvas, state, wasTakingSnapshot, inTurn, false);
        _bakes.BakeForeseen();
    }

    /// <summary>Whether the node is upright and shown at just that scale.</summary>
    internal bool MapsToWholePixels(float scale)
    {
        var matrix = State.Matrix;
        return matrix.M12 == 0 && Math.Abs(matrix.M11 - scale) < Tolerance && Math.Abs(matrix.M22 - scale) < Tolerance;
    }

    internal void DrawText(TextBlock text, float scale)
    {
        Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Round(State.Matrix.Translation)));
        text.Draw(_canvas, _paint);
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
            PixelScale = pixelScale;
        }

        _bakes.Trim(++_frame, (long)(4 * Stage.ViewSize.X * Stage.ViewSize.Y * PixelScale * PixelScale));
    }

    /// <summary>Draws a node that fills the view, and after it whatever below it asked to be on top.</summary>
    internal void DrawLayer(SKCanvas canvas, SKRect viewport, Node layer)
    {
        _canvas = canvas;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        var toCanvas = Matrix3x2.CreateScale(viewport.Width / Stage.ViewSize.X)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);
        layer.DrawTree(this, new(toCanvas, 1, false));
        for (int i = 0; i < _postponed.Count; i++)
            (_postponedInTurn = _postponed[i].Node).DrawTree(this, _postponed[i].Above);
        _postponedInTurn = null;
        _postponed.Clear();
        canvas.RestoreToCount(saved);
    }

    internal bool Postpone(Node node, in DrawState above)
    {
        if (node == _postponedInTurn)
            return false;
        _postponed.Add((node, above with { IsGrey = false }));
        return true;
    }

    private SKColor Faded(SKColor colour) => colour.WithAlpha((byte)MathF.Round(colour.Alpha * State.Alpha));

    private SKPaint Fill(SKColor colour)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = Faded(colour);
        return _paint;
    }

    private void Transform(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}

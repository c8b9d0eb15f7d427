using Quembly.Platform.Drawing;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Ui;

/// <summary>A blurred still of another node. Both fill the view.</summary>
public class Snapshot : Node
{
    private SKImage? _still;
    private Bake? _bake;
    private bool _isOpaque;

    /// <param name="reduction">How many times smaller than the view the still is; a small blur is cheap.</param>
    /// <param name="blur">In pixels of the still.</param>
    /// <param name="veil">Laid over the still once, which spares every frame a second full-size layer.</param>
    public void Capture(Node source, int reduction, float blur, SKColor veil)
    {
        Clear();
        var size = new SKImageInfo((int)Stage.ViewSize.X / reduction, (int)Stage.ViewSize.Y / reduction);
        using var surface = SKSurface.Create(size);
        Stage.UpdateLayout();
        Stage.Painter.IsTakingSnapshot = true;
        Stage.Painter.Draw(surface.Canvas, size.Rect, source);
        Stage.Painter.IsTakingSnapshot = false;

        using var sharp = surface.Snapshot();
        using var filter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp, null, size.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        surface.Canvas.DrawColor(veil, SKBlendMode.SrcOver);
        _still = surface.Snapshot();
        _isOpaque = IsOpaque(_still);
        NoteChange();
    }

    public void Clear()
    {
        if (_still is not null)
            NoteChange();
        _still?.Dispose();
        _bake?.Dispose();
        (_still, _bake) = (null, null);
    }

    protected override void OnDestroy() => Clear();

    protected override void Draw(Painter painter)
    {
        if (_still is null)
            return;
        if (_bake?.Scale != painter.PixelScale)
            Enlarge(_still, painter.PixelScale);
        // Opaque, it hides the still source, whose every motion would otherwise count as a change of the frame.
        if (_isOpaque)
            painter.DrawCover(_bake!);
        else
            painter.Draw(_bake!);
    }

    private static bool IsOpaque(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Bgra8888 && pixels.ColorType != SKColorType.Rgba8888)
            return false;
        var span = pixels.GetPixelSpan();
        for (int i = 3; i < span.Length; i += 4)
        {
            if (span[i] != byte.MaxValue)
                return false;
        }

        return true;
    }

    private void Enlarge(SKImage still, float scale)
    {
        _bake?.Dispose();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);

        // To the last whole pixel, which a view of a fractional size would otherwise leave clear: the bake is a cover.
        var pixels = SKRectI.Ceiling(SKRect.Create(Extent.X * scale, Extent.Y * scale), true);
        _bake = new(SKRect.Create(Extent.X, Extent.Y), scale, canvas =>
            canvas.DrawImage(still, SKRect.Create(pixels.Width, pixels.Height), smooth));
    }
}

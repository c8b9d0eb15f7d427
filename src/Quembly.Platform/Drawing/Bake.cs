using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>Something drawn once into pixels, at its size on screen.</summary>
public sealed class Bake : IDisposable
{
    private SKPixmap? _pixmap;
    private SKImageInfo? _pixmapInfo;

    /// <param name="area">What to keep, in the coordinates of the node that it is for.</param>
    /// <param name="scale">Pixels to a unit of those coordinates.</param>
    /// <param name="draw">Draws in pixels, with the node's top left corner at (0, 0).</param>
    public Bake(SKRect area, float scale, Action<SKCanvas> draw)
    {
        Scale = scale;
        Pixels = SKRectI.Ceiling(new(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale), true);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, Pixels.Width), Math.Max(1, Pixels.Height)));
        surface.Canvas.Translate(-Pixels.Left, -Pixels.Top);
        draw(surface.Canvas);
        Image = surface.Snapshot();
    }

    /// <summary>Takes over pixels that begin at the node's top left corner.</summary>
    internal Bake(SKImage image, float scale) => (Image, Pixels, Scale) = (image, image.Info.Rect, scale);

    internal SKImage Image { get; }

    internal SKRectI Pixels { get; }

    internal float Scale { get; }

    internal long LastDrawn { get; set; }

    internal long Bytes => 4L * Pixels.Width * Pixels.Height;

    internal SKShader? Shader { get; set; }

    /// <summary>The pixels themselves, for drawing by hand; none if they are not in memory.</summary>
    internal SKPixmap? Pixmap => _pixmap ??= Image.PeekPixels();

    /// <summary>What <see cref="Pixmap"/> holds, which the pixmap asks the native library for each time.</summary>
    internal SKImageInfo PixmapInfo => _pixmapInfo ??= Pixmap?.Info ?? default;

    public void Dispose()
    {
        Shader?.Dispose();
        _pixmap?.Dispose();
        Image.Dispose();
    }
}

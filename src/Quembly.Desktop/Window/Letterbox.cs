using System.Numerics;
using SkiaSharp;

namespace Quembly.Desktop.Window;

/// <summary>Where the view lies in a window: as large as fits, centred, and beginning on a whole pixel.</summary>
/// <param name="Density">Pixels to a unit of the window's coordinates, in which the mouse is reported.</param>
public readonly record struct Letterbox(SKSizeI Pixels, float Density)
{
    public SKRect Viewport
    {
        get
        {
            var size = Stage.ViewSize * Scale;
            return SKRect.Create((int)((Pixels.Width - size.X) / 2), (int)((Pixels.Height - size.Y) / 2), size.X, size.Y);
        }
    }

    private float Scale => Math.Min(Pixels.Width / Stage.ViewSize.X, Pixels.Height / Stage.ViewSize.Y);

    public Vector2 ToView(float x, float y) => (new Vector2(x, y) * Density - new Vector2(Viewport.Left, Viewport.Top)) / Scale;
}

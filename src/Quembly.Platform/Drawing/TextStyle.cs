using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <param name="Size">The font's size, from which a text shrinks if its box is too small.</param>
public sealed record TextStyle(float Size, SKColor Colour)
{
    public SKColor OutlineColour { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far a second outline hangs below the first, as a share of the size.</summary>
    public float Drop { get; init; }

    /// <summary>Where the text sits in its box.</summary>
    public Vector2 Alignment { get; init; } = Align.Centre;
}

using Quembly.Platform.Drawing;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Ui;

/// <summary>A plain area of colour, for veils and rules.</summary>
public class Box(SKColor colour) : Node
{
    public SKColor Colour
    {
        get;
        set => SetDrawnValue(ref field, value);
    } = colour;

    public float Radius { get; init; }

    protected override void Draw(Painter painter) => painter.DrawBox(Extent, Radius, Colour);
}

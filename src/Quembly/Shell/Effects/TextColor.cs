using SkiaSharp;

namespace Quembly.Shell;

/// <summary>Gives the label that it holds a colour; the yellow of a charge unless told otherwise.</summary>
public sealed class TextColor : Behaviour
{
    public SKColor Color { get; init; } = new(253, 248, 52);

    protected override void OnStart()
    {
        var text = Descendants<Label>().First();
        text.Style = text.Style with { Colour = Color };
    }
}

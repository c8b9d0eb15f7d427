namespace Quembly.Shell;

/// <summary>A dark strip across the foot of a round button, for a number that would be lost on its icon.</summary>
public sealed class ButtonTag : Node
{
    public const float WidestText = 136;

    public static readonly TextStyle Style = Theme.Small with { Size = 24, Colour = Theme.White };

    public ButtonTag(Node text)
    {
        (Floats, Anchor, Position) = (true, Align.Bottom, new(0, -10));
        Add(new Box(Theme.Cocoa) { Height = 32, Radius = 16, Padding = new(8, 0), Items = [text] });
    }
}

using SkiaSharp;

namespace Quembly.Shell;

/// <summary>The game's colours and text styles. Nothing else names a colour or a font size from scratch.</summary>
public static class Theme
{
    public static readonly SKColor Cream = new(0xFFFFF4DC);
    public static readonly SKColor Cocoa = new(0xFF4A2F22);
    public static readonly SKColor Honey = new(0xFFE9B26A);
    public static readonly SKColor Sage = new(0xFF9CCFA8);
    public static readonly SKColor Sky = new(0xFF9ED8F0);
    public static readonly SKColor Green = new(0xFF6CC04A);
    public static readonly SKColor Blue = new(0xFF4AA8E8);
    public static readonly SKColor Violet = new(0xFFA77BE0);
    public static readonly SKColor Pink = new(0xFFF06A9B);
    public static readonly SKColor Gold = new(0xFFFFC93C);
    public static readonly SKColor White = SKColors.White;

    /// <summary>Text that matters less.</summary>
    public static readonly SKColor Muted = new(0xFF8A6650);

    /// <summary>Dims whatever a window lies over. It is a dusk plum, because brown over the green wall turns to mud.</summary>
    public static readonly SKColor Veil = new(0xA0381C40);

    /// <summary>The tint that turns a picture into its silhouette: black, softened by the card that shows through.</summary>
    public static readonly SKColor Silhouette = SKColors.Black.WithAlpha(0xD0);

    /// <summary>On cream: a name, a sub-heading.</summary>
    public static readonly TextStyle Heading = new(40, Cocoa);

    /// <summary>On cream: sentences.</summary>
    public static readonly TextStyle Body = new(34, Cocoa);

    /// <summary>On cream: the text of a card or a row.</summary>
    public static readonly TextStyle Small = new(28, Cocoa);

    /// <summary>On cream: small print.</summary>
    public static readonly TextStyle Note = new(26, Muted);

    /// <summary>White with an outline, legible on anything. Change its size with <see cref="Outlined"/>.</summary>
    public static readonly TextStyle Bold = new(38, White) { OutlineColour = Cocoa, Outline = 0.1f, Drop = 0.06f };

    public static readonly TextStyle Title = Outlined(46);

    /// <summary>The amount that a window is about.</summary>
    public static readonly TextStyle Prize = Outlined(64, Gold);

    public static TextStyle Outlined(float size, SKColor? colour = null) => Bold with { Size = size, Colour = colour ?? White };

    /// <summary>The colour mixed with white, which has that share of the mix.</summary>
    public static SKColor Paled(this SKColor colour, float share)
    {
        byte Mix(byte channel) => (byte)float.Lerp(channel, byte.MaxValue, share);
        return new(Mix(colour.Red), Mix(colour.Green), Mix(colour.Blue));
    }

    public static TextStyle LeftAligned(this TextStyle style) => style with { Alignment = Align.Left };
}

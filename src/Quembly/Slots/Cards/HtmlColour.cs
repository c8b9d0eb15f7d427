using SkiaSharp;

namespace Quembly.Slots;

public static class HtmlColour
{
    /// <summary>Reads #RRGGBB or #RRGGBBAA, where Skia would expect the alpha first. Null if the text is no colour.</summary>
    public static SKColor? Parse(string html)
    {
        string alphaFirst = html.Length == "#RRGGBBAA".Length ? $"#{html[^2..]}{html[1..^2]}" : html;
        return SKColor.TryParse(alphaFirst, out var colour) ? colour : null;
    }
}

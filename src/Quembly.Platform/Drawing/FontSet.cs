using Quembly.Platform.Storage;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>The game's two typefaces. Each character takes the first that has it; there are no system fonts.</summary>
public sealed class FontSet(IResources resources) : IDisposable
{
    /// <summary>Advances are measured once, at this size, and scaled.</summary>
    private const float MeasuringSize = 256;

    private static readonly string[] FaceResources = ["fonts/main.ttf", "fonts/chinese.ttf"];

    private readonly SKFont?[] _faces = new SKFont?[FaceResources.Length];
    private readonly Dictionary<(char Character, int FirstFace), Glyph> _glyphs = [];

    internal SKTextBlobBuilder Builder { get; } = new();

    public bool HasGlyph(char character) => GlyphOf(character).Id != 0;

    public void Dispose()
    {
        foreach (var face in _faces)
            face?.Dispose();
        Builder.Dispose();
    }

    internal Glyph GlyphOf(char character, int firstFace = 0)
    {
        if (_glyphs.TryGetValue((character, firstFace), out var glyph))
            return glyph;
        for (int face = firstFace; face < _faces.Length && glyph.Id == 0; face++)
        {
            var font = Font(face, MeasuringSize);
            ushort id = font.GetGlyph(character);
            glyph = new(face, id, font.MeasureText([id]) / MeasuringSize);
        }

        return _glyphs[(character, firstFace)] = glyph;
    }

    /// <summary>The face at that size, until the next call.</summary>
    internal SKFont Font(int face, float size)
    {
        var font = _faces[face] ??= Load(FaceResources[face]);
        font.Size = size;
        return font;
    }

    private SKFont Load(string name)
    {
        using var data = SKData.CreateCopy(resources.Load(name) ?? throw new BrokenResourceException(name, "it is missing"));
        var typeface = SKTypeface.FromData(data) ?? throw new BrokenResourceException(name, "it is not a font");
        return new(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    /// <param name="Advance">As a share of the font's size.</param>
    internal readonly record struct Glyph(int Face, ushort Id, float Advance);
}

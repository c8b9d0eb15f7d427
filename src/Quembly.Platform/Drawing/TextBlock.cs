using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>A text wrapped and shrunk to fit a box. It knows &lt;color=yellow&gt; and &lt;color=#RRGGBB&gt;.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.22f;

    /// <summary>From the middle of a line down to its baseline: half the height of a capital.</summary>
    private const float BaselineDrop = 0.355f;

    private const float SmallestSize = 17;
    private const float ShrinkStep = 0.95f;
    private const string ColourTag = "<color=";
    private const string ColourEndTag = "</color>";

    /// <summary>Chinese breaks between any two characters, except before these.</summary>
    private const string NeverFirstInLine = "，。！？：；、）》”…％%!?,.:;)";

    private const string ClauseEnds = ",.!?:;…，。！？：；、";

    private readonly List<(char Character, FontSet.Glyph Glyph, SKColor Colour)> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<(SKTextBlob Blob, SKColor Colour)> _runs = [];
    private FontSet _fonts = null!;
    private TextStyle _style = null!;
    private Vector2 _box;
    private bool _keepsClauses;

    public float FontSize { get; private set; }

    /// <summary>Changes whenever the text would draw differently, for what compares frames by the block alone.</summary>
    public int Version { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Even at the smallest size the text does not fit.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Everything that drawing may touch.</summary>
    public SKRect Bounds
    {
        get
        {
            var corner = (_box - Size) * _style.Alignment;
            return SKRect.Inflate(SKRect.Create(corner.X, corner.Y, Size.X, Size.Y), FontSize / 3, FontSize / 3);
        }
    }

    /// <param name="limit">An axis at 0 is not limited.</param>
    /// <param name="wraps">False keeps to the lines that the text has.</param>
    public void Lay(FontSet fonts, string text, TextStyle style, Vector2 limit, bool wraps)
    {
        (_fonts, _style, _keepsClauses) = (fonts, style, false);
        Version++;
        DropRuns();
        Parse(text);
        float width = limit.X > 0 ? limit.X : float.MaxValue;
        for (FontSize = style.Size; ; FontSize = Math.Max(SmallestSize, MathF.Floor(FontSize * ShrinkStep)))
        {
            BreakLines(wraps ? width / FontSize : float.MaxValue);

            // The first line may use its leading: a box as high as the font holds one line.
            Overflows = Size.X > width + 0.5f || (limit.Y > 0 && Size.Y - (LineHeight - 1) * FontSize > limit.Y);
            if (!Overflows || FontSize <= SmallestSize)
                break;
        }

        if (wraps && _lines.Count > 1)
            KeepClausesWhole(width / FontSize);
        if (wraps && _lines.Count > 1 && style.Alignment.X == Align.Centre.X)
            EvenOutLines();
    }

    /// <summary>Aligns the lines in a box. Returns whether that moved them.</summary>
    public bool PlaceIn(Vector2 box)
    {
        if (box == _box)
            return false;
        _box = box;
        Version++;
        DropRuns();
        return true;
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (_runs.Count == 0)
            BuildRuns();
        if (_style.Outline > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, _style.OutlineColour);
            paint.StrokeWidth = 2 * _style.Outline * FontSize;
            foreach (var (blob, _) in _runs)
            {
                if (_style.Drop > 0)
                    canvas.DrawText(blob, 0, _style.Drop * FontSize, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, colour) in _runs)
        {
            paint.Color = colour;
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public void Dispose() => DropRuns();

    private static SKColor? ColourNamed(ReadOnlySpan<char> name) =>
        name is "yellow" ? new SKColor(0xFFFFE14D) : SKColor.TryParse(name.ToString(), out var colour) ? colour : null;

    private static bool IsChinese(char character) => character >= '\u2E80';

    private void Parse(ReadOnlySpan<char> text)
    {
        _letters.Clear();
        var colour = _style.Colour;
        while (!text.IsEmpty)
        {
            int length = 1;
            if (text.StartsWith(ColourEndTag))
                (colour, length) = (_style.Colour, ColourEndTag.Length);
            else if (text.StartsWith(ColourTag) && text.IndexOf('>') is > 0 and var end)
                (colour, length) = (ColourNamed(text[ColourTag.Length..end]) ?? colour, end + 1);
            else
                _letters.Add((text[0], NextGlyph(text[0]), colour));
            text = text[length..];
        }
    }

    /// <summary>Both faces have the ellipsis, and the Chinese one sets it at half height.</summary>
    private FontSet.Glyph NextGlyph(char character) =>
        _fonts.GlyphOf(character == '\n' ? ' ' : character, character == '…' && _letters is [.., var last] ? last.Glyph.Face : 0);

    /// <param name="room">The width of a line, in font sizes.</param>
    private void BreakLines(float room)
    {
        _lines.Clear();
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < _letters.Count; i++)
        {
            char character = _letters[i].Character;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += _letters[i].Glyph.Advance;
            if (width > room && character != ' ' && lastBreak > start)
            {
                AddLine(start, lastBreak);
                (start, width) = (lastBreak, WidthOf(lastBreak, i + 1));
            }
        }

        AddLine(start, _letters.Count);
        float widest = 0;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, _lines.Count * LineHeight) * FontSize;
    }

    /// <summary>Breaks only at punctuation if that takes no more lines. It also keeps Chinese words in one piece.</summary>
    private void KeepClausesWhole(float room)
    {
        int count = _lines.Count;
        _keepsClauses = true;
        BreakLines(room);
        if (_lines.Count <= count && Size.X <= room * FontSize)
            return;
        _keepsClauses = false;
        BreakLines(room);
    }

    /// <summary>Finds the narrowest measure that needs no more lines, so that no word is left alone on the last one.</summary>
    private void EvenOutLines()
    {
        int count = _lines.Count;
        float tooNarrow = 0;
        float wideEnough = Size.X / FontSize + 0.01f;
        while (wideEnough - tooNarrow > 0.5f)
        {
            float tried = (tooNarrow + wideEnough) / 2;
            BreakLines(tried);
            (tooNarrow, wideEnough) = _lines.Count > count ? (tried, wideEnough) : (tooNarrow, tried);
        }

        BreakLines(wideEnough);
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (_letters[index - 1].Character, _letters[index].Character);
        bool isGap = before == ' ' || (before == '-' && char.IsLetter(after)) || IsChinese(before) || IsChinese(after);
        if (!isGap || NeverFirstInLine.Contains(after))
            return false;

        int last = before == ' ' ? index - 2 : index - 1;
        return _keepsClauses ? ClauseEnds.Contains(CharacterAt(last)) : !IsWordOfOneLetter(last);
    }

    /// <summary>Such a word (a, y, в) belongs to the one that follows it.</summary>
    private bool IsWordOfOneLetter(int index) =>
        CharacterAt(index - 1) == ' ' && char.IsLetter(CharacterAt(index)) && !IsChinese(CharacterAt(index));

    private char CharacterAt(int index) => index < 0 ? ' ' : _letters[index].Character;

    private void AddLine(int start, int end)
    {
        while (end > start && _letters[end - 1].Character == ' ')
            end--;
        _lines.Add((start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += _letters[i].Glyph.Advance;
        return width;
    }

    private void BuildRuns()
    {
        float baseline = (_box.Y - Size.Y) * _style.Alignment.Y + (LineHeight / 2 + BaselineDrop) * FontSize;
        foreach (var (start, end, width) in _lines)
        {
            float x = (_box.X - width * FontSize) * _style.Alignment.X;
            for (int from = start, to; from < end; from = to)
            {
                var (_, first, colour) = _letters[from];
                for (to = from; to < end && _letters[to].Glyph.Face == first.Face && _letters[to].Colour == colour;)
                    to++;
                var run = _fonts.Builder.AllocateRawHorizontalRun(_fonts.Font(first.Face, FontSize), to - from, baseline);
                for (int i = from; i < to; i++)
                {
                    (run.Glyphs[i - from], run.Positions[i - from]) = (_letters[i].Glyph.Id, x);
                    x += _letters[i].Glyph.Advance * FontSize;
                }

                _runs.Add((_fonts.Builder.Build()!, colour));
            }

            baseline += LineHeight * FontSize;
        }
    }

    private void DropRuns()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _runs.Clear();
    }
}

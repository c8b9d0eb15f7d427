using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>The pixels that a frame must draw again, as rectangles; few enough that a call is quickly found to meet one.</summary>
internal sealed class Damage
{
    private const int MostRectangles = 32;

    /// <summary>Two rectangles are drawn as one when that adds no more than this many pixels that did not change.</summary>
    private const long Slack = 32 * 32;

    private readonly List<SKRectI> _rectangles = [];
    private readonly List<SKRectI> _spare = [];
    private readonly List<SKRectI> _uncut = [];

    public IReadOnlyList<SKRectI> Rectangles => _rectangles;

    public ReadOnlySpan<SKRectI> Span => CollectionsMarshal.AsSpan(_rectangles);

    public void Clear() => _rectangles.Clear();

    /// <summary>The same pixels, in rectangles that do not overlap: band by band from the top, each band's runs joined.</summary>
    public void Disjoint(List<SKRectI> pieces)
    {
        pieces.Clear();
        Span<int> edges = stackalloc int[2 * _rectangles.Count];
        for (int i = 0; i < _rectangles.Count; i++)
            (edges[2 * i], edges[(2 * i) + 1]) = (_rectangles[i].Top, _rectangles[i].Bottom);
        edges.Sort();
        Span<(int Left, int Right)> runs = stackalloc (int, int)[_rectangles.Count];
        for (int e = 0; e + 1 < edges.Length; e++)
        {
            var (top, bottom) = (edges[e], edges[e + 1]);
            if (top == bottom)
                continue;
            int count = 0;
            foreach (var rectangle in _rectangles)
            {
                if (rectangle.Top <= top && rectangle.Bottom >= bottom)
                    runs[count++] = (rectangle.Left, rectangle.Right);
            }

            runs[..count].Sort();
            for (int i = 0; i < count; i++)
            {
                var (left, right) = runs[i];
                while (i + 1 < count && runs[i + 1].Left <= right)
                    right = Math.Max(right, runs[++i].Right);
                AddPiece(pieces, new(left, top, right, bottom));
            }
        }
    }

    /// <summary>Adds a run, or grows down the one just above it that has the same ends.</summary>
    private static void AddPiece(List<SKRectI> pieces, SKRectI piece)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Left == piece.Left && pieces[i].Right == piece.Right && pieces[i].Bottom == piece.Top)
            {
                pieces[i] = pieces[i] with { Bottom = piece.Bottom };
                return;
            }
        }

        pieces.Add(piece);
    }

    /// <summary>Grows each rectangle as the list of calls asks, and joins those that then meet, until none grows.</summary>
    /// <param name="which">The calls that will be drawn in these pixels; the others are copied in whole.</param>
    public void WidenFor(DrawList frame, Which which)
    {
        if (_rectangles.Count == 0)
            return;
        frame.Uncut(which, _uncut);
        for (bool grown = true; grown;)
        {
            grown = false;
            for (int i = 0; i < _rectangles.Count; i++)
            {
                var widened = DrawList.Widen(_rectangles[i], CollectionsMarshal.AsSpan(_uncut));
                grown |= widened != _rectangles[i];
                _rectangles[i] = widened;
            }

            if (!grown)
                return;
            _spare.Clear();
            _spare.AddRange(_rectangles);
            _rectangles.Clear();
            foreach (var rectangle in _spare)
                Add(rectangle);
        }
    }

    public void Add(SKRectI pixels)
    {
        if (pixels.IsEmpty)
            return;
        for (int i = 0; i < _rectangles.Count; i++)
        {
            if (_rectangles[i].Contains(pixels))
                return;
            if (Waste(_rectangles[i], pixels) <= Slack)
            {
                Absorb(i, pixels);
                return;
            }
        }

        _rectangles.Add(pixels);
        if (_rectangles.Count <= MostRectangles)
            return;

        // Too many: the two that waste least together become one.
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (int i = 0; i < _rectangles.Count; i++)
        {
            for (int j = i + 1; j < _rectangles.Count; j++)
            {
                long waste = Waste(_rectangles[i], _rectangles[j]);
                if (waste < best)
                    (best, first, second) = (waste, i, j);
            }
        }

        var taken = _rectangles[second];
        _rectangles.RemoveAt(second);
        Absorb(first, taken);
    }

    /// <summary>Grows one rectangle by another, and then by any others that it now meets.</summary>
    private void Absorb(int index, SKRectI pixels)
    {
        var grown = SKRectI.Union(_rectangles[index], pixels);
        _rectangles.RemoveAt(index);
        for (int i = _rectangles.Count - 1; i >= 0; i--)
        {
            if (Waste(_rectangles[i], grown) <= Slack)
            {
                grown = SKRectI.Union(_rectangles[i], grown);
                _rectangles.RemoveAt(i);
                i = _rectangles.Count;
            }
        }

        _rectangles.Add(grown);
    }

    /// <summary>The pixels that the union of two rectangles holds beyond them.</summary>
    private static long Waste(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Shared(a, b);

    private static long Shared(SKRectI a, SKRectI b) => SKRectI.Intersect(a, b) is { IsEmpty: false } both ? Area(both) : 0;

    private static long Area(SKRectI r) => (long)r.Width * r.Height;
}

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

    public IReadOnlyList<SKRectI> Rectangles => _rectangles;

    public ReadOnlySpan<SKRectI> Span => CollectionsMarshal.AsSpan(_rectangles);

    public void Clear() => _rectangles.Clear();

    /// <summary>Grows each rectangle as the list of calls asks, and joins those that then meet, until none grows.</summary>
    public void WidenFor(DrawList frame)
    {
        for (bool grown = true; grown;)
        {
            grown = false;
            for (int i = 0; i < _rectangles.Count; i++)
            {
                var widened = frame.Widen(_rectangles[i]);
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

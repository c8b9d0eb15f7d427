using System.Runtime.InteropServices;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>
/// Stretches the middle of a picture and leaves its borders alone. Skia can do this too, but takes over ten milliseconds for
/// the shop's frame, where copying rows takes a fraction of one.
/// </summary>
internal static class NineSlice
{
    /// <summary>Borders and size are in pixels.</summary>
    public static SKImage Stretch(SKImage source, Insets borders, Vector2 size)
    {
        int[] columns = SourceIndices(source.Width, borders.Left, borders.Right, size.X);
        int[] rows = SourceIndices(source.Height, borders.Top, borders.Bottom, size.Y);
        using var from = source.PeekPixels();
        using var bitmap = new SKBitmap(source.Info.WithSize(columns.Length, rows.Length));
        var sourcePixels = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

        for (int y = 0; y < rows.Length; y++)
        {
            var row = pixels.Slice(y * columns.Length, columns.Length);
            if (y > 0 && rows[y] == rows[y - 1])
            {
                pixels.Slice((y - 1) * columns.Length, columns.Length).CopyTo(row);
                continue;
            }

            var sourceRow = sourcePixels[(rows[y] * from.RowBytes / sizeof(uint))..];
            for (int x = 0; x < row.Length; x++)
                row[x] = sourceRow[columns[x]];
        }

        // An image shares the pixels of an immutable bitmap instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>For each pixel along one axis of the result, the pixel of the source that it shows.</summary>
    private static int[] SourceIndices(int sourceLength, float startBorder, float endBorder, float wanted)
    {
        var indices = new int[Math.Max(1, (int)MathF.Round(wanted))];
        var (start, end) = ((int)MathF.Round(startBorder), (int)MathF.Ceiling(endBorder));
        float pace = (float)(sourceLength - start - end) / Math.Max(1, indices.Length - start - end);
        for (int i = 0; i < indices.Length; i++)
        {
            int index = i < start ? i
                : i >= indices.Length - end ? sourceLength - (indices.Length - i)
                : start + (int)((i - start + 0.5f) * pace);
            indices[i] = Math.Clamp(index, 0, sourceLength - 1);
        }

        return indices;
    }
}

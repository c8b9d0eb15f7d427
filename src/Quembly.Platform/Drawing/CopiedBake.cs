using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>
/// Lays a bake over the target as it is, on whole pixels, on the CPU, to the very bit that Skia's raster does: each
/// channel c + d * (256 - the bake's alpha) / 256, shifted down, added as bytes. A frame of the room lays a score of
/// them beside the animals, and through Skia each costs more to set up than to draw.
/// </summary>
internal static unsafe class CopiedBake
{
    /// <summary>For a byte shuffle: byte 3 of each 32 bits into bytes 0 and 2, the others cleared.</summary>
    private static Vector256<byte> AlphaBytes =>
        Vector256.Create(0x8003_8003u, 0x8007_8007, 0x800B_800B, 0x800F_800F, 0x8003_8003, 0x8007_8007, 0x800B_800B, 0x800F_800F).AsByte();

    /// <summary>Whether this can lay a source that holds that so; where it cannot, Skia does, alike.</summary>
    public static bool CanDraw(in SKImageInfo target, in SKImageInfo source, SKPoint corner, byte alpha) =>
        Avx2.IsSupported && alpha == 255 && TurnedBake.CanDraw(target, source)
        && corner.X == MathF.Floor(corner.X) && corner.Y == MathF.Floor(corner.Y)
        && Math.Abs(corner.X) < 1 << 24 && Math.Abs(corner.Y) < 1 << 24;

    /// <param name="corner">Where the source's first pixel goes, on whole pixels, as <see cref="CanDraw"/> asks.</param>
    /// <param name="clip">Pixels of the target outside it stay as they are.</param>
    /// <param name="pieces">Rectangles that do not overlap, outside which the target also stays as it is.</param>
    public static void Draw(SKPixmap target, SKPixmap source, SKPoint corner, SKRectI clip, ReadOnlySpan<SKRectI> pieces)
    {
        var (left, top) = ((int)corner.X, (int)corner.Y);
        clip.Intersect(SKRectI.Create(target.Info.Size));
        clip.Intersect(SKRectI.Create(new SKPointI(left, top), source.Info.Size));
        uint* from = (uint*)source.GetPixels(), into = (uint*)target.GetPixels();
        var (sourceStride, targetStride) = (source.RowBytes / 4, target.RowBytes / 4);
        foreach (var piece in pieces)
        {
            var area = SKRectI.Intersect(piece, clip);
            for (int y = area.Top; y < area.Bottom; y++)
            {
                Row(
                    into + ((long)y * targetStride) + area.Left, from + ((long)(y - top) * sourceStride) + (area.Left - left),
                    area.Width);
            }
        }
    }

    private static void Row(uint* row, uint* source, int count)
    {
        var lanes = Vector256.Create(0x00FF00FFu);
        var full = Vector256.Create((ushort)256);
        var lane = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var opaque = Vector256.Create(0xFF00_0000u);
        for (int x = 0; x < count; x += 8)
        {
            bool isWhole = count - x >= 8;
            var inRow = isWhole ? Vector256<uint>.AllBitsSet : Avx2.CompareGreaterThan(Vector256.Create(count - x), lane).AsUInt32();
            var laid = isWhole ? Avx.LoadVector256(source + x) : Avx2.MaskLoad(source + x, inRow);
            if (Avx.TestZ(laid, laid))
                continue;

            // Where the source is opaque what is there weighs 256 - 255, and shifted down that is nothing.
            if (!Avx.TestZ(Avx2.AndNot(laid, opaque), opaque & inRow))
            {
                var under = isWhole ? Avx.LoadVector256(row + x) : Avx2.MaskLoad(row + x, inRow);
                var left256 = full - Avx2.Shuffle(laid.AsByte(), AlphaBytes).AsUInt16();
                var (redBlue, alphaGreen) = PixelLanes.Beneath(under, left256, lanes);
                laid = (laid.AsByte() + (redBlue.AsUInt32() | Avx2.ShiftLeftLogical(alphaGreen.AsUInt32(), 8)).AsByte()).AsUInt32();
            }

            if (isWhole)
                Avx.Store(row + x, laid);
            else
                Avx2.MaskStore(row + x, inRow, laid);
        }
    }
}

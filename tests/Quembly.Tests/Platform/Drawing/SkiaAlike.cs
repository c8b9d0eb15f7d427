using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quembly.Tests.Platform;

/// <summary>Draws one call through Skia and by hand over the same target of every kind of pixel, and compares them bit for bit.</summary>
internal static class SkiaAlike
{
    /// <param name="bySkia">Draws on a canvas clipped to the pieces and the clip.</param>
    /// <param name="byHand">Draws into the pixels, or says that it cannot, in which case Skia draws alone and nothing is compared.</param>
    public static void Assert(
        int width, int height, SKRectI clip, SKRectI[] pieces, string drawn, Action<SKCanvas> bySkia, Func<SKPixmap, bool> byHand)
    {
        using var expected = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var actual = new SKBitmap(expected.Info);
        var random = new Random(3);
        var under = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan());
        for (int i = 0; i < under.Length; i++)
            under[i] = random.Next(4) == 0 ? 0 : Premultiplied(random, random.Next(3) == 0 ? 255 : random.Next(256));
        under.CopyTo(MemoryMarshal.Cast<byte, uint>(actual.GetPixelSpan()));

        using (var canvas = new SKCanvas(expected))
        using (var region = new SKRegion())
        {
            foreach (var piece in pieces)
                region.Op(piece, SKRegionOperation.Union);
            canvas.ClipRegion(region);
            canvas.ClipRect(clip);
            bySkia(canvas);
        }

        using var target = actual.PeekPixels();
        if (!byHand(target))
            return;
        var skia = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan());
        var hand = MemoryMarshal.Cast<byte, uint>(actual.GetPixelSpan());
        for (int i = 0; i < skia.Length; i++)
        {
            if (hand[i] != skia[i])
                Xunit.Assert.Fail($"{drawn}: ({i % width}, {i / width}) is {hand[i]:X8}, not {skia[i]:X8}");
        }
    }

    /// <summary>Clear, solid and see-through pixels, in patches, as a picture's edges and inside have them.</summary>
    public static SKBitmap Picture(int width, int height, Random random)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            int patch = ((i % width) / 8) + (i / width / 8);
            pixels[i] = (patch % 3) switch
            {
                0 => random.Next(4) == 0 ? Premultiplied(random, random.Next(256)) : 0,
                1 => Premultiplied(random, 255),
                _ => Premultiplied(random, random.Next(256)),
            };
        }

        return bitmap;
    }

    public static uint Premultiplied(Random random, int alpha) =>
        ((uint)alpha << 24) | ((uint)random.Next(alpha + 1) << 16) | ((uint)random.Next(alpha + 1) << 8)
        | (uint)random.Next(alpha + 1);
}

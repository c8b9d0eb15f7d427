using System.Runtime.InteropServices;
using Quembly.Platform.Drawing;
using SkiaSharp;

namespace Quembly.Tests.Platform;

public class TurnedBakeTests
{
    private const int Side = 64;

    // The last eight pixels of a row reach past its end, where the points lie anywhere on or off the source; a picture
    // shrunk to a few pixels puts them hundreds of pixels away. What they would read must still be within the source, or
    // the game reads memory that is not its own. The source lies against a page that may not be read at all. Turned by a
    // little, eight pixels side by side are read at once on three lines, which at the last columns and lines, and in a
    // source two lines high, must stay within it too.
    [Theory]
    [InlineData(true, 0.02f, 30f, Side, Side)]
    [InlineData(false, 0.02f, 30f, Side, Side)]
    [InlineData(true, 0.05f, -150f, Side, Side)]
    [InlineData(false, 0.05f, -150f, Side, Side)]
    [InlineData(true, 3f, 89f, Side, Side)]
    [InlineData(false, 3f, 89f, Side, Side)]
    [InlineData(true, 0.62f, 3f, Side, Side)]
    [InlineData(false, 0.62f, -3f, Side, Side)]
    [InlineData(true, 0.6f, 178f, Side, Side)]
    [InlineData(false, 0.6f, -178f, Side, Side)]
    [InlineData(true, 1f, 2f, 40, 2)]
    [InlineData(false, 1f, -2f, 40, 2)]
    [InlineData(false, 0.7f, 4f, 8, 30)]
    public void A_turned_picture_reads_nothing_beyond_its_pixels(
        bool atTheStart, float scale, float rotation, int width, int height)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var source = new GuardedPixels(width * height * 4, atTheStart);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = new SKPixmap(info, source.Pointer);
        pixels.GetPixelSpan<uint>().Fill(0x80402010);
        using var surface = SKSurface.Create(new SKImageInfo(300, 200, SKColorType.Bgra8888));
        using var target = surface.PeekPixels();
        SKRectI[] whole = [new(0, 0, 300, 200)];

        for (float x = 0; x < 8; x += 0.37f)
        {
            var matrix = SKMatrix.CreateScale(scale, scale)
                .PostConcat(SKMatrix.CreateRotationDegrees(rotation))
                .PostConcat(SKMatrix.CreateTranslation(100 + x, 90 + (x / 3)));
            TurnedBake.Draw(target, pixels, matrix, 255, whole[0], whole, new SKRectI[1]);
        }
    }

    // Eight at a time the drawing reads the source two pixels side by side, which at its left and right edges are not the two
    // weighed; it skips the blend where the source covers all, and eight that read only clear pixels. Turned by a little and
    // shrunk by at most half, as the animals are, it reads eight side by side on each of three lines, four places at a time
    // across two lines, held at the edges, mirrored, at a shrink of exactly half, and in a source two lines high. None of
    // that may change a pixel, nor may one at a time. Each picture is laid over a target of every kind of pixel and compared
    // with the plain sum for each pixel. They have clear corners and a hole, a few pixels in a wide clear field, no clear
    // pixel at all, one or two columns, and two lines.
    [Theory]
    [InlineData("round", 0f, 1f, 255, 20f, 10f, false)]
    [InlineData("round", 11f, 0.62f, 255, 30f, 20f, false)]
    [InlineData("round", -7f, 0.62f, 180, 40f, 30f, true)]
    [InlineData("round", 90f, 1.4f, 255, 100f, -20f, false)]
    [InlineData("round", 200f, 2.3f, 40, 60f, 140f, true)]
    [InlineData("round", 33f, 0.25f, 255, -4f, -3f, false)]
    [InlineData("speck", 3f, 0.62f, 255, -30f, -40f, false)]
    [InlineData("speck", -11f, 1f, 128, 10f, 0f, true)]
    [InlineData("speck", 45f, 0.05f, 255, 80f, 60f, false)]
    [InlineData("solid", 5f, 1.7f, 255, 150f, 30f, false)]
    [InlineData("solid", -2f, 0.62f, 255, 12f, 15f, true)]
    [InlineData("solid", 160f, 0.9f, 254, 120f, 100f, false)]
    [InlineData("line", 10f, 3f, 255, 70f, 10f, false)]
    [InlineData("line", -80f, 1f, 200, 40f, 60f, true)]
    [InlineData("strip", 4f, 5f, 255, 50f, 5f, false)]
    [InlineData("strip", 100f, 2f, 220, 90f, 30f, true)]
    [InlineData("round", 1.5f, 0.58f, 255, 25f, 12f, false)]
    [InlineData("round", -3.5f, 0.7f, 200, 45f, 8f, true)]
    [InlineData("round", 178f, 0.55f, 255, 90f, 70f, false)]
    [InlineData("round", 0f, 0.5f, 255, 60f, 20f, false)]
    [InlineData("band", 2f, 0.8f, 255, 30f, 50f, false)]
    [InlineData("band", -4f, 0.6f, 150, -5f, 80f, true)]
    public void A_turned_picture_comes_out_as_the_sum_for_each_pixel(
        string picture, float rotation, float scale, int alpha, float x, float y, bool inPieces)
    {
        const int Width = 160, Height = 120;
        using var source = Picture(picture);
        using var target = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var random = new Random(7);
        var under = new uint[Width * Height];
        for (int i = 0; i < under.Length; i++)
            under[i] = random.Next(4) == 0 ? 0 : Premultiplied(random, random.Next(3) == 0 ? 255 : random.Next(256));

        SKRectI clip = inPieces ? new(5, 3, 151, 117) : new(0, 0, Width, Height);
        SKRectI[] pieces = inPieces ? [new(0, 0, 70, 50), new(70, 0, Width, 50), new(10, 50, 150, 120)] : [clip];
        for (float shift = 0; shift < 1; shift += 0.23f)
        {
            var matrix = SKMatrix.CreateScale(scale, scale)
                .PostConcat(SKMatrix.CreateRotationDegrees(rotation + shift))
                .PostConcat(SKMatrix.CreateTranslation(x + shift, y + (shift / 3)));
            var drawn = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
            under.CopyTo(drawn);
            TurnedBake.Draw(target.PeekPixels(), source.PeekPixels(), matrix, (byte)alpha, clip, pieces, new SKRectI[3]);

            var expected = (uint[])under.Clone();
            SumForEachPixel(expected, Width, source, matrix, (byte)alpha, clip, pieces);
            for (int i = 0; i < expected.Length; i++)
            {
                if (drawn[i] != expected[i])
                    Assert.Fail($"({i % Width}, {i / Width}) with a shift of {shift} is {drawn[i]:X8}, not {expected[i]:X8}");
            }
        }
    }

    private static SKBitmap Picture(string name)
    {
        var random = new Random(name.Length);
        var (width, height) = name switch
        {
            "round" => (53, 87),
            "speck" => (170, 170),
            "solid" => (40, 40),
            "strip" => (2, 25),
            "band" => (40, 2),
            _ => (1, 30),
        };
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                // Across the ellipse from its centre: 1 at its rim.
                var (across, down) = ((column + 0.5) / width * 2 - 1, (row + 0.5) / height * 2 - 1);
                double reach = (across * across) + (down * down);
                int alpha = name switch
                {
                    "round" => reach > 1 || reach < 0.08 ? 0 : reach > 0.8 ? random.Next(1, 255) : 255,
                    "speck" => column is >= 90 and < 97 && row is >= 40 and < 44 ? random.Next(1, 256) : 0,
                    "strip" or "band" => random.Next(3) == 0 ? 0 : random.Next(1, 256),
                    _ => 255,
                };
                pixels[(row * width) + column] = alpha == 0 ? 0 : Premultiplied(random, alpha);
            }
        }

        return bitmap;
    }

    private static uint Premultiplied(Random random, int alpha) =>
        ((uint)alpha << 24) | ((uint)random.Next(alpha + 1) << 16) | ((uint)random.Next(alpha + 1) << 8)
        | (uint)random.Next(alpha + 1);

    /// <summary>
    /// Each pixel whose centre falls on the source, at the place that the drawing works out in 16.16 fixed point, weighs
    /// the four nearest source pixels and is laid over what is there, channel by channel, clear or not.
    /// </summary>
    private static void SumForEachPixel(
        uint[] target, int targetWidth, SKBitmap source, SKMatrix toTarget, byte alpha, SKRectI clip, SKRectI[] pieces)
    {
        const int One = 1 << 16;
        Assert.True(toTarget.TryInvert(out var back));
        var (width, height) = (source.Width, source.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan()).ToArray();
        uint whole = (uint)(alpha + (alpha >> 7));
        var (stepU, stepV) = ((long)Math.Round(back.ScaleX * One), (long)Math.Round(back.SkewY * One));
        clip.Intersect(SKRectI.Create(targetWidth, target.Length / targetWidth));
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            double centre = y + 0.5;
            long rowU = (long)Math.Round((back.SkewX * centre + back.TransX + back.ScaleX * 0.5) * One);
            long rowV = (long)Math.Round((back.ScaleY * centre + back.TransY + back.SkewY * 0.5) * One);
            for (int x = clip.Left; x < clip.Right; x++)
            {
                var (u, v) = (rowU + (stepU * x), rowV + (stepV * x));
                bool isOn = u >= 0 && v >= 0 && u < (long)width << 16 && v < (long)height << 16;
                if (!isOn || !pieces.Any(piece => piece.Contains(x, y)))
                    continue;
                (u, v) = (u - (One / 2), v - (One / 2));
                var (column, line) = ((int)(u >> 16), (int)(v >> 16));
                var (across, down) = ((uint)(u >> 8) & 255, (uint)(v >> 8) & 255);
                var colour = new uint[4];
                for (int channel = 0; channel < 4; channel++)
                {
                    uint above = Lerp(Channel(column, line), Channel(column + 1, line), across);
                    uint below = Lerp(Channel(column, line + 1), Channel(column + 1, line + 1), across);
                    colour[channel] = Lerp(above, below, down);
                    if (whole != 256)
                        colour[channel] = ((colour[channel] * whole) + 128) >> 8;

                    uint Channel(int c, int l) =>
                        (pixels[(Math.Clamp(l, 0, height - 1) * width) + Math.Clamp(c, 0, width - 1)] >> (8 * channel)) & 255;
                }

                uint result = 0;
                for (int channel = 0; channel < 4; channel++)
                {
                    uint left = (((target[(y * targetWidth) + x] >> (8 * channel)) & 255) * (255 - colour[3])) + 128;
                    result |= (colour[channel] + ((left + (left >> 8)) >> 8)) << (8 * channel);
                }

                target[(y * targetWidth) + x] = result;
            }
        }

        static uint Lerp(uint a, uint b, uint t) => ((a * (256 - t)) + (b * t) + 128) >> 8;
    }
}

/*
 * Checks the hand-written copying of a baked picture in two ways. Random pictures are laid both by
 * Skia and by CopiedBake, and SkiaAlike compares the two results pixel by pixel. Then small
 * pictures are laid from memory that ends against a forbidden page, so that a read too far stops
 * the run. Draw is called only where CanDraw agrees.
 */
using Quembly.Platform.Drawing;
using SkiaSharp;

namespace Quembly.Tests.Platform;

// A bake laid as it is must come out as Skia lays it, for Skia still lays it wherever this cannot: faded, or on OpenGL.
public class CopiedBakeTests
{
    private const int Width = 200;
    private const int Height = 120;

    private static readonly SKRectI[] Pieces = [new(0, 0, 90, 50), new(90, 0, Width, 50), new(10, 50, 120, 120), new(140, 60, 190, 110)];

    [Fact]
    public void A_bake_laid_anywhere_in_any_pieces_comes_out_as_Skia_lays_it()
    {
        // The fixed seed gives the same 200 rounds in every run, so a failure can be repeated.
        var random = new Random(23);
        for (int round = 0; round < 200; round++)
        {
            using var source = SkiaAlike.Picture(random.Next(1, 90), random.Next(1, 70), random);
            // The corner may lie up to 60 pixels left of the target or 50 above it, so pictures
            // hang over every edge and some miss the target altogether.
            var corner = new SKPoint(random.Next(-60, Width), random.Next(-50, Height));
            var clip = new SKRectI(random.Next(20), random.Next(20), Width - random.Next(20), Height - random.Next(20));
            // The four pieces leave gaps, such as columns 120 to 139 below row 50, where the
            // target must stay as it was.
            SKRectI[] pieces = random.Next(2) == 0 ? Pieces : [clip];
            SkiaAlike.Assert(Width, Height, clip, pieces, $"{source.Width} x {source.Height} at {corner}",
                canvas =>
                {
                    using var image = SKImage.FromBitmap(source);
                    using var paint = new SKPaint();
                    canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
                },
                target =>
                {
                    using var pixels = source.PeekPixels();
                    // Returning false ends the round without a comparison.
                    if (!CopiedBake.CanDraw(target.Info, pixels.Info, corner, 255))
                        return false;
                    CopiedBake.Draw(target, pixels, corner, clip, pieces);
                    return true;
                });
        }
    }

    // Eight pixels at a time, the last of a row may reach past the source's end, which lies against a page that may not
    // be read at all.
    [Theory]
    [InlineData(13, 5)]
    [InlineData(8, 3)]
    [InlineData(1, 1)]
    public void A_bake_laid_reads_nothing_beyond_its_pixels(int width, int height)
    {
        // GuardedPixels calls Linux's libc with that system's flag values.
        if (!OperatingSystem.IsLinux())
            return;
        using var source = new GuardedPixels(width * height * 4, atTheStart: false);
        using var pixels = new SKPixmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), source.Pointer);
        // Premultiplied, so no colour channel may exceed the alpha of 0x80.
        pixels.GetPixelSpan<uint>().Fill(0x80402010);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
        using var target = surface.PeekPixels();
        SKRectI[] whole = [SKRectI.Create(Width, Height)];
        // One corner well inside, one flush with the bottom right, and one that leaves at most two
        // columns in view.
        foreach (var corner in (SKPoint[])[new(3, 4), new(Width - width, Height - height), new(Width - 2, 7)])
        {
            if (CopiedBake.CanDraw(target.Info, pixels.Info, corner, 255))
                CopiedBake.Draw(target, pixels, corner, whole[0], whole);
        }

        // The first pixel laid at (3, 4) on a clear surface keeps its value, which also proves
        // that CanDraw did not refuse that corner.
        Assert.Equal(0x80402010u, target.GetPixelSpan<uint>()[(4 * Width) + 3]);
    }
}

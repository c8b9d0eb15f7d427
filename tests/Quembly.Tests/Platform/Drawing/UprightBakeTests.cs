using Quembly.Platform.Drawing;
using SkiaSharp;

namespace Quembly.Tests.Platform;

// Skia draws what is scaled upright with its own arithmetic, and the hand-drawn pixels must be the very same, or a frame
// drawn in part would differ from one drawn in full, and from every frame before. So each case is drawn both ways over a
// target of every kind of pixel and compared bit for bit.
public class UprightBakeTests
{
    private const int Width = 420;
    private const int Height = 150;

    /// <summary>Four pieces, two of them side by side on the same lines, which Skia's clip makes one run.</summary>
    private static readonly SKRectI[] Pieces = [new(0, 0, 150, 60), new(150, 0, Width, 60), new(20, 60, 200, 150), new(230, 70, 400, 140)];

    // The room's own: a body baked at more detail than the screen and breathing; upside down; mirrored; enlarged so that
    // a run is longer than the pixels that Skia steps across from one place; moved by a fraction only; shrunk nearly as far
    // as this draws; a strip as narrow as it takes, and one line high; faded; cut by a clip and by pieces.
    [Theory]
    [InlineData(165, 128, 0.625f, 0.6431f, 255, 30.27f, 20.71f, false)]
    [InlineData(165, 128, 0.625f, 0.6431f, 255, 130.5f, 2.25f, true)]
    [InlineData(120, 90, 0.625f, -0.66f, 180, 40.1f, 120.6f, true)]
    [InlineData(120, 90, -0.9f, 1.3f, 255, 300.8f, -20.2f, true)]
    [InlineData(170, 50, 2.5f, 2.5f, 90, -3.3f, 4.4f, false)]
    [InlineData(170, 50, 2.5f, 2.5f, 255, -3.3f, 4.4f, true)]
    [InlineData(60, 40, 1f, 1f, 255, 10.5f, 7.25f, false)]
    [InlineData(300, 70, 0.5715f, 1.9f, 255, 1.9f, 3.1f, true)]
    [InlineData(16, 100, 3f, 0.8f, 200, 50.6f, 10.4f, false)]
    [InlineData(200, 1, 1.1f, 30f, 255, 5.5f, 60.5f, true)]
    public void A_picture_scaled_upright_comes_out_as_Skia_draws_it(
        int width, int height, float scaleX, float scaleY, int alpha, float x, float y, bool inPieces)
    {
        using var source = SkiaAlike.Picture(width, height, new Random(width + height));
        for (float shift = 0; shift < 1; shift += 0.3f)
        {
            var matrix = SKMatrix.CreateScaleTranslation(scaleX, scaleY * (1 + (shift / 50)), x + shift, y + (shift / 3));
            SKRectI clip = inPieces ? new(3, 2, Width - 7, Height - 4) : SKRectI.Create(Width, Height);
            AssertAsSkia(source, matrix, (byte)alpha, clip, inPieces ? Pieces : [SKRectI.Create(Width, Height)]);
        }
    }

    [Fact]
    public void Pictures_of_every_size_scaled_and_moved_anyhow_come_out_as_Skia_draws_them()
    {
        var random = new Random(17);
        for (int round = 0; round < 150; round++)
        {
            using var source = SkiaAlike.Picture(random.Next(16, 260), random.Next(1, 120), random);
            float Scale(float least) => (random.Next(2) == 0 ? -1 : 1) * (least + (float)(random.NextDouble() * 3));
            var matrix = SKMatrix.CreateScaleTranslation(
                Scale(0.58f), Scale(0.05f), (float)(random.NextDouble() * Width) - 50, (float)(random.NextDouble() * Height) - 30);
            var clip = new SKRectI(random.Next(30), random.Next(30), Width - random.Next(30), Height - random.Next(30));
            AssertAsSkia(source, matrix, (byte)(random.Next(3) == 0 ? random.Next(256) : 255), clip, random.Next(2) == 0 ? Pieces : [clip]);
        }
    }

    // Eight pixels at a time read sixteen source pixels side by side on two lines, which at the first and last columns and
    // lines must stay within the source, or the game reads memory that is not its own. The source lies against a page that
    // may not be read at all.
    [Theory]
    [InlineData(true, 16, 9, 0.58f)]
    [InlineData(false, 16, 9, -0.58f)]
    [InlineData(true, 40, 3, 2.7f)]
    [InlineData(false, 40, 3, -1f)]
    [InlineData(false, 33, 1, 0.9f)]
    public void A_picture_scaled_upright_reads_nothing_beyond_its_pixels(bool atTheStart, int width, int height, float scale)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var source = new GuardedPixels(width * height * 4, atTheStart);
        using var pixels = new SKPixmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), source.Pointer);
        pixels.GetPixelSpan<uint>().Fill(0x80402010);
        using var surface = SKSurface.Create(new SKImageInfo(300, 200, SKColorType.Bgra8888));
        using var target = surface.PeekPixels();
        SKRectI[] whole = [new(0, 0, 300, 200)];
        var columns = Array.Empty<int>();
        for (float x = 0; x < 2; x += 0.37f)
        {
            var matrix = SKMatrix.CreateScaleTranslation(scale, 3 - (x / 2), 140 + x, 20 + (x * 7));
            if (UprightBake.CanDraw(target.Info, pixels.Info, matrix))
                UprightBake.Draw(target, pixels, matrix, 255, whole[0], whole, ref columns);
        }
    }

    private static void AssertAsSkia(SKBitmap source, SKMatrix matrix, byte alpha, SKRectI clip, SKRectI[] pieces) =>
        SkiaAlike.Assert(Width, Height, clip, pieces, $"{source.Width} x {source.Height} by {matrix.ScaleX}, {matrix.ScaleY} at {matrix.TransX}, {matrix.TransY}",
            canvas =>
            {
                using var image = SKImage.FromBitmap(source);
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
                canvas.SetMatrix(matrix);
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
            },
            target =>
            {
                using var pixels = source.PeekPixels();
                if (!UprightBake.CanDraw(target.Info, pixels.Info, matrix))
                    return false;
                var columns = Array.Empty<int>();
                UprightBake.Draw(target, pixels, matrix, alpha, clip, pieces, ref columns);
                return true;
            });
}

using System.Runtime.InteropServices;
using Quembly.Platform.Drawing;
using SkiaSharp;

namespace Quembly.Tests.Platform;

public class TurnedBakeTests
{
    private const int Side = 64;

    // The last eight pixels of a row reach past its end, where the points lie anywhere on or off the source; a picture
    // shrunk to a few pixels puts them hundreds of pixels away. What they would read must still be within the source, or
    // the game reads memory that is not its own. The source lies against a page that may not be read at all.
    [Theory]
    [InlineData(true, 0.02f, 30f)]
    [InlineData(false, 0.02f, 30f)]
    [InlineData(true, 0.05f, -150f)]
    [InlineData(false, 0.05f, -150f)]
    [InlineData(true, 3f, 89f)]
    [InlineData(false, 3f, 89f)]
    public void A_turned_picture_reads_nothing_beyond_its_pixels(bool atTheStart, float scale, float rotation)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var source = new GuardedPixels(Side * Side * 4, atTheStart);
        var info = new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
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

    /// <summary>Memory from the system, with a page on either side that may not be touched.</summary>
    private sealed class GuardedPixels : IDisposable
    {
        private const int Read = 1;
        private const int Write = 2;
        private const int Private = 0x02;
        private const int Anonymous = 0x20;
        private const int Page = 4096;

        private readonly nint _mapping;
        private readonly nuint _length;

        public GuardedPixels(int bytes, bool atTheStart)
        {
            int inside = (bytes + Page - 1) / Page * Page;
            _length = (nuint)(inside + (2 * Page));
            _mapping = mmap(0, _length, 0, Private | Anonymous, -1, 0);
            Assert.NotEqual(-1, _mapping);
            Assert.Equal(0, mprotect(_mapping + Page, (nuint)inside, Read | Write));
            Pointer = atTheStart ? _mapping + Page : _mapping + Page + inside - bytes;
        }

        public nint Pointer { get; }

        public void Dispose() => munmap(_mapping, _length);

        [DllImport("libc")]
        private static extern nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

        [DllImport("libc")]
        private static extern int mprotect(nint address, nuint length, int protection);

        [DllImport("libc")]
        private static extern int munmap(nint address, nuint length);
    }
}

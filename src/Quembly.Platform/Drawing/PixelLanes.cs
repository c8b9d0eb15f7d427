using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Quembly.Platform.Drawing;

/// <summary>
/// Eight premultiplied pixels, as the hand-drawn bakes weigh them: the even channels and the odd ones, each channel in
/// 16 bits of its own, which leaves room to weigh it by up to 256.
/// </summary>
internal static class PixelLanes
{
    /// <summary>For a byte shuffle of the odd channels: alpha, bytes 2 and 3 of each 32 bits, into 0 and 1, and into 2 and 3.</summary>
    public static Vector256<byte> AlphaOfOdd =>
        Vector256.Create(0x0302_0302u, 0x0706_0706, 0x0B0A_0B0A, 0x0F0E_0F0E, 0x0302_0302, 0x0706_0706, 0x0B0A_0B0A, 0x0F0E_0F0E).AsByte();

    /// <param name="lanes">0x00FF00FF in each 32 bits.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Even(Vector256<uint> pixels, Vector256<uint> lanes) => (pixels & lanes).AsUInt16();

    /// <summary>The other two channels: the high byte of each 16 bits, shifted down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> Odd(Vector256<uint> pixels) => Avx2.ShiftRightLogical(pixels.AsUInt16(), 8);

    /// <summary>What lies beneath, as Skia's raster keeps it under a pixel: each channel times (256 - alpha), shifted down by 8.</summary>
    /// <param name="left256">256 less the alpha laid over it, in both halves of each 32 bits.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector256<ushort> Even, Vector256<ushort> Odd) Beneath(Vector256<uint> under, Vector256<ushort> left256, Vector256<uint> lanes) =>
        (Avx2.ShiftRightLogical(Avx2.MultiplyLow(Even(under, lanes), left256), 8),
            Avx2.ShiftRightLogical(Avx2.MultiplyLow(Odd(under), left256), 8));

    /// <summary>How many rows before it is drawn a row's pixels are asked for: see <see cref="Prefetch"/>.</summary>
    public const int RowsAhead = 4;

    /// <summary>
    /// Asks for a run of pixels to be fetched into the cache, for a row drawn a little later. In the sixtieth of a second
    /// between two frames the machine's other work takes over the cache, and the rows of the still and of a body are too
    /// short for the processor to see on its own that they are read in turn. A turned part asked so, eight pixels at a
    /// time, was quicker after a pause only while the machine was busy, and slower straight after another frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Prefetch(uint* at, int count)
    {
        if (!Sse.IsSupported || count <= 0)
            return;
        for (int i = 0; i < count; i += 16)
            Sse.Prefetch0(at + i);
        Sse.Prefetch0(at + count - 1);
    }
}

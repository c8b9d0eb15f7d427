using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using static Quembly.Platform.Drawing.PixelLanes;

namespace Quembly.Platform.Drawing;

/// <summary>
/// Draws a bake scaled and moved but not turned, on the CPU, to the very bit that Skia's raster draws it with linear
/// sampling. The breathing bodies are drawn so in every frame, and Skia takes two pixels at a time where this takes eight.
/// <para>
/// Skia's arithmetic, which this keeps: the pixels whose centres lie within the bake's rectangle, its edges rounded to the
/// nearest pixel, halves up. Each centre is mapped back to the source in floats, less half a pixel, and held in 32.32 fixed
/// point: the first of each run of pixels of the clip so, and of every 127 after it, and the others a step on from there,
/// which comes out a hair apart from mapping each. Its 16.16 part picks two columns and two
/// lines, held within the source, and weighs them in sixteenths: the four pixels, times the products of the weights,
/// summed, are shifted down by 8. The paint's alpha then scales that by (alpha + 1) / 256, shifted down, and it is laid
/// over what is there as c + d * (256 - its alpha) / 256, shifted down.
/// </para>
/// </summary>
internal static unsafe class UprightBake
{
    /// <summary>Eight pixels side by side read at most sixteen side by side in the source, which this many a step keeps to.</summary>
    private const float LargestStep = 1.75f;

    /// <summary>Positions of the target stay far within 16.16 fixed point, as Skia's would.</summary>
    private const float Farthest = 16384;

    private const float ToFixed3232 = 4294967296f;
    private const long Half3232 = 1L << 31;

    /// <summary>What each batch of eight pixels across reads: see <see cref="Columns"/>.</summary>
    private const int IntsABatch = 32;

    /// <summary>How many pixels of a run Skia steps across from one mapped afresh.</summary>
    private const int Restart = 127;

    /// <summary>Whether this can draw a source that holds that so; where it cannot, Skia draws it, alike.</summary>
    public static bool CanDraw(in SKImageInfo target, in SKImageInfo source, in SKMatrix toTarget) =>
        Avx2.IsSupported && TurnedBake.CanDraw(target, source) && source.Width >= 16 && toTarget.SkewX == 0
        && toTarget.SkewY == 0 && toTarget.Persp0 == 0 && toTarget.Persp1 == 0 && toTarget.Persp2 == 1
        && MathF.Abs(toTarget.ScaleX) >= 1 / LargestStep;

    /// <param name="toTarget">From the source's pixels to the target's: a scale and a move, as <see cref="CanDraw"/> asks.</param>
    /// <param name="alpha">Of the whole, as a paint's colour would give it.</param>
    /// <param name="clip">Pixels of the target outside it stay as they are.</param>
    /// <param name="pieces">Rectangles that do not overlap, outside which the target also stays as it is.</param>
    /// <param name="columns">Room that this grows as it needs, for what each column reads.</param>
    public static void Draw(
        SKPixmap target, SKPixmap source, in SKMatrix toTarget, byte alpha, SKRectI clip, ReadOnlySpan<SKRectI> pieces,
        ref int[] columns)
    {
        if (!toTarget.TryInvert(out var back))
            return;
        var size = source.Info.Size;
        var (width, height) = (size.Width, size.Height);
        var covered = toTarget.MapRect(SKRect.Create(width, height));
        if (!(covered.Left > -Farthest && covered.Top > -Farthest && covered.Right < Farthest && covered.Bottom < Farthest))
            return;

        clip.Intersect(SKRectI.Create(target.Info.Size));
        clip.Intersect(new(Nearest(covered.Left), Nearest(covered.Top), Nearest(covered.Right), Nearest(covered.Bottom)));
        if (clip.IsEmpty)
            return;
        var rows = new Rows((uint*)source.GetPixels(), source.RowBytes / 4, height, (uint)alpha + 1);
        var into = (uint*)target.GetPixels();
        int stride = target.RowBytes / 4;

        // Skia's clip is the union of the pieces, in which pieces side by side make one run: a run's pixels are mapped
        // from its first, so each band of lines between the pieces' edges is drawn by the runs that cross it.
        Span<int> edges = pieces.Length <= 32 ? stackalloc int[(2 * pieces.Length) + 2] : new int[(2 * pieces.Length) + 2];
        Span<SKRectI> crossing = pieces.Length <= 32 ? stackalloc SKRectI[pieces.Length] : new SKRectI[pieces.Length];
        int edgeCount = Edges(pieces, clip, edges);

        // A run often spans the same pixels across as the one in the band above, and reads the same columns.
        var worked = (From: 0, To: 0);
        for (int band = 0; band + 1 < edgeCount; band++)
        {
            var (top, bottom) = (edges[band], edges[band + 1]);
            int count = 0;
            foreach (var piece in pieces)
            {
                if (piece.Top <= top && piece.Bottom >= bottom && piece.Left < piece.Right)
                    crossing[count++] = piece;
            }

            var runs = crossing[..count];
            runs.Sort(static (a, b) => a.Left.CompareTo(b.Left));
            for (int first = 0; first < runs.Length;)
            {
                int last = first;
                while (last + 1 < runs.Length && runs[last + 1].Left == runs[last].Right)
                    last++;
                var (from, to) = (Math.Max(runs[first].Left, clip.Left), Math.Min(runs[last].Right, clip.Right));
                first = last + 1;
                if (from >= to)
                    continue;
                int batches = (to - from + 7) / 8;
                if (worked != (from, to))
                {
                    if (columns.Length < batches * IntsABatch)
                        columns = new int[batches * IntsABatch * 2];
                    Columns(columns, batches, to - from, width, back, from);
                    worked = (from, to);
                }

                var (left, right) = (columns[24], Math.Min(width, columns[((batches - 1) * IntsABatch) + 24] + 16));
                for (int y = top; y < bottom; y++)
                {
                    var line = (int)(Fixed3232(back.ScaleY, back.TransY, y) >> 16);
                    if (y + PixelLanes.RowsAhead < bottom)
                    {
                        PixelLanes.Prefetch(into + ((long)(y + PixelLanes.RowsAhead) * stride) + from, to - from);
                        rows.Prefetch((int)(Fixed3232(back.ScaleY, back.TransY, y + PixelLanes.RowsAhead) >> 16), left, right);
                    }
                    rows.Draw(into + ((long)y * stride) + from, to - from, line, columns);
                }
            }
        }
    }

    /// <summary>The lines at which pieces begin or end within the clip, in order, each once, with the clip's own.</summary>
    private static int Edges(ReadOnlySpan<SKRectI> pieces, SKRectI clip, Span<int> edges)
    {
        int count = 0;
        edges[count++] = clip.Top;
        edges[count++] = clip.Bottom;
        foreach (var piece in pieces)
        {
            if (piece.Top > clip.Top && piece.Top < clip.Bottom)
                edges[count++] = piece.Top;
            if (piece.Bottom > clip.Top && piece.Bottom < clip.Bottom)
                edges[count++] = piece.Bottom;
        }

        var sorted = edges[..count];
        sorted.Sort();
        int unique = 0;
        foreach (int edge in sorted)
        {
            if (unique == 0 || edges[unique - 1] != edge)
                edges[unique++] = edge;
        }

        return unique;
    }

    private static int Nearest(float edge) => (int)MathF.Floor(edge + 0.5f);

    /// <summary>Where the centre of pixel <paramref name="at"/> falls on the source, less half a pixel, in 32.32 fixed point.</summary>
    private static long Fixed3232(float scale, float move, int at) => (long)(((scale * (at + 0.5f)) + move) * ToFixed3232) - Half3232;

    /// <summary>
    /// For each batch of eight pixels across, which it reads: the first of sixteen source columns side by side, and for
    /// each pixel the columns left and right of its centre among those, and its weight across. Skia maps the first pixel
    /// of every <see cref="Restart"/> afresh and steps on from it. The pixels past the last are given the last one's, which
    /// keeps their reads within the row.
    /// </summary>
    private static void Columns(Span<int> columns, int batches, int count, int width, in SKMatrix back, int from)
    {
        var step = (long)(back.ScaleX * ToFixed3232);
        long place = 0;
        for (int batch = 0; batch < batches; batch++)
        {
            var at = columns.Slice(batch * IntsABatch, IntsABatch);
            int start = int.MaxValue;
            for (int lane = 0; lane < 8; lane++)
            {
                int x = (batch * 8) + lane;
                if (x < count)
                    place = x % Restart == 0 ? Fixed3232(back.ScaleX, back.TransX, from + x) : place + step;
                var fixed16 = (int)(place >> 16);
                int left = Math.Clamp(fixed16 >> 16, 0, width - 1);
                int right = Math.Clamp((fixed16 + (1 << 16)) >> 16, 0, width - 1);
                (at[lane], at[8 + lane], at[16 + lane]) = (left, right, ((fixed16 >> 12) & 15) * 0x1_0001);
                start = Math.Min(start, left);
            }

            start = Math.Min(start, width - 16);
            for (int lane = 0; lane < 16; lane++)
                at[lane] -= start;
            at[24] = start;
        }
    }

    private readonly struct Rows(uint* pixels, int stride, int height, uint alpha)
    {
        /// <summary>Fetches columns left..right of the two lines that a row at line, in 16.16 fixed point, weighs.</summary>
        public void Prefetch(int line, int left, int right)
        {
            PixelLanes.Prefetch(pixels + ((long)Math.Clamp(line >> 16, 0, height - 1) * stride) + left, right - left);
            PixelLanes.Prefetch(pixels + ((long)Math.Clamp((line + (1 << 16)) >> 16, 0, height - 1) * stride) + left, right - left);
        }

        /// <summary>Lays the source over a row of so many pixels, from line and line + 1 in 16.16 fixed point.</summary>
        public void Draw(uint* row, int count, int line, int[] columns)
        {
            uint* above = pixels + ((long)Math.Clamp(line >> 16, 0, height - 1) * stride);
            uint* below = pixels + ((long)Math.Clamp((line + (1 << 16)) >> 16, 0, height - 1) * stride);
            var down = Vector256.Create((ushort)((line >> 12) & 15));
            var up = Vector256.Create((ushort)16) - down;
            var lanes = Vector256.Create(0x00FF00FFu);
            var sixteen = Vector256.Create((ushort)16);
            var alphas = Vector256.Create((ushort)alpha);
            var full = Vector256.Create((ushort)256);
            var lane = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            ref int at = ref MemoryMarshal.GetArrayDataReference(columns);
            for (int x = 0; x < count; x += 8, at = ref Unsafe.Add(ref at, IntsABatch))
            {
                int start = Unsafe.Add(ref at, 24);
                var (top0, top1) = (Avx.LoadVector256(above + start), Avx.LoadVector256(above + start + 8));
                var (bottom0, bottom1) = (Avx.LoadVector256(below + start), Avx.LoadVector256(below + start + 8));
                var any = top0 | top1 | bottom0 | bottom1;
                if (Avx.TestZ(any, any))
                    continue;

                // Down first, for the weight down is the same all along the row: each channel times sixteenths, up to 4080.
                var (redBlue0, alphaGreen0) = (Down(Even(top0, lanes), Even(bottom0, lanes), up, down), Down(Odd(top0), Odd(bottom0), up, down));
                var (redBlue1, alphaGreen1) = (Down(Even(top1, lanes), Even(bottom1, lanes), up, down), Down(Odd(top1), Odd(bottom1), up, down));

                // Then across, each pixel from the two columns that it weighs among the sixteen: up to 65280, shifted down by 8.
                var lefts = Unsafe.As<int, Vector256<int>>(ref at);
                var rights = Unsafe.As<int, Vector256<int>>(ref Unsafe.Add(ref at, 8));
                var across = Unsafe.As<int, Vector256<ushort>>(ref Unsafe.Add(ref at, 16));
                var back = sixteen - across;
                var redBlue = Across(Pick(redBlue0, redBlue1, lefts), Pick(redBlue0, redBlue1, rights), back, across);
                var alphaGreen = Across(Pick(alphaGreen0, alphaGreen1, lefts), Pick(alphaGreen0, alphaGreen1, rights), back, across);
                redBlue = Avx2.ShiftRightLogical(Avx2.MultiplyLow(redBlue, alphas), 8);
                alphaGreen = Avx2.ShiftRightLogical(Avx2.MultiplyLow(alphaGreen, alphas), 8);

                // What is there weighs 256 less the alpha, in both halves of each 32 bits, and nothing where that is 256 - 255.
                var left256 = full - Avx2.Shuffle(alphaGreen.AsByte(), AlphaOfOdd).AsUInt16();
                bool isWhole = count - x >= 8;
                var inRow = isWhole ? Vector256<uint>.AllBitsSet : Avx2.CompareGreaterThan(Vector256.Create(count - x), lane).AsUInt32();
                if (!Avx.TestZ((left256 - Vector256<ushort>.One).AsUInt32(), inRow))
                {
                    var under = isWhole ? Avx.LoadVector256(row + x) : Avx2.MaskLoad(row + x, inRow);
                    var (redBlueUnder, alphaGreenUnder) = Beneath(under, left256, lanes);
                    (redBlue, alphaGreen) = (redBlue + redBlueUnder, alphaGreen + alphaGreenUnder);
                }

                // Each channel is a byte, as Skia adds them.
                var drawn = (redBlue.AsUInt32() & lanes) | Avx2.ShiftLeftLogical(alphaGreen.AsUInt32() & lanes, 8);
                if (isWhole)
                    Avx.Store(row + x, drawn);
                else
                    Avx2.MaskStore(row + x, inRow, drawn);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<ushort> Down(Vector256<ushort> top, Vector256<ushort> bottom, Vector256<ushort> up, Vector256<ushort> down) =>
            Avx2.MultiplyLow(top, up) + Avx2.MultiplyLow(bottom, down);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<ushort> Across(Vector256<ushort> left, Vector256<ushort> right, Vector256<ushort> back, Vector256<ushort> across) =>
            Avx2.ShiftRightLogical(Avx2.MultiplyLow(left, back) + Avx2.MultiplyLow(right, across), 8);

        /// <summary>Of sixteen pixels side by side, eight and then eight, those at the places given, 0 to 15.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<ushort> Pick(Vector256<ushort> low, Vector256<ushort> high, Vector256<int> places)
        {
            var fromLow = Avx2.PermuteVar8x32(low.AsInt32(), places);
            var fromHigh = Avx2.PermuteVar8x32(high.AsInt32(), places);
            return Avx2.BlendVariable(fromLow, fromHigh, Avx2.CompareGreaterThan(places, Vector256.Create(7))).AsUInt16();
        }
    }
}

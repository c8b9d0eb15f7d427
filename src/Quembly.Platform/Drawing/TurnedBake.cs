using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using static Quembly.Platform.Drawing.PixelLanes;

namespace Quembly.Platform.Drawing;

/// <summary>
/// Draws a bake turned, on the CPU, as Skia would with linear sampling: each pixel whose centre falls on the bake takes
/// the four nearest of its pixels, weighted, and is laid over what is there. Skia's raster does this through a general
/// pipeline that costs about 25 ns a pixel in the native library that we ship, several times the plain copies and
/// scalings around it, and the animals nod, wag and sway all the time. This comes out within 3 of 255 of Skia's pixels.
/// </summary>
internal static unsafe class TurnedBake
{
    /// <summary>Positions are in 16.16 fixed point, which holds any bake narrower than this.</summary>
    private const int LargestSide = 16384;

    private const int One = 1 << 16;
    private const ulong Lanes = 0x00FF00FF00FF00FFUL;
    private const ulong Half = 0x0080008000800080UL;

    /// <summary>For a byte shuffle: byte 1 of each 32 bits into bytes 1 and 3, the others cleared.</summary>
    private static Vector256<byte> WeightBytes =>
        Vector256.Create(0x0180_0180u, 0x0580_0580, 0x0980_0980, 0x0D80_0D80, 0x0180_0180, 0x0580_0580, 0x0980_0980, 0x0D80_0D80).AsByte();

    /// <summary>
    /// Whether pixmaps that hold these can be read and written: premultiplied, with alpha in the top byte. It takes what
    /// they hold rather than the pixmaps, for each property of a pixmap is a call into the native library.
    /// </summary>
    public static bool CanDraw(in SKImageInfo target, in SKImageInfo source) =>
        target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && source.ColorType == target.ColorType
        && target.AlphaType == SKAlphaType.Premul && source.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque
        && source.Width is > 0 and <= LargestSide && source.Height is > 0 and <= LargestSide;

    /// <param name="toTarget">From the source's pixels to the target's.</param>
    /// <param name="alpha">Of the whole, as a paint's colour would give it.</param>
    /// <param name="clip">Pixels of the target outside it stay as they are.</param>
    /// <param name="pieces">Rectangles that do not overlap, outside which the target also stays as it is.</param>
    /// <param name="meeting">Room for as many rectangles as there are pieces.</param>
    public static void Draw(
        SKPixmap target, SKPixmap source, in SKMatrix toTarget, byte alpha, SKRectI clip, ReadOnlySpan<SKRectI> pieces,
        Span<SKRectI> meeting)
    {
        if (alpha == 0 || !toTarget.TryInvert(out var back))
            return;

        var (size, targetSize) = (source.Info.Size, target.Info.Size);
        var (width, height) = (size.Width, size.Height);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<SKPoint>)[new(0, 0), new(width, 0), new(0, height), new(width, height)])
        {
            var point = toTarget.MapPoint(corner);
            (low, high) = (Vector2.Min(low, new(point.X, point.Y)), Vector2.Max(high, new(point.X, point.Y)));
        }

        // Far beyond the target, or not a number at all, it has nothing to draw.
        clip.Intersect(SKRectI.Create(targetSize));
        if (!(low.X > -LargestSide && low.Y > -LargestSide && high.X < 4 * LargestSide && high.Y < 4 * LargestSide))
            return;
        clip.Intersect(new((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y), (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y)));
        int count = 0;
        foreach (var piece in pieces)
        {
            if (piece.IntersectsWith(clip))
                meeting[count++] = SKRectI.Intersect(piece, clip);
        }

        if (count == 0)
            return;
        meeting = meeting[..count];
        var rows = new Rows(
            (uint*)source.GetPixels(), source.RowBytes / 4, width, height, (uint)(alpha + (alpha >> 7)),
            (int)Math.Round(back.ScaleX * One), (int)Math.Round(back.SkewY * One));
        var into = (uint*)target.GetPixels();
        int stride = target.RowBytes / 4;
        for (int y = clip.Top; y < clip.Bottom; y++)
        {
            // Where the centre of the row's first pixel falls on the source.
            double centre = y + 0.5;
            long u = (long)Math.Round((back.SkewX * centre + back.TransX + back.ScaleX * 0.5) * One);
            long v = (long)Math.Round((back.ScaleY * centre + back.TransY + back.SkewY * 0.5) * One);
            var (from, to) = Span(u, v, rows, clip);
            foreach (var piece in meeting)
            {
                if (y < piece.Top || y >= piece.Bottom)
                    continue;
                var (first, end) = (Math.Max(from, piece.Left), Math.Min(to, piece.Right));
                if (first < end)
                    rows.Draw(into + ((long)y * stride), first, end, (int)(u + ((long)rows.StepU * first)), (int)(v + ((long)rows.StepV * first)));
            }
        }
    }

    /// <summary>The pixels of a row whose centres fall on the source, worked out roughly and then made exact at each end.</summary>
    private static (int From, int To) Span(long u, long v, in Rows rows, SKRectI clip)
    {
        double from = clip.Left, to = clip.Right;
        Narrow(rows.StepU, rows.PerStepU, u, (long)rows.Width << 16, ref from, ref to);
        Narrow(rows.StepV, rows.PerStepV, v, (long)rows.Height << 16, ref from, ref to);
        if (!(from < to))
            return (0, 0);
        int first = (int)Math.Max(clip.Left, Math.Floor(from) - 1), end = (int)Math.Min(clip.Right, Math.Ceiling(to) + 1);
        while (first < end && !rows.Holds(u + (long)rows.StepU * first, v + (long)rows.StepV * first))
            first++;
        while (end > first && !rows.Holds(u + (long)rows.StepU * (end - 1), v + (long)rows.StepV * (end - 1)))
            end--;
        return (first, end);
    }

    /// <summary>Keeps the x where 0 &lt;= start + step * x &lt; end, give or take a pixel.</summary>
    private static void Narrow(int step, double perStep, long start, long end, ref double from, ref double to)
    {
        if (step == 0)
        {
            if (start < 0 || start >= end)
                to = from;
            return;
        }

        var (a, b) = (-start * perStep, (end - start) * perStep);
        if (step < 0)
            (a, b) = (b, a);
        (from, to) = (Math.Max(from, a), Math.Min(to, b));
    }

    private readonly struct Rows(uint* pixels, int stride, int width, int height, uint alpha, int stepU, int stepV)
    {
        public int Width => width;

        public int Height => height;

        public int StepU => stepU;

        public int StepV => stepV;

        /// <summary>1 / <see cref="StepU"/>, for it is divided by in every row.</summary>
        public double PerStepU { get; } = 1.0 / stepU;

        public double PerStepV { get; } = 1.0 / stepV;

        public bool Holds(long u, long v) => u >= 0 && u < (long)width << 16 && v >= 0 && v < (long)height << 16;

        /// <summary>Lays the source over pixels from..to of a row; u and v are where the first one's centre falls.</summary>
        public void Draw(uint* row, int from, int to, int u, int v)
        {
            // Linear sampling weighs the four pixels whose centres surround the point.
            (u, v) = (u - One / 2, v - One / 2);
            // Eight at a time reads the pixels in twos side by side, and a source one pixel wide has none.
            if (Avx2.IsSupported && width > 1)
            {
                // Turned by a little and shrunk by at most half, as the animals are, each four places in turn lie within six
                // columns (three steps of at most two) and on two lines at most (three steps of at most a third), which
                // loads and permutes read quicker than gathers do. Such steps also keep every lane's place far from
                // overflowing, however far past the row's end it lies, so that the leftmost of four bounds the others.
                if (width >= 8 && stepU is >= -2 * One and <= 2 * One && stepV is >= -One / 3 and <= One / 3)
                    DrawEights(row, from, to, u, v, new Loads(pixels, stride, width, height, stepU, stepV));
                else
                    DrawEights(row, from, to, u, v, new Gathers(pixels, stride, height));
                return;
            }

            for (int x = from; x < to; x++, u += stepU, v += stepV)
            {
                var (column, line) = (u >> 16, v >> 16);
                uint* above = pixels + ((long)Math.Clamp(line, 0, height - 1) * stride);
                uint* below = pixels + ((long)Math.Clamp(line + 1, 0, height - 1) * stride);
                var (left, right) = (Math.Clamp(column, 0, width - 1), Math.Clamp(column + 1, 0, width - 1));
                var (a, b, c, d) = (above[left], above[right], below[left], below[right]);
                if ((a | b | c | d) == 0)
                    continue;
                var (across, down) = ((uint)(u >> 8) & 255, (uint)(v >> 8) & 255);
                ulong colour = Lerp(Lerp(Spread(a), Spread(b), across), Lerp(Spread(c), Spread(d), across), down);
                if (alpha != 256)
                    colour = ((colour * alpha + Half) >> 8) & Lanes;
                ulong under = Spread(row[x]) * (255 - (uint)(colour >> 48)) + Half;
                row[x] = Gather(colour + (((under + ((under >> 8) & Lanes)) >> 8) & Lanes));
            }
        }

        /// <summary>The same, eight pixels at a time; the last eight may reach past the end, and leave those pixels alone.</summary>
        private void DrawEights<TReader>(uint* row, int from, int to, int u, int v, TReader reader)
            where TReader : struct, IReader
        {
            var lane = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var (us, vs) = (Vector256.Create(u) + lane * stepU, Vector256.Create(v) + lane * stepV);
            var (stepUs, stepVs) = (Vector256.Create(stepU * 8), Vector256.Create(stepV * 8));
            var lastPair = Vector256.Create(width - 2);
            var lanes = Vector256.Create(0x00FF00FFu);
            for (int x = from; x < to; x += 8, us += stepUs, vs += stepVs)
            {
                // The lanes past the row's end may lie anywhere, so each place is held within the source both ways. Each
                // pair of pixels side by side is read at once, beginning at most at the last but one of its row.
                var columns = Avx2.ShiftRightArithmetic(us, 16);
                var (a, b, c, d) = reader.Read(Within(columns, lastPair), Avx2.ShiftRightArithmetic(vs, 16));
                var any = a | b | c | d;
                if (Avx.TestZ(any, any))
                    continue;

                // Each pixel's weight of 256, times 128, in both halves of its 32 bits to meet its channels spread as below:
                // the byte of the place's fraction put high in each half, and shifted down by one.
                var across = Avx2.ShiftRightLogical(Avx2.Shuffle(us.AsByte(), WeightBytes).AsUInt16(), 1).AsInt32();
                var down = Avx2.ShiftRightLogical(Avx2.Shuffle(vs.AsByte(), WeightBytes).AsUInt16(), 1).AsInt16();
                // Left of the first column both pixels weighed are the row's first, the left of its pair: it weighs all. Right
                // of the last both are the row's last, the right of its pair, which a weight of 32767 gives exactly (see Lerp).
                across = Avx2.BlendVariable(across, Vector256.Create(0x7FFF_7FFF), Avx2.CompareGreaterThan(columns, lastPair));
                var acrossBoth = Avx2.AndNot(Avx2.CompareGreaterThan(Vector256<int>.Zero, columns), across).AsInt16();

                // Red and blue, then alpha and green, each as two 16-bit lanes of a pixel.
                var redBlue = Lerp(
                    Lerp(Even(a, lanes), Even(b, lanes), acrossBoth), Lerp(Even(c, lanes), Even(d, lanes), acrossBoth), down);
                var alphaGreen = Lerp(Lerp(Odd(a), Odd(b), acrossBoth), Lerp(Odd(c), Odd(d), acrossBoth), down);
                if (alpha != 256)
                {
                    var alphas = Vector256.Create((ushort)alpha);
                    redBlue = Avx2.ShiftRightLogical(Avx2.MultiplyLow(redBlue, alphas) + Vector256.Create((ushort)128), 8);
                    alphaGreen = Avx2.ShiftRightLogical(Avx2.MultiplyLow(alphaGreen, alphas) + Vector256.Create((ushort)128), 8);
                }

                // The alpha, the high half of each 32 bits, in both halves.
                var left255 = (lanes - Avx2.Shuffle(alphaGreen.AsByte(), PixelLanes.AlphaOfOdd).AsUInt32()).AsUInt16();
                // Beyond the row's end the pixels may not even be there: they are neither read nor written.
                bool isWhole = to - x >= 8;
                var inRow = isWhole ? Vector256<uint>.AllBitsSet : Avx2.CompareGreaterThan(Vector256.Create(to - x), lane).AsUInt32();

                // Where the source covers all, what is there weighs 0 and rounds to 0: the drawn pixels are the source's.
                if (!Avx.TestZ(left255.AsUInt32(), inRow))
                {
                    var under = isWhole ? Avx.LoadVector256(row + x) : Avx2.MaskLoad(row + x, inRow);
                    redBlue += Div255(Avx2.MultiplyLow(Even(under, lanes), left255));
                    alphaGreen += Div255(Avx2.MultiplyLow(Odd(under), left255));
                }

                var drawn = redBlue.AsUInt32() | Avx2.ShiftLeftLogical(alphaGreen.AsUInt32(), 8);
                if (isWhole)
                    Avx.Store(row + x, drawn);
                else
                    Avx2.MaskStore(row + x, inRow, drawn);
            }
        }
    }

    /// <summary>Reads the four pixels weighed for each of eight places: a and b side by side, c and d the line below.</summary>
    private interface IReader
    {
        /// <param name="columns">Of the eight, held within the source so that each pair begins at most at its last but one.</param>
        /// <param name="lines">Of the eight, as they are.</param>
        (Vector256<uint> A, Vector256<uint> B, Vector256<uint> C, Vector256<uint> D) Read(Vector256<int> columns, Vector256<int> lines);
    }

    /// <summary>Gathers each pair of pixels side by side at once, wherever the eight places lie.</summary>
    private readonly struct Gathers(uint* pixels, int stride, int height) : IReader
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector256<uint> A, Vector256<uint> B, Vector256<uint> C, Vector256<uint> D) Read(Vector256<int> columns, Vector256<int> lines)
        {
            var (strides, lastLine) = (Vector256.Create(stride), Vector256.Create(height - 1));
            var above = Avx2.MultiplyLow(Within(lines, lastLine), strides) + columns;
            var below = Avx2.MultiplyLow(Within(lines + Vector256<int>.One, lastLine), strides) + columns;
            var (a, b) = Pairs(above);
            var (c, d) = Pairs(below);
            return (a, b, c, d);
        }

        /// <summary>The pixels at the places given and those right of them, in the order of the places.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private (Vector256<uint> Left, Vector256<uint> Right) Pairs(Vector256<int> places)
        {
            // A gather of 64 bits takes four places. Given places 0, 1, 4, 5 and then 2, 3, 6, 7, the left pixels of the two
            // halves, taken in turn within each 128 bits, come out as 0 to 7, and so do the right ones.
            var order = Avx2.Permute4x64(places.AsInt64(), 0b11_01_10_00).AsInt32();
            var low = Avx2.GatherVector256((ulong*)pixels, order.GetLower(), 4).AsSingle();
            var high = Avx2.GatherVector256((ulong*)pixels, order.GetUpper(), 4).AsSingle();
            return (Avx.Shuffle(low, high, 0b10_00_10_00).AsUInt32(), Avx.Shuffle(low, high, 0b11_01_11_01).AsUInt32());
        }
    }

    /// <summary>
    /// For steps by which each four places in turn lie within six columns and on two lines at most: each four read eight
    /// pixels side by side on each of three lines, and permutes lay them out as the gathers would. The permutes look at the
    /// low three bits of each index only, so a column outside the eight would take another pixel without a word.
    /// </summary>
    private readonly struct Loads(uint* pixels, int stride, int width, int height, int stepU, int stepV) : IReader
    {
        /// <summary>How many top lines have two more below them; none in a source less than three lines high.</summary>
        private readonly uint _tops = (uint)Math.Max(0, height - 2);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector256<uint> A, Vector256<uint> B, Vector256<uint> C, Vector256<uint> D) Read(Vector256<int> columns, Vector256<int> lines)
        {
            // Where each four begin across, held so that their eight pixels lie within the row, and their top line: those of
            // the leftmost and the topmost of the four, in every lane of its half. The columns are already held within the
            // source, and the leftmost of each four bounds the others.
            var starts = Avx2.Min(stepU >= 0 ? Avx2.Shuffle(columns, 0b00_00_00_00) : Avx2.Shuffle(columns, 0b11_11_11_11), Vector256.Create(width - 8));
            var tops = stepV >= 0 ? Avx2.Shuffle(lines, 0b00_00_00_00) : Avx2.Shuffle(lines, 0b11_11_11_11);
            var (firstStart, secondStart) = (starts.ToScalar(), starts.GetElement(4));
            var (firstTop, secondTop) = (tops.ToScalar(), tops.GetElement(4));
            // Those on the lower of their two lines take the pixels one line down.
            var lower = Avx2.CompareGreaterThan(lines, tops).AsUInt32();

            // The first four lay out their left pixels and then their right ones, the last four their right and then their
            // left, so that a blend takes the left pixels of all and a swap of the halves the right ones.
            var within = columns - starts;
            var first = (Avx2.Permute4x64(within.AsInt64(), 0b01_00_01_00).AsInt32() + Vector256.Create(0, 0, 0, 0, 1, 1, 1, 1)).AsUInt32();
            var second = (Avx2.Permute4x64(within.AsInt64(), 0b11_10_11_10).AsInt32() + Vector256.Create(1, 1, 1, 1, 0, 0, 0, 0)).AsUInt32();
            uint* firstAt = pixels + firstStart, secondAt = pixels + secondStart;
            long firstDown, secondDown, firstTwoDown, secondTwoDown;
            if ((uint)firstTop < _tops && (uint)secondTop < _tops)
            {
                firstAt += (long)firstTop * stride;
                secondAt += (long)secondTop * stride;
                (firstDown, secondDown, firstTwoDown, secondTwoDown) = (stride, stride, 2L * stride, 2L * stride);
            }
            else
            {
                // At the top and the bottom the lines are held within the source, as they are for a gather.
                firstAt += Line(firstTop);
                secondAt += Line(secondTop);
                (firstDown, secondDown) = (Line(firstTop + 1) - Line(firstTop), Line(secondTop + 1) - Line(secondTop));
                (firstTwoDown, secondTwoDown) = (Line(firstTop + 2) - Line(firstTop), Line(secondTop + 2) - Line(secondTop));
            }

            var (left0, right0) = Laid(firstAt, secondAt, first, second);
            var (left1, right1) = Laid(firstAt + firstDown, secondAt + secondDown, first, second);
            var (a, b) = (Avx2.BlendVariable(left0, left1, lower), Avx2.BlendVariable(right0, right1, lower));
            var (left2, right2) = Laid(firstAt + firstTwoDown, secondAt + secondTwoDown, first, second);
            return (a, b, Avx2.BlendVariable(left1, left2, lower), Avx2.BlendVariable(right1, right2, lower));
        }

        private long Line(int line) => (long)Math.Clamp(line, 0, height - 1) * stride;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static (Vector256<uint> Left, Vector256<uint> Right) Laid(
            uint* firstAt, uint* secondAt, Vector256<uint> first, Vector256<uint> second)
        {
            var a = Avx2.PermuteVar8x32(Avx.LoadVector256(firstAt), first);
            var b = Avx2.PermuteVar8x32(Avx.LoadVector256(secondAt), second);
            return (Avx2.Blend(a, b, 0b1111_0000), Avx2.Permute2x128(a, b, 0x21));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Within(Vector256<int> places, Vector256<int> last) =>
        Avx2.Min(Avx2.Max(places, Vector256<int>.Zero), last);

    /// <summary>A pixel's four channels, each in 16 bits of its own: room to weigh them by up to 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Spread(uint pixel) => ((ulong)pixel | ((ulong)pixel << 24)) & Lanes;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Gather(ulong channels) => (uint)(channels | (channels >> 24));

    /// <summary>From a to b by t of 256, rounded; each 16-bit lane on its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Lerp(ulong a, ulong b, uint t) => ((a * (256 - t) + b * t + Half) >> 8) & Lanes;

    /// <summary>
    /// As the other: a + ((b - a) * t + 128) / 256, rounded down, which is what a multiply that keeps the high half and
    /// rounds gives of (b - a) and t * 128. It takes one multiply where the other takes two. A t128 of 32767 gives b itself:
    /// (b - a) * 32767 + 16384 is (b - a) * 32768 + 16384 - (b - a), and with b - a within 255 either way the part past
    /// (b - a) * 32768 stays within 0..32767, which the shift by 15 drops.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Lerp(Vector256<ushort> a, Vector256<ushort> b, Vector256<short> t128) =>
        a + Avx2.MultiplyHighRoundScale((b - a).AsInt16(), t128).AsUInt16();

    /// <summary>x / 255, rounded, for x up to 255 * 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Div255(Vector256<ushort> x)
    {
        var t = x + Vector256.Create((ushort)128);
        return Avx2.ShiftRightLogical(t + Avx2.ShiftRightLogical(t, 8), 8);
    }
}

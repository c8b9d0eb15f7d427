namespace Quembly.Slots;

/// <summary>A run over the bare boards: where the mouse's feet are at given seconds. A place given twice is a rest.</summary>
public sealed class MouseRoute(params (float Second, float X, float Y)[] stops)
{
    private const float OffLeft = -120;
    private const float OffRight = 2040;

    // The mice run behind the back row of animals, and rest where they can be seen: in the gaps between them.
    private const float LeftGap = 650;
    private const float MiddleGap = 960;
    private const float RightGap = 1270;
    private const float Lane = 535;

    /// <summary>On the right they go round the jukebox.</summary>
    private const float Detour = 640;

    public static IReadOnlyList<MouseRoute> Ordinary { get; } =
    [
        new((0, OffLeft, Lane), (2.4f, LeftGap, Lane), (3.6f, LeftGap, Lane), (5.4f, RightGap, Lane), (6.6f, RightGap, Lane),
            (8.8f, OffRight, Detour)),
        new((0, OffRight, Detour), (2.4f, RightGap, Lane), (3.6f, RightGap, Lane), (5.4f, LeftGap, Lane), (6.6f, LeftGap, Lane),
            (8.8f, OffLeft, Lane)),
        new((0, OffRight, Detour), (2.4f, RightGap, Lane), (3.4f, RightGap, Lane), (4.4f, MiddleGap, Lane),
            (5.8f, MiddleGap, Lane), (8.6f, OffRight, Detour)),
    ];

    public static IReadOnlyList<MouseRoute> Quick { get; } =
    [
        new((0, OffRight, Detour), (1.4f, RightGap, Lane), (2.4f, RightGap, Lane), (3.5f, LeftGap, Lane), (4.5f, LeftGap, Lane),
            (5.8f, OffLeft, Lane)),
        new((0, OffLeft, Lane), (1.4f, LeftGap, Lane), (2.4f, LeftGap, Lane), (3.1f, MiddleGap, Lane), (4.1f, MiddleGap, Lane),
            (5.8f, OffRight, Detour)),
    ];

    public float Seconds => stops[^1].Second;

    /// <returns>The place, and the way along x that this stretch leads: -1, 1, or 0 at rest.</returns>
    public (Vector2 Place, int Heading) At(float second)
    {
        int next = 1;
        while (next < stops.Length - 1 && stops[next].Second < second)
            next++;
        var (from, to) = (stops[next - 1], stops[next]);
        float share = Ease.InOutSine.At(Curves.Between(second, from.Second, to.Second));
        return (Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), share), Math.Sign(to.X - from.X));
    }
}

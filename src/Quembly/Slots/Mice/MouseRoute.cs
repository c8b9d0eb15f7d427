namespace Quembly.Slots;

/// <summary>A run over the bare boards: where the mouse's feet are at given seconds. A place given twice is a rest.</summary>
public sealed class MouseRoute(params (float Second, float X, float Y)[] stops)
{
    private const float OffLeft = -120;
    private const float OffRight = 2040;

    public static IReadOnlyList<MouseRoute> Ordinary { get; } =
    [
        new((0, OffLeft, 545), (2.4f, 640, 540), (3.4f, 640, 540), (5.4f, 1280, 548), (6.2f, 1280, 548), (8.4f, OffRight, 640)),
        new((0, OffRight, 630), (2.2f, 1480, 530), (3.2f, 1480, 530), (5.8f, 700, 555), (6.6f, 700, 555), (8.8f, OffLeft, 560)),
        new((0, OffRight, 640), (2.6f, 1180, 545), (3.6f, 1180, 545), (4.8f, 820, 538), (5.8f, 820, 538), (8.6f, OffRight, 640)),
    ];

    public static IReadOnlyList<MouseRoute> Quick { get; } =
    [
        new((0, OffRight, 640), (1.4f, 1340, 548), (2.3f, 1340, 548), (3.7f, 520, 540), (4.6f, 520, 540), (5.8f, OffLeft, 545)),
        new((0, OffLeft, 560), (1.4f, 760, 530), (2.3f, 760, 530), (3.5f, 1440, 555), (4.4f, 1440, 555), (5.6f, OffRight, 640)),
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

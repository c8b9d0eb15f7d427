namespace Quembly.Slots;

/// <summary>A run across the room, as the places where the mouse's feet are at given seconds. A place given twice is a rest.</summary>
public sealed class MouseRoute(params (float Second, float X, float Y)[] stops)
{
    private const float OffLeft = -120;
    private const float OffRight = 2040;

    public static IReadOnlyList<MouseRoute> Ordinary { get; } =
    [
        new((0, OffLeft, 545), (2.4f, 640, 540), (3.4f, 640, 540), (5.4f, 1280, 548), (6.2f, 1280, 548), (8.4f, OffRight, 640)),
        new((0, OffRight, 1060), (2.4f, 1330, 1050), (3.4f, 1330, 1050), (5.6f, 590, 1058), (6.4f, 590, 1058), (8.4f, OffLeft, 1050)),
        new((0, OffRight, 640), (2.6f, 1180, 545), (3.6f, 1180, 545), (4.8f, 820, 538), (5.8f, 820, 538), (8.6f, OffRight, 640)),
    ];

    public static IReadOnlyList<MouseRoute> Quick { get; } =
    [
        new((0, OffRight, 640), (1.4f, 1340, 548), (2.3f, 1340, 548), (3.7f, 520, 540), (4.6f, 520, 540), (5.8f, OffLeft, 545)),
        new((0, OffLeft, 1055), (1.4f, 760, 1060), (2.3f, 760, 1060), (3.5f, 1480, 1050), (4.4f, 1480, 1050), (5.6f, OffRight, 1058)),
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

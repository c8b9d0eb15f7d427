using Quembly.Platform.Drawing;
using SkiaSharp;

namespace Quembly.Tests.Platform;

public class DamageTests
{
    private const int Side = 400;

    // Turned pictures are laid over the pixels once for each piece of the damage, so a pixel in two pieces would be laid
    // over twice, and one in none would keep what the last frame left.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Damage_in_pieces_covers_each_changed_pixel_once(int seed)
    {
        var random = new Random(seed);
        var damage = new Damage();
        var changed = new bool[Side, Side];
        for (int n = 0; n < 12; n++)
        {
            var (left, top) = (random.Next(Side - 1), random.Next(Side - 1));
            var rectangle = new SKRectI(left, top, random.Next(left + 1, Side), random.Next(top + 1, Side));
            damage.Add(rectangle);
        }

        foreach (var rectangle in damage.Rectangles)
            Mark(rectangle, (x, y) => changed[x, y] = true);
        List<SKRectI> pieces = [];
        damage.Disjoint(pieces);
        var covered = new int[Side, Side];
        foreach (var piece in pieces)
            Mark(piece, (x, y) => covered[x, y]++);

        for (int x = 0; x < Side; x++)
        {
            for (int y = 0; y < Side; y++)
                Assert.Equal(changed[x, y] ? 1 : 0, covered[x, y]);
        }
    }

    private static void Mark(SKRectI rectangle, Action<int, int> mark)
    {
        for (int x = rectangle.Left; x < rectangle.Right; x++)
        {
            for (int y = rectangle.Top; y < rectangle.Bottom; y++)
                mark(x, y);
        }
    }
}

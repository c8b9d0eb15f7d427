/*
 * Sizes and places a block of equal cells. Both passes use the same in-flow count and cell size,
 * so the block that is centred is the one that was measured.
 */
using Quembly.Platform.Scene;

namespace Quembly.Platform.Ui;

/// <summary>Children in rows of equal cells, each as large as the largest child. A short last row is centred.</summary>
public class Grid(int columns) : Node
{
    public Vector2 Gap { get; init; } = new(Flow.DefaultGap);

    private Vector2 CellSize => base.MeasureContent() - Padding.Total;

    private int CellCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < Children.Count; i++)
                count += Children[i].IsInFlow ? 1 : 0;
            return count;
        }
    }

    protected override Vector2 MeasureContent()
    {
        int count = CellCount;
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        // A line of n cells has n - 1 gaps, so one is taken off; without children that leaves
        // -Gap, which the maximum lifts to zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Gap) - Gap) + Padding.Total;
    }

    protected override void ArrangeChildren()
    {
        var (cell, count) = (CellSize, CellCount);
        var corner = Padding.TopLeft + (Extent - MeasureContent()) / 2;
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.IsInFlow)
                continue;
            var (row, column) = Math.DivRem(placed++, columns);
            // With 7 children in 3 columns, row 2 holds one and moves by (3 - 1) / 2 = 1 cell.
            // With 6, the last row is 1 while 6 / 3 is 2, so nothing moves.
            float indent = row > 0 && row == count / columns ? (columns - count % columns) / 2f : 0;
            child.Cell = corner + new Vector2(column + indent, row) * (cell + Gap) + (cell - child.Extent) / 2;
        }
    }
}

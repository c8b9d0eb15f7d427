using Quembly.Platform.Scene;

namespace Quembly.Platform.Ui;

/// <summary>Lines its children up along one axis. Hidden children leave no gap.</summary>
public abstract class Flow(Vector2 along) : Node
{
    public const float DefaultGap = 20;

    public float Gap { get; init; } = DefaultGap;

    /// <summary>Where the line sits if the node is longer than it, and where each child sits across it.</summary>
    public Vector2 Alignment { get; init; } = Align.Centre;

    protected override Vector2 MeasureContent()
    {
        var (sum, largest) = (-along * Gap, Vector2.Zero);
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].IsInFlow)
                continue;
            sum += along * (Children[i].Extent + new Vector2(Gap));
            largest = Vector2.Max(largest, Children[i].Extent);
        }

        return Vector2.Max(sum, largest) + Padding.Total;
    }

    protected override void ArrangeChildren()
    {
        var across = Vector2.One - along;
        var cursor = Padding.TopLeft + along * (Extent - MeasureContent()) * Alignment;
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.IsInFlow)
                continue;
            child.Cell = cursor + across * (Extent - Padding.Total - child.Extent) * Alignment;
            cursor += along * (child.Extent + new Vector2(Gap));
        }
    }
}

using Quembly.Platform.Drawing;
using Quembly.Platform.Ui;

namespace Quembly.Platform.Scene;

public partial class Node
{
    /// <summary>Fades the node and everything below it. At 0 nothing is drawn, but the pointer is still caught.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws every picture at and below the node without colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Cuts the children off at the node's edges, for the eye and the pointer alike.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>Draws the node after the rest of its scene, free of its ancestors' clipping.</summary>
    public bool DrawsOnTop { get; set; }

    /// <summary>The list whose content this is. Only the children in sight of its window are drawn.</summary>
    internal ScrollView? Window { get; set; }

    /// <summary>Draws the node itself, in its own coordinates and under its children.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    internal void DrawTree(Painter painter, in DrawState above)
    {
        if (!Active || Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;
        if (DrawsOnTop && painter.Postpone(this, above))
            return;

        var state = new DrawState(ToParent * above.Matrix, above.Alpha * Math.Min(Alpha, 1), above.IsGrey || IsGrey);
        painter.State = state;
        Draw(painter);

        if (ClipsChildren)
            painter.PushClip(Extent);
        foreach (var child in _children)
        {
            // Out of sight, its pictures would be baked for nothing, and a long list would open slowly.
            if (Window is null || Window.Sees(child.ToParent * ToParent, child.Extent))
                child.DrawTree(painter, state);
        }
        if (ClipsChildren)
            painter.PopClip();
    }
}

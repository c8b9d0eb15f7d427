using Quembly.Platform.Input;

namespace Quembly.Platform.Scene;

// A touch goes to the topmost shown node that catches the pointer, and to that node alone.
public partial class Node
{
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer through this node and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The mouse rests on the node or touches it. For looks only: hovering is never a touch.</summary>
    public bool IsHovered => _stage?.Input.Hovered == this;

    /// <summary>Whether the mouse cursor turns into a hand over the node.</summary>
    public virtual bool InvitesClick => false;

    protected internal virtual void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>A press on the node, or a drag onto it.</summary>
    protected internal virtual void OnPointerEnter(PointerEvent e)
    {
    }

    /// <summary>Ends every enter: the touch was released, dragged off or lost, or the node was hidden or covered.</summary>
    protected internal virtual void OnPointerExit(PointerEvent e)
    {
    }

    /// <summary>Pressed and released on the node. Comes before the exit.</summary>
    protected internal virtual void OnPointerClick(PointerEvent e)
    {
    }

    /// <summary>Narrows the hit area within the node's rectangle; the point is in the node's own coordinates.</summary>
    protected virtual bool IsSolidAt(Vector2 point) => true;

    /// <summary>Whether a point of the view lies on the node's rectangle, whatever may cover it there.</summary>
    public bool Covers(Vector2 viewPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) && IsWithinExtent(Vector2.Transform(viewPoint, toLocal));

    internal Node? HitTest(Vector2 pointInParent)
    {
        if (!Active || IgnoresPointer || IsDestroyed || (!CatchesPointer && _children.Count == 0))
            return null;
        if (!Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        bool inside = IsWithinExtent(point);
        if (ClipsChildren && !inside)
            return null;
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point) is { } hit)
                return hit;
        }

        return CatchesPointer && inside && IsSolidAt(point) ? this : null;
    }

    private bool IsWithinExtent(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X <= Extent.X && point.Y <= Extent.Y;
}

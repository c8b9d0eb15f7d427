using Quembly.Platform.Drawing;
using Quembly.Platform.Ui;

namespace Quembly.Platform.Scene;

public partial class Node
{
    /// <summary>
    /// When the last frame finished drawing the node and all below it, in <see cref="Painter.Stamp"/>s; 0 when it did
    /// not draw them all, for something was out of sight, faded out or drawn later on top.
    /// </summary>
    private long _drawnWholeAt;

    /// <summary>Fades the node and everything below it. At 0 nothing is drawn, but the pointer is still caught.</summary>
    public float Alpha
    {
        get;
        set => SetDrawnValue(ref field, value);
    } = 1;

    /// <summary>Draws every picture at and below the node without colour.</summary>
    public bool IsGrey
    {
        get;
        set => SetDrawnValue(ref field, value);
    }

    /// <summary>Cuts the children off at the node's edges, for the eye and the pointer alike.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>Draws the node after the rest of its scene, free of its ancestors' clipping.</summary>
    public bool DrawsOnTop
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;

            // Lifted out of its place, a node beneath a cover comes out over it, now or when it is shown.
            _drawnWholeAt = 0;
            if (IsShown)
                _stage?.NoteChange();
        }
    }

    /// <summary>The list whose content this is. Only the children in sight of its window are drawn.</summary>
    internal ScrollView? Window { get; set; }

    /// <summary>Draws the node itself, in its own coordinates and under its children.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>
    /// Tells the stage that what the node draws has changed, so that the next frame is recorded: without a word from some
    /// node, the stage takes a frame to be the last one again. Whatever <see cref="Draw"/> reads must say so when it
    /// changes, unless it is set through <see cref="SetDrawnValue"/> or <see cref="SetLayoutValue"/>. A hidden node draws
    /// nothing, and neither does one that lay wholly under a cover over the whole view, such as the blurred room under a
    /// window, for as long as that cover stays; becoming shown is a change of its own.
    /// </summary>
    protected void NoteChange()
    {
        if (IsShown)
            NoteChangeUnlessCovered();
    }

    /// <summary>Sets a value that drawing reads. Views set many each frame, mostly to what they are already: no change.</summary>
    protected void SetDrawnValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        NoteChange();
    }

    /// <summary>Returns whether it drew the node and all below it, to the end.</summary>
    internal bool DrawTree(Painter painter, in DrawState above)
    {
        // A node that is switched off has nothing to draw, and is a change of its own once it is switched on.
        _drawnWholeAt = 0;
        if (!Active)
            return true;
        if (Alpha <= 0 || Scale.X == 0 || Scale.Y == 0 || (DrawsOnTop && painter.Postpone(this, above)))
            return false;

        var state = new DrawState(ToParent * above.Matrix, above.Alpha * Math.Min(Alpha, 1), above.IsGrey || IsGrey);
        painter.State = state;
        Draw(painter);

        if (ClipsChildren)
            painter.PushClip(Extent);
        bool isWhole = true;
        foreach (var child in _children)
        {
            // Out of sight, its pictures would be baked for nothing, and a long list would open slowly.
            if (Window is null || Window.Sees(child.ToParent * ToParent, child.Extent))
                isWhole &= child.DrawTree(painter, state);
            else
                isWhole = false;
        }
        if (ClipsChildren)
            painter.PopClip();

        if (isWhole)
            _drawnWholeAt = painter.Stamp();
        return isWhole;
    }

    private void NoteChangeUnlessCovered()
    {
        if (_stage is { } stage && !stage.Painter.Covered(_drawnWholeAt))
            stage.NoteChange();
    }
}

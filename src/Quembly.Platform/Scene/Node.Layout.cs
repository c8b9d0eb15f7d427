namespace Quembly.Platform.Scene;

// Where a node lies and how large it is. Units are logical pixels, y points down, angles are degrees clockwise.
public partial class Node
{
    private bool _isLayoutStale = true;
    private Vector2 _arrangedExtent;

    /// <summary>Given a cell in the arrangement under way, and so not to be left without one.</summary>
    private bool _isPlaced;

    /// <summary>The size asked for. An axis left at 0 takes the natural size of picture, text or children.</summary>
    public Vector2 Size
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Fills the parent, less <see cref="Margin"/>, and takes no part in the parent's size or flow.</summary>
    public bool Stretch { get; init; }

    /// <summary>Takes no part in the parent's size or flow, as a badge on a corner does.</summary>
    public bool Floats { get; set; }

    /// <summary>The gap that a stretched node leaves to its parent's edges.</summary>
    public Insets Margin { get; init; }

    /// <summary>The gap between this node's edges and the children that give it its natural size.</summary>
    public Insets Padding { get; init; }

    /// <summary>The point of the parent that <see cref="Position"/> counts from; rows, columns and grids ignore it.</summary>
    public Vector2 Anchor
    {
        get;
        set => SetDrawnValue(ref field, value);
    } = Align.Centre;

    /// <summary>The node's own point that sits at its position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetDrawnValue(ref field, value);
    } = Align.Centre;

    /// <summary>Sets anchor and pivot alike: <c>Dock = Align.TopRight</c> puts the node inside that corner.</summary>
    public Vector2 Dock
    {
        init => Anchor = Pivot = value;
    }

    /// <summary>Places the pivot in the parent's own coordinates, counted from its top left corner.</summary>
    public Vector2 At
    {
        init => (Anchor, Position) = (Align.TopLeft, value);
    }

    /// <summary>The offset from the anchor, or from the place that a row, column or grid gives the node.</summary>
    public Vector2 Position
    {
        get;
        set => SetDrawnValue(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => SetDrawnValue(ref field, value);
    } = Vector2.One;

    public float Rotation
    {
        get;
        set => SetDrawnValue(ref field, value);
    }

    /// <summary>The size that the last layout arrived at.</summary>
    public Vector2 Extent
    {
        get;
        private set => SetDrawnValue(ref field, value);
    }

    /// <summary>Where the pivot is in the view.</summary>
    public Vector2 WorldPosition
    {
        get
        {
            var toWorld = ToWorld;
            return Vector2.Transform(Pivot * Extent, toWorld);
        }
        set => Position = PositionFor(value);
    }

    public Vector2 WorldCentre
    {
        get
        {
            var toWorld = ToWorld;
            return Vector2.Transform(Extent / 2, toWorld);
        }
    }

    /// <summary>From the node's own coordinates, (0, 0) to <see cref="Extent"/>, to the view's.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            Stage.UpdateLayout();
            var matrix = ToParent;
            for (var above = Parent; above is not null; above = above.Parent)
                matrix *= above.ToParent;
            return matrix;
        }
    }

    /// <summary>The top left corner that a row, column or grid has given the node.</summary>
    internal Vector2? Cell
    {
        get;
        set
        {
            _isPlaced = true;
            SetDrawnValue(ref field, value);
        }
    }

    internal Vector2 NaturalSize => MeasureContent();

    internal bool IsInFlow => Active && !Stretch && !Floats && !IsDestroyed;

    private Vector2 Origin =>
        Stretch ? Margin.TopLeft + Pivot * Extent
        : Cell is { } cell ? cell + Pivot * Extent
        : Anchor * (Parent?.Extent ?? Extent);

    private Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Origin + Position - Vector2.TransformNormal(Pivot * Extent, matrix);
            return matrix;
        }
    }

    /// <summary>The <see cref="Position"/> that would put the pivot on that point of the view.</summary>
    public Vector2 PositionFor(Vector2 worldPoint) =>
        Parent is not null && Matrix3x2.Invert(Parent.ToWorld, out var toParent)
            ? Vector2.Transform(worldPoint, toParent) - Origin
            : Position;

    /// <summary>The size that the content asks for. The children are measured already.</summary>
    protected virtual Vector2 MeasureContent()
    {
        var largest = Vector2.Zero;
        foreach (var child in _children)
        {
            if (child.IsInFlow)
                largest = Vector2.Max(largest, child.Extent);
        }

        return largest + Padding.Total;
    }

    /// <summary>Runs once <see cref="Extent"/> is final, for nodes that place their children.</summary>
    protected virtual void ArrangeChildren()
    {
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node._isLayoutStale = true;
    }

    protected void SetLayoutValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
        NoteChange();
    }

    internal void Measure()
    {
        if (!_isLayoutStale)
            return;
        foreach (var child in _children)
        {
            if (child.Active)
                child.Measure();
        }

        if (Stretch)
            return;
        var natural = Width > 0 && Height > 0 ? Size : MeasureContent();
        Extent = new(Width > 0 ? Width : natural.X, Height > 0 ? Height : natural.Y);
    }

    internal void Arrange()
    {
        if (!_isLayoutStale && Extent == _arrangedExtent)
            return;
        _isLayoutStale = false;
        _arrangedExtent = Extent;

        // A cell that comes out as it was is no change: a label that ticks over moves nothing beside it.
        foreach (var child in _children)
            child._isPlaced = false;
        ArrangeChildren();
        foreach (var child in _children)
        {
            if (!child._isPlaced)
                child.Cell = null;
            if (!child.Active)
                continue;
            if (child.Stretch)
                child.Extent = Extent - child.Margin.Total;
            child.Arrange();
        }
    }
}

using Quembly.Platform.Drawing;
using Quembly.Platform.Scene;

namespace Quembly.Platform.Ui;

/// <summary>
/// A text. Given a width it wraps, given a height as well it shrinks until it fits. Without a width it is as wide as
/// its text, up to <see cref="MaxWidth"/>.
/// </summary>
public class Label(TextStyle style, string text = "") : Node
{
    private readonly TextBlock _block = new();
    private RestingScale _scale;
    private Bake? _bake;
    private Vector2? _laidFor;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    /// <summary>The width at which a label without one of its own begins to shrink.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Even shrunk as far as it can be read, the text does not fit its box.</summary>
    public bool Overflows => Laid().Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Laid().FontSize;

    private bool HasFixedBox => Stretch || (Width > 0 && Height > 0);

    protected override Vector2 MeasureContent() => Laid().Size;

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0 || !painter.Reaches(Extent))
            return;
        float scale = _scale.Follow(painter);
        if (Laid().PlaceIn(Extent) || _bake?.Scale != scale)
            DropBake();

        // Outlined glyphs are costly at each new scale, and their layers show through when faded: such frames use a bake.
        if (painter.State.Alpha >= 1 && painter.MapsToWholePixels(scale))
        {
            DropBake();
            painter.DrawText(_block, scale);
        }
        else
        {
            painter.Draw(_bake ??= painter.Bake(_block, scale));
        }
    }

    protected override void OnDisable() => DropBake();

    protected override void OnDestroy() => _block.Dispose();

    private TextBlock Laid()
    {
        var limit = Stretch ? Extent : new(Width > 0 ? Width : MaxWidth, Height);
        if (limit != _laidFor)
        {
            _laidFor = limit;
            _block.Lay(Stage.Fonts, Text, Style, limit, wraps: Stretch || Width > 0);
            DropBake();
        }

        return _block;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _laidFor = null;
        NoteChange();
        if (!HasFixedBox)
            InvalidateLayout();
    }

    private void DropBake()
    {
        _bake?.Dispose();
        _bake = null;
    }
}

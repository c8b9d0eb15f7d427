namespace Quembly.Shell;

/// <summary>An icon with a number beside it.</summary>
public sealed class Amount : Row
{
    private const float IconToText = 1.25f;

    public Amount(string? icon, TextStyle? style = null, string text = "")
    {
        style ??= Theme.Bold;
        Gap = style.Size / 5;
        Icon = Add(new Image(icon, MathF.Round(style.Size * IconToText)));
        Label = Add(new Label(style, text));
    }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>The width, icon included, at which the number begins to shrink.</summary>
    public float MaxWidth
    {
        get => Label.MaxWidth + Icon.Width + Gap;
        set => Label.MaxWidth = value - Icon.Width - Gap;
    }
}

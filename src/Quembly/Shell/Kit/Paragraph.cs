namespace Quembly.Shell;

/// <summary>A localized text that wraps at its width and is as high as it needs to be.</summary>
public sealed class Paragraph : TextLocalization
{
    public const float DialogWidth = 720;

    public Paragraph(string key, TextStyle? style = null) : base(key, style ?? Theme.Body) => Width = DialogWidth;
}

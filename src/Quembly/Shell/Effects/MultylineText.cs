namespace Quembly.Shell;

/// <summary>A caption that breaks early when it is long, so that it stays as compact as the icon above it.</summary>
public sealed class MultylineText(string key, TextStyle style) : TextLocalization(key, style)
{
    private const int MaxLineLength = 13;

    public string MLText
    {
        set => Text = Break(value);
    }

    protected override void ShowText(string text) => MLText = text;

    private string Break(string text)
    {
        int space = text.Length > MaxLineLength ? text.LastIndexOf(' ', MaxLineLength - 1) : -1;
        if (space < 0)
            return text;
        App.Of(this).Log.Info($"SpaceIndexes.count: {text.AsSpan(0, MaxLineLength).Count(' ')}");
        return $"{text[..space]}\n{text[(space + 1)..]}";
    }
}

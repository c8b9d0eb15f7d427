namespace Quembly.Shell;

/// <summary>
/// The game's button: an icon, a caption and a price, each only if wanted. It is as wide as they need unless given a
/// width, and then the caption shrinks to fit.
/// </summary>
public class ThemedButton : Button
{
    public const float FullHeight = 96;

    /// <summary>For buttons on cards and rows.</summary>
    public const float SmallHeight = 72;

    private const float NarrowestInHeights = 2.9f;
    private const float WidestCaption = 440;
    private const float Gap = 10;

    /// <summary>The extra width of a button that is free to choose its own.</summary>
    private const float Air = 20;

    private readonly Image _backing = new() { Stretch = true };
    private readonly Row _content;

    /// <param name="key">The caption's key; empty for a caption that code writes, or for none.</param>
    /// <param name="icon">Stands before the caption.</param>
    public ThemedButton(string key = "", Tone tone = Tone.Green, string? icon = null, float height = FullHeight)
    {
        Height = height;
        Icon = new(icon, height * 0.58f) { Active = icon is not null };
        Caption = new(key, Theme.Outlined(MathF.Round(height * 0.4f))) { MaxWidth = WidestCaption };
        Price = new(null, Caption.Style) { Active = false };

        // The picture has a lip along its bottom, so the middle of its face lies a little higher.
        _content = new() { Gap = Gap, Padding = new(height / 4, 0, height / 4, 10), Items = [Icon, Caption, Price] };
        Face.Add(_backing);
        Face.Add(_content);
        Tone = tone;
    }

    public Image Icon { get; }

    public TextLocalization Caption { get; }

    /// <summary>Stands after the caption once it has a <see cref="PriceIcon"/>.</summary>
    public Amount Price { get; }

    public string PriceIcon
    {
        set
        {
            (Price.Icon.Picture, Price.Active) = (value, true);
            Caption.Active = !string.IsNullOrEmpty(Caption.Key);
        }
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            _backing.Picture = PictureOf(value);
            float size = Caption.Style.Size;
            Caption.Style = value == Tone.Cream ? Theme.Body with { Size = size } : Theme.Outlined(size);
        }
    }

    protected override void OnCreate()
    {
        if (Width == 0)
            return;
        float room = Width - _content.Padding.Total.X - (Icon.Active ? Icon.Width + Gap : 0);
        float priceShare = !Price.Active ? 0 : Caption.Active ? 0.42f : 1;
        Caption.MaxWidth = room * (1 - priceShare);
        if (Price.Active)
            Price.MaxWidth = room * priceShare;
    }

    protected override Vector2 MeasureContent() =>
        Vector2.Max(base.MeasureContent() + new Vector2(Air, 0), new(Height * NarrowestInHeights, 0));

    private static string PictureOf(Tone tone) => tone switch
    {
        Tone.Green => "button_green",
        Tone.Blue => "button_blue",
        Tone.Violet => "button_violet",
        Tone.Gold => "button_gold",
        Tone.Red => "button_red",
        _ => "button_cream",
    };
}

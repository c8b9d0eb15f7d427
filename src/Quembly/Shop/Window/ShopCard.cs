using SkiaSharp;

namespace Quembly.Shop;

/// <summary>Something for sale: a showcase, a caption and a price button. A click anywhere on it is a tap.</summary>
public abstract class ShopCard : GameElement
{
    public const float UsualWidth = 284;
    public const float PictureSize = 190;

    protected static readonly Vector2 HeadlinePosition = new(0, -12);

    private const float CardHeight = 590;
    private const float ShowcaseHeight = 264;
    private const float CaptionHeight = 158;
    private const float Border = 18;

    private readonly Button _background;

    /// <param name="colour">The currency's colour, of which the card takes pale shades.</param>
    protected ShopCard(SKColor colour, ThemedButton submit, string captionKey, float width = UsualWidth)
    {
        float inner = width - 2 * Border;
        float light = Math.Min(inner, ShowcaseHeight);
        (Size, Pulse, SubmitBtn) = (new(width, CardHeight), new(this), submit);
        (submit.Name, submit.Width) = ("Buy", inner);
        submit.Clicked += OnTap;
        Caption = new(captionKey, Theme.Small) { Name = "Caption", Size = new(inner - 12, CaptionHeight) };
        Showcase = new Box(colour.Paled(0.35f))
        {
            Size = new(inner, ShowcaseHeight),
            Radius = 12,
            Items = [new Image("rays", light) { Alpha = 0.6f }, new Glow(light)],
        };
        _background = Add(new Button(
            new Image(Panel.Card) { Stretch = true, Tint = colour.Paled(0.88f) },
            new Column { Gap = 12, Position = new(0, -6), Items = [Showcase, Caption, submit] })
        {
            Stretch = true,
            Liveliness = 0.4f,
            OnClick = OnTap,
        });
    }

    /// <summary>A card that cannot be bought is grey and takes no clicks.</summary>
    public bool Interactable
    {
        get => _background.Interactable;
        protected set => _background.Interactable = SubmitBtn.Interactable = value;
    }

    /// <summary>Holds the pictures.</summary>
    protected Node Showcase { get; }

    protected TextLocalization Caption { get; }

    protected ThemedButton SubmitBtn { get; }

    protected Pulse Pulse { get; }

    protected abstract void OnTap();

    /// <summary>Puts the gist of the offer, such as "x3", along the foot of the showcase.</summary>
    protected Amount AddHeadline(string text, string? icon = null)
    {
        var style = Theme.Outlined(icon is null ? 50 : 42);
        var headline = new Amount(icon, style, text) { Anchor = Align.Bottom, Position = HeadlinePosition };
        headline.Icon.Active = icon is not null;
        headline.MaxWidth = Showcase.Width;
        return Showcase.Add(headline);
    }
}

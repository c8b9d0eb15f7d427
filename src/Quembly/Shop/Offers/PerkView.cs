namespace Quembly.Shop;

/// <summary>One line in a list of what a purchase brings.</summary>
public sealed class PerkView : Row
{
    public PerkView(string icon, string key, float textWidth)
    {
        Add(new Image(icon, 68));
        Text = Add(new TextLocalization(key, (Theme.Body with { Size = 32 }).LeftAligned()) { Size = new(textWidth, 76) });
    }

    public TextLocalization Text { get; }

    /// <summary>Any purchase ends the ad breaks, so this is for those who have not made one yet.</summary>
    public static PerkView NoAds(float textWidth) => new("icon_no_ads", "Offer.NoAds", textWidth) { Name = "NoAds" };
}

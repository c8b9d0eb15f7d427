namespace Quembly.Shop;

/// <summary>The red starburst that throbs on the top left corner of an offer's picture.</summary>
public sealed class SaleBadge : Node
{
    /// <summary>The widest text that fits.</summary>
    public const float TextWidth = 116;

    public SaleBadge(Label text)
    {
        (Floats, Anchor, Position, Rotation) = (true, Align.TopLeft, new(54, 54), -14);
        var throb = Animator.Looping("Throb", 1.4f, t => Scale = new(1 + 0.04f * Curves.Wave(t)));
        Items = [new Image("badge_sale"), text, throb];
    }

    public static string DiscountText(HotOfferData offer) =>
        $"-{NumberText.Whole(100 - 100f / offer.BadgeValue)}%!";
}

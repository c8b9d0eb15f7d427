/*
 * Shows the price times BadgeValue, struck out, with the currency sign where the store puts it.
 * Show takes the number from the store's price and cuts the sign out of the store's price text,
 * since the multiplied amount has no text of its own.
 */
using System.Globalization;

namespace Quembly.Shop;

/// <summary>What an offer is said to be worth, struck out, in the currency of its price.</summary>
public sealed class FormerPriceView : Row
{
    private const float WidestAmount = 200;

    private static readonly TextStyle Faded = Theme.Heading with { Colour = Theme.Muted };
    private static readonly char[] Digits = [.. "0123456789"];

    private readonly Label _signBefore = new(Faded);
    private readonly Label _undiscountedCost = new(Faded) { Name = "UndiscountedCost", MaxWidth = WidestAmount };
    private readonly Label _signAfter = new(Faded);

    public FormerPriceView()
    {
        var stroke = new Box(Theme.Pink) { Floats = true, Stretch = true, Margin = new(-8, 26), Radius = 2, Rotation = -7 };
        (Gap, Height) = (0, 56);
        Items = [_signBefore, _undiscountedCost, _signAfter, stroke];
    }

    /// <summary>Hides the view while the store names no price.</summary>
    public void Show(HotOfferData offer, IAPController store)
    {
        float price = (float)store.GetLocalizedPrice(offer.StoreId);
        string priceText = store.GetLocalizedPriceString(offer.StoreId);
        int firstDigit = priceText.IndexOfAny(Digits);
        // Without a digit firstDigit is -1, and the slice below would throw.
        Active = price > 0 && firstDigit >= 0;
        if (!Active)
            return;

        _signBefore.Text = priceText[..firstDigit];
        // A price of 4.99 with a badge of 3 gives 14.97, with a point whatever separator the store
        // uses.
        _undiscountedCost.Text = (price * offer.BadgeValue).ToString("F", CultureInfo.InvariantCulture);
        // "$4.99" leaves "$" before and nothing after, while "4,99 €" leaves nothing before and "
        // €" after.
        _signAfter.Text = priceText[(priceText.LastIndexOfAny(Digits) + 1)..];
    }
}

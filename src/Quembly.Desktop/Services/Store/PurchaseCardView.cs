/*
 * Shows a product's picture, title and price and answers true only for the confirm button. Ask
 * first declines any open question, then fills the card and pops it up. Cancel, the Back key and a
 * new question all go through Dismiss, which answers false; with no question open, that calls
 * nobody.
 */
using Quembly.Shop;

namespace Quembly.Desktop.Services;

/// <summary>The till of the local store: asks for a yes, and says that it costs nothing.</summary>
public sealed class PurchaseCardView : ServiceCard<bool>, IPurchaseCard
{
    private const float TextWidth = 440;

    private readonly Image _picture = new(null, 220);
    private readonly TextLocalization _title = new("", Theme.Heading) { Width = TextWidth };
    private readonly Label _price = new(Theme.Prize) { MaxWidth = TextWidth };
    private readonly Dialog _dialog;

    public PurchaseCardView() => _dialog = Add(new Dialog("StoreCard.Title", closable: false)
    {
        new Panel { new Row { _picture, new Column { _title, _price } } },
        new Paragraph("StoreCard.NoMoney"),
        new Row
        {
            new ThemedButton("StoreCard.Cancel", Tone.Cream) { Name = "Cancel", OnClick = Dismiss },
            new ThemedButton("StoreCard.Confirm") { Name = "Confirm", OnClick = () => Answer(true) },
        },
    });

    public void Ask(StoreProduct product, Action<bool> answered)
    {
        // A question that is still open counts as declined.
        Dismiss();
        (_title.Key, _price.Text) = (product.Title, product.PriceText);
        // Tries the shop's offer first, then the picture for the product id, then a general one.
        // The game may not exist yet, hence the null check.
        _picture.Picture = App.Of(this).Game?.Controller.IAPController.FindOffer(product.Id) is { } offer
            ? OfferPictures.Illustration(offer)
            : ShopInAppItemView.PictureOf(product.Id) ?? "art_buy_crystals";
        PopUp(_dialog, answered);
    }

    protected override void Dismiss() => Answer(false);
}

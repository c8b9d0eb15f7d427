/*
 * Shows an offer's gifts as a row of tiles and hides those whose amount is zero. The shorter Show
 * works the gifts out from the model as it stands. The longer one takes gifts already worked out,
 * so amounts that have been granted can be shown without being recomputed from the raised
 * holdings. The time tile is filled from the offer itself, because OfferGifts carries no time.
 */
using SkiaSharp;

namespace Quembly.Shop;

/// <summary>A tile for each gift that comes with an offer.</summary>
public sealed class OfferGiftsView : GameElement
{
    private readonly Tile _coins = new(Icons.Coin, Theme.Gold) { Name = "Coins" };
    private readonly Tile _hearts = new(Icons.Heart, Theme.Pink) { Name = "Hearts" };
    private readonly Tile _crystals = new(Icons.CrystalPile, Theme.Violet) { Name = "Crystals" };
    private readonly Tile _packages = new(Icons.Package, Theme.Honey) { Name = "Packages" };
    private readonly Tile _time = new("icon_skip_time", Theme.Blue) { Name = "Time" };

    public OfferGiftsView() => Add(new Row { Gap = 12, Items = [_coins, _hearts, _crystals, _packages, _time] });

    public void Show(HotOfferData offer) => Show(offer, OfferGifts.Of(offer, Model));

    public void Show(HotOfferData offer, OfferGifts gifts)
    {
        string hours = App.Localization.CurrentLocalization == Languages.Russian ? "ч." : "h.";
        _coins.Show(gifts.Coins > 0, BigString.ToString(gifts.Coins));
        _hearts.Show(gifts.Hearts > 0, BigString.ToString(gifts.Hearts));
        _crystals.Show(gifts.Crystals > 0, BigString.ToString((double)gifts.Crystals));
        _packages.Show(gifts.Packages > 0, $"{gifts.Packages}");
        _time.Show(offer.TimeBonus > 0, NumberText.General(offer.TimeBonus) + hours);
    }

    private sealed class Tile : Panel
    {
        private readonly Label _amount = new(Theme.Outlined(34)) { MaxWidth = 126 };

        public Tile(string icon, SKColor colour) : base(Card)
        {
            (Width, Backing.Tint) = (150, colour.Paled(0.6f));
            Items = [new Image(icon, 92), _amount];
        }

        /// <summary>
        /// The text is written even when the tile is hidden, so no amount from an earlier offer
        /// lingers in it.
        /// </summary>
        public void Show(bool isGiven, string amount) => (Active, _amount.Text) = (isGiven, amount);
    }
}

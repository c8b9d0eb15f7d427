/*
 * Shows one row of the crystal price table as a shop card, in one of two looks chosen by
 * guaranteedPetCard. The constructor sets only what never changes, and OnEnable fills in price and
 * headline from the row. A tap either broadcasts the purchase or, when crystals are short, leads
 * to the popup that sells them.
 */
namespace Quembly.Shop;

/// <summary>Packages for crystals: a bundle to keep, or one that surely holds an animal and is opened at once.</summary>
public sealed class ShopHardCGachaItemView : ShopCard
{
    private readonly int _id;
    private readonly bool _guaranteedPetCard;
    private readonly Amount _headline;

    /// <param name="id">The row of the price table.</param>
    public ShopHardCGachaItemView(int id, bool guaranteedPetCard) : base(
        guaranteedPetCard ? Theme.Pink : Theme.Violet,
        new(tone: Tone.Violet) { PriceIcon = Icons.Crystal },
        guaranteedPetCard ? "Gacha.Guaranteed.Text" : "Gacha.Bundle.Text",
        GachaScrollView.CardWidth)
    {
        (_id, _guaranteedPetCard, Name) = (id, guaranteedPetCard, guaranteedPetCard ? "PetPackage" : "PackageBundle");
        Caption.Style = Theme.Body;
        Showcase.Add(guaranteedPetCard ? PetInPackage() : Pile());
        _headline = AddHeadline("", guaranteedPetCard ? "icon_paw" : null);
    }

    /// <summary>
    /// Looked up at each use, so a replaced table is followed. The id is a position in the table
    /// and must lie within it.
    /// </summary>
    private LotteryHardCurrencyShopData Offer => Model.LotteryHardCurrencyShop[_id];

    protected override void OnEnable()
    {
        SubmitBtn.Price.Text = DoubleToString.GetString(Offer.HardCurrency);
        _headline.Text = _guaranteedPetCard ? "100%" : $"×{Offer.Packages}";
    }

    protected override void OnTap()
    {
        // Holding exactly the price is enough. This only chooses the way on: the purchase itself
        // is left to those who listen for BUY_GACHA_HARD.
        if (Model.HardC >= Offer.HardCurrency)
        {
            Bus.Broadcast(ShopEvents.BUY_GACHA_HARD, _id, _guaranteedPetCard);
            return;
        }

        // Set before the popup is opened, so that the trigger already names this card when the
        // listeners run.
        App.AnalyticsModel.IAPCurrentConversion.TriggerId =
            _guaranteedPetCard ? AnalyticsModel.TriggerId.gacha_btn_petpack : AnalyticsModel.TriggerId.gacha_btn_3packs;
        // Passes the full price, not the shortfall.
        Bus.Broadcast(ShopEvents.OPEN_BUY_HARDC_POPUP, Offer.HardCurrency);
    }

    private static Node Pile() =>
    [
        new Image("package_closed", 180) { Position = new(-112, -20), Rotation = -12 },
        new Image("package_closed", 180) { Position = new(112, -20), Rotation = 12 },
        new Image("package_closed", 220) { Position = new(0, -4) },
    ];

    private static Node PetInPackage() => [new Image("art_offer_unit") { Height = 226, Position = new(0, -14) }];
}

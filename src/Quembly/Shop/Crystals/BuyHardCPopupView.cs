/*
 * Works out the offered pack from the cost the player could not meet and the crystals held. Show
 * fills in the picture, amount, text and price for that pack and prepares the shared conversion
 * record for analytics. From there the gold button broadcasts the purchase, the submit button
 * leads to the other packs, and closing reports that nothing was converted.
 */
namespace Quembly.Shop;

/// <summary>Opens when crystals are missing: offers the smallest pack that would do, or the way to all of them.</summary>
public sealed class BuyHardCPopupView : PopupView
{
    private const string DefaultPicture = "art_buy_crystals";

    private readonly Paragraph _description = new("BuyCrystals.Text");
    private readonly Illustration _picture = new(DefaultPicture, shines: true);
    private readonly Amount _amount = new(Icons.Crystal, Theme.Prize);
    private readonly ThemedButton _buyIAPBtn = new(tone: Tone.Gold) { Name = "BuyIAP", Width = 320 };

    public BuyHardCPopupView()
    {
        _description.PostProcessText = text => text.Replace("<Number>", NumberText.General(Pack.HardCurrency));
        _buyIAPBtn.Clicked += () => Bus.Broadcast(IAPEvents.BUY_IAP, Pack.StoreIdAndroid, IAPController.IAPItem.ShopItem);
        Content = new Dialog("BuyCrystals.Title")
        {
            _picture,
            _amount,
            _description,
            new Row { new SubmitButtonView("BuyCrystals.More", Tone.Cream), _buyIAPBtn },
            new NoMoneyNote(),
        };
    }

    /// <summary>
    /// Model.CurrentHardCCost has to be set before the popup opens.
    /// </summary>
    private double Shortfall => Model.CurrentHardCCost - Model.HardC;

    /// <summary>The largest if none covers what is missing.</summary>
    private ShopInAppBonusesData Pack =>
        Model.ShopInAppBonuses.Where(pack => pack.HardCurrency > Shortfall).MinBy(pack => pack.HardCurrency)
        ?? Model.ShopInAppBonuses.MaxBy(pack => pack.HardCurrency)!;

    private AnalyticsModel.Conversion Conversion => App.AnalyticsModel.IAPCurrentConversion;

    public override void Show()
    {
        var pack = Pack;
        // The shortfall differs from one opening to the next, so the number in the text must be
        // put in again.
        _description.UpdateLocalization();
        // The pack that is offered, as the shop shows it.
        _picture.Image.Picture = ShopInAppItemView.PictureOf(pack.StoreIdAndroid) ?? DefaultPicture;
        _amount.Text = NumberText.General(pack.HardCurrency);
        _buyIAPBtn.Caption.Text = Controller.IAPController.GetLocalizedPriceString(pack.StoreIdAndroid);
        base.Show();
        // The shop's pack cards write to this same record, so each opening has to set these fields
        // anew.
        Conversion.ConversionType = AnalyticsModel.ConversionType.IAP;
        Conversion.OfferType = AnalyticsModel.OfferType.popup;
        Conversion.IAPId = pack.StoreIdAndroid;
    }

    /// <summary>
    /// Submitting is the way to more packs, not the purchase, which _buyIAPBtn handles.
    /// </summary>
    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, () =>
    {
        Conversion.TriggerId = AnalyticsModel.TriggerId.buymoreHC_btn_shop;
        Bus.Broadcast(PopupEvents.BUY_HARD_CURRENCY);
    });

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, Conversion);
        base.OnClosePressed(eventData);
    }
}

namespace Quembly.Shop;

/// <summary>A popup that sells one offer through the store.</summary>
public abstract class OfferPopupView : PopupView
{
    protected OfferPopupView() =>
        BuyButton.Caption.PostProcessText = text => Offer is null ? text : PriceText(text, PriceOf(Offer));

    /// <summary>The offer on show, and so the one that is bought, whatever the model has moved on to.</summary>
    protected HotOfferData? Offer { get; private set; }

    protected SubmitButtonView BuyButton { get; } = new(IAPController.UNKNOWN_PRODUCT_PRICE, Tone.Gold) { Width = 400 };

    protected AnalyticsModel.Conversion Conversion => App.AnalyticsModel.IAPCurrentConversion;

    protected virtual IAPController.IAPItem Item => IAPController.IAPItem.HotOffer;

    /// <summary>The foot of the popup: the buy button, and under it what the price means.</summary>
    protected Column Till(params Node[] beside) =>
        new() { Gap = 10, Items = [new Row { Gap = 36, Items = [.. beside, BuyButton] }, new NoMoneyNote()] };

    /// <summary>What is on offer, in a well beside the details and the till.</summary>
    protected static Row Display(Node[] goods, params Node[] details) => new()
    {
        Gap = 44,
        Items =
        [
            new Node { Size = new(460, 560), Items = [new Image(Panel.Inset) { Stretch = true }, .. goods] },
            new Column { Gap = 26, Items = details },
        ],
    };

    protected string PriceOf(HotOfferData offer) => Controller.IAPController.GetLocalizedPriceString(offer.StoreId);

    /// <summary>What the buy button says.</summary>
    protected virtual string PriceText(string caption, string price) => price;

    protected void ShowOffer(HotOfferData offer, AnalyticsModel.ConversionType type = AnalyticsModel.ConversionType.IAP)
    {
        Offer = offer;
        (Conversion.ConversionType, Conversion.IAPId) = (type, offer.StoreId);
        show();
        UpdateTexts();
    }

    // The store may only wake up while the popup is showing.
    protected override void AddListeners()
    {
        base.AddListeners();
        Bus.AddListener(IAPEvents.IAP_INIT, UpdateTexts);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Bus.RemoveListener(IAPEvents.IAP_INIT, UpdateTexts);
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, Buy);

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, Conversion);
        base.OnClosePressed(eventData);
    }

    protected virtual void Buy() => Bus.Broadcast(IAPEvents.BUY_IAP, Offer!.StoreId, Item);

    protected virtual void UpdateTexts()
    {
        foreach (var text in Descendants<TextLocalization>())
            text.UpdateLocalization();
    }
}

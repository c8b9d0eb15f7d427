namespace Quembly.Progression;

/// <summary>Sells the animal of a calendar cell that is still days away. It always leads back to the calendar.</summary>
public sealed class DailyRewardsOfferPopupView : PopupView
{
    private readonly OfferedUnitView _animal = new();
    private readonly TextLocalization _badge = new("DailyOffer.Badge", Theme.Outlined(30)) { Size = new(116, 90) };
    private readonly SubmitButtonView _buy = new("11_Shop.Buy.Text") { Width = 360 };
    private readonly Label _softC = GiftAmount();
    private readonly Label _resetC = GiftAmount();
    private readonly Label _hardC = GiftAmount();
    private readonly Label _gachaC = GiftAmount();
    private readonly Label _timeRewind = GiftAmount();
    private int _unitId;

    public DailyRewardsOfferPopupView()
    {
        Message = new Paragraph("DailyOffer.Text")
        {
            PostProcessText = text =>
                text.Replace("<AnimalName>", App.Localization.GetLocalizedValue(Model.UnitsSettings[_unitId].Name)),
        };
        _badge.PostProcessText = text => text.Replace("<Value>", NumberText.General(PetOffer.BadgeValue));
        _buy.Caption.PostProcessText = _ => Controller.IAPController.GetLocalizedPriceString(PetOffer.StoreIdAndroid);
        Content = new Dialog("DailyOffer.Title")
        {
            new Node { Floats = true, At = new(170, 200), Rotation = -12, Items = [new Image("badge_sale", 180), _badge] },
            _animal,
            Message,
            new Row
            {
                Name = "Gifts",
                Gap = 12,
                Items =
                [
                    Gift("icon_coins", _softC),
                    Gift("icon_hearts", _resetC),
                    Gift("icon_crystals", _hardC),
                    Gift(Icons.Package, _gachaC),
                    Gift("icon_skip_time", _timeRewind),
                ],
            },
            _buy,
        };
    }

    private HotOfferData PetOffer => Model.HotOffer(HotOfferTypes.hot_offer_unit);

    private AnalyticsModel.Conversion Conversion => App.AnalyticsModel.IAPCurrentConversion;

    public override void Show()
    {
        _unitId = Model.DailyRewardOfferAnimalId;
        _animal.SetUnit(_unitId, DailyRewardsConfig.OfferedAnimalLevel);
        var (soft, reset) = DailyRewardsController.GiftsOf(PetOffer, Model);
        _softC.Text = BigString.ToString(soft);
        _resetC.Text = BigString.ToString(reset);
        _hardC.Text = BigString.ToString(PetOffer.HardCurrency);
        _gachaC.Text = NumberText.General(PetOffer.Packages);
        _timeRewind.Text = NumberText.General(PetOffer.TimeBonus) + (App.Localization.CurrentLocalization == Languages.Russian ? "ч." : "h.");
        base.Show();

        Conversion.TriggerId = AnalyticsModel.TriggerId.daily_rewards_btn_offer;
        Conversion.OfferType = AnalyticsModel.OfferType.other;
        Conversion.ConversionType = AnalyticsModel.ConversionType.IAP;
        Conversion.IAPId = PetOffer.StoreIdAndroid;
    }

    protected override void hide()
    {
        base.hide();
        Bus.Broadcast(PopupEvents.SHOW_DAILY_REWARD_POPUP);
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, () => Bus.Broadcast(IAPEvents.BUY_IAP, PetOffer.StoreIdAndroid, IAPController.IAPItem.DailyRewardsOffer));

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, Conversion);
        base.OnClosePressed(eventData);
    }

    private static Label GiftAmount() => new(Theme.Outlined(32)) { MaxWidth = 130 };

    private static Panel Gift(string picture, Label amount) =>
        new() { Width = 150, Gap = 0, Padding = new(10), Items = [new Image(picture, 76), amount] };
}

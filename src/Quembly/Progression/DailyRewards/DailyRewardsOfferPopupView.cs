namespace Quembly.Progression;

/// <summary>Sells the animal of a calendar cell that is still days away. Either answer leads back to the calendar.</summary>
public sealed class DailyRewardsOfferPopupView : OfferPopupView
{
    private readonly OfferedUnitView _animal = new();
    private readonly OfferGiftsView _gifts = new();
    private UnitsSettingsData? _unitData;

    public DailyRewardsOfferPopupView()
    {
        Message = new Paragraph("DailyOffer.Text")
        {
            PostProcessText = text =>
                _unitData is null ? text : text.Replace("<AnimalName>", Model.SpeciesName(_unitData.Id)),
        };
        var badge = new TextLocalization("DailyOffer.Badge", Theme.Outlined(30))
        {
            Size = new(SaleBadge.TextWidth, 90),
            PostProcessText = text => text.Replace("<Value>", NumberText.General(PetOffer.BadgeValue)),
        };
        Content = new Dialog("DailyOffer.Title") { Display([_animal, new SaleBadge(badge)], Message, _gifts, Till()) };
    }

    protected override IAPController.IAPItem Item => IAPController.IAPItem.DailyRewardsOffer;

    private HotOfferData PetOffer => Model.HotOffer(HotOfferTypes.hot_offer_unit);

    public override void Show()
    {
        _unitData = Model.UnitsSettings[Model.DailyRewardOfferAnimalId];
        _animal.SetUnit(_unitData.Id, DailyRewardsConfig.OfferedAnimalLevel);
        _gifts.Show(PetOffer, DailyRewardsController.GiftsOf(PetOffer, Model));
        Conversion.TriggerId = AnalyticsModel.TriggerId.daily_rewards_btn_offer;
        Conversion.OfferType = AnalyticsModel.OfferType.other;
        ShowOffer(PetOffer);
    }

    protected override void Buy()
    {
        ReturnToCalendar();
        base.Buy();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        ReturnToCalendar();
    }

    // Not on every hiding: a window that sweeps the offer away would have to share the screen with the calendar.
    private void ReturnToCalendar() => Bus.Broadcast(PopupEvents.SHOW_DAILY_REWARD_POPUP);
}

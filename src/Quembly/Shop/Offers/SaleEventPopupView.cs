/*
 * Sells the unit of the current sale event, with a message that counts down to the event's end.
 * Show needs a running event and a unit, stores the unit's id in the model, fills the dialog and
 * hands over to ShowOffer in the base class. OnUpdate then keeps the countdown and the no-ads line
 * up to date.
 */
namespace Quembly.Shop;

/// <summary>Sells an animal that only comes with the season.</summary>
public sealed class SaleEventPopupView : OfferPopupView
{
    private const string KEY_EMPTY = "Common.Empty";
    private const float TextWidth = 600;

    private readonly Dialog _dialog;
    private readonly OfferedUnitView _offeredUnit = new();
    private readonly Illustration _season = new(null, 170);
    private readonly TextLocalization _eventDescription = new(KEY_EMPTY, Theme.Heading) { MaxWidth = TextWidth };
    private readonly PerkView _noAds = PerkView.NoAds(textWidth: 440);
    /// <summary>
    /// Whole seconds, so the message is rebuilt once a second and not at each update: 25,000,000
    /// ticks give 2, and the value stays 2 until 30,000,000.
    /// </summary>
    private Watched<long> _shownSecond;

    public SaleEventPopupView()
    {
        Message = new TextLocalization("SaleEventPopup.Text", Theme.Body)
        {
            Name = "Message",
            Size = new(TextWidth, 100),
            PostProcessText = FillMessage,
        };
        var badge = new TextLocalization("SaleEventPopup.Badge", Theme.Outlined(32))
        {
            Size = new(SaleBadge.TextWidth, 90),
            PostProcessText = text => text.Replace("<Value>", $"{Offer?.BadgeValue}"),
        };
        Content = _dialog = new Dialog("")
        {
            Display(
                [_offeredUnit, new SaleBadge(badge)],
                new Column { Gap = 4, Items = [_season, _eventDescription, Message, _noAds] },
                Till()),
        };
    }

    /// <summary>
    /// Found by position in the list, so a unit's Id must equal its index. An index outside the
    /// list gives null.
    /// </summary>
    private UnitsSettingsData? ChosenUnit => Model.UnitsSettings.ElementAtOrDefault(Model.CurrentUnitIdToLevelUp);

    public override void Show()
    {
        if (Model.CurrentSaleEvent is not { } sale)
        {
            App.Log.Error("Game: trying to show a sale event popup. There is no any sale event at the moment!");
            return;
        }
        // A unit already chosen is kept, and one is drawn when there is none. If the draw gives
        // nothing either, the popup stays closed.
        if ((ChosenUnit ?? Model.DrawSaleEventUnit()) is not { } unit)
            return;

        var offer = Model.HotOffer(HotOfferTypes.hot_offer_sale);
        string season = $"art_sale_{sale.Id}";
        // Must come before ShowOffer, whose text refresh runs FillMessage, which finds the unit
        // through CurrentUnitIdToLevelUp.
        Model.HotOfferUnitId = Model.CurrentUnitIdToLevelUp = unit.Id;
        _dialog.Title.Key = offer.Title;
        _eventDescription.Key = string.IsNullOrEmpty(sale.Description) ? KEY_EMPTY : sale.Description;
        _season.Image.Picture = Stage.Pictures.Contains(season) ? season : OfferPictures.Illustration(offer);
        _offeredUnit.SetUnit(unit.Id, offer.NewUnitLevel);
        _noAds.Active = !Model.IsPayingUser;
        ShowOffer(offer);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Checked again here because the player may start paying while the popup is open.
        _noAds.Active = !Model.IsPayingUser;
        // With the event over, the last text stays.
        if (_shownSecond.Changed(App.Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond) && Model.IsSaleEventGoing)
            Message!.UpdateLocalization();
    }

    private string FillMessage(string text) => Model.CurrentSaleEvent is { } sale && ChosenUnit is { } unit
        ? text
            .Replace("<AnimalName>", Model.SpeciesName(unit.Id))
            .Replace("<timeLeft>", App.Utility.SecondsToString(sale.TimeLeft(App.Clock), showZeroes: true))
        : text;
}

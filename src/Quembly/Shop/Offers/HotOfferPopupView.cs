/*
 * Shows one offer with its gifts, discount, former price and countdown. Show first has the
 * controller drop what can't be sold, then picks the offer, with a last chance going before the
 * running one. ShowPanel chooses between a picture and an animal, and for an animal notes the
 * species in the model, from where the grant reads it. Texts with tags are filled by callbacks
 * from the current model. Buying ends the last chance, while closing with one still open brings up
 * the question whether to let it go.
 */
namespace Quembly.Shop;

/// <summary>The running offer or, if one has run out, its last chance.</summary>
public sealed class HotOfferPopupView : OfferPopupView
{
    private const string LastChanceKey = "HotOffer.LastChance.Title";
    private const float TextWidth = 700;

    private readonly Dialog _dialog;
    private readonly Illustration _picture = new(null, 316, shines: true);
    private readonly Amount _perk = new(null, Theme.Prize) { Anchor = Align.Bottom, Position = new(0, -72) };
    private readonly OfferedUnitView _offeredUnit = new();
    private readonly OfferGiftsView _gifts = new();
    private readonly Label _discount = new(Theme.Outlined(42, Theme.Gold)) { Name = "Discount", MaxWidth = SaleBadge.TextWidth };
    private readonly TextLocalization _timeLeft = new("HotOffer.TimeLeft", Theme.Small) { MaxWidth = 380 };
    private readonly FormerPriceView _formerPrice = new();
    private readonly Row _countdown;
    private UnitsSettingsData? _unitData;
    private Watched<long> _shownSeconds;

    public HotOfferPopupView()
    {
        Message = new TextLocalization("", Theme.Body) { Name = "Message", Width = TextWidth, PostProcessText = FillMessage };
        // Reads the clock whenever the text is rebuilt, so UpdateLocalization is enough to refresh
        // it.
        _timeLeft.PostProcessText = text =>
            text.Replace("<TimeLeft>", App.Utility.SecondsToString(Model.HotOfferTimeLeft, showZeroes: true));
        _countdown = new() { Name = "Countdown", Gap = 10, Items = [new Image("icon_hourglass", 48), _timeLeft] };
        Content = _dialog = new Dialog("")
        {
            Display([_picture, _offeredUnit, _perk, new SaleBadge(_discount)], Message, _gifts, _countdown, Till(_formerPrice)),
        };
    }

    public override void Show()
    {
        // Has to come before the ids are read, as it may clear either of them. It also ends an
        // animal offer with no species left, on which ShowPanel relies.
        Controller.HotOfferController.DropWhatCannotBeSold();
        bool isLastChance = Model.HotOfferLastChance != GameModel.None;
        int id = isLastChance ? Model.HotOfferLastChance : Model.CurrentHotOffer;
        // Both offers may be gone by now. Leaving here keeps None from being used as an index.
        if (id == GameModel.None)
            return;

        var offer = Model.HotOffers[id];
        Model.TimeSinceHotoffer = 0;
        (_dialog.Title.Key, Message!.Key) = (isLastChance ? LastChanceKey : offer.Title, offer.Description);
        _discount.Text = SaleBadge.DiscountText(offer);
        _gifts.Show(offer);
        // FillMessage takes the animal's name from _unitData, which is set in here.
        ShowPanel(offer);
        ShowOffer(offer);
        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ShowTimeLeft();
    }

    protected override void UpdateTexts()
    {
        base.UpdateTexts();
        _formerPrice.Show(Offer!, Controller.IAPController);
    }

    protected override void Buy()
    {
        base.Buy();
        // Left set, it would make OnClosePressed ask about an offer that the player has already
        // chosen to buy.
        Model.HotOfferLastChance = GameModel.None;
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        // Still set only if the player neither bought nor declined, so the question comes up again
        // after each close.
        if (Model.HotOfferLastChance != GameModel.None)
            Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER_LAST_CHANCE);
    }

    /// <summary>
    /// The first match wins: an offer with both a candy bonus and an idle multiplier shows only the
    /// candy. An empty text makes ShowPanel hide the perk.
    /// </summary>
    private static (string? Icon, string Text) PerkOf(HotOfferData offer) => offer switch
    {
        { STBMultiplierIncrease: > 0 } => ("icon_candy", $"+{GameModel.PercentText(1 + offer.STBMultiplierIncrease)}%"),
        { LTBMultiplierIncrease: > 0 } => ("icon_long_boost", $"+{GameModel.PercentText(1 + offer.LTBMultiplierIncrease)}%"),
        { IdleMultiplier: > 1 } => ("icon_idle", $"×{NumberText.General(offer.IdleMultiplier)}"),
        _ => (null, ""),
    };

    private void ShowPanel(HotOfferData offer)
    {
        _offeredUnit.Active = offer.Id == (int)HotOfferTypes.hot_offer_unit;
        (_picture.Active, _picture.Image.Picture) = (!_offeredUnit.Active, OfferPictures.Illustration(offer));
        (_perk.Icon.Picture, _perk.Text) = PerkOf(offer);
        _perk.Active = _picture.Active && _perk.Text.Length > 0;
        if (!_offeredUnit.Active)
            return;

        App.Log.Info("SHOW UNIT HOT OFFER POPUP");
        // Can't be null here, since CanSell refuses an animal offer without a unit and Show has
        // just dropped such offers.
        _unitData = Model.HotOfferUnit!;
        // HotOfferController.UnitSoldBy reads this id first, so the player gets the species shown
        // even if HotOfferUnit has changed by then.
        Model.HotOfferUnitId = _unitData.Id;
        _offeredUnit.SetUnit(_unitData.Id, offer.NewUnitLevel);
    }

    private void ShowTimeLeft()
    {
        // Beside a last chance the clock is that of the next offer.
        _countdown.Active = Model.HotOfferTimeLeft > 0 && Model.CurrentHotOffer == Offer?.Id;
        // Cutting the time to whole seconds rebuilds the text about once a second instead of at
        // each update.
        if (_countdown.Active && _shownSeconds.Changed((long)Model.HotOfferTimeLeft))
            _timeLeft.UpdateLocalization();
    }

    private string FillMessage(string text)
    {
        // With no offer set yet, the text keeps its tags.
        if (Offer is null)
            return text;

        if (_unitData is not null)
            text = text.Replace("<AnimalName>", Model.SpeciesName(_unitData.Id));
        // The hearts are worked out from what the player holds when the text is filled, as that
        // gift is a multiple of them.
        return text
            .Replace("<TimeBonus>", NumberText.General(Offer.TimeBonus))
            .Replace("<PackagesBonus>", $"{Offer.Packages}")
            .Replace("<ResetBonus>", BigString.ToString(OfferGifts.Of(Offer, Model).Hearts))
            .Replace("<GemsBonus>", $"{Offer.HardCurrency}")
            .Replace("<IdleMultiplier>", "2");
    }
}

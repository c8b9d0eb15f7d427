namespace Quembly.Shop;

/// <summary>Chooses the offer that runs, grants those that are bought, and adds up the bonuses of those that are owned.</summary>
public sealed partial class HotOfferController : GameElement
{
    private const float SetDelaySeconds = 3;
    private const float CheckSeconds = 1;
    private const int SlotsForIdleOffer = 6;
    private const int PackagesForUnitOffer = 3;
    private const float IdleOfferChance = 0.5f;
    private const int UnitOffer = (int)HotOfferTypes.hot_offer_unit;

    private Interval _check = new(CheckSeconds, firstAfter: CheckSeconds);

    private bool IsAnyAnimalMissing =>
        Model.UnitsSettings.Exists(unit => unit.TotalCardsNumber < Model.GachaBonusSettings[1].CardsNumber);

    protected override void OnStart()
    {
        Bus.AddListener(HotOfferEvents.SELECT_HOT_OFFER, OnSelectHotOffer);
        Bus.AddListener(HotOfferEvents.SET_HOT_OFFER, OnSetHotOffer);
        ListenForPurchases();
    }

    protected override void OnUpdate()
    {
        if (_check.Elapses())
            DropWhatCannotBeSold();
    }

    /// <summary>
    /// Ends an offer, also as a last chance, that the player has come to own (it may have run out at the till, or been
    /// restored) or for which no species is left (the last may have turned up in a package).
    /// </summary>
    public void DropWhatCannotBeSold()
    {
        if (Model.CurrentHotOffer != GameModel.None && !CanSell((HotOfferTypes)Model.CurrentHotOffer))
            Model.CurrentHotOffer = GameModel.None;
        if (Model.HotOfferLastChance != GameModel.None && !CanSell((HotOfferTypes)Model.HotOfferLastChance))
            Model.HotOfferLastChance = GameModel.None;
    }

    private void OnSelectHotOffer()
    {
        if (Model.CurrentHotOffer == GameModel.None && NextOffer() is { } next)
            OnSetHotOffer(next);
        if (Model.CurrentHotOffer == UnitOffer && !IsAnyAnimalMissing)
            Model.CurrentHotOffer = GameModel.None;
        DropWhatCannotBeSold();
    }

    private HotOfferTypes? NextOffer()
    {
        bool ownsIdle = Model.HotOffer(HotOfferTypes.hot_offer_idle).IsUsed;
        if (Model.GachaCOpened >= PackagesForUnitOffer && ownsIdle && Model.HotOffer(HotOfferTypes.hot_offer_ads).IsUsed)
            return IsAnyAnimalMissing ? HotOfferTypes.hot_offer_unit : null;

        return Model.MostSlotsUnlocked switch
        {
            < SlotsForIdleOffer => null,
            SlotsForIdleOffer => HotOfferTypes.hot_offer_idle,
            _ => !ownsIdle && App.Random.Value <= IdleOfferChance ? HotOfferTypes.hot_offer_idle : HotOfferTypes.hot_offer_ads,
        };
    }

    private void OnSetHotOffer(HotOfferTypes type) => StartRoutine(SetOffer(type));

    private IEnumerable<Wait> SetOffer(HotOfferTypes type)
    {
        if (Model.CurrentHotOffer == GameModel.None && CanSell(type))
        {
            yield return Wait.Seconds(SetDelaySeconds);
            while (Model.AreSlotCardsShown || Model.IsResetModeActive)
                yield return Wait.Frame;

            if (CanSell(type))
            {
                Model.CurrentHotOffer = (int)type;
                Model.HotOfferTimeLeft = Model.HotOffer(type).Duration * TimeSpan.SecondsPerHour;
            }
        }
        Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, false);
    }

    private bool CanSell(HotOfferTypes type) =>
        Model.HotOffer(type).IsUsable && (type != HotOfferTypes.hot_offer_unit || Model.HotOfferUnit is not null);
}

namespace Quembly.Shop;

/// <summary>Chooses the offer that runs, grants those that are bought, and adds up the bonuses of those that are owned.</summary>
public sealed partial class HotOfferController : GameElement
{
    private const float SetDelaySeconds = 3;
    private const float UnitCheckSeconds = 1;
    private const int SlotsForIdleOffer = 6;
    private const int PackagesForUnitOffer = 3;
    private const float IdleOfferChance = 0.5f;
    private const int UnitOffer = (int)HotOfferTypes.hot_offer_unit;

    private float _sinceUnitCheck;

    private bool IsAnyAnimalMissing =>
        Model.UnitsSettings.Exists(unit => unit.TotalCardsNumber < Model.GachaBonusSettings[1].CardsNumber);

    protected override void OnStart()
    {
        Bus.AddListener(HotOfferEvents.SELECT_HOT_OFFER, OnSelectHotOffer);
        Bus.AddListener(HotOfferEvents.SET_HOT_OFFER, OnSetHotOffer);
        ListenForPurchases();
    }

    // The last animal on offer may turn up in a package while the offer runs.
    protected override void OnUpdate()
    {
        _sinceUnitCheck += DeltaTime;
        if (_sinceUnitCheck < UnitCheckSeconds)
            return;

        _sinceUnitCheck = 0;
        if (Model.CurrentHotOffer == UnitOffer || Model.HotOfferLastChance == UnitOffer)
            DropUnitOfferWithoutAnimal();
    }

    /// <summary>Ends the animal offer, also as a last chance, if no species is left for it.</summary>
    public void DropUnitOfferWithoutAnimal()
    {
        if (Model.HotOfferUnit is not null)
            return;

        if (Model.CurrentHotOffer == UnitOffer)
            Model.CurrentHotOffer = GameModel.None;
        if (Model.HotOfferLastChance == UnitOffer)
            Model.HotOfferLastChance = GameModel.None;
    }

    private void OnSelectHotOffer()
    {
        if (Model.CurrentHotOffer == GameModel.None && NextOffer() is { } next)
            OnSetHotOffer(next);
        if (Model.CurrentHotOffer == UnitOffer && !IsAnyAnimalMissing)
            Model.CurrentHotOffer = GameModel.None;
        DropUnitOfferWithoutAnimal();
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
            while (Model.IsEditModeActive || Model.IsTreatsModeActive || Model.IsResetModeActive)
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

namespace Quembly.Shop;

public sealed partial class HotOfferController
{
    /// <summary>An animal that has reached this level is no longer greeted as a newcomer.</summary>
    private const int VeteranLevel = 4;

    /// <summary>What was granted last, until the player has been thanked and can be shown it.</summary>
    private (OfferGifts Gifts, int UnitId)? _processedOffer;

    /// <summary>Introduces the animal that was bought, if there is one, and has a toast for each gift.</summary>
    public void ShowPurchase(OfferGifts gifts, int unitId)
    {
        if (unitId != GameModel.None)
        {
            Model.CurrentUnitIdToLevelUp = unitId;
            if (Model.UnitsSettings[unitId].NumCards < Model.GachaBonusSettings[VeteranLevel].CardsNumber)
                View.ShowNewUnitPopup();
            else
                View.ShowUnitLevelUpPopup();
        }
        gifts.Announce(Bus);
    }

    private void ListenForPurchases()
    {
        Bus.AddListener(HotOfferEvents.ACTIVATE_HOT_OFFER, OnActivateHotOffer);
        Bus.AddListener(HotOfferEvents.ACTIVATE_SUBSCRIPTION, OnActivateSubscription);
        Bus.AddListener(DailyRewardsEvents.ACTIVATE_OFFER, _ => OnActivateDailyOffer());
        Bus.AddListener(HotOfferEvents.ACTIVATE_DURABLE_BONUSES, OnActivateDurableBonuses);
        Bus.AddListener(PopupEvents.HIDE_THANKYOU_POPUP, ShowWhatWasGranted);
    }

    // The row may be from a catalogue that has been replaced: it says what was paid for, and the model's what is owned.
    private void OnActivateHotOffer(HotOfferData offer)
    {
        Model.CurrentHotOffer = GameModel.None;
        if (Model.HotOffers[offer.Id].IsUsable)
            Grant(offer);
    }

    private void Grant(HotOfferData offer)
    {
        var gifts = OfferGifts.Of(offer, Model);
        if (!Model.IsRestoreStarted)
            Bus.Broadcast(AnalyticsEvents.CURRENCY_PURCHASED, GameModel.CurrencyTypes.HC, "offer", (int)gifts.Crystals);
        gifts.AddTo(Model);

        var unit = offer.IsNewUnit ? UnitSoldBy(offer) : null;
        unit?.NumCards = Math.Max(
            unit.NumCards, Model.GachaBonusSettings[offer.NewUnitLevel].CardsNumber - unit.StartCardsNumber);

        if (offer.IsConsumable)
            Model.HotOffers[offer.Id].IsUsed = false;
        else
            MarkOwned(offer);
        Bus.Broadcast(HotOfferEvents.ACTIVATE_DURABLE_BONUSES);
        _processedOffer = (gifts, unit?.Id ?? GameModel.None);

        // Skipping time saves the game, so it comes last: no save may hold half a grant.
        if (offer.TimeBonus > 0)
            Bus.Broadcast(GameEvents.REWIND_TIME, Utility.Span((double)offer.TimeBonus * TimeSpan.SecondsPerHour));
    }

    /// <summary>The species that the popup showed, as noted when the purchase began. Failing that, the one that would be shown now.</summary>
    private UnitsSettingsData? UnitSoldBy(HotOfferData offer)
    {
        if (Model.HotOfferUnitId != GameModel.None)
            return Model.UnitsSettings[Model.HotOfferUnitId];

        return offer.Id == (int)HotOfferTypes.hot_offer_sale ? Model.DrawSaleEventUnit() : Model.HotOfferUnit;
    }

    private void ShowWhatWasGranted()
    {
        if (_processedOffer is not var (gifts, unitId))
            return;

        _processedOffer = null;
        if (unitId != GameModel.None)
            Model.HotOfferUnitId = GameModel.None;
        ShowPurchase(gifts, unitId);
    }

    private void OnActivateSubscription(HotOfferData offer)
    {
        MarkOwned(offer);
        Model.IsSubscriptionActive = true;
        Bus.Broadcast(HotOfferEvents.ACTIVATE_DURABLE_BONUSES);
    }

    private void MarkOwned(HotOfferData offer)
    {
        Model.HotOffers[offer.Id].IsUsed = true;
        if (!Model.UsedHotOffers.Contains(offer.Id))
            Model.UsedHotOffers.Add(offer.Id);
    }

    // The calendar may just have sold the very animal that the animal offer showed. Any other offer runs on.
    private void OnActivateDailyOffer()
    {
        if (Model.HotOfferUnitId == GameModel.None || Model.DailyRewardOfferAnimalId != Model.HotOfferUnitId)
            return;

        Model.HotOfferUnitId = GameModel.None;
        if (Model.CurrentHotOffer == (int)HotOfferTypes.hot_offer_unit)
            Model.CurrentHotOffer = GameModel.None;
    }

    private void OnActivateDurableBonuses()
    {
        Model.IdleIncomeBonusMultiplier = Model.ResetMultiplier = 1;
        Model.LTBMultiplierIncrease = Model.STBMultiplierIncrease = 0;
        Model.GuaranteedBoostGachaC = Model.IsSubscriptionActive = false;
        Model.FreeHardCNum = GameModel.BaseFreeHardCNum;

        foreach (var offer in Model.HotOffers.Where(offer => offer.IsUsed))
        {
            Model.IsPayingUser = true;
            Model.IdleIncomeBonusMultiplier *= Math.Max(offer.IdleMultiplier, 1);
            Model.ResetMultiplier *= Math.Max(offer.ResetMultiplier, 1);
            Model.LTBMultiplierIncrease += Math.Max(offer.LTBMultiplierIncrease, 0);
            Model.STBMultiplierIncrease += Math.Max(offer.STBMultiplierIncrease, 0);
            Model.FreeHardCNum += Math.Max(offer.AdditionalFreeCrystals, 0);
            Model.GuaranteedBoostGachaC |= offer.IsGuaranteedGacha;
            Model.IsSubscriptionActive |= offer.Id == (int)HotOfferTypes.hot_offer_subscription;
            if (offer.ChargeMultiplier > 0)
                Model.ChargeMultiplier = offer.ChargeMultiplier;
        }
    }
}

namespace Quembly.Progression;

// The pet offer is granted at once, and announced when the thank-you popup has closed.
public sealed partial class DailyRewardsController
{
    /// <summary>What has been granted and not yet announced. The calendar may offer another animal in the meantime.</summary>
    private (OfferGifts Gifts, int UnitId)? _processedOffer;

    /// <summary>Unlike other offers, this one brings coins and hearts even if its row names none.</summary>
    public static OfferGifts GiftsOf(HotOfferData offer, GameModel model)
    {
        var gifts = OfferGifts.Of(offer, model);
        return gifts with
        {
            Coins = BigDouble.Max(gifts.Coins, GameModel.RewardSoftCMin),
            Hearts = BigDouble.Max(gifts.Hearts, GameModel.RewardResetCMin),
        };
    }

    private void OnActivateOffer(HotOfferData offer)
    {
        var gifts = GiftsOf(offer, Model);
        Bus.Broadcast(AnalyticsEvents.CURRENCY_PURCHASED, GameModel.CurrencyTypes.HC, "offer_daily_rewards", (int)gifts.Crystals);
        gifts.AddTo(Model);

        // A purchase that is delivered in a later run no longer knows which animal it was for.
        if (Model.DailyRewardOfferAnimalId == GameModel.None)
            Model.DailyRewardOfferAnimalId = new RewardCalendar(Model).OfferCellAnimal()?.Id ?? GameModel.None;
        var unit = Model.UnitsSettings.ElementAtOrDefault(Model.DailyRewardOfferAnimalId);
        unit?.NumCards = Math.Max(unit.NumCards, Model.GachaBonusSettings[DailyRewardsConfig.OfferedAnimalLevel].CardsNumber);

        _processedOffer = (gifts, Model.DailyRewardOfferAnimalId);
        SkipTime(offer.TimeBonus);
    }

    private void OnShowOfferRewardNotifications()
    {
        if (_processedOffer is not var (gifts, unitId))
            return;

        (_processedOffer, Model.DailyRewardOfferAnimalId) = (null, GameModel.None);
        Controller.HotOfferController.ShowPurchase(gifts, unitId);
    }
}

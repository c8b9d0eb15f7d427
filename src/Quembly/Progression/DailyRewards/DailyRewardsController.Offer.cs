namespace Quembly.Progression;

// The pet offer is granted at once, and announced when the thank-you popup has closed.
public sealed partial class DailyRewardsController
{
    private bool _isProcessingOffer;
    private IEnumerable<Wait>? _offerNotificationsRoutine;

    /// <summary>Kept here, because the calendar may offer another animal before this one has been announced.</summary>
    private int _grantedUnitId = GameModel.None;

    /// <summary>The coins and hearts that come with the offer, for the purse as it is now.</summary>
    public static (BigDouble Soft, BigDouble Reset) GiftsOf(HotOfferData offer, GameModel model) => (
        BigDouble.Max(model.SoftC * offer.SoftCurrencyGiftFactor, GameModel.RewardSoftCMin),
        BigDouble.Max(model.ResetC * offer.ResetCurrencyGiftFactor, GameModel.RewardResetCMin));

    private void OnActivateOffer(HotOfferData offer)
    {
        _isProcessingOffer = true;
        var (soft, reset) = GiftsOf(offer, Model);
        Bus.Broadcast(AnalyticsEvents.CURRENCY_PURCHASED, GameModel.CurrencyTypes.HC, "offer_daily_rewards", (int)offer.HardCurrency);
        Model.SoftC += soft;
        Model.HardC += offer.HardCurrency;
        Model.ResetC += reset;
        Model.GachaC += (int)offer.Packages;
        GrantOfferedAnimal();
        SkipTime(offer.TimeBonus);
        _offerNotificationsRoutine = ShowOfferRewardNotifications(soft, reset, offer.HardCurrency, offer.Packages);
    }

    private void GrantOfferedAnimal()
    {
        // A purchase that is delivered in a later run no longer knows which animal it was for.
        if (Model.DailyRewardOfferAnimalId == GameModel.None)
            Model.DailyRewardOfferAnimalId = new RewardCalendar(Model).OfferCellAnimal()?.Id ?? GameModel.None;
        _grantedUnitId = Model.DailyRewardOfferAnimalId;
        if (_grantedUnitId == GameModel.None)
            return;

        var unit = Model.UnitsSettings[_grantedUnitId];
        unit.NumCards = Math.Max(unit.NumCards, Model.GachaBonusSettings[DailyRewardsConfig.OfferedAnimalLevel].CardsNumber);
    }

    private void OnShowOfferRewardNotifications()
    {
        if (!_isProcessingOffer)
            return;

        _isProcessingOffer = false;
        if (_grantedUnitId != GameModel.None)
            ShowOfferedAnimal(Model.UnitsSettings[_grantedUnitId]);
        if (_offerNotificationsRoutine is not null)
            StartRoutine(_offerNotificationsRoutine);
        (_offerNotificationsRoutine, Model.DailyRewardOfferAnimalId) = (null, GameModel.None);
    }

    private void ShowOfferedAnimal(UnitsSettingsData unit)
    {
        Model.CurrentUnitIdToLevelUp = unit.Id;
        if (unit.NumCards < Model.GachaBonusSettings[DailyRewardsConfig.OfferedAnimalLevel + 1].CardsNumber)
            View.ShowNewUnitPopup();
        else
            View.ShowUnitLevelUpPopup();
    }

    private IEnumerable<Wait> ShowOfferRewardNotifications(BigDouble softValue, BigDouble resetValue, double hardValue, uint packages)
    {
        Announce(NoticeTemplates.SoftC, BigString.ToString(softValue));
        if (hardValue > 0)
            Announce(NoticeTemplates.HardC, NumberText.General(hardValue));
        Announce(NoticeTemplates.ResetC, BigString.ToString(resetValue));
        if (packages > 0)
            Announce(NoticeTemplates.GachaC, NumberText.General(packages));
        yield return Wait.Frame;
    }
}

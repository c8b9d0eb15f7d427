/*
 * Chooses what to offer once the welcome-back sweep has ended. Present gathers the offers whose
 * conditions hold as actions, picks one at random and runs it. The hot offer has a further test of
 * its own inside its action, so being picked does not yet mean being shown.
 */
namespace Quembly.Slots;

/// <summary>At most one offer, picked at random, after the offline income has been collected.</summary>
public sealed class WelcomeBackOffer(GameModel model)
{
    private App App => model.App;

    private bool MayOfferSubscription =>
        App.RemoteConfig.SubscriptionAfterIdleIncome && !model.IsVIPActive && App.Utility.IsInternetAvailable
        && !model.IsLevelupMessageDisplayed && !model.IsPopupDisplayed && !model.IsTutorialCharacterDisplayed;

    public void Present()
    {
        App.AnalyticsModel.NoteOpener(AnalyticsModel.TriggerId.session_start, AnalyticsModel.OfferType.popup);

        List<Action> candidates = [];
        if (model.CurrentHotOffer != GameModel.None)
            candidates.Add(TryHotOffer);
        if (MayOfferSubscription)
            candidates.Add(OfferSubscription);
        if (model.IsSaleEventGoing && model.SaleEventUnits.Count > 0)
            candidates.Add(OfferSale);

        if (candidates.Count > 0)
            App.Random.Pick(candidates)();
    }

    /// <summary>
    /// Returning early here means no offer at all this time, because Present does not pick again.
    /// The random draw is made only once the delay has passed.
    /// </summary>
    private void TryHotOffer()
    {
        var sinceLast = App.Clock.UtcNow - model.LastHotOfferOnStart.ToUniversalTime();
        if (sinceLast.TotalMinutes < App.RemoteConfig.HotofferAfterIdleIncomeDelay
            || App.Random.Value > App.RemoteConfig.HotofferAfterIdleIncomeProbability)
        {
            return;
        }

        App.Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, false);
        // Stamped only when the offer is really broadcast, so a failed roll does not start the
        // delay afresh.
        model.LastHotOfferOnStart = App.Clock.UtcNow;
    }

    private void OfferSubscription() => App.Bus.Broadcast(PopupEvents.SHOW_SUBSCRIPTION_OFFER, false);

    private void OfferSale()
    {
        // With no species named, the popup picks one of the sale's.
        model.CurrentUnitIdToLevelUp = GameModel.None;
        App.Bus.Broadcast(PopupEvents.SHOW_SALE_OFFER);
    }
}

/*
 * Opens and closes popups by handing template names to Popups. Nearly all the methods go through
 * Open, which has the other popups removed and may pass along an event for submitting. The few
 * that must leave other popups standing, or that carry a message key, call Popups.Show themselves.
 * The last methods read the model first, then choose between two templates or open nothing at all.
 */
namespace Quembly.Shell;

// One opener for each window: it alone knows the template, the submit event and whether other popups close first.
public sealed partial class GameView
{
    /// <summary>
    /// Shared by the opener and by HideSyncInProgressPopup, which finds the popup again by this
    /// name, so both must use the same one.
    /// </summary>
    private const string SyncInProgressPopup = "SyncInProgressPopup";

    public void RemoveAllPopups() => Popups.HideAll();

    public void HideSyncInProgressPopup() => Popups.HidePopup(SyncInProgressPopup);

    /// <summary>
    /// Calls Popups.Show directly because Open takes no message key. Other popups are removed here
    /// too, and submitting carries DO_NOTHING.
    /// </summary>
    public void ShowSWWMessage(string messageKey) =>
        Popups.Show("SomethingWentWrongPopUp", true, PopupEvents.DO_NOTHING, messageKey);

    /// <summary>
    /// Does not go through Open, so that the popups already shown can stay under the hint.
    /// </summary>
    public void ShowPlayerLevelsHintPopup() => Popups.Show("PlayerLevelsHintPopup", removeOtherPopups: false);

    public void ShowPlayerLevelsClaimPopup() => Popups.Show("PlayerLevelsClaimPopup", removeOtherPopups: false);

    public void ShowNoConnectionMessage() => Open("NoInternetPopUp");

    public void ShowSWWIAPMessage() => Open("SomethingWentWrongIAPPopUp");

    public void ShowAboutUsPopup() => Open("AboutUsPopup");

    public void ShowCheckResetNotificationPopup() => Open("ResetNotifyPopup");

    public void ShowSTBStartPopup() => Open("STBStartPopup");

    public void ShowSTBFinishPopUp() => Open("STBFinishPopup");

    public void ShowSkipTimePopup() => Open("SkipTimePopup");

    public void ShowSelectUnitPopup() => Open("SelectUnitPopupView");

    public void ShowNewUnitPopup() => Open("NewUnitPopup");

    public void ShowUnitLevelUpPopup() => Open("UnitLevelUpPopup");

    public void ShowResetPopup() => Open("ResetPopup");

    public void ShowDoubleResetPopup() => Open("DoubleResetPopUp");

    public void ShowHotOfferLastChancePopup() => Open("HotOfferLastChancePopup");

    public void ShowAccumulativeRewardsPopup() => Open("AccumulativeRewardsPopup");

    public void ShowSaleOffer() => Open("SaleEventPopup");

    public void ShowDailyRewardsOfferPopup() => Open("DailyRewardsOfferPopup");

    public void ShowWikiLevelUpPopup() => Open("WikiLevelUpPopup");

    public void ShowThankYouPopup() => Open("ThankYouPopup");

    public void ShowRestorePopup() => Open("PurchasesRestoredPopup");

    public void ShowBuyHardCPopup() => Open("BuyHardCPopup");

    public void ShowLanguageSettingsPopup() => Open("LanguagePopup");

    public void ShowRateUsPopup() => Open("RateUsPopup", PopupEvents.OPEN_APPLICATION_PAGE);

    public void ShowFeedbackPopup() => Open("GiveFeedbackPopup", PopupEvents.OPEN_SUPPORT_PAGE);

    public void ShowGachaPopup() => Open(PopupTemplates.Gacha, PopupEvents.HIDE_GACHA);

    public void ShowIdleIncomeDoubledPopup() => Open("IdleIncomeDoubledPopup");

    /// <summary>
    /// The closing wall of the reset round calls this as its last step, once the limousine has been
    /// put away.
    /// </summary>
    public void ShowResetResultsPopup() => Open("ResetResultsPopup");

    public void ShowResetHintPopup() => Open("ResetHintPopup");

    public void ShowIdleIncomeHintPopup() => Open("IdleIncomeHintPopup");

    /// <summary>
    /// Opening this quits nothing by itself: QUIT_GAME only goes along as the submit event.
    /// </summary>
    public void ShowExitPopup() => Open("ExitPopUp", GameEvents.QUIT_GAME);

    public void ShowDailyRewardsPopup() => Open("DailyRewardsPopup");

    public void ShowDailyTasksPopup() => Open("DailyTasksPopup");

    public void ShowAchievementsPopup() => Open("AchievementsPopup");

    public void ShowFBConnectPopup() => Open("FBConnectPopUp");

    public void ShowLocalOrCloudPopup() => Open("LocalOrCloudPopup");

    /// <summary>
    /// Submitting here carries SAVE_TO_CLOUD, so the local game wins; the cloud popup below carries
    /// LOAD_FROM_CLOUD, the other way round.
    /// </summary>
    public void ShowSyncConfirmLocalPopup() => Open("SyncConfirmLocalPopup", GameEvents.SAVE_TO_CLOUD);

    public void ShowSyncConfirmCloudPopup() => Open("SyncConfirmCloudPopup", GameEvents.LOAD_FROM_CLOUD);

    public void ShowSyncCompletePopup() => Open("SyncCompletePopup");

    public void ShowSyncInProgressPopup() => Open(SyncInProgressPopup);

    public void ShowInviteFriendsPopup() => Open("InviteFriendsPopup");

    public void ShowMouseRewardPopup() => Open("MouseRewardPopup");

    public void ShowPostcardPopup() => Open("PostcardPopup");

    public void ShowPrivacyConsentPopup() => Open("PrivacyConsentPopup");

    public void ShowPlayerLevelsPopup() => Open("PlayerLevelsPopup");

    public void ShowAddUnitsPopup() => Open("AddUnitsPopup");

    public void ShowLTBPopup(bool checkNotificatons)
    {
        // The question about notifications replaces the offer only if the caller allows it,
        // CheckNotificationLTBTime is 0 or less and notifications are off. With the time at 5, or
        // notifications on, LTBExtendPopup or LTBStartPopup opens instead, by whether an LTB is
        // active.
        bool mayAsk = checkNotificatons && Model.CheckNotificationLTBTime <= 0;
        if (mayAsk && !Controller.NotificationsController.IsNotificationsEnabled)
            Open("LTBNotifyPopup");
        else
            Open(Model.IsLTBActive ? "LTBExtendPopup" : "LTBStartPopup");
    }

    public void ShowHotOfferPopup()
    {
        // The popup sells the last-chance offer when there is one.
        int shown = Model.HotOfferLastChance != GameModel.None ? Model.HotOfferLastChance : Model.CurrentHotOffer;
        // With HotOfferLastChance at None and CurrentHotOffer at hot_offer_unit, the unit template
        // opens; any other offer shares HotOfferPopup.
        Open(shown == (int)HotOfferTypes.hot_offer_unit ? "HotOfferUnitPopup" : "HotOfferPopup");
    }

    public void ShowSubscriptionPopup(bool userInvoked)
    {
        // Only a player who asked is told that the connection is missing; a call with userInvoked
        // false skips this test and goes on to the next ones.
        if (userInvoked && !App.Utility.IsInternetAvailable)
        {
            ShowNoConnectionMessage();
        }
        else if (Model.IsSubscriptionActive)
        {
            App.Log.Info("Game: Trying to show subscription popup while subscription is active");
        }
        else if (Model.HotOffer(HotOfferTypes.hot_offer_premium).IsUsed)
        {
            App.Log.Info("Game: Trying to show subscription popup regardless the premium is purchased");
        }
        else
        {
            App.Log.Info("Game: showing subscription popup");
            Open("SubscriptionPopup");
        }
    }

    /// <summary>When this refuses, the income simply waits on the slots.</summary>
    public void ShowIdleIncomePopup()
    {
        // Any one of these four states holds the popup back. Nothing is queued for later, so the
        // caller has to call again.
        if (Model.IsGachaPopupDisplayed || Model.IsResetModeActive || Model.IsSTBActive || Model.IsPlayerLevelupPending)
            return;
        // The shop is told to close before the popup opens, and only while it is displayed.
        if (Model.IsShopDisplayed)
            Bus.Broadcast(ShopEvents.SHOP_CLOSE);
        Open("IdleIncomePopup");
    }

    /// <summary>
    /// Has the other popups removed each time; an opener that must keep them calls Popups.Show
    /// instead. An event left out is passed on as null.
    /// </summary>
    private void Open(string template, Event? onSubmitEvent = null) =>
        Popups.Show(template, removeOtherPopups: true, onSubmitEvent);
}

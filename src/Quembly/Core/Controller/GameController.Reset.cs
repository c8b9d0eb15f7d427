namespace Quembly.Core;

// The steps of the reset round, in their order: the wall opens, the animals leave, the hearts are paid, a new round starts.
public sealed partial class GameController
{
    /// <summary>The toast waits until the limousine has left and the results have been shown.</summary>
    private const float HeartsToastDelaySeconds = 5;

    private void ListenForReset()
    {
        Bus.AddListener(GameEvents.START_RESET_SLOTS, OnStartResetSlots);
        Bus.AddListener(PopupEvents.RESET_COMPLETE, OnResetComplete);
        Bus.AddListener(GameEvents.START_NEW_ROUND, OnStartNewRound);
        Bus.AddListener(GameEvents.CHECK_RESET_NOTIFICATIONS, OnCheckResetNotifications);
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, CallOffResetRound);
    }

    private void OnStartResetSlots()
    {
        Game.Audio.PlayAmbientSound(Sounds.DepartureMusic);
        Model.IsResetModeActive = true;
    }

    private void UpdateResetState()
    {
        if (Array.Exists(Model.Slots, static slot => slot is { Active: true, IsReset: false }))
        {
            Model.AreAllSlotsReset = false;
            return;
        }

        // A video that was skipped or never came leaves the question open, and an empty room has nothing else to click.
        bool isLeftUnanswered = Model.IsResetReady && !Model.IsPopupDisplayed && !IsVideoPending;
        if (Model.AreAllSlotsReset && !isLeftUnanswered)
            return;

        Model.AreAllSlotsReset = true;
        View.ShowDoubleResetPopup();
    }

    private void OnRWDoubleResetIncome()
    {
        Model.ResetCurrencyAdsIncomeMultiplier = GameModel.DoubledResetIncome;
        Bus.Broadcast(PopupEvents.RESET_COMPLETE);
    }

    private void OnResetComplete()
    {
        View.PlayCompleteResetAnimation();
        ResetScore();
    }

    private void ResetScore()
    {
        var income = Model.CurrentResetCurrencyIncome;
        StartRoutine(ShowResetScoreHint(income));
        Model.CurrentResetNumber++;
        Model.ResetC += income;

        Model.SoftCTotal = BigDouble.ZERO;
        Model.SoftC = BigDouble.ZERO;
        Model.AdditionalResetBonusPercent = 0;
        Model.UsedShopBonusItems.Clear();
        View.ShopView.Refresh();

        Model.STBDuration = 0;
        Model.IsResetReady = false;
        foreach (var slot in Model.Slots)
            slot.Vacate();
        Model.NumActiveSlots = 0;
        Model.NextResetTime = GameModel.MaxNextResetTime;
    }

    private IEnumerable<Wait> ShowResetScoreHint(BigDouble income)
    {
        yield return Wait.Seconds(HeartsToastDelaySeconds);
        Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.ResetC, Gifts.Plus + BigString.ToString(income));
    }

    private void OnStartNewRound()
    {
        StartMusic();
        Model.ResetCurrencyAdsIncomeMultiplier = 1;
        Model.IsResetModeActive = false;
        Bus.Broadcast(HotOfferEvents.SELECT_HOT_OFFER);
    }

    // A game loaded from the cloud in the middle of a round never agreed to give its animals away.
    private void CallOffResetRound()
    {
        if (!Model.IsResetModeActive)
            return;

        Model.IsResetModeActive = Model.IsResetReady = Model.AreAllSlotsReset = false;
        Model.ResetCurrencyAdsIncomeMultiplier = 1;
        View.Room.Wall.SlideBack();
    }

    private void OnCheckResetNotifications()
    {
        if (!NotificationsController.IsNotificationsEnabled && Model.CheckNotificationResetTime <= 0)
            View.ShowCheckResetNotificationPopup();
    }
}

/*
 * Links the bus to the popup openers in the view. OnStart subscribes the requests: most go
 * straight to an opener, and the rest first check a condition or store in the model what the popup
 * is about. Popups that nobody asked for take another path: a request or the session start only
 * raises a pending flag, and the Watch routine opens the window once IsSafeToShowIntrusivePopup
 * holds. OnUpdate feeds that check by timing how long the screen has been free of popups.
 */
namespace Quembly.Shell;

/// <summary>Turns the requests for windows into their openers, and decides when a window may open by itself.</summary>
public sealed class PopupsController : GameElement
{
    private const float WatchSeconds = 0.5f;

    /// <summary>The quiet that must follow a popup before one may open unasked.</summary>
    private const float CalmSeconds = 0.5f;

    /// <summary>How many animals a postcard brings, by how many the slot has. Both bounds can be drawn.</summary>
    private static readonly (int Below, int Least, int Most)[] PostcardBands =
        [(50, 5, 9), (100, 8, 12), (500, 10, 15), (1000, 15, 20), (int.MaxValue, 20, 40)];

    /// <summary>
    /// Raised by a request the player did not make and lowered whenever the offer opens, by either
    /// path.
    /// </summary>
    private bool _isHotOfferPopupPending;
    /// <summary>
    /// Decided at each session start and lowered once the calendar has been opened. While it is
    /// raised, Watch opens no offer.
    /// </summary>
    private bool _isDailyRewardsPopupPending;
    private Routine? _watch;

    /// <summary>
    /// Seconds without a popup, held at zero while one is displayed. It also starts at zero, so the
    /// calm period applies after launch too.
    /// </summary>
    public float TimeSincePopup { get; private set; }

    /// <summary>The game runs on under a video, where a popup would hide the reward or be swept away unseen.</summary>
    public bool IsSafeToShowIntrusivePopup =>
        TimeSincePopup > CalmSeconds && Model.IsRoomClear && !Controller.IsVideoPending
        && !Model.IsPlayerLevelupPending && !Model.IsLevelupMessageDisplayed && !Model.IsTutorialCharacterDisplayed;

    private bool HasCurrentOffer => Model.CurrentHotOffer != GameModel.None;

    private bool HasLastChanceOffer => Model.HotOfferLastChance != GameModel.None;

    /// <summary>
    /// Tests the type because two templates create this view. CurrentPopup is the first active
    /// popup in order of creation, not necessarily the topmost.
    /// </summary>
    private bool IsOfferShown => View.Popups.CurrentPopup is HotOfferPopupView;

    protected override void OnStart()
    {
        Bus.AddListener(PopupEvents.SHOW_ACC_REW, View.ShowAccumulativeRewardsPopup);
        Bus.AddListener(PopupEvents.SHOW_SALE_OFFER, View.ShowSaleOffer);
        Bus.AddListener(PopupEvents.SHOW_SUBSCRIPTION_OFFER, View.ShowSubscriptionPopup);
        // Wrapped in a lambda because the event carries no payload while the opener takes an
        // argument.
        Bus.AddListener(PopupEvents.SHOW_LTB_POPUP, () => View.ShowLTBPopup(checkNotificatons: false));
        Bus.AddListener(PopupEvents.SHOW_STB_POPUP, View.ShowSTBStartPopup);
        Bus.AddListener(PopupEvents.SHOW_RESET_POPUP, View.ShowResetPopup);
        Bus.AddListener(PopupEvents.SHOW_DAILY_REWARD_POPUP, View.ShowDailyRewardsPopup);
        Bus.AddListener(PopupEvents.SHOW_DAILY_TASKS_POPUP, View.ShowDailyTasksPopup);
        Bus.AddListener(PopupEvents.SHOW_ACHIEVEMENTS_POPUP, View.ShowAchievementsPopup);
        Bus.AddListener(PopupEvents.SHOW_FBCONNECT_POPUP, View.ShowFBConnectPopup);
        Bus.AddListener(PopupEvents.SHOW_HOT_OFFER, OnShowHotOffer);
        Bus.AddListener(PopupEvents.SHOW_HOT_OFFER_LAST_CHANCE, View.ShowHotOfferLastChancePopup);
        Bus.AddListener(PopupEvents.SHOW_TIME_SKIP_POPUP, View.ShowSkipTimePopup);
        Bus.AddListener(PopupEvents.SHOW_IDLE_INCOME_HINT, View.ShowIdleIncomeHintPopup);
        Bus.AddListener(PopupEvents.RESET_CURRENCY_HELP_OPEN, View.ShowResetHintPopup);
        Bus.AddListener(PopupEvents.SHOW_PRIVACY_POPUP, View.ShowPrivacyConsentPopup);
        Bus.AddListener(PopupEvents.SHOW_INVITE_FRIENDS_POPUP, OnInviteFriends);
        Bus.AddListener(PopupEvents.SHOW_POSTCARD_POPUP, OnShowPostcard);
        Bus.AddListener(PopupEvents.SHOW_RATEUS_POPUP, OnShowRateusPopup);
        Bus.AddListener(PopupEvents.SHOW_RATEUS_POPUP_ON_TIMER, OnShowRateUsOnTimer);
        Bus.AddListener(PopupEvents.SHOW_PLAYER_LEVELS_POPUP, View.ShowPlayerLevelsPopup);
        // Watch starts only with a session, so no popup opens unasked before this event.
        Bus.AddListener(GameEvents.SESSION_STARTED, OnSessionStarted);
        Bus.AddListener(PopupEvents.SHOW_ADD_UNITS_POPUP, OnShowAddUnits);
    }

    protected override void OnUpdate() => TimeSincePopup = Model.IsPopupDisplayed ? 0 : TimeSincePopup + DeltaTime;

    private void OnSessionStarted()
    {
        // A cloud load starts a session again, and one watch is enough.
        _watch?.Stop();
        _watch = StartRoutine(Watch());
        // Set anew with each session, so a reward already claimed does not bring the calendar up
        // again.
        _isDailyRewardsPopupPending = Model.IsDailyRewardsAvailable && !Model.IsCurrentDailyRewardClaimed;
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            // The wait stands at the top so that the continue below still passes through it.
            // Otherwise an unsafe moment would loop without ever yielding.
            yield return Wait.Seconds(WatchSeconds);
            if (!IsSafeToShowIntrusivePopup)
                continue;

            // The calendar goes first; an offer waits until it has been seen.
            if (_isDailyRewardsPopupPending && Model.IsDailyRewardsAvailable)
            {
                View.ShowDailyRewardsPopup();
                _isDailyRewardsPopupPending = false;
            }
            else if (!_isDailyRewardsPopupPending && (HasLastChanceOffer || (HasCurrentOffer && _isHotOfferPopupPending)))
            {
                // A last chance offer opens without the pending flag, whereas a current offer
                // needs a request first. Only one window opens per pass, and its display resets
                // the calm timer before the next.
                ShowHotOffer();
            }
        }
    }

    /// <summary>
    /// A player's request opens the offer at once, if there is one. Any other waits half a second
    /// and then only raises the flag, and the conditions are read after that delay, so an offer
    /// that ended meanwhile is not queued.
    /// </summary>
    private void OnShowHotOffer(bool userInvoked)
    {
        // A request that lands while the offer is on screen has been answered, or closing it would bring it straight back.
        if (!userInvoked)
            Stage.Delay(CalmSeconds, () => _isHotOfferPopupPending |= (HasCurrentOffer || HasLastChanceOffer) && !IsOfferShown);
        else if (HasCurrentOffer || HasLastChanceOffer)
            ShowHotOffer();
    }

    private void ShowHotOffer()
    {
        // Lowered before opening, so that a player's own request also uses up a waiting one and
        // Watch does not show the same offer again.
        _isHotOfferPopupPending = false;
        View.ShowHotOfferPopup();
    }

    private void OnInviteFriends()
    {
        if (App.Facebook.IsLoggedIn)
            View.ShowInviteFriendsPopup();
        else
            View.ShowFBConnectPopup();
    }

    private void OnShowPostcard()
    {
        // Only active slots can receive a postcard. With none, the request ends here and the model
        // keeps its previous values.
        var candidates = Array.FindAll(Model.Slots, slot => slot.Active);
        if (candidates.Length == 0)
            return;
        var slot = Model.CurrentPostcardSlot = App.Random.Pick(candidates);
        // Takes the first band whose bound is strictly above the number, so the table must stay in
        // ascending order. A slot with 49 animals gets 5 to 9, and one with 50 gets 8 to 12.
        var (_, least, most) = PostcardBands.First(band => slot.UnitsNumber < band.Below);
        // The upper bound of Range is exclusive, hence the added one: for 50 animals the call is
        // Range(8, 13), which can still draw 12.
        Model.CurrentPostcardReward = App.Random.Range(least, most + 1);
        View.ShowPostcardPopup();
    }

    private void OnShowRateusPopup()
    {
        // Stamped on every opening, so a popup shown on direct request also restarts the interval
        // that the timer path measures.
        Model.LastRateUsPopupShow = App.Clock.UtcNow;
        View.ShowRateUsPopup();
        Model.IsRateUsPopupFirstDisplayed = true;
    }

    private void OnShowRateUsOnTimer()
    {
        // Fractional days, so an interval of 3 is met after a full 72 hours, not at the third
        // midnight.
        double days = (App.Clock.UtcNow - Model.LastRateUsPopupShow).TotalDays;
        if (App.RemoteConfig.RateUsOn && days >= App.RemoteConfig.RateUsInterval)
            OnShowRateusPopup();
    }

    private void OnShowAddUnits(uint slotId)
    {
        // The opener takes no argument, so the slot is handed over through the model and must be
        // stored before the call.
        Model.CurrentSlotIdAddUnitsRewarded = slotId;
        View.ShowAddUnitsPopup();
    }
}

/*
 * Runs rewarded videos and interstitials. ListenForVideos links each request event to a placement
 * and a grant, and PlayRewardedAd takes it from there: it marks the video as pending, mutes the
 * sound, reports the start and hands three outcomes to the ad service. Every outcome passes
 * through ReturnFromVideo, but success alone goes on to the grant. Interstitials take a shorter
 * path with no grant and stay away while a rewarded video is pending.
 */
using Placement = Quembly.Services.AnalyticsModel.RWId;

namespace Quembly.Core;

// The road of every video: a view broadcasts a request, and the grant runs only if the video was watched to its end.
public sealed partial class GameController
{
    /// <summary>From a request for a rewarded video until its outcome.</summary>
    public bool IsVideoPending { get; private set; }

    /// <summary>For a window that has just closed. Only every few such requests get an interstitial.</summary>
    public void AskForInterstitial(string placement)
    {
        // Raised before the broadcast, so that whoever handles the request already sees the new
        // count.
        Model.InterstitialsPopupCounter++;
        Bus.Broadcast(GameEvents.SHOW_INTERSTITIAL, placement);
    }

    private void ListenForVideos()
    {
        ListenForVideo(PopupEvents.REWARD_ACTIVATE_LTB, Placement.long_term_boost, OnRWLTB);
        ListenForVideo(PopupEvents.REWARD_ACTIVATE_STB, Placement.short_term_boost, ActivateSTB);
        ListenForVideo(GameEvents.REWARD_MOUSE, Placement.mouse, OnRWMouse);
        ListenForVideo(GameEvents.DOUBLE_RESET_INCOME, Placement.double_prestige_income, OnRWDoubleResetIncome);
        ListenForVideo(PopupEvents.REWARD_IDLE_INCOME, Placement.double_idle_income, OnRWIdleIncome);
        // View is read here, when the listener is added, and not when the event arrives. Game
        // creates its controller before its view, so this has to wait for OnStart.
        ListenForVideo(PopupEvents.REWARD_ACTIVATE_RESET_MODE, Placement.prestige, View.ShowStartResetAnimations);
        ListenForVideo(GameEvents.REWARD_GET_FREE_HARDC, Placement.free_HC, OnRWHardC);
        ListenForVideo(GameEvents.REWARD_SKIP_TIME, Placement.skip_time, OnSkipTimeRWSuccess);
        ListenForVideo(GameEvents.HURRY_RESEARCH, Placement.research, OnRWHurryResearch);
        ListenForVideo(PopupEvents.REWARD_BOOST_FRIENDS_BONUS, Placement.friends_income_bonus, OnRWBoostFriendsBonus);
        ListenForVideo(PopupEvents.REWARD_POSTCARD, Placement.postcard, OnRWPostcard);
        ListenForVideo(PopupEvents.REWARD_ACC_REW, Placement.accumulative_reward, OnRWAccumulative);
        ListenForVideo(GameEvents.REWARD_LEVEL_UP, Placement.levelup, () => OnLevelup(isRewarded: true));
        ListenForVideo(SlotEvents.REWARD_ADD_UNITS, Placement.add_units, OnRWAddUnits);
        ListenForVideo(SlotEvents.REWARD_TREAT_HURRY, Placement.treat, OnRWTreat);
        Bus.AddListener(GameEvents.SHOW_INTERSTITIAL, PlayInterstitialAd);
    }

    private void ListenForVideo(Event request, Placement placement, Action grant) =>
        Bus.AddListener(request, () => PlayRewardedAd(grant, placement.ToString()));

    /// <summary>
    /// The lambda holds on to the value that came with the request, so a video asked for research 3
    /// hurries research 3, whatever is requested in the meantime.
    /// </summary>
    private void ListenForVideo<T>(Event<T> request, Placement placement, Action<T> grant) =>
        Bus.AddListener(request, subject => PlayRewardedAd(() => grant(subject), placement.ToString()));

    private void PlayRewardedAd(Action callback, string placement)
    {
        // A second request would be skipped, and its ending would turn the sound on under the first one's video.
        if (IsVideoPending)
            return;

        // Turning back before IsVideoPending is set leaves the player free to ask again at once.
        if (!App.Ads.IsRewardedReady)
        {
            View.ShowSWWMessage("");
            return;
        }

        // Set before the ad service is called: if an outcome arrived during that call, setting it
        // afterwards would leave it true and block later videos.
        IsVideoPending = true;
        View.ShowHoldOnMessage();
        Game.Audio.IsMuted = true;
        // The same analytics event is sent twice for a watched video: with false when it starts
        // and with true when it has been watched.
        Bus.Broadcast(AnalyticsEvents.AD, AnalyticsController.REWARDED_VIDEO, false, placement);
        App.Ads.PlayRewardedVideo(Succeeded, RewardedAdFailed, RewardedAdSkipped);

        void Succeeded()
        {
            // Comes before the grant, so that the hold-on message is gone and the sound is back
            // when the grant opens a popup, and so that a grant that throws does not leave the
            // video pending.
            ReturnFromVideo();
            Bus.Broadcast(AnalyticsEvents.AD, AnalyticsController.REWARDED_VIDEO, true, placement);
            Model.TimeSinceRV = 0;
            callback();
        }
    }

    private void RewardedAdFailed()
    {
        ReturnFromVideo();
        View.ShowSWWMessage("");
    }

    /// <summary>
    /// Skipping was the player's own choice, so it ends without a grant and without an error
    /// message.
    /// </summary>
    private void RewardedAdSkipped() => ReturnFromVideo();

    private void ReturnFromVideo()
    {
        IsVideoPending = false;
        Game.Audio.IsMuted = false;
        View.HideHoldOnMessage();
    }

    private void PlayInterstitialAd(string placement)
    {
        // A request that fails any of these tests is dropped, not kept for later.
        if (IsVideoPending || !App.Ads.IsInterstitialReady || !Model.IsInterstitialsEnabled)
            return;

        Bus.Broadcast(AnalyticsEvents.AD, AnalyticsController.INTERSTITIAL, false, placement);
        App.Ads.PlayInterstitial(() => OnInterstitialClosed(placement));
    }

    private void OnInterstitialClosed(string placement)
    {
        Bus.Broadcast(AnalyticsEvents.AD, AnalyticsController.INTERSTITIAL, true, placement);
        // With a probability of 0.2, a draw of 0.15 brings up the offer and a draw of 0.2 does
        // not.
        if (App.Random.Value < App.RemoteConfig.SubscriptionAfterIntrusiveProbability)
        {
            // Set before the offer is broadcast, so that a purchase started from it can already be
            // traced to the interstitial.
            App.AnalyticsModel.IAPCurrentConversion.TriggerId = AnalyticsModel.TriggerId.ad_interstitial;
            Bus.Broadcast(PopupEvents.SHOW_SUBSCRIPTION_OFFER, false);
        }

        // Counted from the closing of the ad, so the time spent watching it is not part of the
        // interval.
        Model.TimeSinceIntr = 0;
    }
}

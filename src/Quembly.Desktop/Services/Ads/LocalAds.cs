/*
 * Stands in for an ad network by showing an IAdCard and reporting what became of it. Initialize
 * and the Card setter may come in either order, and availability is first reported once both are
 * done. ShowRewardedVideo and ShowInterstitial go through the private Show, which keeps IsShowing
 * true until the card answers. Reports reach subscribers through the completion queue.
 */
namespace Quembly.Desktop.Services;

/// <summary>Both kinds of ad are the game's own card, so one is ready whenever there is a card to show.</summary>
public class LocalAds(CompletionQueue completions) : IAdClient
{
    private bool _isInitialized;

    public event Action<AdReport>? Reported;

    public IAdCard? Card
    {
        get;
        set
        {
            field = value;
            ReportAvailability();
        }
    }

    public bool IsShowing { get; private set; }

    public bool IsRewardedVideoAvailable => _isInitialized && Card is not null && !IsShowing;

    public bool IsInterstitialReady => IsRewardedVideoAvailable;

    public void Initialize(string applicationKey, bool verbose)
    {
        _isInitialized = true;
        ReportAvailability();
    }

    public virtual void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            Report(AdReport.RewardedShowFailed);
            return;
        }

        Report(AdReport.RewardedOpened, AdReport.RewardedStarted);
        Show(isRewarded: true, wasWatched =>
        {
            // A card closed early still reports that it closed, but neither an end nor a reward.
            if (wasWatched)
                Report(AdReport.RewardedEnded, AdReport.Rewarded);
            Report(AdReport.RewardedClosed);
        });
    }

    public void ShowInterstitial()
    {
        // The card's answer is ignored here: with no reward at stake, a skipped interstitial
        // closes like a watched one.
        if (IsInterstitialReady)
            Show(isRewarded: false, _ => Report(AdReport.InterstitialClosed));
        else
            Report(AdReport.InterstitialShowFailed);
    }

    // A card of our own has nothing to load, knows nobody, and stands still with the game.
    public virtual void LoadInterstitial() { }

    public void SetUserId(string id) { }

    public virtual void SetConsent(bool hasConsent) { }

    public void SetPaused(bool paused) { }

    /// <summary>
    /// Each report is a completion of its own. Subscribers are looked up when it runs, not when it
    /// is posted.
    /// </summary>
    public void Report(params AdReport[] reports)
    {
        foreach (var report in reports)
            completions.Post(() => Reported?.Invoke(report));
    }

    private void ReportAvailability()
    {
        if (_isInitialized)
            Report(Card is null ? AdReport.RewardedUnavailable : AdReport.RewardedAvailable);
    }

    /// <summary>
    /// Needs a card that is not already showing, which both callers check. IsShowing is cleared
    /// before the caller's callback runs, so that the callback finds the client free again.
    /// </summary>
    private void Show(bool isRewarded, Action<bool> closed)
    {
        IsShowing = true;
        Card!.Show(isRewarded, wasWatched =>
        {
            IsShowing = false;
            closed(wasWatched);
        });
    }
}

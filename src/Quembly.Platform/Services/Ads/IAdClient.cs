/*
 * Contract for rewarded videos and interstitials: the calls that load or show an ad return
 * nothing, so its fate arrives through Reported, in a later step.
 */
namespace Quembly.Platform.Services;

public interface IAdClient
{
    event Action<AdReport>? Reported;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialize(string applicationKey, bool verbose);

    void SetUserId(string id);

    /// <summary>Whether ads may be personalised.</summary>
    void SetConsent(bool hasConsent);

    void SetPaused(bool paused);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();
}

namespace Quembly.Platform.Services;

public enum AdReport
{
    RewardedAvailable,
    RewardedUnavailable,
    RewardedOpened,
    RewardedStarted,
    RewardedEnded,

    /// <summary>The video was watched to its end. This comes before <see cref="RewardedClosed"/>, or not at all.</summary>
    Rewarded,
    RewardedShowFailed,
    RewardedClosed,
    InterstitialLoadFailed,
    InterstitialShowFailed,
    InterstitialClosed,
}

using Quembly.Desktop.Services;

namespace Quembly.Lab;

/// <summary>Ads that draw nothing and are watched to their end, unless told otherwise.</summary>
public sealed class ScriptedAds : LocalAds, IAdCard
{
    private readonly CompletionQueue _completions;
    private Action<bool>? _closed;
    private bool _closesEarly;

    public ScriptedAds(CompletionQueue completions) : base(completions) => (_completions, Card) = (completions, this);

    /// <summary>How long an ad stays.</summary>
    public double Seconds { get; set; } = 0.5;

    public bool IsAvailable
    {
        get => Card is not null;
        set => Card = value ? this : null;
    }

    public bool FailsToShow { get; set; }

    /// <summary>Ads of both kinds so far.</summary>
    public int ShownCount { get; private set; }

    public int InterstitialLoads { get; private set; }

    public bool? HasConsent { get; private set; }

    /// <summary>Closes the ad on screen or, if there is none, the next one.</summary>
    public void CloseEarly() => _closesEarly = true;

    public override void ShowRewardedVideo()
    {
        if (FailsToShow)
            Report(AdReport.RewardedShowFailed);
        else
            base.ShowRewardedVideo();
    }

    public override void LoadInterstitial() => InterstitialLoads++;

    public override void SetConsent(bool hasConsent) => HasConsent = hasConsent;

    void IAdCard.Show(bool isRewarded, Action<bool> closed)
    {
        ShownCount++;
        _closed = closed;
        Play(Stage.StepsIn(Seconds));
    }

    private void Play(long stepsLeft) => _completions.Post(() =>
    {
        if (stepsLeft > 1 && !_closesEarly)
        {
            Play(stepsLeft - 1);
            return;
        }

        _closed?.Invoke(!_closesEarly);
        _closesEarly = false;
    });
}

namespace Quembly.Services;

/// <summary>The game's one gateway to ads. Every rewarded request ends in exactly one of success, failure and skip.</summary>
public sealed class AdPluginsManager
{
    /// <summary>Seconds between a failed load of an interstitial and the next try.</summary>
    public const int RELOAD_DELAY = 10;

    /// <summary>Seconds until a request that found no video looks again.</summary>
    private const float FailCheckDelay = 3;

    private readonly IAdClient _client;
    private readonly string _applicationKey;
    private readonly InternetChecker _internet;
    private readonly MessageBus _bus;
    private readonly Log _log;
    private readonly bool _isDevelopmentBuild;

    private bool _isRewardedReady;
    private Request? _request;
    private Action? _interstitialClosed;
    private float? _secondLookIn;
    private float? _reloadIn;

    public AdPluginsManager(OutsideServices services, InternetChecker internet, MessageBus bus, Log log, bool isDevelopmentBuild)
    {
        (_client, _applicationKey) = (services.Ads, services.Settings.AdApplicationKey);
        (_internet, _bus, _log, _isDevelopmentBuild) = (internet, bus, log, isDevelopmentBuild);
        _client.Reported += OnReported;
    }

    public bool IsInitialized { get; private set; }

    public bool IsRewardedReady => _isRewardedReady && _internet.IsInternetAvailable;

    public bool IsInterstitialReady => _client.IsInterstitialReady && _internet.IsInternetAvailable;

    /// <summary>A rewarded video is on screen.</summary>
    public bool IsAdPlaying { get; private set; }

    /// <summary>A request made while another is under way is skipped, so that it cannot take the other's reward.</summary>
    public void PlayRewardedVideo(Action callBack, Action failedCallBack, Action skippedCallBack)
    {
        if (_request is not null)
        {
            skippedCallBack();
            return;
        }

        _request = new(callBack, failedCallBack, skippedCallBack);
        ShowOrWait();
    }

    /// <summary>With no interstitial loaded nothing happens, and <paramref name="callBack"/> never runs.</summary>
    public void PlayInterstitial(Action callBack)
    {
        if (!_client.IsInterstitialReady)
            return;
        _interstitialClosed = callBack;
        _client.ShowInterstitial();
    }

    public void SetUserConsent(bool hasConsent) => _client.SetConsent(hasConsent);

    public void OnApplicationPause(bool paused) => _client.SetPaused(paused);

    public void Update(float deltaTime)
    {
        if (!IsInitialized && _internet.IsInternetAvailable)
        {
            _client.Initialize(_applicationKey, verbose: _isDevelopmentBuild);
            _client.LoadInterstitial();
            IsInitialized = true;
        }

        if (RunsOut(ref _reloadIn, deltaTime))
            _client.LoadInterstitial();

        if (!RunsOut(ref _secondLookIn, deltaTime))
            return;
        if (IsRewardedReady)
            ShowOrWait();
        else
            TakeRequest()?.Failed();
    }

    private static bool RunsOut(ref float? countdown, float deltaTime)
    {
        countdown -= deltaTime;
        if (countdown is not <= 0)
            return false;
        countdown = null;
        return true;
    }

    private void ShowOrWait()
    {
        if (_client.IsRewardedVideoAvailable)
        {
            _client.ShowRewardedVideo();
            return;
        }

        _log.Info("Game: no rewarded video is available yet");
        _secondLookIn = FailCheckDelay;
    }

    // A request that is still waiting for its video has nothing to do with the reports of an earlier one.
    private Request? TakeRequest()
    {
        if (_secondLookIn is not null)
            return null;
        var request = _request;
        _request = null;
        return request;
    }

    private void OnReported(AdReport report)
    {
        switch (report)
        {
            case AdReport.RewardedAvailable:
                _isRewardedReady = true;
                _bus.Broadcast(AdEvents.REWARDED_LOADED);
                break;
            case AdReport.RewardedUnavailable:
                _isRewardedReady = false;
                break;
            case AdReport.RewardedOpened or AdReport.RewardedStarted:
                IsAdPlaying = true;
                break;
            case AdReport.RewardedEnded:
                IsAdPlaying = false;
                break;
            case AdReport.Rewarded:
                IsAdPlaying = false;
                TakeRequest()?.Succeeded();
                break;
            case AdReport.RewardedShowFailed or AdReport.RewardedClosed:
                IsAdPlaying = false;
                TakeRequest()?.Skipped();
                break;
            case AdReport.InterstitialLoadFailed:
                _reloadIn ??= RELOAD_DELAY;
                break;
            case AdReport.InterstitialClosed:
                var closed = _interstitialClosed;
                _interstitialClosed = null;
                closed?.Invoke();
                _client.LoadInterstitial();
                break;
        }
    }

    private sealed record Request(Action Succeeded, Action Failed, Action Skipped);
}

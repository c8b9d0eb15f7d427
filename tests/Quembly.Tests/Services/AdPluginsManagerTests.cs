/*
 * Checks that requests for videos and interstitials end in the right callback and that loading
 * recovers from failures. The constructor runs the game until a rewarded video is ready, as the
 * tests request one straight away. Callbacks append words to a shared list, so comparing that list
 * checks the number of outcomes as well as their order. The simulated ad service is told how the
 * next videos behave or made to send reports.
 */
using Quembly.Lab;
using Quembly.Platform.Services;
using Quembly.Services;

namespace Quembly.Tests.Services;

public sealed class AdPluginsManagerTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _outcomes = [];

    public AdPluginsManagerTests() => _game.RunUntil(() => Ads.IsRewardedReady);

    private AdPluginsManager Ads => _game.App.Ads;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A video that was closed early or could not be shown counts as skipped; failure is kept for
    /// the case that there is none to show.
    /// </summary>
    [Theory]
    [InlineData("watched", "success")]
    [InlineData("closed early", "skip")]
    [InlineData("not shown", "skip")]
    [InlineData("unavailable", "failure")]
    public void ARequestEndsInExactlyOneOutcome(string story, string expected)
    {
        _game.Ads.FailsToShow = story == "not shown";
        _game.Ads.IsAvailable = story != "unavailable";
        if (story == "closed early")
            _game.Ads.CloseEarly();

        Request();
        _game.Run(4);
        // A late repeat of the reports, which must not add a second outcome to the list.
        _game.Ads.Report(AdReport.Rewarded, AdReport.RewardedClosed);
        _game.Step();

        Assert.Equal([expected], _outcomes);
        Assert.False(Ads.IsAdPlaying);
    }

    [Fact]
    public void ARequestWaitsForAVideoAndNothingElseTakesItsReward()
    {
        Ads.PlayInterstitial(() => _outcomes.Add("closed"));
        Request("first ");
        // One request is already waiting, so this one is skipped at once.
        Request("second ");
        _game.Run(1);
        // Requested while the first request is still open; its closing must not use up that
        // reward.
        Ads.PlayInterstitial(() => _outcomes.Add("closed again"));
        _game.Run(4);

        Assert.Equal(["second skip", "closed", "closed again", "first success"], _outcomes);
    }

    [Fact]
    public void AFailedInterstitialIsLoadedAgainAfterTenSeconds()
    {
        _game.Ads.Report(AdReport.InterstitialLoadFailed);
        _game.Run(9.9);
        // The single load so far is the one from the start; the next is due between 9.9 and 10.1
        // seconds after the failure.
        Assert.Equal(1, _game.Ads.InterstitialLoads);
        _game.Run(0.2);
        Assert.Equal(2, _game.Ads.InterstitialLoads);
    }

    [Fact]
    public void ReadinessFollowsTheConnection()
    {
        _game.Settings.Offline = true;
        // The waits are the checks: the change has to be noticed within 6.1 seconds in both
        // directions.
        _game.RunUntil(() => !Ads.IsRewardedReady && !Ads.IsInterstitialReady, withinSeconds: 6.1);
        _game.Settings.Offline = false;
        _game.RunUntil(() => Ads.IsRewardedReady, withinSeconds: 6.1);
    }

    /// <summary>
    /// The prefix tells apart the outcomes of several requests in one list.
    /// </summary>
    private void Request(string who = "") => Ads.PlayRewardedVideo(
        () => _outcomes.Add(who + "success"), () => _outcomes.Add(who + "failure"), () => _outcomes.Add(who + "skip"));
}

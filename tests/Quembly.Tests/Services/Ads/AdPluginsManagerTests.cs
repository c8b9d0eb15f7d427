/*
 * Drives the ad manager of a simulated game and checks its outcomes, its reloading and its view of
 * the connection. The constructor waits for a rewarded video, without which the requests would
 * start from an unready manager. Request wires the three possible endings of a rewarded video to a
 * list, and the tests compare that list in full, so extra or misplaced callbacks are caught too.
 * One test launches a game of its own to look at the moment when the room appears.
 */
namespace Quembly.Tests.Services;

public sealed class AdPluginsManagerTests : GameTest
{
    private readonly List<string> _outcomes = [];

    public AdPluginsManagerTests() : base(new TestGame()) =>
        Game.RunUntil(() => Ads.IsRewardedReady);

    private AdPluginsManager Ads => Game.App.Ads;

    [Theory]
    [InlineData("watched", "success")]
    [InlineData("closed early", "skip")]
    [InlineData("not shown", "skip")]
    [InlineData("unavailable", "failure")]
    public void A_request_ends_in_exactly_one_outcome(string story, string expected)
    {
        Game.Ads.FailsToShow = story == "not shown";
        // With no video available the request fails instead of being skipped.
        Game.Ads.IsAvailable = story != "unavailable";
        if (story == "closed early")
            Game.Ads.CloseEarly();

        Request();
        Game.Run(4);
        // Reports that come after the end must be ignored, or the list would hold two entries.
        Game.Ads.Report(AdReport.Rewarded, AdReport.RewardedClosed);
        Game.Step();

        Assert.Equal([expected], _outcomes);
        Assert.False(Ads.IsAdPlaying);
    }

    [Fact]
    public void A_request_waits_for_a_video_and_nothing_else_takes_its_reward()
    {
        Ads.PlayInterstitial(() => _outcomes.Add("closed"));
        Request("first ");
        // Refused immediately, because the first request already waits for the interstitial to
        // end.
        Request("second ");
        Game.Run(1);
        Ads.PlayInterstitial(() => _outcomes.Add("closed again"));
        Game.Run(4);

        // Both interstitials close before the waiting request gets its video, and the reward goes
        // to that request alone.
        Assert.Equal(["second skip", "closed", "closed again", "first success"], _outcomes);
    }

    [Fact]
    public void A_failed_interstitial_is_loaded_again_after_ten_seconds()
    {
        Game.Ads.Report(AdReport.InterstitialLoadFailed);
        // Just short of the ten seconds, when no new load may have begun; the 0.2 seconds below
        // step over the mark.
        Game.Run(9.9);
        Assert.Equal(1, Game.Ads.InterstitialLoads);
        Game.Run(0.2);
        Assert.Equal(2, Game.Ads.InterstitialLoads);
    }

    [Fact]
    public void The_connection_is_known_before_the_room_is_built()
    {
        // The monitor outlives the loading scene, so the first offers of a session need not wait for a ping.
        using var launched = TestGame.Launched();
        launched.RunUntil(() => launched.App.Game is not null);
        // Checked as soon as the room exists, with no further time in which a connection test
        // could finish.
        Assert.True(launched.App.Ads.IsInitialized);
    }

    [Fact]
    public void Readiness_follows_the_connection()
    {
        Game.Settings.Offline = true;
        // Both kinds must become unavailable within the limit, and the rewarded one must return
        // within it.
        Game.RunUntil(() => !Ads.IsRewardedReady && !Ads.IsInterstitialReady, withinSeconds: 6.1);
        Game.Settings.Offline = false;
        Game.RunUntil(() => Ads.IsRewardedReady, withinSeconds: 6.1);
    }

    /// <summary>
    /// Adds one word for whichever ending is called, after the name of the request.
    /// </summary>
    private void Request(string who = "") => Ads.PlayRewardedVideo(
        () => _outcomes.Add(who + "success"), () => _outcomes.Add(who + "failure"), () => _outcomes.Add(who + "skip"));
}

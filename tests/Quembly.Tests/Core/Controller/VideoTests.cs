/*
 * Requests videos over the bus and follows each one to its grant, or to none. The constructor's
 * listener collects the ad reports as kind, outcome and placement. AwaitOutcome then lets the game
 * run until nothing is pending, and checks that the sound is back and the waiting message gone.
 * Most tests use the plain test ads, which can be told to fail; the last one uses the card with
 * its countdown.
 */
using Quembly.Desktop.Services;

namespace Quembly.Tests.Core;

public sealed class VideoTests : GameTest
{
    private const string WentWrong = "SomethingWentWrongPopUp";

    private readonly List<string> _reports = [];

    public VideoTests() : base(TestGame.AtLevel(16, activeSlots: 3)) =>
        Game.Bus.AddListener(AnalyticsEvents.AD, (kind, isDone, placement) => _reports.Add($"{kind} {isDone} {placement}"));

    [Fact]
    public void A_watched_video_is_silent_and_grants_its_own_request_whatever_is_asked_meanwhile()
    {
        // Starts high so that the fall to nearly 0 after the video can be seen.
        Model.TimeSinceRV = 100;
        Game.Bus.Broadcast(SlotEvents.REWARD_TREAT_HURRY, 1u);
        Game.Step(3);
        // Asked while the first video is running. If the grant used the latest request, slot 2
        // would be ready instead of slot 1.
        Game.Bus.Broadcast(SlotEvents.REWARD_TREAT_HURRY, 2u);
        Assert.True(Game.Game.Audio.IsMuted);
        AwaitOutcome();

        Assert.Equal((TreatStates.Ready, TreatStates.Inactive), (Model.Slots[1].TreatState, Model.Slots[2].TreatState));
        Assert.Equal(["reward False treat", "reward True treat"], _reports);
        Assert.InRange(Model.TimeSinceRV, 0, 1);
    }

    [Theory]
    [InlineData("skipped", false)]
    [InlineData("not shown", false)]
    [InlineData("not ready", true)]
    [InlineData("withdrawn", true)]
    public void A_video_that_is_not_watched_grants_nothing_and_leaves_the_game_playable(string mishap, bool apologises)
    {
        if (mishap == "skipped")
            Game.Ads.CloseEarly();
        Game.Ads.FailsToShow = mishap == "not shown";
        Game.Ads.IsAvailable = !apologises;
        // Two frames let the game notice that no ad is left, so it never reports a start. For
        // "withdrawn" the request follows at once, while the game still counts on the ad, and the
        // report goes out.
        if (mishap == "not ready")
            Game.Step(2);

        Game.Bus.Broadcast(GameEvents.REWARD_GET_FREE_HARDC);
        AwaitOutcome();
        Game.Step(2);
        Assert.Equal((0, apologises), (Model.HardC, Game.IsShowing(WentWrong)));
        Assert.Equal(mishap == "not ready" ? [] : ["reward False free_HC"], _reports);
    }

    [Fact]
    public void Animals_arrive_on_the_slot_that_was_offered()
    {
        (Model.CurrentPostcardSlot, Model.CurrentPostcardReward, Model.CurrentSlotIdAddUnitsRewarded) = (Model.Slots[1], 4, 2);
        var arrivals = new List<(int, uint)>();
        Game.Bus.AddListener(SlotEvents.ADD_UNITS, (count, slot) => arrivals.Add((count, slot)));
        Game.Bus.Broadcast(PopupEvents.REWARD_POSTCARD);
        AwaitOutcome();
        Game.Bus.Broadcast(SlotEvents.REWARD_ADD_UNITS);
        AwaitOutcome();
        // The postcard brings its own 4 animals to slot 1, and the other video brings 8 to slot 2.
        Assert.Equal([(4, 1), (8, 2)], arrivals);
    }

    /// <summary>
    /// The draw decides on the offer: 0.2 brings it and 0.8 does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.8f, 0)]
    public void An_interstitial_waits_for_its_turn_and_is_sometimes_followed_by_the_subscription(float draw, int offers)
    {
        (Model.AppLaunchesNum, Model.TimeSinceIntr, Game.Random.Forced) = (10, 100, draw);
        var events = Game.RecordEvents();
        // Enough time has passed since the last interstitial, but not since the last video, so
        // this request leaves no report.
        Game.Bus.Broadcast(GameEvents.SHOW_INTERSTITIAL, "too_soon_after_a_video");
        Model.TimeSinceRV = 100;
        Game.Bus.Broadcast(GameEvents.SHOW_INTERSTITIAL, "closed");
        // Unlike a rewarded video, an interstitial leaves the sound on.
        Assert.False(Game.Game.Audio.IsMuted);
        Game.Run(1);

        Assert.Equal(["interstitial False closed", "interstitial True closed"], _reports);
        Assert.Equal(offers, events.Count(name => name == "show.subscription.offer"));
        Assert.InRange(Model.TimeSinceIntr, 0, 1);
    }

    /// <summary>
    /// Null stands for Escape, which has to do the same as the button on show: half a second before
    /// the end it gives up the 15 crystals, a tenth after it collects them.
    /// </summary>
    [Theory]
    [InlineData(AdCardView.Seconds - 0.5, "Skip", 0)]
    [InlineData(AdCardView.Seconds - 0.5, null, 0)]
    [InlineData(AdCardView.Seconds + 0.1, "Continue", 15)]
    [InlineData(AdCardView.Seconds + 0.1, null, 15)]
    public void The_card_takes_all_input_and_pays_only_after_its_countdown(double watched, string? button, double crystals)
    {
        Game.UseAdCard();
        Game.Bus.Broadcast(GameEvents.REWARD_GET_FREE_HARDC);
        Game.Run(watched);
        Assert.False(Game.CanReach("PlayerLevelView"));
        if (button is null)
            Game.PressEscape();
        else
            Game.Click($"AdCardView/{button}");

        AwaitOutcome();
        Assert.Equal(crystals, Model.HardC);
        // Escape may close the card only, and must not go on to ask whether to leave the game.
        Assert.False(Game.IsShowing("AdCardView") || Game.IsShowing("ExitPopUp"));
    }

    private void AwaitOutcome()
    {
        // Returns at once if nothing is pending, so the request has to be sent before this is
        // called.
        Game.RunUntil(() => !Game.Controller.IsVideoPending, withinSeconds: 4);
        Assert.False(Game.Game.Audio.IsMuted || Game.IsShowing("HoldOnMessageView"));
    }
}

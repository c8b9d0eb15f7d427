/*
 * Plays the timed offers and boosts as a player would, by clicking, watching videos and letting
 * game time pass, then checks the model, the sounds and the popups on screen. The constructor
 * gives each test 100 crystals and a postcard delay of 5, and a test overrides what it needs
 * before it acts. Openers that may need a wait go through Open, which returns once the popup is
 * showing. Forced random draws, remote values and set video lengths make the outcomes and time
 * limits exact enough to assert.
 */
using Quembly.Platform.Animation;

namespace Quembly.Tests.Progression;

public sealed class BoostTests : GameTest
{
    public BoostTests() : base(TestGame.AtLevel(8, activeSlots: 2))
    {
        Model.HardC = 100;
        Model.IsRated = true;
        Game.RemoteValues["bonus_postcard_delay"] = "5";
    }

    /// <summary>
    /// Each row names the last free step and the price after it. For the Jukebox the player holds
    /// 24 crystals at step 105 and gets the boost for nothing, holds 24 at step 106 and is refused
    /// at a price of 25, then holds 25 and ends with 0.
    /// </summary>
    [Theory]
    [InlineData("Jukebox", "LTBStartPopup", 105, 25, "activate.long.lerm.bonus.ads.free")]
    [InlineData("STBButton", "STBStartPopup", 135, 10, "activate.short.term.bonus.ads.free")]
    [InlineData("Clock", "SkipTimePopup", 116, 10, "rewind.time")]
    public void An_offer_is_free_up_to_its_tutorial_step_and_then_costs_crystals(
        string opener, string popup, int lastFreeStep, int price, string grant)
    {
        var events = Game.RecordEvents();
        (Model.CurrentTutorialStep, Model.HardC) = (lastFreeStep, price - 1);
        Open(opener, popup);
        Assert.False(Game.IsShowing($"{popup}/Submit") || Game.IsShowing($"{popup}/Video"));
        Game.Click($"{popup}/Tutorial");
        Assert.Equal((1, price - 1), (events.Count(grant.Equals), Model.HardC));

        (Model.CurrentTutorialStep, Model.LTBDuration, Model.STBDuration) = (lastFreeStep + 1, 0, 0);
        // Both durations were put back to 0 so that the opener brings the start popup again and
        // not the one for a running boost.
        Open(opener, popup);
        Assert.False(Game.IsShowing($"{popup}/Tutorial"));
        Game.Click($"{popup}/Submit");
        // The refused purchase leaves the grant count at 1 and the purse untouched, but its price
        // is kept in CurrentHardCCost.
        Assert.Equal((1, price - 1, price), (events.Count(grant.Equals), Model.HardC, Model.CurrentHardCCost));

        Game.View.RemoveAllPopups();
        Model.HardC = price;
        Open(opener, popup);
        Game.Click($"{popup}/Submit");
        Assert.Equal((2, 0), (events.Count(grant.Equals), Model.HardC));
    }

    [Fact]
    public void Videos_start_and_extend_the_long_boost_and_its_tune_waits_for_the_close()
    {
        Game.Random.Forced = 0.59f;
        Game.Click("Jukebox");
        string[] tricks = [Sounds.JukeboxJumping, Sounds.JukeboxSpitting, Sounds.JukeboxSneezing];
        // The sources are all searched, so the test does not depend on which of them plays the
        // trick.
        Assert.Contains(Game.Stage.Audio.Sources, source => source.IsPlaying && tricks.Contains(source.Clip?.Name));
        Game.Watch("LTBStartPopup/Video");
        Game.Watch("LTBExtendPopup/Video");
        // The margin of ten allows for boost time that runs off while the test goes on.
        Assert.InRange(Model.LTBDuration, 3590, 3600);
        Assert.Equal((2, 100, true), (Model.GachaC, Model.HardC, Model.PlayLTBSound));

        // The highest draw still finds a tune, and the room's music comes back when it ends.
        Game.Random.Forced = 1;
        Game.Click("LTBExtendPopup/Close");
        Assert.False(Model.PlayLTBSound);
        var music = Game.Stage.Audio.Sources[0];
        // JukeboxTunes itself goes in as the tune's number, so a draw of 1 has to land on that
        // number and not one past it.
        string tune = Sounds.JukeboxTune(Sounds.JukeboxTunes);
        Assert.Equal(tune, music.Clip?.Name);
        Game.Run(Game.Game.Audio.GetClipDuration(tune) + 0.1);
        Assert.Equal(Sounds.MainMusic, music.Clip?.Name);
    }

    [Fact]
    public void The_offer_that_a_boost_brings_does_not_open_under_the_next_video()
    {
        Game.Click("Jukebox");
        Game.Watch("LTBStartPopup/Video");
        Game.Ads.Seconds = 20;
        // Click leaves the video running, so the screen can be checked at second 19 of 20. Two
        // more seconds take it past its end, and the extend popup can be closed.
        Game.Click("LTBExtendPopup/Video");
        Game.Run(19);
        Assert.Null(Game.View.Popups.CurrentPopup);

        Game.Run(2);
        Game.Click("LTBExtendPopup/Close");
        Game.RunUntil(() => Game.IsShowing("HotOfferPopup"), withinSeconds: 2);
    }

    [Fact]
    public void The_long_boost_stops_at_its_cap_but_is_charged_in_full()
    {
        Model.LTBDuration = 28000;
        Game.Click("Jukebox");
        Game.Click("LTBExtendPopup/Submit");
        // From 28000 only 800 fit under the cap of 28800, yet the full 25 crystals go, which
        // leaves 75 of the 100.
        Assert.InRange(Model.LTBDuration, 28799, 28800);
        Assert.Equal(75, Model.HardC);
    }

    [Fact]
    public void The_short_boost_keeps_its_share_only_of_what_was_collected()
    {
        Open("STBButton", "STBStartPopup");
        Model.Slots[0].SoftValue = Model.Slots[1].SoftValue = 100;
        Game.Watch("STBStartPopup/Video");
        // A second activation during the boost must not count as another use, so STBUses is still
        // 1 at the end.
        Game.Bus.Broadcast(PopupEvents.ACTIVATE_STB);
        // While the short boost runs, the Jukebox opens no popup, but a click on slot 0 still
        // collects its 100.
        Game.Click("Jukebox");
        Game.Click(Game.SpotOf(0));
        Assert.Null(Game.View.Popups.CurrentPopup);
        Assert.True(Game.View.Room.CandyRain.Active);

        Game.RunUntil(() => Game.IsShowing("STBFinishPopup"));
        // The result has to outlast both Escape and a connection message, so the finish popup is
        // expected back with its sum intact.
        Game.PressEscape();
        Game.View.ShowNoConnectionMessage();
        Game.Click("NoInternetPopUp/Submit");
        Game.RunUntil(() => Game.IsShowing("STBFinishPopup"));
        Assert.Contains("500", Game.TextOf("STBFinishPopup"));
        Game.Click("STBFinishPopup/Submit");

        // The 100 collected from slot 0 ends up as 500, five times as much, while slot 1 was not
        // clicked and keeps its 100.
        Assert.Equal((500, 100, 1), (Model.SoftC.ToInt(), Model.Slots[1].SoftValue.ToInt(), Model.STBUses));
        Assert.False(Game.View.Room.CandyRain.Active);
    }

    [Theory]
    [InlineData("Submit")]
    [InlineData("Video")]
    public void The_jukebox_dances_fast_through_a_short_boost_and_calms_down_after_it(string button)
    {
        // Single throws unless the Jukebox has exactly one animator, and that same object is read
        // before, during and after the boost.
        var dance = Game.Shown("Jukebox")!.Descendants<Animator>().Single();
        Assert.Equal(JukeboxFigure.Idle1, dance.CurrentState);

        Open("STBButton", "STBStartPopup");
        Game.Watch($"STBStartPopup/{button}");
        Assert.Equal(JukeboxFigure.Idle2, dance.CurrentState);

        Game.RunUntil(() => Game.IsShowing("STBFinishPopup"));
        Game.Click("STBFinishPopup/Submit");
        Assert.Equal(JukeboxFigure.Idle, dance.CurrentState);
    }

    [Fact]
    public void The_short_boost_button_keeps_boredom_away_until_its_offer_runs_out()
    {
        Game.RemoteValues["bonus_stb_available_time"] = "20";
        Game.Run(40);
        Assert.False(Game.CanReach("STBButton"));

        // The button turns up between seconds 40 and 71, and its 20 seconds count from then: after
        // 19 it is still there, after 21 it is gone.
        Game.RunUntil(() => Game.CanReach("STBButton"), withinSeconds: 31);
        Game.Run(19);
        Assert.True(Game.CanReach("STBButton"));
        Assert.False(Model.IsPlayerBored);
        Game.Run(2);
        Assert.False(Game.CanReach("STBButton"));
    }

    [Fact]
    public void The_clock_pays_ten_minutes_for_a_watched_video_only_and_then_rests()
    {
        var slot = Model.Slots[0];
        slot.IsAutomated = true;
        // Ten minutes are 600 seconds, so a production time of 6 would make 100 batches, each
        // worth ProfitMultiplier.
        double batches = 600 / slot.ResultingProductionTime;

        Game.Ads.CloseEarly();
        Game.Click("Clock");
        Game.Watch("SkipTimePopup/Video");
        // A tenth of the reward leaves room for what the automated slot earns by itself meanwhile.
        Assert.True(slot.SoftValue < batches * slot.ProfitMultiplier / 10);

        // A video closed early does not start the clock's rest, so the popup can be opened again
        // at once.
        Game.Click("Clock");
        Game.Watch("SkipTimePopup/Video");
        Assert.True(slot.SoftValue >= batches * slot.ProfitMultiplier);

        Game.Run(2);
        Game.Click("Clock");
        Game.Run(0.5);
        Assert.Null(Game.View.Popups.CurrentPopup);
    }

    [Fact]
    public void The_timed_buttons_wait_out_a_video()
    {
        // Eighty seconds exceed the postcard delay of 5 and the 75 that Open allows, so a timer
        // that ran on during the video would have brought its button.
        Game.Ads.Seconds = 80;
        Game.Click("Clock");
        Game.Click("SkipTimePopup/Video");
        Game.Run(81);
        Assert.False(Game.CanReach("PostcardButton") || Game.CanReach("STBButton"));
    }

    [Fact]
    public void A_postcard_brings_the_animals_that_it_shows()
    {
        Game.Random.Forced = 1;
        Open("PostcardButton", "PostcardPopup");
        Assert.Equal("+9", Game.TextOf("PostcardPopup/Reward"));
        Game.Watch("PostcardPopup/Video");

        // The promised 9 all go to slot 1, from 1 animal to 10, and slot 0 stays at 1.
        Assert.Equal((1, 10), (Model.Slots[0].UnitsNumber, Model.Slots[1].UnitsNumber));
        Game.Run(1);
        Assert.False(Game.CanReach("PostcardButton"));
    }

    [Fact]
    public void The_tutorial_step_that_shows_a_postcard_brings_the_button_at_once()
    {
        // With a delay of 240, a button that shows within one second can only come from the
        // tutorial step.
        Game.RemoteValues["bonus_postcard_delay"] = "240";
        Game.Bus.Broadcast(TutorialEvents.COMPLETE_TUTORIAL_STEP, (int)TutorialSteps.Get5M);
        Game.RunUntil(() => Game.CanReach("PostcardButton"), withinSeconds: 1);
    }

    [Theory]
    [InlineData("STBButton", "STBStartPopup", "intrusives_stb_start", "short_time_bonus_popup_closed")]
    [InlineData("Clock", "SkipTimePopup", "intrusives_time_skip", "skip_time_popup_closed")]
    [InlineData("PostcardButton", "PostcardPopup", "intrusives_postcard", "postcard_popup_closed")]
    public void A_declined_offer_is_reported_and_may_ask_for_an_interstitial(
        string opener, string popup, string remoteKey, string placement)
    {
        List<string> asked = [];
        Game.Bus.AddListener(GameEvents.SHOW_INTERSTITIAL, asked.Add);
        Game.RemoteValues[remoteKey] = "true";
        Open(opener, popup);
        // Recording starts after the popup has opened, so the events belong to the refusal alone.
        var events = Game.RecordEvents();
        Game.Click($"{popup}/Close");

        Assert.Single(events, "not.converted");
        Assert.Equal([placement], asked);
    }

    /// <summary>
    /// Fills the clock's timer first, so that the Clock is ready without a wait. The 75 seconds are
    /// for the buttons that appear on their own schedule.
    /// </summary>
    private void Open(string opener, string popup)
    {
        Model.SkipTimeCurrentTime = Model.SkipTimeDelay;
        Game.RunUntil(() => Game.CanReach(opener), withinSeconds: 75);
        Game.Click(opener);
        Game.RunUntil(() => Game.IsShowing(popup));
    }
}

/*
 * Follows the boosts and timed offers through their popups: the long boost behind the jukebox, the
 * short one behind its own button, the time skip of the clock and the postcard. Tests set the
 * model or remote values, run game time and click by view path, then compare balances, durations
 * and recorded events. Videos take game time as well, so several tests depend on how long an ad
 * lasts against the timers around it.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;

namespace Quembly.Tests.Progression;

public sealed class BoostTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(8, activeSlots: 2);

    /// <summary>
    /// The field initializer has already created the game, so Model can be used here. The 100
    /// crystals are the balance that later assertions count from.
    /// </summary>
    public BoostTests()
    {
        Model.HardC = 100;
        Model.IsRated = true;
        _game.RemoteValues["bonus_postcard_delay"] = "5";
    }

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives the last tutorial step at which the offer is free, its price in crystals and
    /// the event that proves the grant.
    /// </summary>
    [Theory]
    [InlineData("Jukebox", "LTBStartPopup", 105, 25, "activate.long.lerm.bonus.ads.free")]
    [InlineData("STBButton", "STBStartPopup", 135, 10, "activate.short.term.bonus.ads.free")]
    [InlineData("Clock", "SkipTimePopup", 116, 10, "rewind.time")]
    public void AnOfferIsFreeUpToItsTutorialStepAndThenCostsCrystals(
        string opener, string popup, int lastFreeStep, int price, string grant)
    {
        var events = _game.RecordEvents();
        (Model.CurrentTutorialStep, Model.HardC) = (lastFreeStep, price - 1);
        // One crystal short of the price, so the offer can only go through if it is really free.
        Open(opener, popup);
        Assert.False(_game.IsShowing($"{popup}/Submit") || _game.IsShowing($"{popup}/Video"));
        _game.Click($"{popup}/Tutorial");
        Assert.Equal((1, price - 1), (events.Count(grant.Equals), Model.HardC));

        (Model.CurrentTutorialStep, Model.LTBDuration, Model.STBDuration) = (lastFreeStep + 1, 0, 0);
        // The durations were set to zero above because a running boost would bring up another
        // popup than the start one.
        Open(opener, popup);
        Assert.False(_game.IsShowing($"{popup}/Tutorial"));
        _game.Click($"{popup}/Submit");
        // Still one crystal short: no second grant and no charge, but the price asked is kept in
        // CurrentHardCCost.
        Assert.Equal((1, price - 1, price), (events.Count(grant.Equals), Model.HardC, Model.CurrentHardCCost));

        // Clears whatever the refused purchase left open, as it would stand between the click and
        // the opener.
        _game.View.RemoveAllPopups();
        Model.HardC = price;
        Open(opener, popup);
        _game.Click($"{popup}/Submit");
        // A balance equal to the price is enough and ends at exactly 0.
        Assert.Equal((2, 0), (events.Count(grant.Equals), Model.HardC));
    }

    [Fact]
    public void VideosStartAndExtendTheLongBoostAndItsTuneWaitsForTheClose()
    {
        _game.Random.Forced = 0.59f;
        _game.Click("Jukebox");
        _game.Watch("LTBStartPopup/Video");
        _game.Watch("LTBExtendPopup/Video");
        // The two videos add up to 3600 seconds, of which up to ten may have run off meanwhile.
        // The second is watched from the extend popup, which takes over once the boost is on.
        Assert.InRange(Model.LTBDuration, 3590, 3600);
        Assert.Equal((2, 100, true), (Model.GachaC, Model.HardC, Model.PlayLTBSound));

        _game.Click("LTBExtendPopup/Close");
        Assert.False(Model.PlayLTBSound);
    }

    [Fact]
    public void TheOfferThatABoostBringsDoesNotOpenUnderTheNextVideo()
    {
        _game.Click("Jukebox");
        _game.Watch("LTBStartPopup/Video");
        _game.Ads.Seconds = 20;
        _game.Click("LTBExtendPopup/Video");
        // One second before the 20-second video ends, so a popup found here would have opened
        // beneath it. The next run of 2 seconds passes the end.
        _game.Run(19);
        Assert.Null(_game.View.Popups.CurrentPopup);

        _game.Run(2);
        _game.Click("LTBExtendPopup/Close");
        _game.RunUntil(() => _game.IsShowing("HotOfferPopup"), withinSeconds: 2);
    }

    [Fact]
    public void TheLongBoostStopsAtItsCapButIsChargedInFull()
    {
        // 800 seconds below the cap of 28800, less than the extension adds. The surplus is lost,
        // yet the full 25 crystals are taken from the 100.
        Model.LTBDuration = 28000;
        _game.Click("Jukebox");
        _game.Click("LTBExtendPopup/Submit");
        Assert.InRange(Model.LTBDuration, 28799, 28800);
        Assert.Equal(75, Model.HardC);
    }

    [Fact]
    public void TheShortBoostKeepsItsShareOnlyOfWhatWasCollected()
    {
        Open("STBButton", "STBStartPopup");
        Model.Slots[0].SoftValue = Model.Slots[1].SoftValue = 100;
        _game.Watch("STBStartPopup/Video");
        _game.Bus.Broadcast(PopupEvents.ACTIVATE_STB);
        // While the short boost runs, the jukebox must not open its popup; the click on the slot
        // after it collects only slot 0.
        _game.Click("Jukebox");
        _game.Click(_game.SpotOf(0));
        Assert.Null(_game.View.Popups.CurrentPopup);
        Assert.True(_game.View.Room.CandyRain.Active);

        _game.RunUntil(() => _game.IsShowing("STBFinishPopup"));
        // Neither Escape nor a message laid over the finish popup may cost the player the payout:
        // it has to be showing again afterwards.
        _game.PressEscape();
        _game.View.ShowNoConnectionMessage();
        _game.Click("NoInternetPopUp/Submit");
        _game.RunUntil(() => _game.IsShowing("STBFinishPopup"));
        Assert.Contains("500", _game.TextOf("STBFinishPopup"));
        _game.Click("STBFinishPopup/Submit");

        // The 100 collected from slot 0 have become 500, while the 100 in slot 1 were never
        // collected and stay as they were.
        Assert.Equal((500, 100, 1), (Model.SoftC.ToInt(), Model.Slots[1].SoftValue.ToInt(), Model.STBUses));
        Assert.False(_game.View.Room.CandyRain.Active);
    }

    [Fact]
    public void TheShortBoostButtonKeepsBoredomAwayUntilItsOfferRunsOut()
    {
        _game.RemoteValues["bonus_stb_available_time"] = "20";
        _game.Run(40);
        Assert.False(_game.CanReach("STBButton"));

        _game.RunUntil(() => _game.CanReach("STBButton"), withinSeconds: 31);
        // With an offer time of 20 seconds the button must still be there after 19 and be gone 2
        // seconds later.
        _game.Run(19);
        Assert.True(_game.CanReach("STBButton"));
        Assert.False(Model.IsPlayerBored);
        _game.Run(2);
        Assert.False(_game.CanReach("STBButton"));
    }

    [Fact]
    public void TheClockPaysTenMinutesForAWatchedVideoOnlyAndThenRests()
    {
        var slot = Model.Slots[0];
        slot.IsAutomated = true;
        // Ten minutes are 600 seconds; at 3 seconds a batch, that would be 200 batches.
        double batches = 600 / slot.ResultingProductionTime;

        _game.Ads.CloseEarly();
        _game.Click("Clock");
        _game.Watch("SkipTimePopup/Video");
        // The automated slot earns a little by itself while the test runs, so a tenth of the
        // payout is the limit here, not zero.
        Assert.True(slot.SoftValue < batches * slot.ProfitMultiplier / 10);

        _game.Click("Clock");
        _game.Watch("SkipTimePopup/Video");
        Assert.True(slot.SoftValue >= batches * slot.ProfitMultiplier);

        // Clicked directly, because Open would set the clock's waiting time to its end and so hide
        // the rest that is tested.
        _game.Run(2);
        _game.Click("Clock");
        _game.Run(0.5);
        Assert.Null(_game.View.Popups.CurrentPopup);
    }

    [Fact]
    public void TheTimedButtonsWaitOutAVideo()
    {
        // Longer than either button needs: the postcard's delay is set to 5 seconds, and the short
        // boost's button comes within 71 in the test above. Had their timers run on during the
        // video, both would be in reach.
        _game.Ads.Seconds = 80;
        _game.Click("Clock");
        _game.Click("SkipTimePopup/Video");
        _game.Run(81);
        Assert.False(_game.CanReach("PostcardButton") || _game.CanReach("STBButton"));
    }

    [Fact]
    public void APostcardBringsTheAnimalsThatItShows()
    {
        _game.Random.Forced = 1;
        Open("PostcardButton", "PostcardPopup");
        Assert.Equal("+9", _game.TextOf("PostcardPopup/Reward"));
        _game.Watch("PostcardPopup/Video");

        // The whole reward goes to slot 1, which grows from 1 to 10; slot 0 gets nothing.
        Assert.Equal((1, 10), (Model.Slots[0].UnitsNumber, Model.Slots[1].UnitsNumber));
        _game.Run(1);
        Assert.False(_game.CanReach("PostcardButton"));
    }

    [Theory]
    [InlineData("STBButton", "STBStartPopup", "intrusives_stb_start", "short_time_bonus_popup_closed")]
    [InlineData("Clock", "SkipTimePopup", "intrusives_time_skip", "skip_time_popup_closed")]
    [InlineData("PostcardButton", "PostcardPopup", "intrusives_postcard", "postcard_popup_closed")]
    public void ADeclinedOfferIsReportedAndMayAskForAnInterstitial(
        string opener, string popup, string remoteKey, string placement)
    {
        List<string> asked = [];
        _game.Bus.AddListener(GameEvents.SHOW_INTERSTITIAL, asked.Add);
        _game.RemoteValues[remoteKey] = "true";
        Open(opener, popup);
        // Recorded only once the popup is open, so that the single event can come from nothing but
        // the closing.
        var events = _game.RecordEvents();
        _game.Click($"{popup}/Close");

        Assert.Single(events, "not.converted");
        Assert.Equal([placement], asked);
    }

    private void Open(string opener, string popup)
    {
        // Makes the clock ready at once, also after an earlier skip. The other openers have to be
        // waited for, and 75 seconds leave room for the slowest.
        Model.SkipTimeCurrentTime = Model.SkipTimeDelay;
        _game.RunUntil(() => _game.CanReach(opener), withinSeconds: 75);
        _game.Click(opener);
        _game.RunUntil(() => _game.IsShowing(popup));
    }
}

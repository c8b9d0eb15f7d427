/*
 * Tests the mailbox in a game that starts at the level which unlocks it, with two animals' slots
 * active. One test goes the whole way: six videos, 18 hours away, a pick, the closing click and a
 * crash. The others start from a prepared model and finish through Collect, which claims and then
 * closes. Rewards are counted after closing, since the claim click by itself pays nothing.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Platform.Scene;

namespace Quembly.Tests.Progression;

public sealed class MailboxTests : IDisposable
{
    private const string Claim = "ScreenCollect/Submit";

    /// <summary>
    /// Built anew for each test case by xUnit and released in Dispose. The level comes from the
    /// feature table, so the tests follow if the mailbox moves to another level.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel((int)FeatureLevels.AccRews, activeSlots: 2);

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Six_videos_fill_it_and_after_the_wait_it_is_emptied_for_good()
    {
        _game.Click("Mailbox");
        _game.SendForPost(6);
        _game.RunUntil(() => _game.IsShowing("Smiles"), withinSeconds: 2);
        // A full box offers no further video.
        Assert.False(_game.IsShowing("AccumulativeRewardsPopup/Video"));
        // The wait is 6 × 10,800 = 64,800 seconds, and the lower bound allows a minute for the
        // time spent sending.
        Assert.InRange(Model.AccRewsCurrentTime, 6 * 10_800 - 60, 6 * 10_800);

        // Time away only counts for a player who has collected at some time.
        Model.NumSlotTapsOverall = 1;
        _game.Restart(away: TimeSpan.FromHours(18));
        // Clears whatever the restart put up, so that the mailbox can be clicked.
        _game.View.RemoveAllPopups();
        _game.Click("Mailbox");
        // This first claim comes before any pick and must leave the popup waiting.
        _game.Click(Claim);
        Assert.True(_game.IsShowing(Claim), "The claim must wait for an animal.");
        _game.Click("Units/Unit_0");
        // Picking again moves the choice, so both cards go to unit 1.
        _game.Click("Units/Unit_1");
        _game.Click(Claim);
        // Still zero after the claim; the 10 crystals arrive with the closing click below.
        Assert.Equal(0, Model.HardC);
        _game.Click(Stage.ViewSize / 2);
        Assert.False(_game.IsShowing("AccumulativeRewardsPopup"));

        // Restarting as after a crash shows that collecting has already been saved.
        _game.Restart(crash: true);
        Assert.Equal((0, 10, 2), (Model.AccRewsUnlocked, (int)Model.HardC, (int)Model.GachaC));
        Assert.Equal((0, 2), (Model.UnitsSettings[0].NumCards, Model.UnitsSettings[1].NumCards));
        Amounts.AssertClose(GameModel.RewardResetCMin, Model.ResetC);
        Assert.True(Model.SoftC >= GameModel.RewardSoftCMin);
    }

    [Fact]
    public void A_wait_that_ends_in_the_open_popup_offers_what_was_sent_for_without_a_pick()
    {
        _game.Click("Mailbox");
        // The early close makes the next video fail to count, so AccRewsUnlocked stays at 0.
        _game.Ads.CloseEarly();
        _game.Click("AccumulativeRewardsPopup/Video");
        _game.Run(2);
        Assert.Equal(0, Model.AccRewsUnlocked);
        _game.Click("Mailbox");
        _game.SendForPost(1);
        // The wait ends almost at once, with the popup still open from sending.
        Model.AccRewsCurrentTime = 0.1;
        // Recording starts after both videos, so the single "not.converted" belongs to the
        // collecting and not to the video closed early.
        var events = _game.RecordEvents();

        Collect();

        Assert.Equal((0, 10, 0), (Model.AccRewsUnlocked, (int)Model.HardC, (int)Model.GachaC));
        Assert.Single(events, "not.converted");
    }

    [Fact]
    public void With_no_animal_to_pick_the_claim_does_not_wait()
    {
        // With no active animal a pick would be impossible, so waiting for one would lock the
        // player in.
        foreach (var unit in Model.UnitsSettings)
            unit.IsActivated = false;
        // All rewards are unlocked without their videos, which skips the 18 hours.
        Model.AccRewsUnlocked = Model.AccRews.Count;

        _game.Click("Mailbox");
        Collect();

        Assert.Equal(0, Model.AccRewsUnlocked);
    }

    [Fact]
    public void The_popup_of_a_level_that_the_cards_bring_stays_open()
    {
        // One card short of the three for the next level, so the two from the box are sure to
        // reach it.
        Model.UnitsSettings[0].NumCards = 2;
        Model.AccRewsUnlocked = Model.AccRews.Count;

        _game.Click("Mailbox");
        _game.Click("Units/Unit_0");
        Collect();
        // A late removal by the closing mailbox would show within this second.
        _game.Run(1);

        Assert.True(_game.IsShowing("UnitLevelUpPopup"));
    }

    [Fact]
    public void It_hangs_on_the_wall_only_in_main_play_from_its_level_on()
    {
        _game.Click("EditButtonView");
        // The room is now in edit mode, and the mailbox is given half a second to leave.
        _game.Run(0.5);
        Assert.False(_game.IsShowing("Mailbox"));

        // Needs its own game at a lower level, disposed at the end of the test.
        using var beginner = TestGame.AtLevel((int)FeatureLevels.AccRews - 1);
        Assert.False(beginner.IsShowing("Mailbox"));
    }

    /// <summary>The last click lands outside the window, where it must collect all the same.</summary>
    private void Collect()
    {
        // Leaves any pick to the caller, and the second click depends on this one having been
        // accepted.
        _game.Click(Claim);
        _game.Click(Stage.ViewSize * 0.98f);
    }
}

/*
 * Takes the mailbox from sending for post, through its wait, to collecting the rewards. The wait
 * grows with the videos watched, and collecting takes a claim click, a pick of an animal if one is
 * due, and a last click that closes the popup. Tests without a long wait set AccRewsUnlocked
 * directly or cut AccRewsCurrentTime short. Crystals are checked before and after closing because
 * that last click is what credits them.
 */
namespace Quembly.Tests.Progression;

public sealed class MailboxTests() : GameTest(TestGame.AtLevel((int)FeatureLevels.AccRews, activeSlots: 2))
{
    private const string Claim = "ScreenCollect/Submit";

    [Fact]
    public void Six_videos_fill_it_and_after_the_wait_it_is_emptied_for_good()
    {
        Game.Click("Mailbox");
        Game.SendForPost(6);
        Game.RunUntil(() => Game.IsShowing("Smiles"), withinSeconds: 2);
        Assert.False(Game.IsShowing("AccumulativeRewardsPopup/Video"));
        // Six videos at three hours each make 64,800 seconds, or 18 hours; up to a minute may have
        // passed since.
        Assert.InRange(Model.AccRewsCurrentTime, 6 * 10_800 - 60, 6 * 10_800);

        // Time away only counts for a player who has collected at some time.
        Model.NumSlotTapsOverall = 1;
        Game.Restart(away: TimeSpan.FromHours(18));
        Game.View.RemoveAllPopups();
        Game.Click("Mailbox");
        Game.Click(Claim);
        Assert.True(Game.IsShowing(Claim), "The claim must wait for an animal.");
        Game.Click("Units/Unit_0");
        // The second pick replaces the first, which is why unit 1 ends with two cards and unit 0
        // with none.
        Game.Click("Units/Unit_1");
        Game.Click(Claim);
        // Nothing is paid yet: the rewards are on show, and the next click credits them.
        Assert.Equal(0, Model.HardC);
        Game.Click(Stage.ViewSize / 2);
        Assert.False(Game.IsShowing("AccumulativeRewardsPopup"));

        // A crash gives no chance to save on the way out, so the rewards and the emptied box must
        // have been stored on collecting.
        Game.Restart(crash: true);
        Assert.Equal((0, 10, 2), (Model.AccRewsUnlocked, (int)Model.HardC, (int)Model.GachaC));
        Assert.Equal((0, 2), (Model.UnitsSettings[0].NumCards, Model.UnitsSettings[1].NumCards));
        AssertClose(GameModel.RewardResetCMin, Model.ResetC);
        Assert.True(Model.SoftC >= GameModel.RewardSoftCMin);
    }

    [Fact]
    public void A_wait_that_ends_in_the_open_popup_offers_what_was_sent_for_without_a_pick()
    {
        Game.Click("Mailbox");
        Game.Ads.CloseEarly();
        Game.Click("AccumulativeRewardsPopup/Video");
        Game.Run(2);
        // A video closed early adds no reward, so the next one sent for is the first.
        Assert.Equal(0, Model.AccRewsUnlocked);
        Game.Click("Mailbox");
        Game.SendForPost(1);
        // Lets the wait run out while the popup is open, which must switch to collecting without
        // being reopened.
        Model.AccRewsCurrentTime = 0.1;
        var events = Game.RecordEvents();

        Collect();

        // One video brings just the 10 crystals; the cards come with later rewards, so no pick is
        // asked for.
        Assert.Equal((0, 10, 0), (Model.AccRewsUnlocked, (int)Model.HardC, (int)Model.GachaC));
        Assert.Single(events, "not.converted");
    }

    [Fact]
    public void With_no_animal_to_pick_the_claim_does_not_wait()
    {
        foreach (var unit in Model.UnitsSettings)
            unit.IsActivated = false;
        // Filling the box directly leaves no wait running, so it can be collected at once.
        Model.AccRewsUnlocked = Model.AccRews.Count;

        Game.Click("Mailbox");
        Collect();

        Assert.Equal(0, Model.AccRewsUnlocked);
    }

    [Fact]
    public void The_popup_of_a_level_that_the_cards_bring_stays_open()
    {
        // Two cards in hand and two from the box pass the three needed for the next level.
        Model.UnitsSettings[0].NumCards = 2;
        Model.AccRewsUnlocked = Model.AccRews.Count;

        Game.Click("Mailbox");
        Game.Click("Units/Unit_0");
        Collect();
        // Gives the closing mailbox time to take the level-up popup down with it, which must not
        // happen.
        Game.Run(1);

        Assert.True(Game.IsShowing("UnitLevelUpPopup"));
    }

    [Fact]
    public void It_hangs_on_the_wall_only_in_main_play_from_its_level_on()
    {
        Game.Click("EditButtonView");
        Game.Run(0.5);
        Assert.False(Game.IsShowing("Mailbox"));

        // A second game, one level lower, shows that the level alone can keep the mailbox away.
        using var beginner = TestGame.AtLevel((int)FeatureLevels.AccRews - 1);
        Assert.False(beginner.IsShowing("Mailbox"));
    }

    /// <summary>The last click lands outside the window, where it must collect all the same.</summary>
    private void Collect()
    {
        // Does not pick an animal, so a caller whose reward includes cards must pick first, unless
        // no animal is active.
        Game.Click(Claim);
        Game.Click(Stage.ViewSize * 0.98f);
    }
}

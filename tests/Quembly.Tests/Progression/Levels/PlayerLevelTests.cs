/*
 * Follows a level from earned experience through the banner and the level road to its claim and
 * reward. Each test builds its own game, since starting levels differ and some need settings made
 * before play. The usual path is EarnLevel, FollowLevelUpMessage, a click on a level's Claim and,
 * for levels that bring a feature, a choice between plain claim and video in a further popup.
 * PlayerLevel rises at the claim, not when the experience is earned, so several levels can be
 * waiting at once.
 */
namespace Quembly.Tests.Progression;

public sealed class PlayerLevelTests
{
    private const string Road = "PlayerLevelsPopup";
    private const string Claim = "PlayerLevelsClaimPopup";

    [Fact]
    public void Two_levels_earned_at_once_are_claimed_one_by_one_and_only_the_plain_claim_is_announced()
    {
        using var game = TestGame.AtLevel(15);
        var events = game.RecordEvents();
        game.EarnLevel(17);
        Assert.True(game.Model.IsLevelupMessageDisplayed);
        Assert.False(game.IsShowing("LevelupMessageView/Submit"));
        // The banner's button is not out yet, and Escape must not dismiss the banner before it can
        // be followed.
        game.PressEscape();
        game.FollowLevelUpMessage();
        Assert.False(game.Model.IsLevelupMessageDisplayed);

        // Level 17's button is pressed while 16 is still due, and the claim goes to 16: levels are
        // taken in order, whichever button is used.
        game.Click("Level17/Claim");
        game.Click($"{Claim}/Submit");
        Assert.Equal((16u, 5d, true), (game.Model.PlayerLevel, game.Model.HardC, game.Model.IsGachaAvailable));
        // The road cannot be left while level 17 is waiting.
        Assert.False(game.IsShowing("Level16/Claim") || game.IsShowing($"{Road}/Close"));

        game.Click("Level17/Claim");
        Assert.Contains("Level 17", game.TextOf(Claim));
        game.Click($"{Claim}/Video");
        game.RunUntil(() => game.Model.PlayerLevel == 17);
        // The video claim adds 15 crystals to the 5 from before.
        Assert.Equal(20, game.Model.HardC);
        // Both claims complete a level, but "level.up" is sent for the plain one alone.
        Assert.Equal((1, 2), (events.Count(name => name == "level.up"), events.Count(name => name == "level.up.complete")));

        game.Click($"{Road}/Close");
        Assert.False(game.Model.IsPopupDisplayed);
        Assert.Contains("17", game.TextOf("PlayerLevelView"));
    }

    /// <summary>
    /// False runs the short boost without a reset round; true runs a reset round without the boost.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_badge_waits_out_the_short_boost_and_the_reset_round_but_the_banner_does_not(bool resetMode)
    {
        using var game = TestGame.AtLevel(15);
        var badge = game.Shown("PlayerLevelView")!;
        (game.Model.STBDuration, game.Model.IsResetModeActive) = resetMode ? (0, true) : (10, false);
        game.Run(1);
        var events = game.RecordEvents();

        // Where the badge is now, even if the reset round has slid it aside.
        game.Click(badge.Descendants<Button>().First().WorldCentre);
        game.Run(0.5);
        Assert.DoesNotContain("show.player.levels.popup", events);

        // The reset round ends here, but nothing ends the boost, so in that case the banner opens
        // the road while the badge is still held back.
        game.Model.IsResetModeActive = false;
        game.EarnLevel(16);
        game.FollowLevelUpMessage();
        Assert.True(game.IsShowing(Road));
    }

    [Fact]
    public void Each_claimed_level_brings_its_own_feature_into_the_room_and_none_comes_early()
    {
        // The timed offers come by soon, so that only their levels hold them back.
        using var game = TestGame.Launched();
        string[] delays = ["bonus_stb_delay_min", "bonus_stb_delay_max", "bonus_postcard_delay", "bonus_mouse_delay"];
        // The delays are put in place before the jump to level 1, so the offers are timed by them
        // once play begins.
        foreach (string delay in delays)
            game.RemoteValues[delay] = "5";
        game.JumpToLevel(1, activeSlots: GameModel.SlotsForReset);
        (game.Model.GachaC, game.Model.IsCurrentDailyRewardClaimed) = (1, false);

        // Returns a check to be run later, true if at least one of the paths can be reached. Two
        // paths are needed where either form of the mouse may come by.
        Func<bool> Shows(params string[] paths) => () => paths.Any(game.CanReach);
        // Ordered by level with the first entry for level 2, so level n is at index n − 2. A new
        // feature level needs its entry in the matching place.
        Func<bool>[] byLevel =
        [
            Shows("EditButtonView"), Shows("ShopButton"), Shows("Jukebox"), Shows("Clock"), Shows("STBButton"),
            Shows("Mouse", "QuickMouse"), Shows("PostcardButton"), Shows("Mailbox"),
            () =>
            {
                // Charging has no button to look for, so the check taps the first slot and sees
                // whether it charges.
                game.Click(game.SpotOf(0));
                return game.Model.Slots[0].ChargeLevel > 0;
            },
            Shows("TreatsButtonView"), Shows("ResetButton"), Shows("DailyTasksButton"), Shows("DailyRewardsButton"),
            Shows("FreeCrystals"), Shows("GachaButtonView"), Shows("InviteFriendsButtonView"),
        ];

        // All the experience is earned up front, which leaves the claims as the one thing that can
        // bring a feature in.
        game.EarnLevel(GameModel.MaxFeatureLevel);
        game.FollowLevelUpMessage();
        game.PressEscape();
        for (int level = 2; level <= GameModel.MaxFeatureLevel; level++)
        {
            var hasArrived = byLevel[level - 2];
            Assert.False(hasArrived(), $"before level {level}");
            game.Click("PlayerLevelView");

            // A press on the road while it still glides only stops it.
            game.Run(1.1);
            game.Click($"Level{level}/Claim");
            game.Click($"{Claim}/Submit");
            game.PressEscape();
            // The wait covers the timed offers, which come by only some seconds after their level.
            game.RunUntil(hasArrived, withinSeconds: 20, what: $"the feature of level {level}");
        }
    }

    [Fact]
    public void Above_the_features_a_level_is_claimed_at_once_and_pays_only_its_row()
    {
        using var game = TestGame.AtLevel(17);
        // The row is changed in place, so the claim pays these made-up amounts.
        var row = game.Model.PlayerLevels[18];
        (row.HardC, row.GachaC, row.SoftCMultiplier, row.ResetCMultiplier, row.SkipTime) = (7, 2, 1.5, 1.5, 0);
        (game.Model.SoftC, game.Model.ResetC) = (1e5, 1e4);
        game.EarnLevel(18);
        game.FollowLevelUpMessage();
        game.Click("Level18/Claim");

        Assert.Equal((18u, 7d, 2), (game.Model.PlayerLevel, game.Model.HardC, game.Model.GachaC));
        // Reset coins grow by half, from 10,000 to 15,000. Soft coins gain 1,000,000, far above
        // the 50,000 that half of 100,000 would give.
        Assert.Equal((1_100_000, 15_000), (game.Model.SoftC.ToInt(), game.Model.ResetC.ToInt()));
    }

    [Fact]
    public void Neither_an_unearned_level_nor_one_beyond_the_last_can_be_claimed()
    {
        using var game = TestGame.AtLevel(5);
        game.EarnLevel(6);
        // The first broadcast claims level 6 and pays 5 crystals; the second finds nothing earned
        // and must change nothing.
        game.Bus.Broadcast(GameEvents.LEVEL_UP);
        game.Bus.Broadcast(GameEvents.LEVEL_UP);
        Assert.Equal((6u, 5d), (game.Model.PlayerLevel, game.Model.HardC));

        // Rows are indexed by level, so the last level is the length less one. Even with the
        // greatest experience, a claim there gets no "level.up.complete".
        uint last = game.Model.PlayerLevel = (uint)game.Model.PlayerLevels.Length - 1;
        game.Model.ExpC = uint.MaxValue;
        var events = game.RecordEvents();
        game.Bus.Broadcast(GameEvents.LEVEL_UP);
        Assert.Equal(last, game.Model.PlayerLevel);
        Assert.Equal(["level.up"], events);
    }

    [Fact]
    public void An_overlay_keeps_clicks_and_escape_from_the_road_and_a_skipped_video_leaves_the_level_waiting()
    {
        using var game = TestGame.AtLevel(5);
        game.EarnLevel(6);
        game.FollowLevelUpMessage();
        game.Click("Level6/Claim");
        game.Run(0.5);
        Assert.False(game.CanReach($"{Road}/Hint"));
        // Escape closes just the topmost popup, leaving the road open.
        game.PressEscape();
        Assert.Equal((false, true, true), (game.IsShowing(Claim), game.IsShowing(Road), game.Model.IsPopupDisplayed));

        game.Ads.CloseEarly();
        game.Click("Level6/Claim");
        game.Click($"{Claim}/Video");
        game.Run(1);
        // A video closed early counts as no claim: the level stays pending and can be claimed
        // again.
        Assert.True(game.Model.IsPlayerLevelupPending);
        Assert.True(game.CanReach("Level6/Claim"));
    }

    [Fact]
    public void The_shop_stays_hidden_until_the_road_itself_closes()
    {
        using var game = TestGame.AtLevel(5);
        game.Bus.Broadcast(PopupEvents.OPEN_FREE_HARDC);
        game.EarnLevel(6);
        game.FollowLevelUpMessage();
        game.Click("Level6/Claim");
        game.Click($"{Claim}/Submit");
        // Closing the claim popup alone must not bring the shop back, as the road is still open
        // beneath it.
        Assert.False(game.View.ShopView.IsShown);
        game.Click($"{Road}/Close");
        Assert.True(game.View.ShopView.IsShown);
    }

    [Fact]
    public void An_unclaimed_level_is_cheered_again_at_the_next_launch()
    {
        using var game = TestGame.AtLevel(15);
        game.EarnLevel(16);
        game.Restart();
        Assert.True(game.IsShowing("LevelupMessageView"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    [InlineData(79)]
    public void The_counter_opens_the_road_with_the_next_level_in_view(int level)
    {
        using var game = TestGame.AtLevel(level);
        game.Click("PlayerLevelView");
        game.Run(1.2);
        // The next level's centre must lie well inside the view, near the start, the middle and
        // the end of the road.
        Assert.InRange(game.Shown($"Level{level + 1}")!.WorldCentre.X, 280, 1640);
    }
}

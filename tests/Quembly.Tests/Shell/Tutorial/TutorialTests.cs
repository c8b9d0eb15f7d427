/*
 * Plays the tutorial from a new game and checks that it can be finished, that its hand and banner
 * show the right thing, and that a player who strays is led back. Most tests use ArriveAt to reach
 * a step with nothing in the way, do one thing and look at the step that follows. WrongTurns lists
 * the ways to stray, which one test walks through in step order. Short runs matter, since several
 * rules concern what happens within a second.
 */
using static Quembly.Shell.TutorialSteps;

namespace Quembly.Tests.Shell;

public sealed class TutorialTests() : GameTest(TestGame.New())
{
    private string? PointedAt => Game.View.TutorialHand.Target?.Name;

    [Fact]
    public void A_player_who_quits_at_every_step_still_finishes()
    {
        HashSet<TutorialSteps> seen = [];
        // A restart may put the player back to an earlier step, so progress means a step not seen
        // before, not just a different one. Each round adds one step, which ends the loop.
        while (!Model.IsTutorialPassed)
        {
            seen.Add(Game.TutorialStep);
            Game.Restart();
            Game.PlayTutorialUntil(() => !seen.Contains(Game.TutorialStep) || Model.IsTutorialPassed);
        }

        // Comparing with all values of the enum also catches a step that was skipped.
        Assert.Equal(Enum.GetValues<TutorialSteps>(), seen.Order());
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Every_hand_points_at_one_thing_in_reach_and_every_wrong_turn_leads_back()
    {
        List<TutorialSteps> sentTo = [];
        Game.Bus.AddListener(TutorialEvents.SET_TUTORIAL_STEP, step => sentTo.Add((TutorialSteps)step));
        var wrongTurns = WrongTurns();

        foreach (var step in Enum.GetValues<TutorialSteps>())
        {
            ArriveAt(step);
            string name = Model.CurrentTutorialRow.PointedObjectName;
            // A step without a named object has no hand to wait for.
            if (name.Length > 0)
            {
                Game.RunUntil(() => PointedAt is not null, withinSeconds: 3, what: $"a hand at {step}");
                // Several nodes may carry the name, but just one may be visible, or the hand could
                // point at the wrong one.
                Assert.Single(Game.View.FindAll(name), node => node.IsShown);
            }

            foreach (var (_, stray, back) in wrongTurns.Where(turn => turn.Step == step))
            {
                // The stray before this one has moved the game back, so the step has to be reached
                // again. ShopSkipTime_SkipTime, for one, has two wrong turns.
                ArriveAt(step);
                sentTo.Clear();
                stray();
                Game.Step(2);
                // Exactly one step change is allowed: a detour through another step fails even if
                // it ends in the right place.
                Assert.Equal([back], sentTo);
            }
        }

        ArriveAt(Gacha_PackageItem);
        var events = Game.RecordEvents();
        Game.PlayTutorialUntil(() => Model.IsTutorialPassed);
        Assert.Equal(["tutorial.completed"], events.Where(name => name.Contains("tutorial")));
        Assert.False(Game.IsShowing("TutorialView") || Game.IsShowing("TutorialHandView"));
    }

    [Fact]
    public void The_free_skip_is_given_once_even_to_a_bored_player()
    {
        ArriveAt(SkipTime);
        Model.PlayerBoredTime = 1000;
        Game.Click("SkipTimePopup/Tutorial");
        Game.Run(1);

        Assert.True(Game.TutorialStep > SkipTime);
    }

    [Fact]
    public void The_postcard_is_offered_as_soon_as_the_level_of_the_five_million_is_claimed()
    {
        ArriveAt(Get5M);
        Game.PlayTutorialUntil(() => Game.TutorialStep > Get5M);
        // Taken from the game clock on leaving Get5M, so the time spent earning and claiming the
        // level counts towards the allowed delay.
        var reached = Game.Clock.UtcNow;
        Game.EarnLevel((int)FeatureLevels.Postcards);
        Game.ClearTheWayToStep();

        Game.RunUntil(() => Game.CanReach("PostcardButton"), withinSeconds: 2);
        Assert.InRange((Game.Clock.UtcNow - reached).TotalSeconds, 0, Game.App.RemoteConfig.BonusPostcardDelay);
    }

    [Fact]
    public void Leaving_the_tab_after_taking_the_gift_moves_on()
    {
        ArriveAt(ShopSkipTime_SkipTime);
        Game.Click(Model.CurrentTutorialRow.PointedObjectName);
        Game.Run(1);
        // The same click before the gift is taken is a wrong turn back to ShopSkipTime_ShopBtn.
        // Afterwards it must count as progress.
        Game.Click("SoftTab");
        Game.Step(2);

        Assert.Equal(Get500M, Game.TutorialStep);
    }

    [Fact]
    public void A_sum_counts_only_in_the_calm_room_and_the_hand_keeps_behind_popups()
    {
        ArriveAt(Get10);
        Assert.Equal("Animal0", PointedAt);

        // Escape covers the room with a popup. The 10 coins earned meanwhile neither complete the
        // step nor bring the hand back while it is open.
        Game.PressEscape();
        Model.EarnSoftC(10);
        Game.Run(2);
        Assert.Equal((Get10, null), (Game.TutorialStep, PointedAt));

        Game.PressEscape();
        // The room must stay calm for a while before the sum counts: not yet after 0.4, but by
        // 0.6.
        Game.Run(0.4);
        Assert.Equal(Get10, Game.TutorialStep);
        Game.Run(0.2);
        Assert.Equal((OpenEditMode, Model.PlayerLevels[2].TotalExpC), (Game.TutorialStep, Model.ExpC));
        Assert.False(Model.IsTutorialCharacterDisplayed, "The guide waits for the level to be claimed.");
    }

    [Fact]
    public void The_hand_leads_back_to_a_level_that_was_left_unclaimed()
    {
        ArriveAt(Get10);
        Model.EarnSoftC(10);
        Game.FollowLevelUpMessage();
        // Leaves the level view without claiming, so the hand has to point at the way back in.
        Game.PressEscape();
        Game.Run(1);

        Assert.Equal("PlayerLevelView", PointedAt);
    }

    [Fact]
    public void A_message_right_after_a_dismissal_stays_visible_and_outlasts_a_hasty_click()
    {
        var guide = Game.Shown("TutorialCharacterView")!;
        Game.Click(guide);
        Game.ActivateSlot(0);
        Game.Run(0.2);
        // Aims at the spot rather than the guide, as a player would who clicks again just as the
        // new message comes up.
        Game.Click(guide.WorldCentre);
        Game.Run(2);

        Assert.Equal((1, true), (guide.Alpha, Model.IsTutorialCharacterDisplayed));
        Assert.Contains("sweetheart", Game.TextOf("TutorialCharacterView"));
    }

    [Fact]
    public void The_banner_ticks_off_the_old_task_before_it_shows_the_new_one()
    {
        ArriveAt(Get30);
        Game.Run(3);
        Model.EarnSoftC(30);
        Game.Run(1);
        // The step has already moved on while the banner still shows the finished task; the new
        // text follows a second later.
        Assert.Equal((GetUnit1, "Save up 30 coins for a new spot"), (Game.TutorialStep, Game.TextOf("TutorialView")));

        Game.Run(1);
        Assert.Equal("Open the new spot", Game.TextOf("TutorialView"));
    }

    /// <summary>
    /// A number without a step falls back to the nearest step below, so 255 becomes the last one.
    /// Nothing lies below -5, which goes to the first.
    /// </summary>
    [Theory]
    [InlineData(255, Gacha_PackageItem)]
    [InlineData(171, Get500M)]
    [InlineData(-5, GetUnit0)]
    public void An_unknown_step_becomes_the_one_before_it(int stored, TutorialSteps repaired)
    {
        Model.CurrentTutorialStep = stored;
        Game.Step();

        Assert.Equal(repaired, Game.TutorialStep);
    }

    [Fact]
    public void A_game_past_the_tutorial_shows_its_counters_and_no_guide()
    {
        // Needs a game of its own, because the shared one is new and still in the tutorial.
        using var game = TestGame.AtLevel(17);
        game.Restart();

        Assert.False(game.Model.IsTutorialCharacterDisplayed);
        Assert.True(game.CanReach("HardCurrencyView"));
    }

    /// <summary>
    /// Reaching a step may leave popups or messages in front of it, so the way is cleared before
    /// the test acts.
    /// </summary>
    private void ArriveAt(TutorialSteps step)
    {
        Game.PlayTutorialTo(step);
        Game.ClearTheWayToStep();
    }

    /// <summary>
    /// Each row holds a step, an action that leaves its path and the step the game must return to.
    /// Click merely builds the action, so nothing is clicked while the table is made. SpendAll
    /// empties the purse, which sends a buying step back to its saving step.
    /// </summary>
    private (TutorialSteps Step, Action Stray, TutorialSteps Back)[] WrongTurns()
    {
        Action Click(string path) => () => Game.Click(path);
        void SpendAll() => Model.SoftC = 0;
        var closeShop = Click("ShopView/Close");
        return
        [
            (ImproveSlot, Click("EditButtonView"), OpenEditMode),
            (GetUnit1, SpendAll, Get30),
            (ShopSoft_AutomateIncome, closeShop, ShopSoft_ShopBtn),
            (GetUnit2, SpendAll, Get540),
            (LTBStart, Game.PressEscape, LTBOpen),
            (SkipTime, Game.PressEscape, SkipTimeOpen),
            (GetUnit3, SpendAll, Get42k),
            (STBStart, Game.PressEscape, STBOpen),
            (ShopSkipTime_HardTab, closeShop, ShopSkipTime_ShopBtn),
            (ShopSkipTime_SkipTime, closeShop, ShopSkipTime_ShopBtn),
            (ShopSkipTime_SkipTime, Click("SoftTab"), ShopSkipTime_ShopBtn),
            (Treats_BuyTreat, Click("TreatsButtonView"), Treats_OpenTreatsMode),
            (Treats_ClaimTreat, Click("TreatsButtonView"), Treats_OpenTreatsMode),
            (Reset_ResetPopup, Game.PressEscape, Reset_ResetBtn),
            (ShopReset_ResetTab, closeShop, ShopReset_ShopBtn),
            (ShopReset_ResetItem, Click("SoftTab"), ShopReset_ShopBtn),
            (Gacha_PackageItem, closeShop, Gacha_GachaBtn),
        ];
    }
}

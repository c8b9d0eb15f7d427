/*
 * Follows a new player through the tutorial and checks steps, hand, guide and banner against what
 * the player does. Each test owns a fresh game, disposed afterwards, and moves it with ArriveAt or
 * by playing until a condition holds. The model tells which step is current, while the view tells
 * what the hand points at and what the banner says, and the two may differ for a moment.
 * WrongTurns feeds the test that leaves the path on purpose.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;
using static Quembly.Shell.TutorialSteps;

namespace Quembly.Tests.Shell;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame _game = TestGame.New();

    private GameModel Model => _game.Model;

    /// <summary>
    /// Null while the hand has no target, as when a popup covers the room.
    /// </summary>
    private string? PointedAt => _game.View.TutorialHand.Target?.Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_who_quits_at_every_step_still_finishes()
    {
        HashSet<TutorialSteps> seen = [];
        // The set guards against going in circles: after a restart the game may repeat old steps,
        // and playing goes on until one turns up that is not in it.
        while (!Model.IsTutorialPassed)
        {
            seen.Add(_game.TutorialStep);
            _game.Restart();
            _game.PlayTutorialUntil(() => !seen.Contains(_game.TutorialStep) || Model.IsTutorialPassed);
        }

        // Both sides are in ascending order, so a missing step shows up as a difference.
        Assert.Equal(Enum.GetValues<TutorialSteps>(), seen.Order());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Every_hand_points_at_one_thing_in_reach_and_every_wrong_turn_leads_back()
    {
        List<TutorialSteps> sentTo = [];
        // Added once for the whole walk and cleared before each stray, so the list holds the
        // changes that stray caused.
        _game.Bus.AddListener(TutorialEvents.SET_TUTORIAL_STEP, step => sentTo.Add((TutorialSteps)step));
        var wrongTurns = WrongTurns();

        foreach (var step in Enum.GetValues<TutorialSteps>())
        {
            ArriveAt(step);
            string name = Model.CurrentTutorialRow.PointedObjectName;
            // Steps with no pointed object are left out, and so is GetUnit5, for which no hand is
            // awaited here.
            if (name.Length > 0 && step != GetUnit5)
            {
                _game.RunUntil(() => PointedAt is not null, withinSeconds: 3, what: $"a hand at {step}");
                Assert.Single(_game.View.FindAll(name), node => node.IsShown);
            }

            foreach (var (_, stray, back) in wrongTurns.Where(turn => turn.Step == step))
            {
                // Played to afresh for each wrong turn, because the one before has sent the game
                // to an earlier step.
                ArriveAt(step);
                sentTo.Clear();
                stray();
                _game.Step(2);
                Assert.Equal([back], sentTo);
            }
        }

        // The last wrong turn led away from this step. From here to the end, completion must be
        // the one tutorial event, with no step change beside it.
        ArriveAt(Gacha_PackageItem);
        var events = _game.RecordEvents();
        _game.PlayTutorialUntil(() => Model.IsTutorialPassed);
        Assert.Equal(["tutorial.completed"], events.Where(name => name.Contains("tutorial")));
        Assert.False(_game.IsShowing("TutorialView") || _game.IsShowing("TutorialHandView"));
    }

    [Fact]
    public void The_free_skip_is_given_once_even_to_a_bored_player()
    {
        ArriveAt(SkipTime);
        Model.PlayerBoredTime = 1000;
        _game.Click("SkipTimePopup/Tutorial");
        _game.Run(1);

        Assert.True(_game.TutorialStep > SkipTime);
    }

    [Fact]
    public void Leaving_the_tab_after_taking_the_gift_moves_on()
    {
        ArriveAt(ShopSkipTime_SkipTime);
        // Takes the gift. Without this click, going to SoftTab would lead back to
        // ShopSkipTime_ShopBtn instead of on to Get500M.
        _game.Click(Model.CurrentTutorialRow.PointedObjectName);
        _game.Run(1);
        _game.Click("SoftTab");
        _game.Step(2);

        Assert.Equal(Get500M, _game.TutorialStep);
    }

    [Fact]
    public void A_sum_counts_only_in_the_calm_room_and_the_hand_keeps_behind_popups()
    {
        ArriveAt(Get10);
        Assert.Equal("Animal0", PointedAt);

        _game.PressEscape();
        // Earned behind the popup that Escape opened, so the step must stay at Get10 with the hand
        // away.
        Model.EarnSoftC(10);
        _game.Run(2);
        Assert.Equal((Get10, null), (_game.TutorialStep, PointedAt));

        _game.PressEscape();
        // Closing the popup starts a short wait. The two runs bracket it: still Get10 at 0.4,
        // moved on by 0.6.
        _game.Run(0.4);
        Assert.Equal(Get10, _game.TutorialStep);
        _game.Run(0.2);
        // Experience has reached the total of level entry 2, but the level is not claimed yet,
        // which is why the guide holds back.
        Assert.Equal((OpenEditMode, Model.PlayerLevels[2].TotalExpC), (_game.TutorialStep, Model.ExpC));
        Assert.False(Model.IsTutorialCharacterDisplayed, "The guide waits for the level to be claimed.");
    }

    [Fact]
    public void A_message_right_after_a_dismissal_stays_visible_and_outlasts_a_hasty_click()
    {
        var guide = _game.Shown("TutorialCharacterView")!;
        _game.Click(guide);
        // Brings up the next message while the first is still on its way out. The click 0.2 later
        // comes too soon to dismiss it.
        _game.ActivateSlot(0);
        _game.Run(0.2);
        _game.Click(guide.WorldCentre);
        _game.Run(2);

        // Full alpha shows that the fading of the old message did not carry over to the new one.
        Assert.Equal((1, true), (guide.Alpha, Model.IsTutorialCharacterDisplayed));
        Assert.Contains("sweetheart", _game.TextOf("TutorialCharacterView"));
    }

    [Fact]
    public void The_banner_ticks_off_the_old_task_before_it_shows_the_new_one()
    {
        ArriveAt(Get30);
        // Lets the banner settle on the saving task first, so that the change of text can be
        // observed.
        _game.Run(3);
        Model.EarnSoftC(30);
        _game.Run(1);
        Assert.Equal((GetUnit1, "Save up 30 coins for a new spot"), (_game.TutorialStep, _game.TextOf("TutorialView")));

        _game.Run(1);
        Assert.Equal("Open the new spot", _game.TextOf("TutorialView"));
    }

    /// <summary>
    /// Covers a number above the known steps, one between them and one below. The first two go down
    /// to the nearest known step; -5 has none below and becomes GetUnit0.
    /// </summary>
    [Theory]
    [InlineData(255, Gacha_PackageItem)]
    [InlineData(171, Get500M)]
    [InlineData(-5, GetUnit0)]
    public void An_unknown_step_becomes_the_one_before_it(int stored, TutorialSteps repaired)
    {
        Model.CurrentTutorialStep = stored;
        _game.Step();

        Assert.Equal(repaired, _game.TutorialStep);
    }

    [Fact]
    public void A_game_past_the_tutorial_shows_its_counters_and_no_guide()
    {
        using var game = TestGame.AtLevel(17);
        game.Restart();

        Assert.False(game.Model.IsTutorialCharacterDisplayed);
        Assert.True(game.CanReach("HardCurrencyView"));
    }

    /// <summary>
    /// Assumes the tutorial can still reach the step by playing on, from an earlier step or after
    /// being sent back.
    /// </summary>
    private void ArriveAt(TutorialSteps step)
    {
        _game.PlayTutorialTo(step);
        _game.ClearTheWayToStep();
    }

    /// <summary>
    /// Rows pair a step with a way to leave it and the step expected next. The actions are delayed,
    /// so they run when the test calls them. With SoftC at 0, for example, GetUnit1 can no longer
    /// be paid for and falls back to Get30.
    /// </summary>
    private (TutorialSteps Step, Action Stray, TutorialSteps Back)[] WrongTurns()
    {
        Action Click(string path) => () => _game.Click(path);
        void SpendAll() => Model.SoftC = 0;
        var closeShop = Click("ShopView/Close");
        return
        [
            (ImproveSlot, Click("EditButtonView"), OpenEditMode),
            (GetUnit1, SpendAll, Get30),
            (ShopSoft_AutomateIncome, closeShop, ShopSoft_ShopBtn),
            (GetUnit2, SpendAll, Get540),
            (LTBStart, _game.PressEscape, LTBOpen),
            (SkipTime, _game.PressEscape, SkipTimeOpen),
            (GetUnit3, SpendAll, Get42k),
            (STBStart, _game.PressEscape, STBOpen),
            (ShopSkipTime_HardTab, closeShop, ShopSkipTime_ShopBtn),
            (ShopSkipTime_SkipTime, closeShop, ShopSkipTime_ShopBtn),
            (ShopSkipTime_SkipTime, Click("SoftTab"), ShopSkipTime_ShopBtn),
            (Treats_BuyTreat, Click("TreatsButtonView"), Treats_OpenTreatsMode),
            (Treats_ClaimTreat, Click("TreatsButtonView"), Treats_OpenTreatsMode),
            (Reset_ResetPopup, _game.PressEscape, Reset_ResetBtn),
            (ShopReset_ResetTab, closeShop, ShopReset_ShopBtn),
            (ShopReset_ResetItem, Click("SoftTab"), ShopReset_ShopBtn),
            (Gacha_PackageItem, closeShop, Gacha_GachaBtn),
        ];
    }
}

/*
 * Plays the treats mode of a level 11 game with three active slots: buying, hurrying and serving a
 * treat, absences, remote settings and the hint. The constructor clicks TreatsButtonView, so each
 * test starts with the mode open, and another click on that button closes it. The tests act
 * through clicks, bus broadcasts or writes to the model, let the game step where it must, and read
 * the model and the shown nodes back. They share only the game, and xUnit builds a new instance
 * for each case.
 */
namespace Quembly.Tests.Slots;

public sealed class TreatsModeTests : GameTest
{
    public TreatsModeTests() : base(TestGame.AtLevel(11, activeSlots: 3)) =>
        Game.Click("TreatsButtonView");

    private SlotModel Cats => Model.Slots[0];

    [Fact]
    public void A_treat_is_bought_hurried_and_served()
    {
        // Exactly the price: buying leaves 0, and the tutorial cases below show that 4 is one too
        // few.
        Model.HardC = 5;
        Game.Click("TreatSlot0");
        Assert.Equal((TreatStates.Activating, 0), (Cats.TreatState, Model.HardC));

        Game.Click("TreatSlot0");
        Game.RunUntil(() => Cats.TreatState == TreatStates.Ready);
        Assert.False(Game.IsShowing("TreatsButtonView/AttentionMark"));
        Game.Click("TreatsButtonView");
        Assert.True(Game.IsShowing("TreatsButtonView/AttentionMark"));

        // The mode opens again, the first press serves the treat and the second must change
        // nothing, so TreatsUses stays at 1.
        Game.Click("TreatsButtonView");
        Game.Click("TreatSlot0");
        Game.Click("TreatSlot0");
        Assert.Equal((TreatStates.Active, 1), (Cats.TreatState, Model.TreatsUses));
        Assert.Contains("2m 59s", Game.TextOf("TreatSlot0"));
        Assert.Equal(TreatStates.Inactive, Model.Slots[1].TreatState);
    }

    [Theory]
    [InlineData(0u, TutorialSteps.Treats_BuyTreat, true)]
    [InlineData(1u, TutorialSteps.Treats_BuyTreat, false)]
    [InlineData(0u, TutorialSteps.Treats_CloseTreatsMode, false)]
    public void Only_the_tutorials_treat_needs_no_crystals(uint slot, TutorialSteps step, bool isFree)
    {
        var events = Game.RecordEvents();
        (Model.HardC, Model.CurrentTutorialStep) = (4, (int)step);

        Game.Click($"TreatSlot{slot}");

        Assert.Equal(4, Model.HardC);
        Assert.Equal(isFree, Model.Slots[slot].TreatState == TreatStates.Activating);
        Assert.Equal(!isFree, events.Contains("open.buy.crystals.popup"));
    }

    [Theory]
    [InlineData(TreatStates.Inactive, TreatStates.Activating)]
    [InlineData(TreatStates.Ready, TreatStates.Active)]
    public void A_press_on_timers_that_an_absence_ran_down_starts_a_full_countdown(TreatStates from, TreatStates to)
    {
        (Model.HardC, Cats.TreatState, Cats.TreatActivationTime, Cats.TreatDuration) = (5, from, -900, -900);
        Game.Bus.Broadcast(SlotEvents.TREAT_PRESSED, 0u);
        // A countdown that went on from the leftover -900 would be over well within these ten
        // seconds.
        Game.Run(10);
        Assert.Equal(to, Cats.TreatState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_absence_ends_a_countdown_and_a_treat_but_a_ready_treat_waits(bool isRestart)
    {
        // One second past the wait, which must also outlast the treat that is active in slot 1.
        var away = TimeSpan.FromSeconds(Game.App.RemoteConfig.BonusTreatActivationTime + 1);
        Model.NumSlotTapsOverall = 1;
        Cats.BeginTreatState(TreatStates.Activating);
        Model.Slots[1].BeginTreatState(TreatStates.Active);
        Model.Slots[2].BeginTreatState(TreatStates.Ready);
        if (isRestart)
            Game.Restart(away);
        else
            Game.StayAway(away);
        Game.Step();

        Assert.Equal(
            [TreatStates.Ready, TreatStates.Inactive, TreatStates.Ready],
            Model.Slots.Take(3).Select(slot => slot.TreatState));
    }

    /// <summary>
    /// The wait changes under a running countdown: 0 must give the upper end, and 10, less than the
    /// time still left, the lower.
    /// </summary>
    [Theory]
    [InlineData("0", 0.74f)]
    [InlineData("10", 0.28f)]
    public void The_arch_stays_within_its_ends_when_the_remote_wait_changes(string seconds, float fill)
    {
        Cats.BeginTreatState(TreatStates.Activating);
        Game.RemoteValues["bonus_treat_activation_time"] = seconds;
        Game.Step(2);
        var arch = Game.Shown("TreatSlot0")!.Descendants<Image>().Single(image => image.Picture == "treat_arch_fill");
        Assert.Equal(fill, arch.FillAmount, 0.001f);
    }

    [Fact]
    public void The_hint_tells_the_terms_that_a_late_fetch_brings()
    {
        Assert.Contains("×20 for 3m 0s", Game.TextOf("EditModeHintView"));

        Game.RemoteValues[RemoteConfig.BONUS_TREAT_MULTIPLIER] = "3";
        Game.RemoteValues[RemoteConfig.BONUS_TREAT_DURATION] = "240";
        // No step follows, so the hint has to change during the broadcast itself; 240 seconds read
        // as 4m 0s.
        Game.Bus.Broadcast(GameEvents.REMOTE_CONFIG_FETCHED);

        Assert.Contains("×3 for 4m 0s", Game.TextOf("EditModeHintView"));
    }

    [Fact]
    public void There_is_no_hurrying_without_a_video()
    {
        Game.Ads.IsAvailable = false;
        Cats.BeginTreatState(TreatStates.Activating);
        // The game's own ad service notices the missing video only after some steps.
        Game.RunUntil(() => !Game.App.Ads.IsRewardedReady);
        var events = Game.RecordEvents();

        Game.Click("TreatSlot0");

        Assert.DoesNotContain("reward.treat.hurry", events);
    }
}

/*
 * Plays the treats mode of a level 11 game with two active slots, from buying a treat to serving
 * it, with the tutorial's free treat, stale timers, the arch and a missing video. Each test owns
 * its game: the field creates it, the constructor then opens the mode, and Dispose ends it after
 * the test. Input goes in as clicks, broadcasts or direct writes to the model, and results are
 * read from the model, the recorded events and the shown nodes.
 */
using Quembly.Lab;
using Quembly.Platform.Ui;
using Quembly.Shell;
using Quembly.Slots;

namespace Quembly.Tests.Slots;

public sealed class TreatsModeTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(11, activeSlots: 2);

    public TreatsModeTests() => _game.Click("TreatsButtonView");

    private SlotModel Cats => _game.Model.Slots[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_treat_is_bought_hurried_and_served()
    {
        _game.Model.HardC = 5;
        _game.Click("TreatSlot0");
        Assert.Equal((TreatStates.Activating, 0), (Cats.TreatState, _game.Model.HardC));

        // The crystals are spent, so this press can only hurry the treat, and RunUntil steps the
        // game until it is ready.
        _game.Click("TreatSlot0");
        _game.RunUntil(() => Cats.TreatState == TreatStates.Ready);
        Assert.False(_game.IsShowing("TreatsButtonView/AttentionMark"));
        _game.Click("TreatsButtonView");
        Assert.True(_game.IsShowing("TreatsButtonView/AttentionMark"));

        _game.Click("TreatsButtonView");
        _game.Click("TreatSlot0");
        _game.Click("TreatSlot0");
        Assert.Equal((TreatStates.Active, 1), (Cats.TreatState, _game.Model.TreatsUses));
        // The treat lasts three minutes, and the steps of the clicks have already used up part of
        // the first second.
        Assert.Contains("2m 59s", _game.TextOf("TreatSlot0"));
        Assert.Equal(TreatStates.Inactive, _game.Model.Slots[1].TreatState);
    }

    [Theory]
    [InlineData(0u, TutorialSteps.Treats_BuyTreat, true)]
    [InlineData(1u, TutorialSteps.Treats_BuyTreat, false)]
    [InlineData(0u, TutorialSteps.Treats_CloseTreatsMode, false)]
    public void Only_the_tutorials_treat_needs_no_crystals(uint slot, TutorialSteps step, bool isFree)
    {
        var events = _game.RecordEvents();
        (_game.Model.HardC, _game.Model.CurrentTutorialStep) = (4, (int)step);

        _game.Click($"TreatSlot{slot}");

        // Holds in all three cases: the free treat costs nothing, and a refused purchase takes
        // nothing.
        Assert.Equal(4, _game.Model.HardC);
        Assert.Equal(isFree, _game.Model.Slots[slot].TreatState == TreatStates.Activating);
        Assert.Equal(!isFree, events.Contains("open.buy.crystals.popup"));
    }

    [Theory]
    [InlineData(TreatStates.Inactive, TreatStates.Activating)]
    [InlineData(TreatStates.Ready, TreatStates.Active)]
    public void A_press_on_timers_that_an_absence_ran_down_starts_a_full_countdown(TreatStates from, TreatStates to)
    {
        (_game.Model.HardC, Cats.TreatState, Cats.TreatActivationTime, Cats.TreatDuration) = (5, from, -900, -900);
        // The press goes straight onto the bus, so no step comes between setting the stale timers
        // and handling it.
        _game.Bus.Broadcast(SlotEvents.TREAT_PRESSED, 0u);
        _game.Run(10);
        Assert.Equal(to, Cats.TreatState);
    }

    [Theory]
    [InlineData("0", 0.74f)]
    [InlineData("10", 0.28f)]
    public void The_arch_stays_within_its_ends_when_the_remote_wait_changes(string seconds, float fill)
    {
        Cats.BeginTreatState(TreatStates.Activating);
        _game.RemoteValues["bonus_treat_activation_time"] = seconds;
        _game.Step(2);
        // Single also fails the test if the slot shows no such image or several.
        var arch = _game.Shown("TreatSlot0")!.Descendants<Image>().Single(image => image.Picture == "treat_arch_fill");
        Assert.Equal(fill, arch.FillAmount, 0.001f);
    }

    [Fact]
    public void There_is_no_hurrying_without_a_video()
    {
        _game.Ads.IsAvailable = false;
        Cats.BeginTreatState(TreatStates.Activating);
        _game.RunUntil(() => !_game.App.Ads.IsRewardedReady);
        var events = _game.RecordEvents();

        _game.Click("TreatSlot0");

        Assert.DoesNotContain("reward.treat.hurry", events);
    }
}

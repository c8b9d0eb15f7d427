/*
 * Exercises edit mode as a player would, with touches on the cards of two open slots in a level 3
 * game. Open sets the wallet and enters the mode; the tests then press, hold or click and check
 * both the model and the displayed text. Every case gets its own game, which Dispose ends, so
 * purchases do not carry over.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;
using Quembly.Slots;

namespace Quembly.Tests.Slots;

public sealed class EditModeTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(3, activeSlots: 2);

    private SlotModel Cats => _game.Model.Slots[0];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A press buys at once and repeats only after a pause longer than 0.38 s. Held for a second,
    /// it buys 1 + 18 = 19.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.38, 1)]
    [InlineData(1, 19)]
    public void A_press_buys_one_and_a_hold_goes_on_after_a_pause(double seconds, int bought)
    {
        Open(wallet: 1e9);
        _game.Hold("BuyUnit0", seconds);
        // Time goes on after the release, so a hold that kept buying would raise the count.
        _game.Run(0.5);
        Assert.Equal(1 + bought, Cats.UnitsNumber);
        Assert.Equal($"{1 + bought}", _game.TextOf("Slot0/Count"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hold_ends_when_the_card_is_hidden_or_the_pointer_lost(bool byPopup)
    {
        Open(wallet: 1e9);
        // Nothing releases this press, which leaves the popup or the lost pointer to end the hold.
        _game.Stage.Input.Press(_game.SpotOf(0));
        _game.Run(0.5);
        if (byPopup)
            _game.View.ShowAboutUsPopup();
        else
            _game.Stage.Input.LosePointer();
        _game.Step(2);
        // Purchases made before the interruption took effect are allowed; the count must stand
        // still from here, even once the card is visible again.
        int count = Cats.UnitsNumber;

        _game.View.RemoveAllPopups();
        _game.Run(1);

        Assert.True(_game.IsShowing("BuyUnit0"));
        Assert.Equal(count, Cats.UnitsNumber);
    }

    [Fact]
    public void A_card_that_is_first_shown_after_the_toggle_quotes_what_max_buys()
    {
        Open(wallet: 1e6);
        _game.Click("Multiplier");
        Assert.Equal("MAX", _game.TextOf("Multiplier"));
        // The slot opens when MAX is already chosen, so its card never saw the toggle happen.
        _game.ActivateSlot(2);
        _game.Step(2);
        var rabbits = _game.Model.Slots[2];
        int milestone = rabbits.NextMilestone!.UnitsNumber;
        // One unit is already owned, so milestone - 1 more are quoted, and the purchase lands
        // exactly on the milestone, where the progress bar starts again from 0.
        Assert.Equal(BigString.ToString(rabbits.UnitsCost(milestone - 1, out _, out _)), _game.TextOf("Slot2/Price"));

        _game.Click("BuyUnit2");

        Assert.Equal(milestone, rabbits.UnitsNumber);
        Assert.Equal(0, ((AnimatedProgressBar)_game.Shown("Slot2/AnimatedProgressBar")!).Fill.FillAmount);
    }

    [Fact]
    public void The_touch_that_empties_the_wallet_opens_no_offer_but_the_next_on_any_card_does()
    {
        // Enough for a single unit: the hold empties the wallet with its first purchase and must
        // stay quiet for the rest of the second.
        Open(wallet: _game.Model.Slots[1].UnitsCost(1, out _, out _));
        _game.Hold("BuyUnit1", 1);
        Assert.False(_game.Model.IsPopupDisplayed);

        _game.Click("BuyUnit0");
        _game.Step();
        Assert.Contains("+10", _game.TextOf("AddUnitsPopup"));
        _game.Click("AddUnitsPopup/Video");

        // The gift arrives only after the video, and 1 + 10 makes 11.
        _game.RunUntil(() => Cats.UnitsNumber == 11);
    }

    [Fact]
    public void Without_a_video_a_card_that_cannot_buy_does_nothing()
    {
        _game.Ads.IsAvailable = false;
        // Readiness lags behind the change above, and an offer could still open if the card were
        // touched too soon.
        _game.RunUntil(() => !_game.App.Ads.IsRewardedReady);
        Open(wallet: 0);

        _game.Click("BuyUnit0");

        Assert.False(_game.IsShowing("FreeAnimals") || _game.Model.IsPopupDisplayed);
        Assert.Equal(1, Cats.UnitsNumber);
    }

    [Fact]
    public void The_button_is_marked_while_an_animal_is_affordable_in_main_play()
    {
        const string Mark = "EditButtonView/AttentionMark";
        Assert.False(_game.IsShowing(Mark));
        _game.Model.SoftC = Cats.UnitsCost(1, out _, out _);
        _game.RunUntil(() => _game.IsShowing(Mark), withinSeconds: 0.6);
        _game.Click("EditButtonView");
        // The wallet has not been spent, so leaving main play is what removes the mark.
        _game.RunUntil(() => !_game.IsShowing(Mark), withinSeconds: 0.6);
    }

    private void Open(BigDouble wallet)
    {
        _game.Model.SoftC = wallet;
        _game.Click("EditButtonView");
        _game.Run(0.5);
    }
}

/*
 * Drives the edit screen by touch in a level 3 game with two open slots: buying by press and hold,
 * the multiplier, the video offer and the mark on the edit button. Tests set the wallet and enter
 * through Open, then compare unit counts with what the cards show.
 */
namespace Quembly.Tests.Slots;

public sealed class EditModeTests() : GameTest(TestGame.AtLevel(3, activeSlots: 2))
{
    private SlotModel Cats => Model.Slots[0];

    /// <summary>
    /// The first unit comes with the press. 0.38 s is still within the pause, while a full second
    /// fits 18 repeats more.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.38, 1)]
    [InlineData(1, 19)]
    public void A_press_buys_one_and_a_hold_goes_on_after_a_pause(double seconds, int bought)
    {
        Open(wallet: 1e9);
        Game.Hold("BuyUnit0", seconds);
        Game.Run(0.5);
        Assert.Equal(1 + bought, Cats.UnitsNumber);
        Assert.Equal($"{1 + bought}", Game.TextOf("Slot0/Count"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hold_ends_when_the_card_is_hidden_or_the_pointer_lost(bool byPopup)
    {
        Open(wallet: 1e9);
        // The pointer is pressed and never released, so the hold has to be ended by the popup or
        // by the lost pointer.
        Game.Stage.Input.Press(Game.SpotOf(0));
        Game.Run(0.5);
        if (byPopup)
            Game.View.ShowAboutUsPopup();
        else
            Game.Stage.Input.LosePointer();
        Game.Step(2);
        // Counted after two steps, once the interruption has been noticed. When the card is back,
        // the old press must not resume.
        int count = Cats.UnitsNumber;

        Game.View.RemoveAllPopups();
        Game.Run(1);

        Assert.True(Game.IsShowing("BuyUnit0"));
        Assert.Equal(count, Cats.UnitsNumber);
    }

    [Fact]
    public void A_card_that_is_first_shown_after_the_toggle_quotes_what_max_buys()
    {
        Open(wallet: 1e6);
        Game.Click("Multiplier");
        Assert.Equal("MAX", Game.TextOf("Multiplier"));
        // This card appears after the toggle, so it has to read the current mode instead of
        // waiting for a change.
        Game.ActivateSlot(2);
        Game.Step(2);
        var rabbits = Model.Slots[2];
        int milestone = rabbits.NextMilestone!.UnitsNumber;
        // The slot owns one unit, so reaching the milestone takes one fewer than its number.
        Assert.Equal(BigString.ToString(rabbits.UnitsCost(milestone - 1, out _, out _)), Game.TextOf("Slot2/Price"));

        Game.Click("BuyUnit2");

        Assert.Equal(milestone, rabbits.UnitsNumber);
        Assert.Equal(0, ((AnimatedProgressBar)Game.Shown("Slot2/AnimatedProgressBar")!).Fill.FillAmount);
    }

    [Fact]
    public void The_touch_that_empties_the_wallet_opens_no_offer_but_the_next_on_any_card_does()
    {
        // The money covers exactly one unit. The hold goes on with an empty wallet, yet only a
        // fresh touch may open the offer.
        Open(wallet: Model.Slots[1].UnitsCost(1, out _, out _));
        Game.Hold("BuyUnit1", 1);
        Assert.False(Model.IsPopupDisplayed);

        Game.Click("BuyUnit0");
        Game.Step();
        Assert.Contains("+10", Game.TextOf("AddUnitsPopup"));
        Game.Click("AddUnitsPopup/Video");

        Game.RunUntil(() => Cats.UnitsNumber == 11);
    }

    [Fact]
    public void Without_a_video_a_card_that_cannot_buy_does_nothing()
    {
        Game.Ads.IsAvailable = false;
        // The game learns of the missing video with a delay, so the test waits before touching a
        // card.
        Game.RunUntil(() => !Game.App.Ads.IsRewardedReady);
        Open(wallet: 0);

        Game.Click("BuyUnit0");

        Assert.False(Game.IsShowing("FreeAnimals") || Model.IsPopupDisplayed);
        Assert.Equal(1, Cats.UnitsNumber);
    }

    [Fact]
    public void The_button_is_marked_while_an_animal_is_affordable_in_main_play()
    {
        const string Mark = "EditButtonView/AttentionMark";
        Assert.False(Game.IsShowing(Mark));
        Model.SoftC = Cats.UnitsCost(1, out _, out _);
        Game.RunUntil(() => Game.IsShowing(Mark), withinSeconds: 0.6);
        Game.Click("EditButtonView");
        // The animal is still affordable here; the mark goes because edit mode is open.
        Game.RunUntil(() => !Game.IsShowing(Mark), withinSeconds: 0.6);
    }

    private void Open(BigDouble wallet)
    {
        // The wallet is filled before the screen opens, and the half second lets the cards settle.
        Model.SoftC = wallet;
        Game.Click("EditButtonView");
        Game.Run(0.5);
    }
}

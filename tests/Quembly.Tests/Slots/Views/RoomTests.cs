/*
 * Plays the room of animal slots as a player meets it: swipes, taps, boosts, charging, buying a
 * spot, popups, restarts and the send-off of animals. Each test creates a game at a chosen level,
 * sets the model directly where a state would take long to reach, and then acts through the
 * pointer, the view or the bus. Views follow the model as the game steps, so a step or a run
 * usually stands between a change and its check; where none does, the broadcast alone must do the
 * work. Events are recorded from before the action, so a single match also proves that nothing
 * fired twice.
 */
using SkiaSharp;

namespace Quembly.Tests.Slots;

public sealed class RoomTests
{
    [Fact]
    public void A_swipe_collects_from_every_animal_once_and_hovering_from_none()
    {
        using var game = TestGame.AtLevel(2, activeSlots: 9);
        foreach (var slot in game.Model.Slots)
            (slot.SoftValue, slot.ProductionTime) = (10, 1000);

        // The pointer moves here without a press, so half a second over an animal must not count
        // as a tap.
        game.Stage.Input.MoveTo(game.SpotOf(0));
        game.Run(0.5);
        Assert.Equal(0, game.Model.NumSlotTapsOverall);

        game.SwipeAcrossRoom();
        Assert.Equal(9, game.Model.NumSlotTapsOverall);
        Assert.Equal(9, game.Shown("Tokens")!.Descendants<CollectableObjectView>().Count(token => token.IsShown));
        var animals = game.Shown("Slots")!.Descendants<AnimalFigure>();
        Assert.All(animals, animal => Assert.Equal("Idle1", animal.Animator.CurrentState));

        // By now the nine tokens have been paid in, 9 × 10 = 90, and the views that carried them
        // are gone.
        game.Run(1.5);
        Assert.Equal("90", game.TextOf("SoftCurrencyView"));
        Assert.False(game.IsShowing("CollectableObjectView") || game.IsShowing("CoinAnimationContainerView/Image"));
    }

    [Fact]
    public void In_the_short_boost_the_idle_loop_races_a_tap_does_not_and_a_show_up_keeps_its_pace()
    {
        using var game = TestGame.AtLevel(7, activeSlots: 2);
        // Looks the animator up anew on each call, so that no check relies on a figure found
        // before the popup.
        var animal = () => game.Shown("Slot0")!.Descendants<AnimalFigure>().Single().Animator;
        game.Model.STBDuration = 100;
        game.Run(1);
        Assert.Equal(("Idle", 4f), (animal().CurrentState, animal().Speed));

        // Opening and closing a popup makes the animal play its entrance again, here still at the
        // speed of the boost.
        game.View.ShowAboutUsPopup();
        game.Step(2);
        game.View.RemoveAllPopups();
        game.Step(3);
        Assert.Equal(("ShowUp", 4f), (animal().CurrentState, animal().Speed));

        // The two seconds let the entrance end, so that the speed read next belongs to the tap.
        game.Run(2);
        game.Click(game.SpotOf(0));
        game.Step(2);
        Assert.Equal(1f, animal().Speed);

        game.Model.STBDuration = 0;
        game.Run(1);
        Assert.Equal(1f, animal().Speed);
    }

    // Views poll every frame, so one that formats a text it already shows makes garbage all day long. The room is drawn as
    // the window draws it, where it changed.
    [Fact]
    public void A_room_at_rest_is_stepped_and_drawn_without_garbage()
    {
        using var game = TestGame.AtLevel(12, activeSlots: 3);
        using var surface = SKSurface.Create(new SKImageInfo(HeadlessGame.PictureWidth, HeadlessGame.PictureHeight));
        var viewport = (SKRect)surface.Canvas.DeviceClipBounds;
        // Work that is done only once, such as compiling code and filling caches, should be over
        // before bytes are counted.
        game.Run(10);

        // Saves and the services' checks come every few seconds; anything that a view does would be in every half second.
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ => BytesOfHalfASecond()));

        long BytesOfHalfASecond()
        {
            // This counter covers the current thread alone and does not fall when garbage is
            // collected, so the difference is what the loop allocated.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Stage.StepsPerSecond / 2; i++)
            {
                game.Step();
                game.Stage.DrawChanges(surface.Canvas, viewport, SKColors.Black);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_spot_invites_a_click_only_while_it_can_be_bought()
    {
        using var game = TestGame.AtLevel(2);
        var events = game.RecordEvents();
        Assert.False(game.IsShowing("FreeSlot1"));
        Assert.Equal(BigString.ToString(game.Model.Slots[1].ActivationCost), game.TextOf("Slot1"));

        // The look of an affordable spot has been hidden since the start, and must have heard the price all the same.
        game.Model.SoftC = game.Model.Slots[1].ActivationCost;
        game.Step();
        Assert.Equal(BigString.ToString(game.Model.Slots[1].ActivationCost), game.TextOf("Slot1"));
        // Edit mode hides the invitation even though the price is covered, and the second click
        // leaves the mode.
        game.Click("EditButtonView");
        Assert.False(game.IsShowing("FreeSlot1"));
        game.Click("EditButtonView");
        game.Click("FreeSlot1");

        Assert.Single(events, "select.unit");
        Assert.Equal(1, game.Model.CurrentSlotActivationId);
    }

    /// <summary>
    /// The same eight clicks on both sides of the threshold: at level 9 they are only taps, at
    /// level 10 they also fill one charge, with its +25% in the slot's text.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void Quick_clicks_charge_a_slot_from_level_ten(int level, int charges)
    {
        using var game = TestGame.AtLevel(level);
        var events = game.RecordEvents();

        for (int click = 0; click < 8; click++)
            game.Click(game.SpotOf(0));

        Assert.Equal(8, game.Model.NumSlotTapsOverall);
        Assert.Equal(charges, events.Count(name => name == "slot.charged"));
        Assert.Equal(charges, game.Model.Slots[0].ChargeLevel, 0.02);
        Assert.Equal(charges > 0, game.TextOf("Slot0").Contains("+25%"));
    }

    [Theory]
    [InlineData(true, "Spinner")]
    [InlineData(false, "Bar")]
    public void Only_an_automated_slot_trades_its_quick_bar_for_a_spinner(bool isAutomated, string shown)
    {
        using var game = TestGame.AtLevel(2);
        (game.Model.Slots[0].ProductionTime, game.Model.Slots[0].IsAutomated) = (0.25, isAutomated);
        game.Step();
        // Filtering both names and comparing the whole list proves that one is shown and also that
        // the other is not.
        Assert.Equal([shown], ((string[])["Spinner", "Bar"]).Where(name => game.IsShowing($"Slot0/{name}")));
    }

    [Fact]
    public void A_saved_animal_comes_back_on_the_base_that_its_cards_have_earned()
    {
        using var game = TestGame.AtLevel(2);
        game.ActivateSlot(1, unitId: 19);
        // The count comes from the table's own gold row, so the test holds when the balancing
        // changes.
        var gold = game.Model.GachaBonusSettings.First(row => row.BaseId == BaseIds.Gold);
        game.Model.UnitsSettings[19].NumCards = gold.CardsNumber;
        // An active slot saved without a species must come back with animal 0, as the first check
        // after the restart shows.
        game.Model.Slots[0].UnitId = GameModel.None;

        game.Restart();

        Assert.True(game.IsShowing("Slot0/unit_prefab_0") && game.IsShowing("Slot1/unit_prefab_19"));
        Assert.Equal("base_gold", ((Image)game.Shown("Slot1/Base")!).Picture);
    }

    [Fact]
    public void A_slot_that_lost_its_species_under_a_popup_comes_back_empty()
    {
        using var game = TestGame.AtLevel(2, activeSlots: 2);
        game.View.ShowAboutUsPopup();
        // The popup has to be up before the slot is emptied, since the room must take in the
        // change on its return.
        game.Step(2);
        (game.Model.Slots[1].Active, game.Model.Slots[1].UnitId) = (false, GameModel.None);

        game.PressEscape();
        game.Step(2);

        Assert.True(game.IsShowing("Animal0"));
        Assert.False(game.IsShowing("Animal1"));
    }

    [Fact]
    public void A_loaded_game_shows_the_slots_that_were_sent_off()
    {
        using var game = TestGame.AtLevel(17, activeSlots: 2);
        // A send-off hides its slot, and the load that follows must show it again without a step
        // in between.
        game.Bus.Broadcast(SlotEvents.RESET_SLOT, 0u);
        game.Bus.Broadcast(GameEvents.MODEL_DATA_LOADED);
        Assert.True(game.IsShowing("Slot0"));
    }

    [Fact]
    public void A_send_off_happens_once_and_can_be_repeated_only_if_a_popup_cut_it_short()
    {
        using var game = TestGame.AtLevel(17, activeSlots: 6);
        var events = game.RecordEvents();
        game.View.ShowStartResetAnimations();
        // The send-off is not ready yet, so this click is still an ordinary tap.
        game.Click(game.SpotOf(0));
        Assert.Equal(1, game.Model.NumSlotTapsOverall);
        game.RunUntil(() => game.Model.IsResetReady);

        // This click starts the send-off, but the popup interrupts it: no slot is reset, and the
        // animal stands at its starting position again.
        game.Click(game.SpotOf(0));
        game.View.ShowAboutUsPopup();
        game.Run(1);
        game.PressEscape();
        game.Run(1);
        Assert.DoesNotContain("reset.slot", events);
        Assert.Equal(default, game.Shown("Slot0/AnimalView")!.Position);

        (game.Random.Forced, game.Model.GachaCCollectionCurrentTime) = (0, 1e6f);
        game.Click(game.SpotOf(0));
        // The second click lands while the animal is already leaving, and must bring neither
        // another reset nor another package.
        game.Click(game.SpotOf(0));
        game.Run(1);
        Assert.Single(events, "reset.slot");
        Assert.Single(events, "add.gacha.package");
        Assert.False(game.IsShowing("Slot0"));

        // The slot stays hidden until a new round begins.
        game.Bus.Broadcast(GameEvents.START_NEW_ROUND);
        Assert.True(game.IsShowing("Slot0"));
    }
}

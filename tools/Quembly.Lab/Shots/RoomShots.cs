/*
 * Pictures the room from a new game to a full one, and then the swipe, edit, treats and send-off
 * in the full one. FullRoom builds that game by filling each slot and writing the rest of the
 * state into the model. The later steps share it, so each must leave its mode before the next one
 * starts, and the send-off comes last because it empties the room.
 */
namespace Quembly.Lab;

public static class RoomShots
{
    /// <summary>
    /// Species and Counts are both indexed by slot id, so each needs an entry for every slot in the
    /// model.
    /// </summary>
    private static readonly int[] Species = [27, 19, 11, 21, 4, 32, 24, 34, 17];
    private static readonly int[] Counts = [237, 180, 142, 110, 86, 61, 43, 24, 7];

    public static void Take(Studio studio)
    {
        TakeEarlyDays(studio);
        using var game = FullRoom(studio);
        game.Run(4);
        // The mice come and go by themselves, so the picture waits until neither is in the room.
        game.RunUntil(() => !game.IsShowing("Mouse") && !game.IsShowing("QuickMouse"));
        studio.Take(game, "room-full", afterSeconds: 0);
        TakeSwipe(studio, game);
        TakeEditMode(studio, game);
        TakeTreatsMode(studio, game);
        TakeSendOff(studio, game);
    }

    /// <summary>Nine animals of all ranks, with every feature open.</summary>
    public static TestGame FullRoom(Studio studio)
    {
        // There is no using here: the game is handed to the caller, who has to dispose of it.
        var game = studio.AtLevel(17, activeSlots: 0);
        var model = game.Model;
        foreach (var slot in model.Slots)
        {
            var levels = model.GachaBonusSettings;
            // Walks back from the last row and never reaches row 0. With five rows, slots 0 to 3
            // take rows 4, 3, 2 and 1, and slot 4 starts again at row 4. At least two rows are
            // needed, or the remainder divides by zero.
            model.UnitsSettings[Species[slot.Id]].NumCards = levels[^(1 + (int)slot.Id % (levels.Count - 1))].CardsNumber;
            game.ActivateSlot(slot.Id, Species[slot.Id]);
            // Activating the slot has already brought one animal, so one fewer is added: slot 8
            // gets 6 more to make 7.
            game.Bus.Broadcast(SlotEvents.ADD_UNITS, Counts[slot.Id] - 1, slot.Id);
            slot.IsAutomated = true;
        }

        // Until the toasts of all those milestones have gone.
        game.Run(120);
        game.View.RemoveAllPopups();
        // Everything from here on is set after the long run, which would otherwise have earned,
        // spent or counted down these values.
        model.EarnSoftC(9.4e20);
        (model.ResetC, model.HardC, model.GachaC, model.ResearchC) = (18_400, 120, 3, 2);
        model.ExpC += model.PlayerLevels[18].ExpC * 0.6;
        (model.CurrentHotOffer, model.HotOfferTimeLeft) = ((int)HotOfferTypes.hot_offer_idle, 19.5 * TimeSpan.SecondsPerHour);
        (model.LTBDuration, model.FreeHardCCurrentTime) = (25 * TimeSpan.SecondsPerMinute, GameModel.FreeHardCMaxTime);
        model.IsCurrentDailyRewardClaimed = false;
        model.Slots[2].BeginTreatState(TreatStates.Active);
        (model.Slots[1].ChargeLevel, model.Slots[1].IsCharged) = (1, true);
        // The slots are put into different states, so that one picture shows treats, charges and
        // collected income side by side.
        model.Slots[0].TimeBonusMultiplier /= 10;
        model.Slots[8].SoftValue = model.SoftC / 3;
        model.Slots[7].ChargeLevel = 0.9f;
        return game;
    }

    private static void TakeEarlyDays(Studio studio)
    {
        using var game = studio.AtLevel(1, activeSlots: 0);
        // Exactly the price of the first slot, so the new room is pictured with a slot that can
        // just be afforded.
        game.Model.SoftC = game.Model.Slots[0].ActivationCost;
        studio.Take(game, "room-new");
        game.ActivateSlot(0);
        game.ActivateSlot(1);
        game.Model.ExpC += game.Model.PlayerLevels[2].ExpC / 2;
        game.Model.SoftC = game.Model.Slots[2].ActivationCost;
        studio.Take(game, "room-early", afterSeconds: 2);
    }

    private static void TakeSwipe(Studio studio, TestGame game)
    {
        const int Steps = 36;
        game.Model.Slots[3].ChargeLevel = 0.95f;
        game.Stage.Input.Press(game.SpotOf(0));
        for (float step = 1; step <= Steps; step++)
        {
            // Two full waves, 40 high, on the way from spot 0 to spot 4. At step 18 the sine is of
            // a full turn and the sway is about 0; at step 36 the pointer is on spot 4. Each move
            // is followed by one step of the game, so that the swipe is seen as a path and not as
            // a jump.
            var sway = new Vector2(0, 40 * float.SinPi(4 * step / Steps));
            game.Stage.Input.MoveTo(Vector2.Lerp(game.SpotOf(0), game.SpotOf(4), step / Steps) + sway);
            game.Step();
        }

        studio.Take(game, "room-swipe", afterSeconds: 0);
        // Only after the picture, as the swipe lasts no longer than the pointer is held.
        game.Stage.Input.LosePointer();
    }

    private static void TakeEditMode(Studio studio, TestGame game)
    {
        // Exactly the price of 30 more animals in slot 4.
        game.Model.SoftC = game.Model.Slots[4].UnitsCost(30, out _, out _);
        game.Click("EditButtonView");
        studio.Take(game, "room-edit");
        game.Click("Multiplier");
        game.Stage.Input.Press(game.SpotOf(4));
        studio.Take(game, "room-edit-max", afterSeconds: 0.3);
        game.Stage.Input.LosePointer();
        game.Model.SoftC = BigDouble.ZERO;
        // SoftC was written directly, so the slots are told to refresh before the button is
        // clicked without money.
        game.Bus.Broadcast(SlotEvents.UPDATE_SLOT_VIEW);
        studio.TakePopup(game, () => game.Click("BuyUnit1"));
        game.PressEscape();
        // The same button leaves the mode, so that the treats start from the plain room.
        game.Click("EditButtonView");
    }

    private static void TakeTreatsMode(Studio studio, TestGame game)
    {
        game.Click("TreatsButtonView");
        game.Click("TreatSlot0");
        game.Click("TreatSlot6");
        // Slot 6 is brought further along and slot 3 put straight into Ready, so that the picture
        // holds treats at several stages.
        game.Model.Slots[6].TreatActivationTime /= 3;
        game.Model.Slots[3].BeginTreatState(TreatStates.Ready);
        studio.Take(game, "room-treats", afterSeconds: 5);
        game.Click("TreatsButtonView");
    }

    private static void TakeSendOff(Studio studio, TestGame game)
    {
        game.View.ShowStartResetAnimations();
        game.RunUntil(() => game.Model.IsResetReady);
        // The clicks are 0.1 seconds apart, so the animals are caught at different distances:
        // apart from any time the clicks take, slot 0 has been leaving for 0.45 seconds and slot 3
        // for 0.15.
        foreach (int slot in (int[])[0, 1, 2, 3])
        {
            game.Click(game.SpotOf(slot));
            game.Run(0.1);
        }

        studio.Take(game, "room-send-off", afterSeconds: 0.05);
    }
}

/*
 * Pictures the offers in the room, the time skip, both boosts and the whole course of a reset.
 * Each of the two methods starts a game of its own, so they don't depend on each other. Within a
 * method the order matters: each picture is taken in the state that the clicks and waits before it
 * have left.
 */
namespace Quembly.Lab;

public static class BoostShots
{
    public static void Take(Studio studio)
    {
        TakeBoosts(studio);
        TakeResetRound(studio);
    }

    private static void TakeBoosts(Studio studio)
    {
        using var game = studio.AtLevel(9, activeSlots: 5);
        game.Model.HardC = 120;
        game.Model.IsRated = true;
        // Neither offer is there from the start, so the game runs until both can be reached, for
        // at most 80 seconds. The clicks on PostcardButton and STBButton below depend on this.
        game.RunUntil(() => game.CanReach("STBButton") && game.CanReach("PostcardButton"), withinSeconds: 80);
        studio.Take(game, "room-offers");

        studio.TakePopup(game, () => game.Click("PostcardButton"));
        game.PressEscape();
        studio.TakePopup(game, () => game.Click("Clock"));
        game.Click("SkipTimePopup/Submit");
        studio.Take(game, "time-rewind");

        game.Run(2);
        studio.TakePopup(game, () => game.Click("STBButton"));
        game.Click("STBStartPopup/Submit");
        game.Run(3);
        game.SwipeAcrossRoom();
        studio.Take(game, "room-boost", afterSeconds: 0.3);
        // Nothing is clicked to open this popup: the game runs on until it shows by itself.
        studio.TakePopup(game, () => game.RunUntil(() => game.IsShowing("STBFinishPopup")));
        game.Click("STBFinishPopup/Submit");

        studio.TakePopup(game, () => game.Click("Jukebox"));
        studio.TakePopup(game, () => game.Watch("LTBStartPopup/Video"), afterSeconds: 4);
        studio.TakePopup(game, () => game.View.Popups.Show("LTBNotifyPopup", removeOtherPopups: true));

        // The tutorial step is set before the popup is shown, as the picture is of the popup
        // during that step.
        game.Model.CurrentTutorialStep = (int)TutorialSteps.LTBStart;
        game.View.ShowSkipTimePopup();
        studio.Take(game, "SkipTimePopup-tutorial", afterSeconds: 4);
    }

    private static void TakeResetRound(Studio studio)
    {
        using var game = studio.AtLevel(12, activeSlots: 8);
        game.Model.EarnSoftC(4.2e12);
        studio.Take(game, "room-reset-ready", afterSeconds: 2);
        studio.TakePopup(game, () => game.Click("ResetButton"));
        game.Click("ResetPopup/Submit");
        studio.Take(game, "room-reset-opening");

        // The animals are sent off only once IsResetReady is set. The swipe and the click deal
        // with some of them, so that the picture shows a room half way through; SendEveryAnimalOff
        // then takes the rest and brings up the next popup.
        game.RunUntil(() => game.Model.IsResetReady);
        game.Swipe(game.SpotOf(0), game.SpotOf(2));
        game.Run(1);
        game.Click(game.SpotOf(4));
        studio.Take(game, "room-reset", afterSeconds: 0.2);
        studio.TakePopup(game, game.SendEveryAnimalOff);
        game.Click("DoubleResetPopUp/Submit");
        studio.Take(game, "room-reset-leaving", afterSeconds: 0.6);
        studio.TakePopup(game, () => game.RunUntil(() => game.IsShowing("ResetResultsPopup")));

        // Lets the room settle after the reset and clears what has popped up, so that nothing
        // covers ResetCurrencyView.
        game.Run(10);
        game.View.RemoveAllPopups();
        studio.TakePopup(game, () => game.Click("ResetCurrencyView"));
        studio.TakePopup(game, game.View.ShowCheckResetNotificationPopup);
        game.Model.EarnSoftC(7e15);
        game.Model.IsSubscriptionActive = true;
        game.View.ShowResetPopup();
        studio.Take(game, "ResetPopup-video");
    }
}

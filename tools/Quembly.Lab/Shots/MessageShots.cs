/*
 * Pictures the messages that can come up over the room: leaving, lost connection, errors, about,
 * rating and the trouble with saves. The first game shows those that need no special surroundings.
 * A second one is launched on a folder with a long path for the messages about saves.
 */
namespace Quembly.Lab;

public static class MessageShots
{
    public static void Take(Studio studio)
    {
        using var game = studio.AtLevel(5, activeSlots: 3);
        // With no popup open, Escape itself brings one up.
        studio.TakePopup(game, game.PressEscape);
        studio.TakePopup(game, game.View.ShowNoConnectionMessage);
        studio.TakePopup(game, () => game.View.ShowSWWMessage(""));
        // One popup serves for many messages, chosen by key, so these pictures are given names of
        // their own.
        game.View.ShowSWWMessage("16.2.1_Something_Went_Wrong.Text.GameVersionCloud");
        studio.Take(game, "newer-cloud-save");
        studio.TakePopup(game, game.View.ShowSWWIAPMessage);
        studio.TakePopup(game, game.View.ShowAboutUsPopup);
        studio.TakePopup(game, game.View.ShowRateUsPopup);
        studio.TakePopup(game, () => game.Click("RateUsPopup/Feedback"));
        game.PressEscape();
        game.View.ShowHoldOnMessage();
        studio.Take(game, "hold-on");

        // The files that a start could not use are kept in a folder as long as a user's name makes it.
        using var kept = studio.Launched(new MemoryFolder { Location = "/home/marie-christine/.local/share/quembly" });
        // A launched game has not been brought to any level, unlike one from AtLevel, so this is
        // done here.
        kept.JumpToLevel(5, activeSlots: 3);
        kept.View.ShowSWWMessage("16.2.1_Something_Went_Wrong.Text.GameVersionLocal");
        studio.Take(kept, "newer-local-save");
        kept.View.ShowSWWMessage("16.2.1_Something_Went_Wrong.Text.GameVersionLocalNew");
        studio.Take(kept, "newer-local-save-new-game");
        kept.View.ShowSWWMessage("16.2.1_Something_Went_Wrong.Text.NewGame");
        studio.Take(kept, "unreadable-save");
    }
}

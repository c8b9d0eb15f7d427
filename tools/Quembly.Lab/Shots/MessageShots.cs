namespace Quembly.Lab;

public static class MessageShots
{
    public static void Take(Studio studio)
    {
        using var game = studio.AtLevel(5, activeSlots: 3);
        studio.TakePopup(game, game.PressEscape);
        studio.TakePopup(game, game.View.ShowNoConnectionMessage);
        studio.TakePopup(game, () => game.View.ShowSWWMessage(""));
        game.View.ShowSWWMessage("16.2.1_Something_Went_Wrong.Text.GameVersionCloud");
        studio.Take(game, "newer-cloud-save");
        studio.TakePopup(game, game.View.ShowSWWIAPMessage);
        studio.TakePopup(game, game.View.ShowAboutUsPopup);
        studio.TakePopup(game, game.View.ShowRateUsPopup);
        studio.TakePopup(game, () => game.Click("RateUsPopup/Feedback"));
        game.PressEscape();
        game.View.ShowHoldOnMessage();
        studio.Take(game, "hold-on");
    }
}

/*
 * Pictures what surrounds the game: loading, the consent popup, the choice of language and every
 * toast. Arrival uses a freshly launched game, since one brought to a level is past those screens.
 * Toasts goes through all the templates and names each picture after its template, which is the
 * name that ShotsCommand looks for.
 */
namespace Quembly.Lab;

public static class ShellShots
{
    public static void Take(Studio studio)
    {
        Arrival(studio);
        using var game = studio.AtLevel(5, activeSlots: 3);
        studio.TakePopup(game, game.View.ShowLanguageSettingsPopup);
        game.PressEscape();
        Toasts(studio, game);
    }

    private static void Arrival(Studio studio)
    {
        using var game = studio.Launched();
        studio.Take(game, "loading");
        // Loading takes as long as it takes, so the wait is for the popup.
        game.RunUntil(() => game.IsShowing("PrivacyConsentPopup"));
        studio.Take(game, "PrivacyConsentPopup");
        game.Click("More");
        studio.Take(game, "PrivacyConsentPopup-summary");
        game.Click("Choose");
        studio.Take(game, "PrivacyConsentPopup-details");
    }

    private static void Toasts(Studio studio, TestGame game)
    {
        var milestone = game.Model.Slots[0].UnitNumberBonuses[1];
        foreach (string template in NoticeTemplates.All())
        {
            // Waits for the previous toast to go, so that each picture holds only its own.
            game.RunUntil(() => !game.Stage.Root.Descendants<NoticeView>().Any());
            // The events take different arguments, so the template decides which one is sent. Any
            // template not named here goes out as a currency notice with an amount; a new one that
            // needs other arguments needs a branch of its own.
            if (template == NoticeTemplates.Unit)
                game.Bus.Broadcast(GameEvents.SHOW_UNIT_MILESTONE_NOTICE, 0, milestone);
            else if (template == NoticeTemplates.UnitCards)
                game.Bus.Broadcast(GameEvents.SHOW_UNIT_CARDS_NOTICE, 19, "+3");
            else if (template is NoticeTemplates.Task or NoticeTemplates.ResearchComplete)
                game.Bus.Broadcast(GameEvents.SHOW_NOTICE, template);
            else if (template == NoticeTemplates.PermanentMultiplier)
                game.Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, template, "+3X");
            else
                game.Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, template, "+25");
            studio.Take(game, template);
        }
    }
}

/*
 * Pictures research, achievements, the mailbox and the encyclopaedia. The four public methods are
 * independent entries in the table of sets, and each starts a game of its own. They share one
 * pattern: write the wealth or progress into the model, open the screen through the interface,
 * then take pictures before and after a claim or purchase.
 */
namespace Quembly.Lab;

/// <summary>The things that a player works towards over days.</summary>
public static class GoalShots
{
    /// <summary>Long enough for a list to scroll, or for the mailbox's tiles to pop up one by one.</summary>
    private const double UnfoldSeconds = 1.6;

    public static void TakeResearch(Studio studio)
    {
        using var game = studio.AtLevel(15, activeSlots: 4);
        var model = game.Model;
        game.OpenShop(ShopView.ShopTabs.Research);
        studio.Take(game, "shop-research-poor");

        (model.SoftC, model.ResearchC) = (3e9, 4);
        // One research is put part of the way up and another at the highest level in the settings,
        // so that the list shows rows in different states.
        model.Research(ResearchTypes.LTB)!.Item.Level = 4;
        model.Research(ResearchTypes.Friends)!.Item.Level = model.ResearchSettings.Max(row => row.Level);
        game.Click("Research_Charge/Buy");
        game.Click("Research_LTB/Buy");
        // Both purchases above have had 45 seconds to progress when the picture is taken.
        studio.Take(game, "shop-research", afterSeconds: 45);
    }

    public static void TakeAchievements(Studio studio)
    {
        using var game = studio.AtLevel(12, activeSlots: 4);
        var model = game.Model;
        (model.SoftC, model.ResetC, model.CurrentResetNumber, model.AdsWatchedOverall) = (4e12, 3000, 1000, 3);
        // The game needs a moment to work out the achievement levels from the new amounts, because
        // the loop below copies those levels.
        game.Run(0.2);
        // Marks everything but SoftC as claimed up to its present level, which leaves SoftC as the
        // one with a reward for the click below.
        foreach (var item in model.AchievementItems.Where(item => item.Type != AchievementTypes.SoftC))
            item.Item.LevelClaimed = item.Level;

        game.Click("AchievementsButtonView");
        studio.Take(game, "AchievementsPopup", UnfoldSeconds);
        game.Click("Achievement_SoftC/Claim");
        studio.Take(game, "achievements-claim", afterSeconds: 0.5);
    }

    public static void TakeMailbox(Studio studio)
    {
        using var game = studio.AtLevel(12, activeSlots: 4);
        (game.Model.SoftC, game.Model.ResetC) = (4.2e9, 31_000);
        game.Click("Mailbox");
        studio.Take(game, "mailbox-empty", UnfoldSeconds);
        game.SendForPost(3);
        studio.Take(game, "AccumulativeRewardsPopup", afterSeconds: 1.3);
        // AccRewsCurrentTime is the time still to wait, so zero brings the post at once.
        game.Model.AccRewsCurrentTime = 0;
        studio.Take(game, "mailbox-collect-some");

        // Puts the waiting time of three rewards back on the clock before three more are sent for,
        // which gives the picture of a full mailbox.
        game.Model.AccRewsCurrentTime = 3 * game.Model.AccRewsTimePerReward;
        game.SendForPost(3);
        studio.Take(game, "mailbox-full", UnfoldSeconds);
        game.PressEscape();
        studio.Take(game, "room-mailbox-waiting");
        game.Model.AccRewsCurrentTime = 0;
        studio.Take(game, "room-mailbox");
        game.Click("Mailbox");
        game.Click("Units/Unit_1");
        studio.Take(game, "mailbox-collect");
        game.Click("ScreenCollect/Submit");
        studio.Take(game, "mailbox-congratulations", afterSeconds: 1);
    }

    public static void TakeEncyclopaedia(Studio studio)
    {
        using var game = studio.AtLevel(16, activeSlots: 4);
        // The counts spread the units over different ranks. Unit 3 is left out on purpose of the
        // first picture, which opens its card, while unit 1 has enough cards for the LevelUp click
        // at the end.
        foreach (var (id, cards) in new[] { (0, 60), (1, 11), (2, 5), (18, 3), (19, 1), (20, 24), (21, 40) })
            game.Model.UnitsSettings[id].NumCards = cards;

        game.Click("Book");
        game.Click("WikiUnitCard_3/Info");
        studio.Take(game, "shop-wiki");
        game.Click("WikiUnitCard_20/Info");
        studio.Take(game, "shop-wiki-rare");
        game.Click("WikiUnitCard_1/LevelUp");
        studio.Take(game, "WikiLevelUpPopup");
    }
}

/*
 * Pictures the daily tasks and the calendar of daily rewards, each in a game of its own at level
 * 17. Progress is written into the model, the game runs for a few seconds, and the popup is then
 * opened and claimed from as a player would do it.
 */
namespace Quembly.Lab;

public static class DailyShots
{
    public static void Take(Studio studio)
    {
        TakeTasks(studio);
        TakeCalendar(studio);
    }

    private static void TakeTasks(Studio studio)
    {
        using var game = studio.AtLevel(17, activeSlots: 6);
        var model = game.Model;
        game.DealTask(DailyTaskType.Comfort).ValueCurrent = 7;
        // The click on Task_1/Claim below relies on this value being enough to finish the task in
        // slot 1.
        game.DealTask(DailyTaskType.GetPackages, slot: 1).ValueCurrent = 2;
        game.DealTask(DailyTaskType.GetSoftCurrency, slot: 2).ValueCurrent = 6.4e6;
        model.MegaGoalTasksCurrent = 7;
        game.Run(6);
        game.Click("DailyTasksButton");
        studio.Take(game, "DailyTasksPopup");
        game.Click("Task_1/Claim");
        studio.Take(game, "daily-tasks-mega-goal");
        game.Bus.Broadcast(SlotEvents.AUTOCOLLECT_INCOME);
        game.Run(4);
        game.PressEscape();
        studio.Take(game, "room-mega-goal", afterSeconds: 1.2);
    }

    private static void TakeCalendar(Studio studio)
    {
        using var game = studio.AtLevel(17, activeSlots: 6);
        var model = game.Model;
        (model.SoftC, model.ResetC, model.CurrentDailyReward, model.IsCurrentDailyRewardClaimed) = (4.2e9, 3500, 8, false);
        game.Run(6);
        game.Click("DailyRewardsButton");
        studio.Take(game, "DailyRewardsPopup");
        // Day 8 is the current day and not yet claimed, so this click claims it. Day 23 is still
        // to come, so the click on it further down opens an offer instead.
        game.Click("Day_8");
        studio.Take(game, "daily-rewards-claimed");
        game.Run(4);
        game.Click("Day_23");
        studio.Take(game, "DailyRewardsOfferPopup");
        (model.CurrentDailyReward, model.IsCurrentDailyRewardClaimed) = (23, false);
        // Rows without a gift are left out, because GiftUnitId is used as an index into
        // UnitsSettings.
        foreach (var row in model.DailyRewards.Where(row => row.GiftUnitId != DailyRewardsData.NoGift))
            model.UnitsSettings[row.GiftUnitId].NumCards = 2;
        // Closes the offer, so that the calendar beneath is pictured with day 23 as the current
        // one.
        game.PressEscape();
        studio.Take(game, "daily-rewards-last-day");
    }
}

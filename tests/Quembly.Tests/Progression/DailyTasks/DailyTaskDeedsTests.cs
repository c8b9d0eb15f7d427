/*
 * Proves that the daily tasks can be finished and claimed by clicking through the game. One test
 * runs once per task type: it fills the slots, deals the task, repeats WorkOn until the counter
 * reaches its goal and then claims the reward in the task list. WorkOn holds the steps for each
 * type and shortens long waits by setting currencies and timers in the model. It relies on
 * starting in the room with no window open, which the CloseEverything call after each round
 * provides.
 */
namespace Quembly.Tests.Progression;

/// <summary>
/// The game begins at level 17 with no slot active, so the test decides which places are taken.
/// </summary>
public sealed class DailyTaskDeedsTests() : GameTest(TestGame.AtLevel(17, activeSlots: 0))
{
    /// <summary>
    /// Built from the enum, so a new type joins the test by itself and fails as stuck until WorkOn
    /// knows how to do it.
    /// </summary>
    public static TheoryData<DailyTaskType> Types =>
        [.. Enum.GetValues<DailyTaskType>().Where(type => type != DailyTaskType.NotSet)];

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_kind_of_task_is_finished_and_claimed_with_the_mouse(DailyTaskType type)
    {
        Model.IsRated = true;
        // InviteAnimal fills slot 0 only, which leaves slot 1 free for the click on FreeSlot1.
        // Collecting coins, on the other hand, needs slot 5.
        for (uint slot = 0; slot < (type == DailyTaskType.InviteAnimal ? 1 : 6); slot++)
            Game.ActivateSlot(slot);
        var task = Game.DealTask(type);
        Game.CloseEverything();
        // Guards the test's own setup: filling slots and dealing the task must leave something to
        // do.
        Assert.False(task.IsCompleted);

        for (int deeds = 0; task.ValueCurrent < task.ValueToComplete; deeds++)
        {
            // Rounds 0 to 29 may run, and a goal still open after them ends the test with the
            // progress made so far.
            Assert.True(deeds < 30, $"Stuck at {task.ValueCurrent} of {task.ValueToComplete}");
            WorkOn(task);
            Game.CloseEverything();
        }

        Game.Click("DailyTasksButton");
        // Taken after the work and before the claim, so crystals earned on the way are not
        // mistaken for the reward of 3.
        double crystals = Model.HardC;
        Game.Click("Task_0/Claim");

        // Besides paying, the claim counts once towards the mega goal and clears the task's type
        // to 0.
        Assert.Equal((crystals + 3, 1, 0), (Model.HardC, Model.MegaGoalTasksCurrent, task.TaskTypeId));
        Assert.Empty(Game.Errors);
    }

    private void WorkOn(DailyTask task)
    {
        // A type without a case falls through with no action, which the caller notices by its
        // limit on rounds.
        switch ((DailyTaskType)task.TaskTypeId)
        {
            case DailyTaskType.Prestige or DailyTaskType.GetResetCurrency:
                // Earned through EarnSoftC and not assigned to SoftC as in the cases below.
                Model.EarnSoftC(1e18);
                Game.Click("ResetButton");
                Game.Click("ResetPopup/Submit");
                Game.SendEveryAnimalOff();
                Game.Click("DoubleResetPopUp/Submit");
                Game.RunUntil(() => Game.IsShowing("ResetResultsPopup"));
                Game.Click("ResetResultsPopup/Submit");
                break;
            case DailyTaskType.LongTimeBonus:
                Game.Click("Jukebox");
                // Either Jukebox popup may be open here, the one that starts the boost or the one
                // that extends it, so the container is named.
                Game.Watch("PopupContainerView/Video");
                break;
            case DailyTaskType.ShortTimeBonus:
                WaitInRoom(() => Game.CanReach("STBButton"));
                Game.Click("STBButton");
                Game.Watch("STBStartPopup/Video");
                // The boost has to run out before its result can be claimed, and the claim belongs
                // to the deed.
                Game.RunUntil(() => Game.IsShowing("STBFinishPopup"), withinSeconds: 120);
                Game.Click("STBFinishPopup/Submit");
                break;
            case DailyTaskType.Comfort:
                Model.SoftC = 1e30;
                Game.Click("EditButtonView");
                Game.Click($"BuyUnit{task.AnimalId}");
                Game.Click("EditButtonView");
                break;
            case DailyTaskType.SkipTime:
                // The clock opens its popup only after its rest, so the timer must reach its delay
                // first.
                WaitInRoom(() => Model.SkipTimeCurrentTime >= Model.SkipTimeDelay);
                Game.Click("Clock");
                Game.Watch("SkipTimePopup/Video");
                break;
            case DailyTaskType.BuySoftBonus:
                Model.SoftC = 1e30;
                BuyFirstUpgrade(ShopView.ShopTabs.Soft);
                break;
            case DailyTaskType.BuyResetBonus:
                Model.ResetC = 1e12;
                BuyFirstUpgrade(ShopView.ShopTabs.Reset);
                break;
            case DailyTaskType.InviteAnimal:
                Model.SoftC = 1e30;
                Game.Click("FreeSlot1");
                Game.Run(1);
                // Covers both outcomes of the click: the slot is filled already, or a list is
                // waiting for the animal to be picked.
                if (!Model.Slots[1].Active)
                    Game.Click($"SelectUnit_{task.AnimalId}");
                break;
            case DailyTaskType.GetPackages or DailyTaskType.OpenPackages:
                Model.SoftC = 1e30;
                Game.OpenShop(ShopView.ShopTabs.Gacha);
                Game.Click("OpenPackage");
                Game.TurnEveryCard();
                Game.Click("GachaPopup/Submit");
                break;
            case DailyTaskType.GetSoftCurrency:
                // Slot 5 must hold coins before the click, or there would be nothing to collect.
                WaitInRoom(() => Model.Slots[5].SoftValue > 0);
                Game.Click(Game.SpotOf(5));
                break;
            case DailyTaskType.DoubleIdleIncome:
                Array.ForEach(Model.Slots, slot => slot.IsAutomated = true);
                // Two hours away build up the idle income that the video then doubles, which is
                // why all slots were automated first.
                Game.StayAway(TimeSpan.FromHours(2));
                Game.Watch("IdleIncomePopup/Video");
                Game.Click("IdleIncomeDoubledPopup/Submit");
                break;
            case DailyTaskType.GetHardCurrency:
                // A full timer makes the free item in the shop available without waiting.
                Model.FreeHardCCurrentTime = GameModel.FreeHardCMaxTime;
                Game.OpenShop(ShopView.ShopTabs.IAP);
                Game.Click("ShopItem_inapp_freeHardC");
                break;
            case DailyTaskType.LevelUp:
                // Level 18 is the next after the starting 17, and its reward is claimed where the
                // level-up message leads.
                Game.EarnLevel(18);
                Game.FollowLevelUpMessage();
                Game.Click("Level18/Claim");
                break;
        }
    }

    /// <summary>
    /// Lets half a second pass after the tab opens before the cards are looked up. With no card
    /// shown, First throws.
    /// </summary>
    private void BuyFirstUpgrade(ShopView.ShopTabs tab)
    {
        Game.OpenShop(tab);
        Game.Run(0.5);
        Game.Click(Game.View.ShopView.Descendants<ShopItemView>().First(card => card.IsShown));
    }

    /// <summary>
    /// The condition is checked before each try, so a true one costs no time. After 500 tries it
    /// returns without an error, and the caller carries on.
    /// </summary>
    private void WaitInRoom(Func<bool> condition)
    {
        for (int tries = 0; tries < 500 && !condition(); tries++)
            Game.CloseEverything();
    }
}

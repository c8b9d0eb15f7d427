/*
 * Plays each kind of daily task from start to claim through the same buttons that a player uses.
 * The test deals a task, then calls WorkOn until the task's own counter reaches its goal, and
 * closes all windows after each round so that the next starts from the room. WorkOn picks the
 * clicks by task type and sets only the money or timers that would otherwise take long to build
 * up. BuyFirstUpgrade and WaitInRoom serve several of its cases.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Progression;
using Quembly.Shop;

namespace Quembly.Tests.Progression;

public sealed class DailyTaskDeedsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each task type gets a game of its own, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel(17, activeSlots: 0);

    /// <summary>
    /// A type added to the enum is tested without further work here. If WorkOn has no case for it,
    /// the counter stands still and the test fails as stuck.
    /// </summary>
    public static TheoryData<DailyTaskType> Types =>
        [.. Enum.GetValues<DailyTaskType>().Where(type => type != DailyTaskType.NotSet)];

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_kind_of_task_is_finished_and_claimed_with_the_mouse(DailyTaskType type)
    {
        Model.IsRated = true;
        // An invitation needs a free place, so only slot 0 is filled for it. The other types get
        // slots 0 to 5.
        for (uint slot = 0; slot < (type == DailyTaskType.InviteAnimal ? 1 : 6); slot++)
            _game.ActivateSlot(slot);
        var task = _game.DealTask(type);
        _game.CloseEverything();
        // The setup must not finish the task by itself, or the rounds below would prove nothing.
        Assert.False(task.IsCompleted);

        for (int deeds = 0; task.ValueCurrent < task.ValueToComplete; deeds++)
        {
            // Thirty rounds may run; if the goal is still not reached, the message shows how far
            // the counter came.
            Assert.True(deeds < 30, $"Stuck at {task.ValueCurrent} of {task.ValueToComplete}");
            WorkOn(task);
            _game.CloseEverything();
        }

        _game.Click("DailyTasksButton");
        // Read just before the claim, because the deeds themselves can change the crystals. The
        // claim alone must add 3.
        double crystals = Model.HardC;
        _game.Click("Task_0/Claim");

        Assert.Equal((crystals + 3, 1, 0), (Model.HardC, Model.MegaGoalTasksCurrent, task.TaskTypeId));
        Assert.Empty(_game.Errors);
    }

    private void WorkOn(DailyTask task)
    {
        switch ((DailyTaskType)task.TaskTypeId)
        {
            case DailyTaskType.Prestige or DailyTaskType.GetResetCurrency:
                Model.EarnSoftC(1e18);
                _game.Click("ResetButton");
                _game.Click("ResetPopup/Submit");
                // The animals have to be sent off between the confirmation and the popup that
                // follows it.
                _game.SendEveryAnimalOff();
                _game.Click("DoubleResetPopUp/Submit");
                _game.RunUntil(() => _game.IsShowing("ResetResultsPopup"));
                _game.Click("ResetResultsPopup/Submit");
                break;
            case DailyTaskType.LongTimeBonus:
                _game.Click("Jukebox");
                // The path names the container, since the Jukebox opens one popup to start the
                // boost and another to extend it in a later round.
                _game.Watch("PopupContainerView/Video");
                break;
            case DailyTaskType.ShortTimeBonus:
                WaitInRoom(() => _game.CanReach("STBButton"));
                _game.Click("STBButton");
                _game.Watch("STBStartPopup/Video");
                _game.RunUntil(() => _game.IsShowing("STBFinishPopup"), withinSeconds: 120);
                _game.Click("STBFinishPopup/Submit");
                break;
            case DailyTaskType.Comfort:
                Model.SoftC = 1e30;
                // The first click opens the edit mode in which the animal can be bought, and the
                // last one leaves it.
                _game.Click("EditButtonView");
                _game.Click($"BuyUnit{task.AnimalId}");
                _game.Click("EditButtonView");
                break;
            case DailyTaskType.SkipTime:
                WaitInRoom(() => Model.SkipTimeCurrentTime >= Model.SkipTimeDelay);
                _game.Click("Clock");
                _game.Watch("SkipTimePopup/Video");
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
                _game.Click("FreeSlot1");
                _game.Run(1);
                // The click may fill the slot by itself. Only if it is still empty after a second
                // is the animal chosen from the list.
                if (!Model.Slots[1].Active)
                    _game.Click($"SelectUnit_{task.AnimalId}");
                break;
            case DailyTaskType.GetPackages or DailyTaskType.OpenPackages:
                Model.SoftC = 1e30;
                _game.OpenShop(ShopView.ShopTabs.Gacha);
                _game.Click("OpenPackage");
                // The cards of the package are turned before the popup's button is used.
                _game.TurnEveryCard();
                _game.Click("GachaPopup/Submit");
                break;
            case DailyTaskType.GetSoftCurrency:
                // An empty slot has nothing to collect, so the click waits until slot 5 has
                // produced something.
                WaitInRoom(() => Model.Slots[5].SoftValue > 0);
                _game.Click(_game.SpotOf(5));
                break;
            case DailyTaskType.DoubleIdleIncome:
                // The slots are automated before the absence, so that they earn during the two
                // hours.
                Array.ForEach(Model.Slots, slot => slot.IsAutomated = true);
                _game.StayAway(TimeSpan.FromHours(2));
                _game.Watch("IdleIncomePopup/Video");
                _game.Click("IdleIncomeDoubledPopup/Submit");
                break;
            case DailyTaskType.GetHardCurrency:
                // Puts the free crystals' timer at its maximum, which makes them ready to take.
                Model.FreeHardCCurrentTime = GameModel.FreeHardCMaxTime;
                _game.OpenShop(ShopView.ShopTabs.IAP);
                _game.Click("ShopItem_inapp_freeHardC");
                break;
            case DailyTaskType.LevelUp:
                _game.EarnLevel(18);
                _game.FollowLevelUpMessage();
                _game.Click("Level18/Claim");
                break;
        }
    }

    private void BuyFirstUpgrade(ShopView.ShopTabs tab)
    {
        _game.OpenShop(tab);
        _game.Run(0.5);
        // Takes the first card that is shown, whichever upgrade that is. First throws if the tab
        // shows none.
        _game.Click(_game.View.ShopView.Descendants<ShopItemView>().First(card => card.IsShown));
    }

    /// <summary>
    /// Closes windows until the condition holds, at most 500 times, and not once if it holds
    /// already. Running out of tries raises no error here; the caller's next step goes on
    /// regardless.
    /// </summary>
    private void WaitInRoom(Func<bool> condition)
    {
        for (int tries = 0; tries < 500 && !condition(); tries++)
            _game.CloseEverything();
    }
}

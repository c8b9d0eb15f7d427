/*
 * Turns game events into progress on the current daily tasks. ListenForProgress subscribes from
 * OnStart, and the handlers look up the task of their type with TaskOf; without one the event is
 * lost, with no credit for a task drawn later. Handlers change only ValueCurrent. The
 * once-a-second check in UpdateTasks compares it with the target, marks the task done and
 * announces it.
 */
namespace Quembly.Progression;

// What counts towards a task. A video counts when it is asked for, whether or not it is watched to the end.
public sealed partial class DailyTasksController
{
    private void ListenForProgress()
    {
        Bus.AddListener(GameEvents.START_NEW_ROUND, OnPrestige);
        Bus.AddListener(PopupEvents.REWARD_ACTIVATE_LTB, OnLTB);
        Bus.AddListener(PopupEvents.REWARD_ACTIVATE_STB, OnSTB);
        Bus.AddListener(PopupEvents.ACTIVATE_STB, OnSTB);
        Bus.AddListener(ShopEvents.PURCHASED_SOFT_BONUS, OnBuySoftBonus);
        Bus.AddListener(ShopEvents.PURCHASED_RESET_BONUS, OnBuyResetBonus);
        Bus.AddListener(PopupEvents.REWARD_IDLE_INCOME, OnDoubleIdleIncome);
        Bus.AddListener(GameEvents.LEVEL_UP, OnLevelUp);
        Bus.AddListener(GameEvents.REWIND_TIME, OnSkipTime);
        Bus.AddListener(SlotEvents.ADD_UNITS, OnUnitsAdded);
        Bus.AddListener(SlotEvents.ACTIVATE_SLOT, OnInviteAnimal);
        Bus.AddListener(GameEvents.CURRENCY_UPDATED, OnCurrencyUpdated);
    }

    private void OnPrestige() => Count(DailyTaskType.Prestige, 1);

    private void OnLTB() => Count(DailyTaskType.LongTimeBonus, 1);

    private void OnSTB() => Count(DailyTaskType.ShortTimeBonus, 1);

    private void OnBuySoftBonus() => Count(DailyTaskType.BuySoftBonus, 1);

    private void OnBuyResetBonus() => Count(DailyTaskType.BuyResetBonus, 1);

    private void OnDoubleIdleIncome() => Count(DailyTaskType.DoubleIdleIncome, 1);

    private void OnLevelUp() => Count(DailyTaskType.LevelUp, 1);

    /// <summary>
    /// The length is ignored: a skip of 1 hour and one of 8 both count 1. The calendar's time skips
    /// arrive here too.
    /// </summary>
    private void OnSkipTime(TimeSpan skipped) => Count(DailyTaskType.SkipTime, 1);

    private void OnUnitsAdded(int count, uint slotId)
    {
        if (TaskOf(DailyTaskType.Comfort) is { } task && task.AnimalId == Model.Slots[slotId].UnitId)
            Count(DailyTaskType.Comfort, count);
    }

    private void OnInviteAnimal(uint slotId, int unitId)
    {
        // Without such a task the left side is null, which equals no unit id.
        if (TaskOf(DailyTaskType.InviteAnimal)?.AnimalId == unitId)
            Count(DailyTaskType.InviteAnimal, 1);
    }

    private void OnCurrencyUpdated(GameModel.CurrencyTypes currency, BigDouble oldValue, BigDouble newValue)
    {
        switch (currency)
        {
            case GameModel.CurrencyTypes.SC when newValue > oldValue:
                // Added as it comes, without Count: a BigDouble gain can exceed a long, which ends
                // near 9.2e18.
                TaskOf(DailyTaskType.GetSoftCurrency)?.ValueCurrent += newValue - oldValue;
                break;
            case GameModel.CurrencyTypes.RC when newValue > oldValue:
                TaskOf(DailyTaskType.GetResetCurrency)?.ValueCurrent += newValue - oldValue;
                break;
            case GameModel.CurrencyTypes.HC when newValue > oldValue:
                Count(DailyTaskType.GetHardCurrency, newValue - oldValue);
                break;
            // Packages count both ways: from 5 to 8 is 3 received, from 8 to 6 is 2 opened. For
            // the other currencies spending takes nothing back.
            case GameModel.CurrencyTypes.Gacha:
                Count(newValue > oldValue ? DailyTaskType.GetPackages : DailyTaskType.OpenPackages, (newValue - oldValue).Abs());
                break;
        }
    }

    // Big numbers add whole amounts inexactly, and 14.999… of 15 would leave a finished task open.
    private void Count(DailyTaskType type, BigDouble amount)
    {
        if (TaskOf(type) is { } task)
            task.ValueCurrent = task.ValueCurrent.ToLong() + amount.ToLong();
    }

    /// <summary>The task that takes credit of that type. No two slots ever hold the same.</summary>
    private DailyTask? TaskOf(DailyTaskType type)
    {
        if (!Model.IsDailyTasksAvailable)
            return null;
        foreach (var task in Model.DailyTasks)
        {
            // Finished but unclaimed tasks still match and go on counting past their target; an
            // emptied slot has the type NotSet and does not.
            if (task.TaskTypeId == (int)type)
                return task;
        }

        return null;
    }
}

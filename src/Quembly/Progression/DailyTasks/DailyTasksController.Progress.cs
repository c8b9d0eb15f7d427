namespace Quembly.Progression;

// What counts towards a task. A video counts when it is asked for, whether or not it is watched to the end.
public sealed partial class DailyTasksController
{
    private void ListenForProgress()
    {
        CountEach(GameEvents.START_NEW_ROUND, DailyTaskType.Prestige);
        CountEach(PopupEvents.REWARD_ACTIVATE_LTB, DailyTaskType.LongTimeBonus);
        CountEach(PopupEvents.REWARD_ACTIVATE_STB, DailyTaskType.ShortTimeBonus);
        CountEach(PopupEvents.ACTIVATE_STB, DailyTaskType.ShortTimeBonus);
        CountEach(ShopEvents.PURCHASED_SOFT_BONUS, DailyTaskType.BuySoftBonus);
        CountEach(ShopEvents.PURCHASED_RESET_BONUS, DailyTaskType.BuyResetBonus);
        CountEach(PopupEvents.REWARD_IDLE_INCOME, DailyTaskType.DoubleIdleIncome);
        CountEach(GameEvents.LEVEL_UP, DailyTaskType.LevelUp);
        Bus.AddListener(GameEvents.REWIND_TIME, _ => Count(DailyTaskType.SkipTime, 1));
        Bus.AddListener(SlotEvents.ADD_UNITS, OnUnitsAdded);
        Bus.AddListener(SlotEvents.ACTIVATE_SLOT, OnInviteAnimal);
        Bus.AddListener(GameEvents.CURRENCY_UPDATED, OnCurrencyUpdated);
    }

    private void CountEach(Event deed, DailyTaskType type) => Bus.AddListener(deed, () => Count(type, 1));

    private void OnUnitsAdded(int count, uint slotId)
    {
        if (TaskOf(DailyTaskType.Comfort) is { } task && task.AnimalId == Model.Slots[slotId].UnitId)
            Count(DailyTaskType.Comfort, count);
    }

    private void OnInviteAnimal(uint slotId, int unitId)
    {
        if (TaskOf(DailyTaskType.InviteAnimal)?.AnimalId == unitId)
            Count(DailyTaskType.InviteAnimal, 1);
    }

    private void OnCurrencyUpdated(GameModel.CurrencyTypes currency, BigDouble oldValue, BigDouble newValue)
    {
        switch (currency)
        {
            case GameModel.CurrencyTypes.SC when newValue > oldValue:
                TaskOf(DailyTaskType.GetSoftCurrency)?.ValueCurrent += newValue - oldValue;
                break;
            case GameModel.CurrencyTypes.RC when newValue > oldValue:
                TaskOf(DailyTaskType.GetResetCurrency)?.ValueCurrent += newValue - oldValue;
                break;
            case GameModel.CurrencyTypes.HC when newValue > oldValue:
                Count(DailyTaskType.GetHardCurrency, newValue - oldValue);
                break;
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
            if (task.TaskTypeId == (int)type)
                return task;
        }

        return null;
    }
}

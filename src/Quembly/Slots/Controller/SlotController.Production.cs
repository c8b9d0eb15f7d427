namespace Quembly.Slots;

public sealed partial class SlotController
{
    /// <summary>
    /// Produces the income of a stretch of time in one go, whatever its length. Call it before the timers are moved on,
    /// so that the bonuses count for as long as they had left. <paramref name="idleState"/> asks for the offline rate.
    /// </summary>
    public void UpdateSlotsIncome(TimeSpan timeSpan, bool idleState)
    {
        long seconds = (long)timeSpan.TotalSeconds;
        if (seconds <= 0)
            return;

        foreach (var slot in Model.Slots)
        {
            if (slot.IsProducing)
                CatchUp(slot, seconds, idleState);
        }
    }

    private void CatchUp(SlotModel slot, long seconds, bool idleState)
    {
        double batchTime = slot.ResultingProductionTime;
        if (slot.IsAutomated)
        {
            ProduceSoftCurrency(slot, (long)(seconds / batchTime), seconds, idleState);
            slot.CurrentTime = (slot.CurrentTime + seconds) % batchTime;
        }
        else if (seconds >= batchTime)
        {
            ProduceSoftCurrency(slot, productionCycles: 1, seconds, idleState);
            slot.CurrentTime = 0;
        }
        else
        {
            slot.CurrentTime += seconds;
        }
    }

    private void AdvanceProduction(SlotModel slot)
    {
        if (!slot.IsProducing)
            return;

        slot.CurrentTime += Model.MegaGoalCurrentBonus * (DeltaTime * slot.ChargeMultiplier);
        double batchTime = slot.ResultingProductionTime;
        if (slot.CurrentTime < batchTime)
            return;

        long batches = Math.Max((long)(float)(slot.CurrentTime / batchTime), 1);
        ProduceSoftCurrency(slot, batches, period: 1, idleState: false);

        // Unlike the catch-up, live production drops what is left over. The balance is tuned to that.
        slot.CurrentTime = 0;
    }

    private void ProduceSoftCurrency(SlotModel slot, long productionCycles, long period, bool idleState)
    {
        var income = new SlotIncome(Model);
        slot.SoftValue += income.CalculateSoftC(slot, productionCycles, income.GetTimedBonusesCoeff(slot, period), idleState);
    }
}

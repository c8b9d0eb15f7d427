namespace Quembly.Tests.Slots;

/// <summary>A game with one automated slot that earns 1000 coins every 2 s, whatever the tables say.</summary>
public abstract class SlotTest : GameTest
{
    protected const double BatchIncome = 1000;
    protected const double BatchSeconds = 2;

    protected SlotTest() : base(TestGame.AtLevel(2))
    {
        (Slot.IsAutomated, Slot.ProductionTime, Slot.ProfitMultiplier) = (true, BatchSeconds, BatchIncome);
        (Slot.CurrentTime, Slot.SoftValue) = (0, BigDouble.ZERO);
    }

    protected SlotModel Slot => Model.Slots[0];

    protected SlotController Slots => Game.Controller.SlotController;
}

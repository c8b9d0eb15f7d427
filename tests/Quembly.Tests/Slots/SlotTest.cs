using Quembly.Core;
using Quembly.Lab;
using Quembly.Slots;

namespace Quembly.Tests.Slots;

/// <summary>A game with one automated slot that earns 1000 coins every 2 s, whatever the tables say.</summary>
public abstract class SlotTest : IDisposable
{
    protected const double BatchIncome = 1000;
    protected const double BatchSeconds = 2;

    protected SlotTest()
    {
        (Slot.IsAutomated, Slot.ProductionTime, Slot.ProfitMultiplier) = (true, BatchSeconds, BatchIncome);
        (Slot.CurrentTime, Slot.SoftValue) = (0, BigDouble.ZERO);
    }

    protected TestGame Game { get; } = TestGame.AtLevel(2);

    protected GameModel Model => Game.Model;

    protected SlotModel Slot => Model.Slots[0];

    protected SlotController Slots => Game.Controller.SlotController;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}

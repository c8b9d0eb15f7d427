using Quembly.Core;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Nine automated slots with hundreds of animals, every feature open, and plenty of every currency.</summary>
    public TestGame JumpToLateGame()
    {
        JumpToLevel(30, GameModel.SlotCount);
        foreach (var slot in Model.Slots)
        {
            slot.IsAutomated = true;
            Bus.Broadcast(Slots.SlotEvents.ADD_UNITS, 400 - 30 * (int)slot.Id, slot.Id);
        }

        Model.EarnSoftC(1e24);
        (Model.ResetC, Model.HardC, Model.GachaC, Model.ResearchC) = (1e7, 2500, 6, 8);
        Model.NumSlotTapsOverall = 5000;

        // The milestones' toasts, and the wish for a rating that the fifth slot brings.
        Run(5);
        View.RemoveAllPopups();
        Run(SettleSeconds);
        return this;
    }
}

namespace Quembly.Slots;

/// <summary>A part of one slot's view. Its position counts from the spot on the floor where the animal stands.</summary>
public abstract class SlotElement(uint slotId) : GameElement
{
    protected uint SlotId => slotId;

    protected SlotModel Slot => Model.Slots[slotId];

    /// <summary>A lock and its price step back in the modes in which no spot can be bought.</summary>
    protected float LockAlpha => Model.IsMainModeActive ? 1 : 0.45f;
}

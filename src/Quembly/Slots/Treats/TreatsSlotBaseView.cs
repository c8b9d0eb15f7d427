/*
 * Turns a press anywhere on the card into TREAT_PRESSED with the slot's id, and leaves the
 * reaction to listeners.
 */
namespace Quembly.Slots;

/// <summary>Makes a whole treat card one button.</summary>
public sealed class TreatsSlotBaseView : SlotElement
{
    public TreatsSlotBaseView(uint slotId, SlotCard card) : base(slotId) => Add(new Button(card)
    {
        Name = $"TreatSlot{slotId}",
        Liveliness = 0.5f,
        OnClick = () => Bus.Broadcast(SlotEvents.TREAT_PRESSED, slotId),
    });
}

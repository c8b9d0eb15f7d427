/*
 * Builds every panel of a spot up front, hidden, and on each update switches them from the slot's
 * state and the open mode. The panels are not told of mode changes; they only become active or
 * inactive. Init must pass on the species, because the edit and treats panels depend on it.
 */
namespace Quembly.Slots;

/// <summary>What is written over a spot: its price, its income, or the panel of the open mode.</summary>
public sealed class SlotUIView : SlotElement
{
    private readonly InactiveSlotView _lockedState;
    private readonly InactiveSlotView _unlockedState;
    private readonly ActiveSlotView _activeState;
    private readonly EditSlotView _editState;
    private readonly TreatsSlotView _treatsState;

    public SlotUIView(uint slotId) : base(slotId)
    {
        _lockedState = Add(new InactiveSlotView(slotId, isAffordable: false) { Active = false });
        _unlockedState = Add(new InactiveSlotView(slotId, isAffordable: true) { Active = false });
        _activeState = Add(new ActiveSlotView(slotId) { Active = false });
        _editState = Add(new EditSlotView(slotId) { Active = false });
        _treatsState = Add(new TreatsSlotView(slotId) { Active = false });
    }

    public void Init(int unitId)
    {
        _editState.Init(unitId);
        _treatsState.Init(unitId);
    }

    protected override void OnUpdate()
    {
        _unlockedState.Active = Model.IsMainModeActive && Slot.Unlocked;
        // Relies on the line above having run, so that the two price tags never show together.
        _lockedState.Active = !Slot.Active && !_unlockedState.Active;
        _lockedState.Alpha = LockAlpha;
        // In the reset round an active slot has no income label.
        _activeState.Active = Slot.Active && !Model.AreSlotCardsShown && !Model.IsResetModeActive;
        _editState.Active = Slot.Active && Model.IsEditModeActive;
        _treatsState.Active = Slot.Active && Model.IsTreatsModeActive;
    }
}

/*
 * Creates all three states hidden and on each update works out from the slot and the game mode
 * which one to show. An active slot shows no lock, and while the slot cards are out no animal
 * either.
 */
namespace Quembly.Slots;

/// <summary>What stands on a spot: a lock, an invitation or the animal.</summary>
public sealed class SlotContentView : SlotElement
{
    private readonly Image _lockedState = new("place_locked") { Active = false, Position = new(0, -11) };
    private readonly UnlockedSlotBaseView _unlockedState;
    private readonly ActiveSlotIngameView _activeState;

    public SlotContentView(uint slotId) : base(slotId)
    {
        Add(_lockedState);
        _unlockedState = Add(new UnlockedSlotBaseView(slotId) { Active = false });
        _activeState = Add(new ActiveSlotIngameView(slotId) { Active = false });
    }

    public void Init(int unitId) => _activeState.Init(unitId);

    protected override void OnUpdate()
    {
        _unlockedState.Active = Model.IsMainModeActive && Slot.Unlocked;
        // Reads the visibility set just above, so the order matters.
        _lockedState.Active = !Slot.Active && !_unlockedState.Active;
        _lockedState.Alpha = LockAlpha;
        _activeState.Active = Slot.Active && !Model.AreSlotCardsShown;
    }
}

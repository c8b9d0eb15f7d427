/*
 * Connects the slot events to their handlers and moves the slots forward frame by frame. OnUpdate
 * takes each active slot through production, charge and treat, in that order, while OnStart
 * registers the handlers that react to purchases, resets and collecting. Both work on the slots
 * held by the model, so a handler's change is seen by the next update.
 */
namespace Quembly.Slots;

/// <summary>Runs the slots: production, collecting, buying animals and opening new slots.</summary>
public sealed partial class SlotController : GameElement
{
    protected override void OnStart()
    {
        Bus.AddListener(SlotEvents.SELECT_UNIT, OnSelectUnit);
        Bus.AddListener(SlotEvents.ACTIVATE_SLOT, OnActivateSlot);
        Bus.AddListener(SlotEvents.AUTOCOLLECT_INCOME, () => StartRoutine(CollectAllCurrency()));
        Bus.AddListener(SlotEvents.EDIT_MULTIPLIER_CHANGED, OnEditMultiplierChanged);
        Bus.AddListener(SlotEvents.RESET_SLOT, OnResetSlot);
        Bus.AddListener(SlotEvents.BUY_UNIT_IN_EDIT_MODE, OnBuyUnit);
        Bus.AddListener(SlotEvents.ADD_UNITS, AddUnits);
    }

    protected override void OnUpdate()
    {
        if (Model.IsPaused || Model.IsResetModeActive)
            return;

        foreach (var slot in Model.Slots)
        {
            if (!slot.Active)
                continue;

            // Production reads the charge multiplier, so it runs before the charge is drained; the
            // other way round, a frame's income would be reckoned with the charge left after that
            // frame.
            AdvanceProduction(slot);
            slot.DrainCharge(DeltaTime);
            AdvanceTreat(slot);
        }
    }

    private void AdvanceTreat(SlotModel slot)
    {
        // The tutorial does not make the player sit through the wait for their first treat.
        if (slot is { Id: 0, TreatState: TreatStates.Activating } && Model.IsAtTutorialStep(TutorialSteps.Treats_ClaimTreat))
            slot.TreatActivationTime = 0;

        slot.AdvanceTreat(DeltaTime);
    }

    private void OnResetSlot(uint slotId)
    {
        Game.Audio.PlaySoundEffect(Sounds.AnimalsCollection);
        Model.Slots[slotId].IsReset = true;
    }
}

/*
 * Changes the model when animals are bought and slots are opened. OnBuyUnit takes the price and
 * broadcasts ADD_UNITS, and AddUnits raises the count and applies the milestones. For a new slot,
 * OnSelectUnit stores its id and shows the selection popup, whose choice comes back as
 * ACTIVATE_SLOT for OnActivateSlot to carry out.
 */
namespace Quembly.Slots;

public sealed partial class SlotController
{
    private const int SlotsForRateUs = 5;
    private const float RateUsDelay = 1;

    /// <summary>The mode in which purchases are made. A panel shows <see cref="SlotModel.Quote"/> of this.</summary>
    public EditMultiplierMode EditMode { get; private set; } = EditMultiplierMode.one;

    private void OnEditMultiplierChanged(EditMultiplierMode mode) => EditMode = mode;

    private void OnBuyUnit(uint slotId)
    {
        // Quoted afresh at the press, so the cost taken and the number added belong together.
        var quote = Model.Slots[slotId].Quote(EditMode);
        if (!quote.IsAffordable)
            return;

        Model.SoftC -= quote.Cost;
        Bus.Broadcast(SlotEvents.ADD_UNITS, quote.Count, slotId);
    }

    // Gifts of animals arrive here too, so milestones are reached alike whoever paid.
    private void AddUnits(int unitsNum, uint slotId)
    {
        var slot = Model.Slots[slotId];
        int before = slot.UnitsNumber;
        slot.UnitsNumber += unitsNum;

        // The lower bound is open and the upper one closed, so no milestone counts twice. Going
        // from 10 to 25 reaches one at 25 but not the one at 10, which the earlier purchase
        // reached.
        var reached = slot.UnitNumberBonuses
            .Where(milestone => before < milestone.UnitsNumber && milestone.UnitsNumber <= slot.UnitsNumber)
            .OrderBy(milestone => milestone.UnitsNumber);
        foreach (var milestone in reached)
        {
            // Milestones compound: factors of 2 and 3 make 6.
            slot.UnitNumberProfitBonusMultiplier *= milestone.ProfitBonusMultiplier;
            slot.UnitNumberTimeBonusMultiplier *= milestone.TimeBonusMultiplier;
            Bus.Broadcast(GameEvents.SHOW_UNIT_MILESTONE_NOTICE, slot.UnitId, milestone);
        }

        Bus.Broadcast(SlotEvents.UPDATE_SLOT_VIEW);
    }

    private void OnSelectUnit(uint slotId)
    {
        // Set before the popup is shown, because its Show picks the species by this id.
        Model.CurrentSlotActivationId = (int)slotId;
        View.ShowSelectUnitPopup();
    }

    private void OnActivateSlot(uint slotId, int unitId)
    {
        var slot = Model.Slots[slotId];
        if (!slot.Unlocked)
            return;

        Game.Audio.PlaySoundEffect(Sounds.SlotSelected, useRandomPitch: true);
        Model.SoftC -= slot.ActivationCost;
        slot.UnitId = unitId;
        View.SlotsView[(int)slotId].Init(unitId);
        ActivateSpecies(Model.UnitsSettings[unitId]);

        slot.Active = true;
        // Counted after the slot is made active, so that the new slot is included.
        Model.NumActiveSlots = Model.CountActiveSlots();
        // A record that does not sink here when fewer slots are active than before.
        Model.MostSlotsUnlocked = Math.Max(Model.MostSlotsUnlocked, Model.NumActiveSlots);

        // Compares for equality, so the question comes as the count arrives at 5, not at each slot
        // after it.
        if (Model.NumActiveSlots == SlotsForRateUs && !Model.IsRateUsPopupFirstDisplayed && App.RemoteConfig.RateUsOn)
            StartRoutine(AskForRating());
        if (Model.NumActiveSlots == GameModel.SlotsForReset)
            Bus.Broadcast(SlotEvents.PLAY_CAR_ANIMATION);
    }

    // A default species is discovered by moving in; any other has been, by its first card.
    private void ActivateSpecies(UnitsSettingsData species)
    {
        // Read before IsActivated is set on the next line; afterwards it would be false for every
        // species.
        bool isDiscovery = species.IsDefault && !species.IsActivated;
        species.IsActivated = true;
        if (isDiscovery)
            Bus.Broadcast(AnalyticsEvents.UNIT_DISCOVERED, species.Id);
    }

    private IEnumerable<Wait> AskForRating()
    {
        yield return Wait.Seconds(RateUsDelay);
        Bus.Broadcast(PopupEvents.SHOW_RATEUS_POPUP);
    }
}

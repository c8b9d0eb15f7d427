/*
 * Declares the messages through which views and popups ask for work on the slots without calling
 * the code that does it. The type arguments fix what a sender passes and in which order. Where a
 * slot id is sent, listeners compare it with their own, as TreatsSlotView does with TREAT_PRESSED.
 */
namespace Quembly.Slots;

public static class SlotEvents
{
    /// <summary>Slot id.</summary>
    public static readonly Event<uint> SELECT_UNIT = new("select.unit");

    /// <summary>Slot id, species id.</summary>
    public static readonly Event<uint, int> ACTIVATE_SLOT = new("activate.slot");

    /// <summary>Slot id.</summary>
    public static readonly Event<uint> COLLECT_INCOME = new("collect.income");

    /// <summary>Number of animals, slot id.</summary>
    public static readonly Event<int, uint> ADD_UNITS = new("units.added");

    /// <summary>Slot id.</summary>
    public static readonly Event<uint> RESET_SLOT = new("reset.slot");

    /// <summary>Slot id.</summary>
    public static readonly Event<uint> BUY_UNIT_IN_EDIT_MODE = new("buy.unit.in.edit.mode");

    /// <summary>Slot id.</summary>
    public static readonly Event<uint> TREAT_PRESSED = new("treat.pressed");

    /// <summary>Slot id.</summary>
    public static readonly Event<uint> REWARD_TREAT_HURRY = new("reward.treat.hurry");

    /// <summary>
    /// Carries the chosen mode, whose number is also the largest count that one purchase may buy.
    /// </summary>
    public static readonly Event<EditMultiplierMode> EDIT_MULTIPLIER_CHANGED = new("edit.multiplier.changed");
    public static readonly Event PLAY_CAR_ANIMATION = new("play.car.animation");
    /// <summary>
    /// Names no slot, unlike COLLECT_INCOME. Both offline income popups send it when the player
    /// collects.
    /// </summary>
    public static readonly Event AUTOCOLLECT_INCOME = new("autocollect.income");
    public static readonly Event REWARD_ADD_UNITS = new("reward.add.units");
    public static readonly Event UPDATE_SLOT_VIEW = new("update.slot.view");
}

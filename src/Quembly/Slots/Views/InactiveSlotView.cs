/*
 * Shows a slot's activation cost in one of two looks, fixed at construction, so SlotUIView keeps
 * an instance of each and switches between them.
 */
namespace Quembly.Slots;

/// <summary>The price tag of a spot that has not been bought.</summary>
public sealed class InactiveSlotView : SlotElement
{
    private readonly Amount _price;

    public InactiveSlotView(uint slotId, bool isAffordable) : base(slotId)
    {
        (Size, Position) = (new(196, isAffordable ? 64 : 54), new(0, 66));
        _price = new(Icons.Coin, isAffordable ? Theme.Outlined(30) : Theme.Small) { MaxWidth = 168, Position = new(0, -3) };
        Items = [new Image(isAffordable ? "button_green" : "price_tag") { Stretch = true }, _price];
    }

    /// <summary>
    /// The cost is read on each load of the model data, not at construction.
    /// </summary>
    protected override void OnStart() =>
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, () => _price.Text = BigString.ToString(Slot.ActivationCost));
}

namespace Quembly.Slots;

/// <summary>The price tag of a spot that has not been bought.</summary>
public sealed class InactiveSlotView : SlotElement
{
    private readonly Amount _price = new(Icons.Coin, Theme.Outlined(30)) { MaxWidth = 168 };

    public InactiveSlotView(uint slotId, bool isAffordable) : base(slotId)
    {
        (Size, Position) = (new(196, isAffordable ? 64 : 54), new(0, 66));
        _price.Position = new(0, isAffordable ? -4 : 0);
        Items = [new Image(isAffordable ? "button_green" : Panel.Dark) { Stretch = true }, _price];
    }

    protected override void OnStart() =>
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, () => _price.Text = BigString.ToString(Slot.ActivationCost));
}

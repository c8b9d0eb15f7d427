/*
 * Draws the edit card of one slot and keeps it up to date. Init sets the species, and UpdateSlot
 * refreshes prices, buttons, count and milestone whenever an event or the card's enabling calls
 * for it. Purchases are not made here: UnitEditButton takes the touches for the whole card, while
 * the two drawn buttons copy its scale to look pressed.
 */
namespace Quembly.Slots;

/// <summary>A slot's card in edit mode: how many live there, how far the next milestone is, and what more would cost.</summary>
public sealed class EditSlotView : SlotElement
{
    private static readonly ParticleStyle Newcomers = new()
    {
        Burst = 1,
        Rate = 14,
        Size = (56, 84),
        Speed = (420, 680),
        Direction = (-35, 35),
        Gravity = 1300,
    };

    private readonly SlotCard _card = new();
    private readonly Label _unitsNumber =
        new(Theme.Outlined(46)) { Name = "Count", Size = new(104, 64), Position = new(70, -42) };
    private readonly AnimatedProgressBar _progress = new(SlotCard.InnerWidth, Theme.Gold, 36) { Position = new(0, 18) };
    private readonly ThemedButton _buyNextItem = SlotCard.MakePriceButton(Tone.Green, Icons.Coin);
    private readonly ThemedButton _itemsAds = SlotCard.MakeButton(Tone.Blue, icon: Icons.Video);
    private readonly ParticleSystem _particles = new(Newcomers) { DrawsOnTop = true, Position = new(-58, -70) };
    private readonly UnitEditButton _unitEditButton;

    public EditSlotView(uint slotId) : base(slotId)
    {
        Position = SlotCard.Offset;
        _itemsAds.Name = "FreeAnimals";
        _itemsAds.Face.Add(new VideoLabelView());
        var paw = new Image("icon_paw", 44) { Position = new(70, -94) };
        _card.Add(new Node { Stretch = true, Items = [paw, _unitsNumber, _progress, _buyNextItem, _itemsAds] });
        _unitEditButton = new(slotId, _card, _particles) { Name = $"BuyUnit{slotId}" };
        Items = [_card, _particles, _unitEditButton];
    }

    public void Init(int unitId)
    {
        _card.ShowSpecies(unitId);
        _particles.Style = Newcomers with { Pictures = [Icons.Unit(unitId)] };
        UpdateSlot();
    }

    /// <summary>A hidden card is left as it is, and catches up when it is shown.</summary>
    public void UpdateSlot()
    {
        if (!IsShown)
            return;
        var quote = Slot.Quote(Controller.SlotController.EditMode);
        _buyNextItem.Price.Text = BigString.ToString(quote.Cost);
        // The touch area gets the same answer as the drawn button. A hold thus stops buying as
        // soon as a refresh finds the next purchase too dear.
        _buyNextItem.Interactable = _unitEditButton.Interactable = quote.IsAffordable;
        // The video button takes the place of the price button, so exactly one of the two is
        // active. With no video to offer, the price stays visible though it cannot be paid.
        _itemsAds.Active = !quote.IsAffordable && Model.IsSlotAddUnitsRewardedAvailable;
        _buyNextItem.Active = !_itemsAds.Active;
        // The number falls by one with each slot: slot 2 offers two animals fewer than slot 0.
        _itemsAds.Caption.Text = $"<color=yellow>+{GameModel.SlotAddUnitsRewardedBase - SlotId}</color>";
        _unitsNumber.Text = $"{Slot.UnitsNumber}";
        ShowMilestone();
    }

    protected override void OnStart()
    {
        Bus.AddListener(SlotEvents.UPDATE_SLOT_VIEW, UpdateSlot);
        Bus.AddListener(GameEvents.EDIT_MODE_OPEN, UpdateSlot);
        Bus.AddListener(AdEvents.REWARDED_LOADED, UpdateSlot);

        // The slot controller started first, so it has the new mode by the time this hears of it.
        Bus.AddListener(SlotEvents.EDIT_MULTIPLIER_CHANGED, _ => UpdateSlot());
    }

    protected override void OnEnable() => UpdateSlot();

    protected override void OnUpdate() => _buyNextItem.Scale = _itemsAds.Scale = new(_unitEditButton.ButtonScale);

    private void ShowMilestone()
    {
        // Bonus animals count towards milestones, though the number on the card leaves them out.
        int total = Slot.UnitsNumber + Slot.BonusUnitsNumber;
        int reached = Slot.UnitNumberBonuses.FindLast(row => row.UnitsNumber <= total)?.UnitsNumber ?? 0;
        var next = Slot.UnitNumberBonuses.Find(row => row.UnitsNumber > total);
        // Measures the way from the last milestone to the next. With rows at 25 and 50 and a total
        // of 30, it is (30 - 25) / (50 - 25) = 0.2. Before the first milestone it counts from 0,
        // and past the last the bar is full. The next row lies above the total, so the divisor is
        // never zero.
        _progress.SetProgress(next is null ? 1 : (float)(total - reached) / (next.UnitsNumber - reached));
        _progress.Caption.Text = next is null ? "" : $"{total} / {next.UnitsNumber}";
    }
}

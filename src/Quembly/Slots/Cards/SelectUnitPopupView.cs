/*
 * Offers the species that belong to the slot in Model.CurrentSlotActivationId, which must be set
 * before Show. Show rebuilds the list, and AddItem makes each species a button around its card,
 * usable only if the animal has been collected. Choose broadcasts ACTIVATE_SLOT with the slot and
 * the species, and then submits the popup.
 */
namespace Quembly.Slots;

/// <summary>Asks which species moves into the slot that is being opened.</summary>
public sealed class SelectUnitPopupView : PopupView
{
    private const float HintDelay = 0.25f;
    private const float HintSeconds = 0.3f;
    private const float FootHeight = ThemedButton.SmallHeight;
    private const float DealPause = 0.06f;
    private const float DealSeconds = 0.3f;

    private readonly Row _contentGrid = new() { Padding = new(0, 24, 0, 0) };
    private readonly Paragraph _hint = new("SelectUnit.Hint") { Width = 1040 };

    public SelectUnitPopupView() => Content = new Dialog("SelectUnit.Title") { _contentGrid, _hint };

    /// <summary>The name of a species' item, by which the tutorial's hand finds it.</summary>
    public static string ItemName(int unitId) => $"SelectUnit_{unitId}";

    public override void Show()
    {
        _contentGrid.DestroyChildren();
        // Index numbers the species that passed the filter, so the cards are dealt without gaps:
        // the third starts after 2 * 0.06 = 0.12 seconds.
        foreach (var (place, unit) in Model.UnitsSettings.Where(unit => unit.SlotId == Model.CurrentSlotActivationId).Index())
            AddItem(unit.Id).SpringUp(DealSeconds, delay: place * DealPause);

        base.Show();
    }

    protected override void OnEnable()
    {
        _hint.Alpha = 0;
        // Cancels a fade left over from an earlier opening, so that two do not drive the alpha
        // together.
        _hint.CancelTweens().Animate(HintDelay).FadeTo(1, HintSeconds, Ease.InCubic);
    }

    private Button AddItem(int unitId)
    {
        var card = new LevelupUnitCardView();
        var column = new Column { Gap = 12, Items = [card] };
        var item = _contentGrid.Add(new Button(column) { Name = ItemName(unitId), GreysWhenUnusable = false });
        item.Clicked += () => Choose(unitId);
        // Follows the adding to the grid, because SpeciesCard.Show needs a card in the scene, and
        // precedes the reading of IsActive, because the level is 0 until then.
        card.Init(unitId, nextLevel: true);
        item.Interactable = card.IsActive;
        // The inner button is only a label: it ignores the pointer, and the press goes to the item
        // around it.
        column.Add<Node>(card.IsActive
            ? new ThemedButton("SelectUnit.Choose", height: FootHeight) { Width = CardView.CardSize.X, IgnoresPointer = true }
            : new Image(Icons.Lock, FootHeight));
        return item;
    }

    private void Choose(int unitId)
    {
        Bus.Broadcast(SlotEvents.ACTIVATE_SLOT, (uint)Model.CurrentSlotActivationId, unitId);
        OnSubmitPressed(null, null);
    }
}

/*
 * Makes one view for each slot id, whether or not the slot is in use, and builds the slot and
 * token layers that the constructor puts on screen. InitSlots later starts the views whose slots
 * the model has active.
 */
namespace Quembly.Shell;

public sealed partial class GameView
{
    /// <summary>By slot id.</summary>
    public IReadOnlyList<SlotView> SlotsView { get; } =
        [.. Enumerable.Range(0, GameModel.SlotCount).Select(id => new SlotView((uint)id))];

    public void InitSlots()
    {
        // The view's id is also the index into Model.Slots, so the model's slots must be there
        // before this runs.
        foreach (var slotView in SlotsView.Where(view => Model.Slots[view.Id].Active))
            slotView.Init();
    }

    // The back row is drawn first.
    private Node MakeSlotsLayer() => new()
    {
        Name = "Slots",
        Stretch = true,
        Items = [.. SlotsView.OrderBy(view => view.Position.Y), new SwipeTrailView()],
    };

    /// <summary>
    /// The layer spans the screen above popups and counters, so it lets the pointer through to
    /// them.
    /// </summary>
    private static Node MakeTokensLayer(CountersView counters) => new()
    {
        Name = "Tokens",
        Stretch = true,
        IgnoresPointer = true,
        Items =
        [
            new CollectableObjectsPool(CollectableObjectView.ObjectType.Coin, counters.Coins.Icon, Sounds.CoinsArrive)
            {
                Stretch = true,
                PooledObjectsAmount = 20,
            },
            new CollectableObjectsPool(CollectableObjectView.ObjectType.Experience, counters.Level.Icon, Sounds.CoinsArrive)
            {
                Stretch = true,
                MinCollectObjectsAmount = 3,
                MaxCollectObjectsAmount = 6,
            },
        ],
    };
}

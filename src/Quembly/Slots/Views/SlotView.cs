using SkiaSharp;

namespace Quembly.Slots;

/// <summary>One of the nine spots on the floor: what stands there, and the interface over it.</summary>
public sealed class SlotView : GameElement
{
    /// <summary>In two staggered rows, the front one first.</summary>
    private static readonly Vector2[] Spots =
    [
        new(340, 960), new(650, 960), new(960, 960), new(1270, 960), new(1580, 960),
        new(495, 665), new(805, 665), new(1115, 665), new(1425, 665),
    ];

    /// <summary>The view's own position is at the animal's chest, which is where tokens set off from.</summary>
    private static readonly Vector2 ChestToFloor = new(0, 80);

    public SlotView(uint id)
    {
        (Id, Name, At) = (id, $"Slot{id}", Spots[id] - ChestToFloor);
        SlotContent = Add(new SlotContentView(id) { Position = ChestToFloor });
        SlotUI = Add(new SlotUIView(id) { Position = ChestToFloor });
    }

    public uint Id { get; }

    /// <summary>The income labels of the spots further back, as seen from this spot on the floor.</summary>
    public static SKRect[] LabelsBehind(uint id) =>
    [
        .. from spot in Spots
           where spot.Y < Spots[id].Y
           let label = ActiveSlotView.LabelBounds
           select SKRect.Create(label.Left + spot.X - Spots[id].X, label.Top + spot.Y - Spots[id].Y, label.Width, label.Height),
    ];

    public SlotContentView SlotContent { get; }

    public SlotUIView SlotUI { get; }

    /// <summary>Shows the species that the model has; a slot saved without one gets its default species.</summary>
    public void Init()
    {
        var slot = Model.Slots[Id];
        if (slot.UnitId == GameModel.None)
            slot.UnitId = (int)Id;
        InitLayers(slot.UnitId);
    }

    public void Init(int unitId)
    {
        App.Log.Info($"Game: Init animal view id: {unitId}");
        InitLayers(unitId);
    }

    protected override void OnStart()
    {
        Bus.AddListener(SlotEvents.RESET_SLOT, slotId => Active &= slotId != Id);
        Bus.AddListener(GameEvents.START_NEW_ROUND, () => Active = true);

        // A game that is loaded in the middle of a reset round has sent nobody off.
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, () => Active = true);
    }

    protected override void OnUpdate() => SlotContent.Active = SlotUI.Active = !Model.IsRoomCovered;

    private void InitLayers(int unitId)
    {
        SlotContent.Init(unitId);
        SlotUI.Init(unitId);
    }
}

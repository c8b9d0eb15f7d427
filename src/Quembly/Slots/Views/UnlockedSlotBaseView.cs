namespace Quembly.Slots;

/// <summary>A spot that the player can afford. It beckons, and a click on it or its price asks who shall move in.</summary>
public sealed class UnlockedSlotBaseView : SlotElement
{
    private const string Beckon = "Beckon";

    private readonly Image _mat = new("place_free") { Position = new(0, -23) };

    public UnlockedSlotBaseView(uint slotId) : base(slotId) => Items =
    [
        new Glow(300) { Floats = true, Tint = Theme.Cream, Position = new(0, -20) },
        new Button(_mat) { Name = $"FreeSlot{slotId}", Size = new(230, 176), Position = new(0, 12), OnClick = OnPointerClick },
        new ParticleSystem(Particles.Twinkle) { PlaysWhenShown = true, Size = new(200, 110), Position = new(0, -45) },
        Animator.Looping(Beckon, 1.3f, Pulse),
    ];

    private void Pulse(float t) => _mat.Scale = new(1, 1 + 0.07f * Curves.Wobble(t));

    private void OnPointerClick()
    {
        if (!Model.AreSlotCardsShown && !Model.IsRoomCovered)
            Bus.Broadcast(SlotEvents.SELECT_UNIT, SlotId);
    }
}

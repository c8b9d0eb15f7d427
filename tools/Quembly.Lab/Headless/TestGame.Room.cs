using System.Numerics;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>The chest of that slot's animal.</summary>
    public Vector2 SpotOf(int slot) => View.SlotsView[slot].WorldPosition;

    /// <summary>One stroke along the front row and back along the other.</summary>
    public void SwipeAcrossRoom() => Swipe(SpotOf(0), SpotOf(4), SpotOf(8), SpotOf(5));
}

using SkiaSharp;

namespace Quembly.Slots;

/// <summary>
/// The outline of an animal on its base, label included. It keeps still while the animal hops, and has no holes, so
/// that one stroke across it is one touch.
/// </summary>
public sealed class AnimalTouchArea : Node
{
    private readonly Action _onTouch;
    private readonly SKRect[] _labelsBehind;

    /// <param name="labelsBehind">
    /// The labels of the row behind, from the spot on the floor. The animals here reach up over them, but a touch there
    /// belongs to the slot whose income the label shows.
    /// </param>
    public AnimalTouchArea(Action onTouch, SKRect[] labelsBehind)
    {
        (_onTouch, _labelsBehind) = (onTouch, labelsBehind);
        (CatchesPointer, Size, Position) = (true, new(244, 332), new(0, -70));
    }

    public override bool InvitesClick => true;

    // A press enters too, so listening for the press as well would count it twice.
    protected override void OnPointerEnter(PointerEvent e) => _onTouch();

    protected override bool IsSolidAt(Vector2 point)
    {
        var fromSpot = point - Size / 2 + Position;
        foreach (var label in _labelsBehind)
        {
            if (label.Contains(fromSpot.X, fromSpot.Y))
                return false;
        }

        return true;
    }
}

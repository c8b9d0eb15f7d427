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
    private readonly Func<Vector2, bool> _isMouseAt;

    /// <param name="labelsBehind">
    /// The labels of the row behind, from the spot on the floor. The animals here reach up over them, but a touch there
    /// belongs to the slot whose income the label shows.
    /// </param>
    /// <param name="isMouseAt">
    /// Whether a mouse takes a touch at a point of the view. The mice run and rest behind the back row, between the
    /// animals, and a mouse is much harder to hit than an animal.
    /// </param>
    public AnimalTouchArea(Action onTouch, SKRect[] labelsBehind, Func<Vector2, bool> isMouseAt)
    {
        (_onTouch, _labelsBehind, _isMouseAt) = (onTouch, labelsBehind, isMouseAt);
        (CatchesPointer, Size, Position) = (true, new(244, 332), new(0, -70));
    }

    public override bool InvitesClick => true;

    // A press enters too, so listening for the press as well would count it twice.
    protected override void OnPointerEnter(PointerEvent e) => _onTouch();

    protected override bool IsSolidAt(Vector2 point)
    {
        if (_isMouseAt(Vector2.Transform(point, ToWorld)))
            return false;
        var fromSpot = point - Size / 2 + Position;
        foreach (var label in _labelsBehind)
        {
            if (label.Contains(fromSpot.X, fromSpot.Y))
                return false;
        }

        return true;
    }
}

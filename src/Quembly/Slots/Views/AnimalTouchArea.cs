namespace Quembly.Slots;

/// <summary>
/// The outline of an animal on its base, label included. It keeps still while the animal hops, and has no holes, so
/// that one stroke across it is one touch.
/// </summary>
public sealed class AnimalTouchArea : Node
{
    /// <summary>How far the shoulders are cut off, to leave room for the labels of the row behind.</summary>
    private static readonly Vector2 Shoulder = new(36, 90);

    private readonly Action _onTouch;

    public AnimalTouchArea(Action onTouch)
    {
        _onTouch = onTouch;
        (CatchesPointer, Size, Position) = (true, new(236, 320), new(0, -64));
    }

    public override bool InvitesClick => true;

    // A press enters too, so listening for the press as well would count it twice.
    protected override void OnPointerEnter(PointerEvent e) => _onTouch();

    protected override bool IsSolidAt(Vector2 point) => point.Y > Shoulder.Y || Math.Min(point.X, Width - point.X) > Shoulder.X;
}

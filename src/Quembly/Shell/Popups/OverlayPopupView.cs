namespace Quembly.Shell;

/// <summary>A popup over another. It dims the one below and keeps clicks and Escape from it.</summary>
public abstract class OverlayPopupView : PopupView
{
    /// <summary>So that the second half of a double click does not close what the first half opened.</summary>
    private const double DeafSeconds = 0.3;

    private double _shownAt;

    protected OverlayPopupView()
    {
        CatchesPointer = true;
        Add(new Box(Theme.Veil) { Stretch = true });
    }

    public override bool IsOverlay => true;

    protected override void OnEnable() => _shownAt = Stage.Time;

    protected override void OnUpdate()
    {
        if (Stage.Input.Take(Key.Back))
            Hide();
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (Stage.Time - _shownAt > DeafSeconds)
            Hide();
    }
}

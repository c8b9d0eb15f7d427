using Quembly.Platform.Input;
using Quembly.Platform.Scene;

namespace Quembly.Platform.Ui;

/// <summary>
/// Something to click. What is put on its <see cref="Face"/> swells under the mouse, gives way when pressed and goes
/// grey when it cannot be used; the button's own scale stays free for tweens.
/// </summary>
public class Button : Behaviour
{
    private const float HoverScale = 1.045f;
    private const float PressScale = 0.94f;

    /// <summary>The share of the remaining way that the face moves in a step.</summary>
    private const float Response = 0.4f;

    public Button(params Node[] face)
    {
        CatchesPointer = true;
        Face = Add(new Node { Name = "Face", Stretch = true, Items = face });
    }

    public event Action? Clicked;

    public Node Face { get; }

    /// <summary>A button that cannot be used still keeps the pointer from what lies under it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face.IsGrey = !value && GreysWhenUnusable;
        }
    } = true;

    public bool GreysWhenUnusable { get; init; } = true;

    /// <summary>How strongly the face answers the pointer; large buttons look better with less than 1.</summary>
    public float Liveliness { get; init; } = 1;

    public bool IsPressed { get; private set; }

    public override bool InvitesClick => Interactable;

    /// <summary>Binds the click in an initializer.</summary>
    public Action OnClick
    {
        init => Clicked += value;
    }

    protected virtual void Click(PointerEvent e) => Clicked?.Invoke();

    protected internal override void OnPointerDown(PointerEvent e) => IsPressed = true;

    protected internal override void OnPointerExit(PointerEvent e) => IsPressed = false;

    protected internal override void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            Click(e);
    }

    protected override Vector2 MeasureContent() => Vector2.Max(Face.NaturalSize + Padding.Total, base.MeasureContent());

    protected override void OnDisable()
    {
        IsPressed = false;
        Face.Scale = Vector2.One;
    }

    protected override void OnUpdate()
    {
        float target = !Interactable ? 1 : float.Lerp(1, IsPressed ? PressScale : IsHovered ? HoverScale : 1, Liveliness);
        float scale = Face.Scale.X;
        if (scale != target)
            Face.Scale = new(Math.Abs(target - scale) < 0.002f ? target : float.Lerp(scale, target, Response));
    }
}

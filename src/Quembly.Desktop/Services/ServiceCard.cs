using Quembly.Platform.Input;

namespace Quembly.Desktop.Services;

/// <summary>A window of a local service. It lies over the whole game and takes all input, Escape included.</summary>
/// <typeparam name="TAnswer">What the service is told, once, when the card closes.</typeparam>
public abstract class ServiceCard<TAnswer> : Behaviour
{
    private const float PopUpSeconds = 0.25f;

    private Action<TAnswer>? _answered;

    protected ServiceCard()
    {
        (Stretch, Active, CatchesPointer) = (true, false, true);
        Add(new Box(Theme.Veil) { Stretch = true });
    }

    protected override StepPhase Phase => StepPhase.Overlays;

    /// <summary>Closes the card without the player's yes.</summary>
    protected abstract void Dismiss();

    /// <summary>The red cross for the corner of the card's dialog.</summary>
    protected Button CloseButton(string name) => new(new Image("button_close"))
    {
        Name = name,
        Floats = true,
        Anchor = Align.TopRight,
        Position = new(-22, 22),
        OnClick = Dismiss,
    };

    protected void PopUp(Dialog dialog, Action<TAnswer> answered)
    {
        (_answered, Active) = (answered, true);
        dialog.SpringUp(PopUpSeconds, fromScale: 0.8f);
    }

    protected void Answer(TAnswer answer)
    {
        var answered = _answered;
        (_answered, Active) = (null, false);
        answered?.Invoke(answer);
    }

    protected override void OnUpdate()
    {
        if (Stage.Input.Take(Key.Back))
            Dismiss();
    }
}

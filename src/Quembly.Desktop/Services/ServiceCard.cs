using Quembly.Platform.Animation;
using Quembly.Platform.Input;
using Quembly.Platform.Scene;
using Quembly.Platform.Ui;
using Quembly.Shell;

namespace Quembly.Desktop.Services;

/// <summary>A window of a local service. It lies over the whole game and takes all input, Escape included.</summary>
public abstract class ServiceCard : Behaviour
{
    private const float PopUpSeconds = 0.25f;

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

    protected void PopUp(Dialog dialog)
    {
        (Active, dialog.Scale) = (true, new(0.8f));
        dialog.ScaleTo(1, PopUpSeconds, Ease.OutBack);
    }

    protected override void OnUpdate()
    {
        if (Stage.Input.Take(Key.Back))
            Dismiss();
    }
}

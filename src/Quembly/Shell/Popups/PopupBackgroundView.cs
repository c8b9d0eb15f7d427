namespace Quembly.Shell;

/// <summary>Dims the room behind the popups. A click on it, or Escape, asks them to close.</summary>
public sealed class PopupBackgroundView : GameElement
{
    private const float REMOVE_DELAY = 0.1f;

    private bool _isDisplayed;

    public PopupBackgroundView()
    {
        (Stretch, Alpha) = (true, 0);
        Add(new Box(Theme.Veil) { Stretch = true });
    }

    /// <summary>After the popups, which raise the flag, and before the main controller, which wants the same key.</summary>
    protected override StepPhase Phase => StepPhase.Tutorial;

    protected override void OnUpdate()
    {
        if (Model.IsPopupDisplayed != _isDisplayed)
        {
            CatchesPointer = _isDisplayed = Model.IsPopupDisplayed;
            this.CancelTweens().FadeTo(_isDisplayed ? 1 : 0, REMOVE_DELAY);
        }

        // Taking the key keeps the main controller from also asking whether to quit.
        if ((_isDisplayed || Model.IsShopDisplayed) && Stage.Input.Take(Key.Back))
            Bus.Broadcast(PopupEvents.POPUP_BACKGROUND_CLICKED, null);
    }

    protected override void OnPointerClick(PointerEvent e) => Bus.Broadcast(PopupEvents.POPUP_BACKGROUND_CLICKED, null);
}

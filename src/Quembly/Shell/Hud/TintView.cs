namespace Quembly.Shell;

/// <summary>Dims the room in edit and treats mode, so that the slots' panels stand out.</summary>
public sealed class TintView : GameElement
{
    private const float FADE_IN_TIME = 0.25f;
    private const float FADE_OUT_TIME = 0.15f;

    private bool _isVisible;

    public TintView()
    {
        (Stretch, Alpha) = (true, 0);
        Add(new Box(Theme.Veil) { Stretch = true, Alpha = 0.7f });
    }

    protected override void OnUpdate()
    {
        if (Model.AreSlotCardsShown == _isVisible)
            return;
        CatchesPointer = _isVisible = !_isVisible;
        this.CancelTweens().FadeTo(_isVisible ? 1 : 0, _isVisible ? FADE_IN_TIME : FADE_OUT_TIME);
    }
}

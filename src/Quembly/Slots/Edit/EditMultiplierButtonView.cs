namespace Quembly.Slots;

/// <summary>Switches between buying one animal at a time and buying up to the next milestone.</summary>
public sealed class EditMultiplierButtonView : GameElement
{
    private const float SlideSeconds = 0.2f;
    private const float HiddenY = 250;

    private readonly ThemedButton _button;
    private EditMultiplierMode _currentMode = EditMultiplierMode.one;
    private bool _isDisplayed;

    public EditMultiplierButtonView()
    {
        _button = Add(new ThemedButton("", Tone.Gold, height: 88)
        {
            Name = "Multiplier",
            Width = 136,
            Position = new(0, HiddenY),
            OnClick = OnPressed,
        });
        _button.Caption.Text = "1";
    }

    protected override void OnStart() => Bus.AddListener(SlotEvents.EDIT_MULTIPLIER_CHANGED, mode =>
    {
        _currentMode = mode;
        _button.Caption.Text = mode == EditMultiplierMode.max ? "MAX" : $"{(uint)mode}";
    });

    protected override void OnUpdate()
    {
        if (Model.IsEditModeActive == _isDisplayed)
            return;
        _isDisplayed = Model.IsEditModeActive;
        IgnoresPointer = !_isDisplayed;
        _button.CancelTweens().Animate().MoveYTo(_isDisplayed ? 0 : HiddenY, SlideSeconds, _isDisplayed ? Ease.OutBack : Ease.OutQuad);
    }

    private void OnPressed()
    {
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
        Bus.Broadcast(
            SlotEvents.EDIT_MULTIPLIER_CHANGED, _currentMode == EditMultiplierMode.max ? EditMultiplierMode.one : EditMultiplierMode.max);
    }
}

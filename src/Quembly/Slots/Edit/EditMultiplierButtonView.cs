/*
 * Slides a button in with edit mode and lets it flip the purchase multiplier. A press does not
 * change the button itself: it broadcasts the other mode, and the listener from OnStart stores the
 * mode and rewrites the caption. A change of mode broadcast from elsewhere therefore keeps the
 * caption right too.
 */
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
        _button = Add(new ThemedButton("", Tone.Cream, height: 80)
        {
            Name = "Multiplier",
            Width = 124,
            Position = new(0, HiddenY),
            OnClick = OnPressed,
        });
        _button.Caption.Text = "1";
    }

    protected override void OnStart() => Bus.AddListener(SlotEvents.EDIT_MULTIPLIER_CHANGED, mode =>
    {
        _currentMode = mode;
        (_button.Caption.Key, _button.Caption.Text) = (mode == EditMultiplierMode.max ? "Edit.Max" : "", $"{(uint)mode}");
        _button.Caption.UpdateLocalization();
    });

    protected override void OnUpdate()
    {
        // Goes on only in the frame where edit mode changes; otherwise the slide would be started
        // again every frame.
        if (Model.IsEditModeActive == _isDisplayed)
            return;
        _isDisplayed = Model.IsEditModeActive;
        IgnoresPointer = !_isDisplayed;
        var (y, ease) = _isDisplayed ? (0, Ease.OutBack) : (HiddenY, Ease.OutQuad);
        // A slide still under way is cancelled first, so that quick toggling does not leave two of
        // them pulling at the same button.
        _button.CancelTweens().Animate().MoveYTo(y, SlideSeconds, ease);
    }

    private void OnPressed()
    {
        Game.Audio.PlaySoundEffect(Sounds.ButtonTap);
        var other = _currentMode == EditMultiplierMode.max ? EditMultiplierMode.one : EditMultiplierMode.max;
        Bus.Broadcast(SlotEvents.EDIT_MULTIPLIER_CHANGED, other);
    }
}

namespace Quembly.Slots;

/// <summary>The card that takes an animal's place in edit and treats mode: its portrait, and a button along the bottom.</summary>
public sealed class SlotCard : Node
{
    /// <summary>The width of whatever spans the card.</summary>
    public const float InnerWidth = 240;

    /// <summary>From the spot on the floor to the card's middle. The two rows of cards just clear each other.</summary>
    public static readonly Vector2 Offset = new(0, -34);

    public static readonly Vector2 CardSize = new(280, 280);
    public static readonly Vector2 ButtonPlace = new(0, 79);

    private const string ShowUp = "ShowUp";
    private const string SlotEditTap = "SlotEditTap";
    private const float PortraitSize = 130;

    private readonly Node _unitIconContainer = new() { Pivot = AnimalFigure.Feet, Position = new(-58, -8) };
    private readonly Animator _tapAnimator;

    public SlotCard()
    {
        Size = CardSize;
        Add(new Image(Panel.Card) { Stretch = true, Tint = Theme.Cream });
        Add(_unitIconContainer);
        Add(Animator.OnShowing(ShowUp, 0.25f, PopUp));
        _tapAnimator = Add(new Animator(new AnimatorState(SlotEditTap, 0.2f, Bounce)));
    }

    /// <summary>A button for the eye only, since the whole card takes the click.</summary>
    public static ThemedButton MakeButton(Tone tone, string key = "", string? icon = null) =>
        new(key, tone, icon, ThemedButton.SmallHeight) { Width = InnerWidth, Position = ButtonPlace, IgnoresPointer = true };

    public static ThemedButton MakePriceButton(Tone tone, string currencyIcon) =>
        new("", tone, null, ThemedButton.SmallHeight)
        {
            Name = "Price",
            Width = InnerWidth,
            Position = ButtonPlace,
            IgnoresPointer = true,
            PriceIcon = currencyIcon,
        };

    public void ShowSpecies(int unitId)
    {
        _unitIconContainer.DestroyChildren();
        _unitIconContainer.Add(new Image(Icons.Unit(unitId), PortraitSize) { Name = $"edit_mode_unit_icon_{unitId}" });
    }

    /// <summary>A held button asks far more often than the portrait can bounce, so a bounce is left to finish.</summary>
    public void PlayTap()
    {
        if (_tapAnimator.CurrentState is null || _tapAnimator.NormalizedTime >= 1)
            _tapAnimator.Play(SlotEditTap);
    }

    private void PopUp(float t) => Scale = new(float.Lerp(0.7f, 1, Ease.OutBack.At(t)));

    private void Bounce(float t) => _unitIconContainer.Scale = new(1, 1 + 0.14f * Curves.Wave(t));
}

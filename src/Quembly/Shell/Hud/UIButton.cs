namespace Quembly.Shell;

/// <summary>Something on the HUD that slides in while its <see cref="DisplayCondition"/> holds, and out again after.</summary>
public abstract class UIButton : GameElement
{
    public const float RoundSize = 108;

    /// <summary>A random delay up to this makes a group of buttons come and go slightly apart.</summary>
    private const float LongestDelay = 0.1f;

    private Vector2 _originalPos;
    private bool _isDisplayed = true;

    /// <summary>The usual round button with an icon, and an attention mark for those that have news to tell.</summary>
    protected UIButton(string icon)
    {
        Button = Add(new Switch(icon, RoundSize) { OnClick = OnClick });
        Button.Face.Add(AttentionMark);
    }

    /// <summary>For a panel that only slides, and has no <see cref="Button"/>.</summary>
    protected UIButton() => Button = null!;

    public enum Direction
    {
        Up,
        Down,
        Left,
        Right,
        None,
    }

    public Direction HideTo { get; set; } = Direction.None;

    public abstract bool DisplayCondition { get; }

    protected Switch Button { get; }

    protected AttentionMark AttentionMark { get; } = new();

    protected virtual float AnimationTime => 0.3f;

    protected virtual int Range => 500;

    private Vector2 Offset => Range * HideTo switch
    {
        Direction.Up => -Vector2.UnitY,
        Direction.Down => Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    protected override void OnStart() => _originalPos = Position;

    protected override void OnUpdate()
    {
        if (DisplayCondition == _isDisplayed)
            return;
        if (_isDisplayed)
            Hide();
        else
            Show();
    }

    protected virtual void OnClick()
    {
    }

    protected virtual void Show() => Slide(true, _originalPos, Ease.OutBack);

    protected void Hide() => Slide(false, _originalPos + Offset, Ease.InBack);

    private void Slide(bool isDisplayed, Vector2 target, Ease ease)
    {
        // A button on its way out is no longer on offer.
        (_isDisplayed, IgnoresPointer) = (isDisplayed, !isDisplayed);
        this.CancelTweens();
        if (View.IsCurtainDown)
            Position = target;
        else
            this.Animate(Stage.Decor.Range(0f, LongestDelay)).MoveTo(target, AnimationTime, ease);
    }
}

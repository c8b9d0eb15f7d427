namespace Quembly.Shell;

/// <summary>A pill on the top bar with an icon and a text. It makes way for popups, the reset and the tutorial.</summary>
public abstract class CounterView : GameElement
{
    private const float SHOW_TIME = 0.2f;
    private const float PillHeight = 72;
    private const float IconSize = 84;
    private const float SideButtonSize = 54;

    private static readonly Vector2 HiddenOffset = new(0, -400);

    private Vector2 _origPos;
    private bool _isDisplayed = true;

    /// <param name="sideIcon">Makes the counter a button, with this icon on its right end.</param>
    protected CounterView(string icon, string? sideIcon = null, float width = 294, float textSize = 38)
    {
        Icon = new(icon, IconSize) { Anchor = Align.Left, Position = new(14, -2) };
        Label = new(Theme.Body with { Size = textSize }, "0")
        {
            Stretch = true,
            Margin = new(IconSize * 0.72f, 10, sideIcon is null ? 24 : SideButtonSize + 12, 16),
        };
        Indicator = Add(new Button(new Image("counter") { Stretch = true }, Label, Icon)
        {
            Size = new(width, PillHeight),
            Liveliness = 0.5f,
            GreysWhenUnusable = false,
            IgnoresPointer = sideIcon is null,
            OnClick = OnClick,
        });
        if (sideIcon is not null)
            Indicator.Face.Add(new Image(sideIcon, SideButtonSize) { Anchor = Align.Right, Position = new(-35, -2) });
    }

    /// <summary>What flying tokens aim for.</summary>
    public Image Icon { get; }

    protected Label Label { get; }

    protected Button Indicator { get; }

    protected override void OnStart() => _origPos = Position;

    protected override void OnUpdate()
    {
        // The badge and the currency buttons wait out the short boost and the reset round; the level-up banner does not.
        Indicator.Interactable = !Model.IsSTBActive && !Model.IsResetModeActive;
        bool isInTheWay = Model.IsPopupDisplayed || Model.IsResetModeActive || Model.IsTutorialCharacterDisplayed;
        if (isInTheWay != _isDisplayed)
            return;

        _isDisplayed = !isInTheWay;
        this.CancelTweens();
        if (_isDisplayed)
            this.MoveTo(_origPos, SHOW_TIME, Ease.OutBack);
        else
            Position = _origPos + HiddenOffset;
    }

    protected virtual void OnClick()
    {
    }
}

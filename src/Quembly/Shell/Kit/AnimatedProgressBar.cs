using SkiaSharp;

namespace Quembly.Shell;

/// <summary>A bar with a caption. It glides to a <see cref="FillAmount"/> and jumps to a <see cref="SetProgress"/>.</summary>
public sealed class AnimatedProgressBar : Node
{
    private float _fillAmount;

    public AnimatedProgressBar(float width, SKColor? colour = null, float height = 36)
    {
        Size = new(width, height);
        Add(new Image("bar_back") { Stretch = true });
        Fill = Add(new Image("bar_fill") { Stretch = true, Tint = colour ?? Theme.Green, FillAmount = 0 });
        var style = Theme.Outlined(Math.Max(24, MathF.Round(height * 0.68f)));
        Caption = Add(new Label(style) { Size = new(width - height / 2, height) });
    }

    public Image Fill { get; }

    public Label Caption { get; }

    public float Delay { get; init; }

    public float FillDuration { get; init; } = 0.25f;

    /// <summary>Glides from the value last set here, whatever <see cref="SetProgress"/> has shown since.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            this.Animate(Delay).Value(_fillAmount, value, FillDuration, SetProgress);
            _fillAmount = value;
        }
    }

    /// <summary>Jumps to one share and glides on to the other.</summary>
    public void GlideFrom(float from, float to)
    {
        SetProgress(_fillAmount = from);
        FillAmount = to;
    }

    public void SetProgress(float share) => Fill.FillAmount = share;
}

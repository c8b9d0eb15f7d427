namespace Quembly.Shop;

/// <summary>The permanent multiplier as it is, and as one more purchase would make it. Unseen until there is one.</summary>
public sealed class PermanentBoostIconView : GameElement
{
    private const float Step = 3;

    private readonly Label _prevValue = new(Theme.Bold) { MaxWidth = 90 };
    private readonly Label _nextValue = new(Theme.Outlined(48, Theme.Gold)) { MaxWidth = 105 };
    private readonly Row _progress;
    private Watched<float> _shown;

    public PermanentBoostIconView() =>
        _progress = Add(new Row { Gap = 4, Active = false, Items = [_prevValue, new Image(Icons.Arrow, 40), _nextValue] });

    protected override void OnUpdate()
    {
        float multiplier = Model.PermanentBonusMultiplier;
        if (!_shown.Changed(multiplier))
            return;
        _progress.Active = multiplier > 1;
        _prevValue.Text = $"{NumberText.General(multiplier)}x";
        _nextValue.Text = $"{NumberText.General(multiplier + Step)}x";
    }
}

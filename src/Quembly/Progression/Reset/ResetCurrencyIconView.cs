namespace Quembly.Progression;

/// <summary>The hearts that a round played now would pay.</summary>
public sealed class ResetCurrencyIconView : GameElement
{
    private readonly Label _label = new(Theme.Outlined(28)) { MaxWidth = 136 };
    private Watched<BigDouble> _shownIncome;

    public ResetCurrencyIconView() => Add(_label);

    protected override void OnUpdate()
    {
        if (!Model.IsResetAvailable)
            return;
        var income = Model.CurrentResetCurrencyIncome;
        if (_shownIncome.Changed(income))
            _label.Text = "+" + BigString.ToString(income);
    }
}

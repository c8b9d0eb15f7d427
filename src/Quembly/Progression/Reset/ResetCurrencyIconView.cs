/*
 * Keeps a label showing the income of a reset, rewriting it only when the amount changes. While no
 * reset is available it returns early and the last text stays.
 */
namespace Quembly.Progression;

/// <summary>The hearts that a round played now would pay.</summary>
public sealed class ResetCurrencyIconView : GameElement
{
    private readonly Label _label = new(ButtonTag.Style) { MaxWidth = ButtonTag.WidestText };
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

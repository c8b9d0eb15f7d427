/*
 * Shows the SC balance; having no side icon, the pill ignores clicks.
 */
namespace Quembly.Shell;

public sealed class SoftCurrencyView() : CurrencyView(GameModel.CurrencyTypes.SC, Icons.Coin)
{
    protected override void OnModelDataLoaded() => Label.Text = BigString.ToString(Model.SoftC);
}

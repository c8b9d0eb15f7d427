/*
 * Shows the HC balance, and a click on the pill asks for the popup that sells more.
 */
namespace Quembly.Shell;

public sealed class HardCurrencyView() : CurrencyView(GameModel.CurrencyTypes.HC, Icons.Crystal, Icons.Plus)
{
    protected override void OnModelDataLoaded() => Label.Text = NumberText.General(Model.HardC);

    protected override void OnClick()
    {
        // Set before the broadcast, so that listeners already find the trigger.
        App.AnalyticsModel.IAPCurrentConversion.TriggerId = AnalyticsModel.TriggerId.btn_buyHC;
        Bus.Broadcast(PopupEvents.BUY_HARD_CURRENCY);
    }
}

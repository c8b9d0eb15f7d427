namespace Quembly.Progression;

/// <summary>The counter of hearts. A click explains what they are good for.</summary>
public sealed class ResetCurrencyView() : CurrencyView(GameModel.CurrencyTypes.RC, Icons.Heart, "icon_help")
{
    protected override void OnModelDataLoaded() => Label.Text = BigString.ToString(Model.ResetC);

    protected override void OnClick() => Bus.Broadcast(PopupEvents.RESET_CURRENCY_HELP_OPEN);
}

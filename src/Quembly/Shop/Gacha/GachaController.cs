/*
 * Listens for the gacha events and changes the model accordingly: currencies are added to what the
 * player holds, and a species card raises that species' count. It also picks the popup that
 * follows a card.
 */
namespace Quembly.Shop;

/// <summary>Gives the player what a turned card shows.</summary>
public sealed class GachaController : GameElement
{
    protected override void OnStart()
    {
        Bus.AddListener(GachaEvents.GACHA_GET_SOFT_CURRENCY, Model.EarnSoftC);
        Bus.AddListener(GachaEvents.GACHA_GET_RESET_CURRENCY, amount => Model.ResetC += amount);
        Bus.AddListener(GachaEvents.GACHA_GET_HARD_CURRENCY, OnGetHardCurrency);
        Bus.AddListener(GachaEvents.GACHA_OPEN_CARD, OnOpenCard);
        Bus.AddListener(GachaEvents.OPEN_UNIT_LEVELUP_POPUP, OnOpenUnitLevelUpPopup);
    }

    private void OnGetHardCurrency(BigDouble amount)
    {
        Model.HardC += amount.ToFloat();
        Bus.Broadcast(AnalyticsEvents.CURRENCY_EARNED, GameModel.CurrencyTypes.HC, "gacha", amount.ToInt());
    }

    private void OnOpenCard(int unitId)
    {
        // Species ids serve as indexes into UnitsSettings, so its order must match them.
        var unit = Model.UnitsSettings[unitId];
        unit.NumCards++;
        App.Log.Info($"Game: Collect Gacha Card: {unit.NumCards}");
    }

    private void OnOpenUnitLevelUpPopup()
    {
        var unit = Model.UnitsSettings[Model.CurrentUnitIdToLevelUp];
        // An exact match means the cards have just reached the first level's number; the card must
        // therefore be counted before this event is sent.
        if (!unit.IsDefault && unit.NumCards == Model.GachaBonusSettings[1].CardsNumber)
            View.ShowNewUnitPopup();
        else
            View.ShowUnitLevelUpPopup();
    }
}

/*
 * Sells gacha packages, research points and card levels. Soft currency sales go through
 * TryPaySoftC, which checks the balance and pays in one step. Crystal sales compare HardC with the
 * price themselves and then call PayHardC, which does not check. When the balance is too low, each
 * sale ends without a change or a message.
 */
namespace Quembly.Shop;

// Packages, research points and card levels, sold on behalf of the pages that offer them.
public sealed partial class ShopController
{
    private void BuyGachaSoftC(BigDouble cost)
    {
        if (!TryPaySoftC(cost))
            return;
        Model.GachaC++;
        Model.GachaCPurchasedSoft++;
        Bus.Broadcast(GameEvents.OPEN_GACHA_PACKAGE, false);
    }

    private void BuyGachaHardC(int id, bool guarantiedPetCard)
    {
        var row = Model.LotteryHardCurrencyShop[id];
        if (Model.HardC < row.HardCurrency)
            return;
        Game.Audio.PlaySoundEffect(Sounds.ShopPurchase);
        PayHardC(row.HardCurrency, "gacha");
        if (guarantiedPetCard)
        {
            Model.GachaC++;
            Bus.Broadcast(GameEvents.OPEN_GACHA_PACKAGE, true);
        }
        else
        {
            Bus.Broadcast(GachaEvents.ADD_GACHA_PACKAGE, row.Packages);
        }

        Bus.Broadcast(GameEvents.SAVE_GAME);
    }

    private void BuyResearch(BigDouble cost)
    {
        if (!TryPaySoftC(cost))
            return;
        Controller.Gifts.GiveResearchPoints(1);
        Model.ResearchPointsBoughtTotal++;
    }

    private void OnBuyLevelUp(int unitId)
    {
        var (unit, levels) = (Model.UnitsSettings[unitId], Model.GachaBonusSettings);
        int nextLevel = unit.GetLevel(levels) + 1;
        // The level after the last has no row: with 10 rows, a unit at level 9 stops here.
        if (nextLevel >= levels.Count || Model.HardC < Model.CurrentHardCCost)
            return;
        // Adds just the cards missing for the next level: if it needs 20 and the unit has 12 in
        // total, 8 are added.
        unit.NumCards += levels[nextLevel].CardsNumber - unit.TotalCardsNumber;
        PayHardC(Model.CurrentHardCCost, "pet_level_up");
        Model.CurrentUnitIdToLevelUp = unitId;
        View.ShopView.RefreshWiki();
        Bus.Broadcast(GachaEvents.OPEN_UNIT_LEVELUP_POPUP);
    }

    private bool TryPaySoftC(BigDouble cost)
    {
        if (Model.SoftC < cost)
            return false;
        Game.Audio.PlaySoundEffect(Sounds.ShopPurchase);
        Model.SoftC -= cost;
        return true;
    }

    private void PayHardC(double cost, string purpose)
    {
        Model.HardC -= cost;
        // The amount is cut to a whole number for analytics only; the balance loses the exact
        // cost.
        Bus.Broadcast(AnalyticsEvents.CURRENCY_SPENT, GameModel.CurrencyTypes.HC, purpose, (int)cost);
    }
}

/*
 * Goes through the tabs of the shop in one game, with wealth written into the model, and ends on
 * the popup for too little HardC. The pictures of the tabs are named shop- and the tab in lower
 * case, because ShotsCommand derives the names it expects in that way.
 */
namespace Quembly.Lab;

public static class ShopShots
{
    public static void Take(Studio studio)
    {
        using var game = studio.AtLevel(15, activeSlots: 6);
        game.Run(1);
        // Popups from the start of the game would cover the shop button.
        game.View.RemoveAllPopups();
        var model = game.Model;
        (model.SoftC, model.ResetC, model.HardC, model.PermanentBonusMultiplier) = (12_000, 400, 250, 3);
        model.FreeHardCCurrentTime = GameModel.FreeHardCMaxTime;

        // The counters roll up, and the toasts that the windfall brings pass.
        game.Run(6);
        game.Click("ShopButton");
        studio.Take(game, "shop-soft");
        TakeTab(studio, game, "ResetTab", "shop-reset");
        TakeTab(studio, game, "GachaTab", "shop-gacha-locked");
        TakeTab(studio, game, "SettingsTab", "shop-settings");
        TakeTab(studio, game, "IAPTab", "shop-iap");
        game.Click("ShopItem_inapp_freeHardC");
        game.Run(5);
        studio.Take(game, "shop-iap-video");
        // Sets the state after the video directly, so the next picture shows the item waiting and
        // the subscription active.
        model.IsFreeHardCRewardedActive = false;
        model.IsSubscriptionActive = true;
        studio.Take(game, "shop-iap-waiting");
        TakeTab(studio, game, "HardTab", "shop-hard");
        // The first item dearer than the 250 in hand, so the click can't buy it and brings up the
        // popup. First throws if there is no such item.
        game.Click($"ShopItem_{model.ShopBonusesList.First(item => item.HardCost > model.HardC).Id}");
        studio.Take(game, "BuyHardCPopup");
    }

    private static void TakeTab(Studio studio, TestGame game, string tab, string picture)
    {
        game.Click(tab);
        studio.Take(game, picture);
    }
}

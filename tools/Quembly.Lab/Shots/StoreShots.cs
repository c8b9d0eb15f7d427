/*
 * Pictures the hot offers, the sales and the subscription, all in one game at level 14. Most
 * popups are opened directly by type or id, while the last chance and the premium subscription are
 * reached by the path a player takes. Club comes last because it replaces the way purchases are
 * answered and fixes the random numbers.
 */
using static Quembly.Shop.HotOfferTypes;

namespace Quembly.Lab;

public static class StoreShots
{
    public static void Take(Studio studio)
    {
        using var game = studio.AtLevel(14, activeSlots: 6);
        (game.Model.SoftC, game.Model.ResetC) = (4.27e10, 18_400);
        // The sixth animal asks for a rating, a moment late.
        game.Run(3);
        HotOffers(studio, game);
        foreach (var sale in game.Model.SaleEvents)
        {
            game.OpenSale(sale.Id);
            // The sale with id 0 takes the bare name of the popup, the others add their id, so
            // that no picture shares a name.
            studio.Take(game, sale.Id == 0 ? "SaleEventPopup" : $"SaleEventPopup-{sale.Id}");
        }
        Club(studio, game);
    }

    private static void HotOffers(Studio studio, TestGame game)
    {
        (HotOfferTypes Type, string Name)[] offers =
        [
            (hot_offer_stb, "HotOfferPopup-candy"), (hot_offer_ltb, "HotOfferPopup-jukebox"),
            (hot_offer_ads, "HotOfferPopup-quiet"), (hot_offer_unit, "HotOfferUnitPopup"), (hot_offer_idle, "HotOfferPopup"),
        ];
        foreach (var (type, name) in offers)
        {
            game.OpenOffer(type);
            studio.Take(game, name);
        }

        game.PressEscape();
        studio.Take(game, "room-offer");
        // Almost no time is left, so the offer runs out and the game shows it once more by itself.
        // Dismissing it then leads to the last-chance popup, which is why Escape is pictured here
        // and not in the loop above.
        game.Model.HotOfferTimeLeft = 0.1;
        game.RunUntil(() => game.IsShowing("HotOfferPopup"));
        studio.Take(game, "HotOfferPopup-last-chance");
        studio.TakePopup(game, game.PressEscape);
        game.Click("HotOfferLastChancePopup/Decline");
    }

    private static void Club(Studio studio, TestGame game)
    {
        game.UsePurchaseCard();
        // Fixes the draw before the popup is shown, so that the same version comes up in every
        // run.
        game.Random.Forced = 0;
        studio.TakePopup(game, () => game.View.ShowSubscriptionPopup(userInvoked: true));
        // Closing the first popup leads to the premium one, which is why there is no call to show
        // it.
        game.Click("SubscriptionPopup/Close");
        studio.Take(game, "SubscriptionPopup-premium");
        game.Click("SubscriptionPopup/Submit");
        studio.Take(game, "store-card");
        studio.TakePopup(game, () => game.Click("PurchaseCardView/Confirm"));
        studio.TakePopup(game, () => game.Bus.Broadcast(IAPEvents.RESTORE_PURCHASES));
    }
}

/*
 * Plays one game at level 17 through the mice, a three-hour absence, the buying and opening of
 * packages, and the choice of a unit. The four steps share that game and run in this order, so
 * each must close its popups before the next begins. Values are written straight into the model
 * where playing up to them would take too long.
 */
namespace Quembly.Lab;

public static class CardShots
{
    /// <summary>
    /// The id of the unit that Choice gives cards to.
    /// </summary>
    private const int RareCat = 18;

    public static void Take(Studio studio)
    {
        using var game = studio.AtLevel(17, activeSlots: 6);
        Mice(studio, game);
        Absence(studio, game);
        Packages(studio, game);
        Choice(studio, game);
    }

    private static void Mice(Studio studio, TestGame game)
    {
        var mice = game.Shown(nameof(MouseView))!;
        // Both mice must be in view in the same step, which is rare, hence the long limit. The
        // bounds are exclusive: a Mouse at 700 counts, one at 800 does not.
        game.RunUntil(() => IsOut("Mouse", 600, 800) && IsOut("QuickMouse", 1100, 1500), withinSeconds: 3000);
        studio.Take(game, "room-mice", afterSeconds: 0);
        game.Click("QuickMouse");
        studio.Take(game, "MouseRewardPopup");
        game.Click("MouseRewardPopup/Close");

        bool IsOut(string name, float left, float right) =>
            mice.Find(name) is { Active: true, Position.X: var x } && x > left && x < right;
    }

    private static void Absence(Studio studio, TestGame game)
    {
        // Slots are automated before the absence, so that the three hours pass with every active
        // slot working unattended.
        foreach (var slot in game.Model.Slots.Where(slot => slot.Active))
            slot.IsAutomated = true;
        game.StayAway(TimeSpan.FromHours(3));
        studio.Take(game, "IdleIncomePopup", afterSeconds: 1);
        game.Click("IdleIncomePopup/Video");
        // The doubled income comes only after the video, so the wait is for the popup and not for
        // a fixed time.
        game.RunUntil(() => game.IsShowing("IdleIncomeDoubledPopup"));
        studio.Take(game, "IdleIncomeDoubledPopup");
        game.Click("IdleIncomeDoubledPopup/Submit");
        game.Run(5);

        game.Model.LTBDuration = 600;
        game.Model.HotOffer(HotOfferTypes.hot_offer_idle).IsUsed = true;
        game.Model.HotOffer(HotOfferTypes.hot_offer_premium).IsUsed = true;
        studio.TakePopup(game, game.View.ShowIdleIncomeHintPopup);
        game.PressEscape();
    }

    private static void Packages(Studio studio, TestGame game)
    {
        (game.Model.GachaC, game.Model.HardC) = (0, 100);
        // With GachaC at 0 the first picture shows the tab without packages. The bundle is bought
        // next, and the purchase of PetPackage relies on it.
        game.Bus.Broadcast(ShopEvents.SHOW_GACHA);
        studio.Take(game, "shop-gacha-empty");
        game.Click("PackageBundle/Buy");
        studio.Take(game, "shop-gacha", afterSeconds: 4);

        game.Click("PetPackage/Buy");
        // The waits add up: the three pictures are taken about 0.7, 1.2 and 2.7 seconds after the
        // click, each at a different stage of the same opening.
        studio.Take(game, "GachaPopup-rattling", afterSeconds: 0.7);
        studio.Take(game, "GachaPopup-bursting", afterSeconds: 0.5);
        studio.Take(game, "GachaPopup-dealt", afterSeconds: 1.5);
        game.Click("UnitCard");
        studio.Take(game, "UnitCard");
        game.TurnEveryCard();
        studio.Take(game, "GachaPopup", afterSeconds: 0.8);
        game.Click("GachaPopup/Submit");
        game.Click("ShopView/Close");
    }

    private static void Choice(Studio studio, TestGame game)
    {
        // One gift holds as many cards as row 3 asks for, so it both introduces the unit and
        // raises its level. That is why the level-up popup follows the first one without another
        // gift.
        game.Controller.Gifts.GiveCards(RareCat, game.Model.GachaBonusSettings[3].CardsNumber);
        studio.Take(game, "NewUnitPopup", afterSeconds: 1.5);
        game.Click("NewUnitPopup/Submit");
        studio.Take(game, "UnitLevelUpPopup", afterSeconds: 2.6);
        game.Click("UnitLevelUpPopup/Submit");
        // Unit 9 gets the card count of the last row, so the popup for choosing a unit has one of
        // the highest rank to show.
        game.Model.UnitsSettings[9].NumCards = game.Model.GachaBonusSettings[^1].CardsNumber;
        studio.TakePopup(game, () => game.Bus.Broadcast(SlotEvents.SELECT_UNIT, 0u), afterSeconds: 1);
    }
}

/*
 * Buys packages, research points and card levels by broadcasting shop events at the model of
 * ShopTest's game, without opening the shop window. Each test gives just enough currency for the
 * purchases that should succeed, then repeats the request to show that a refused one takes and
 * gives nothing.
 */
namespace Quembly.Tests.Shop;

public sealed class ShopGoodsTests : ShopTest
{
    [Fact]
    public void Coins_buy_a_package_or_a_research_point_down_to_the_last_one()
    {
        // 200 coins pay for one research point and one package at 100 each, so the second round
        // must be refused.
        BigDouble price = 100;
        Model.SoftC = 200;
        for (int i = 0; i < 2; i++)
        {
            Game.Bus.Broadcast(ShopEvents.BUY_RESEARCH, price);
            Game.Bus.Broadcast(ShopEvents.BUY_GACHA_SOFT, price);
        }

        Assert.Equal((1, 1, 1u), (Model.ResearchC, Model.ResearchPointsBoughtTotal, Model.GachaCPurchasedSoft));
        Assert.Equal(BigDouble.ZERO, Model.SoftC);
    }

    [Theory]
    [InlineData(0, false, "add.gacha.package")]
    [InlineData(1, true, "open.gacha.package")]
    public void Crystals_buy_packages(int row, bool withAnimal, string delivery)
    {
        Model.HardC = Model.LotteryHardCurrencyShop[row].HardCurrency;
        var events = Game.RecordEvents();

        Game.Bus.Broadcast(ShopEvents.BUY_GACHA_HARD, row, withAnimal);
        Game.Bus.Broadcast(ShopEvents.BUY_GACHA_HARD, row, withAnimal);

        Assert.Single(events, delivery);
        Assert.Equal(0, Model.HardC);
    }

    [Fact]
    public void A_card_level_needs_the_crystals_and_a_level_to_reach()
    {
        var (unit, levels) = (Model.UnitsSettings[0], Model.GachaBonusSettings);
        // At a cost of 10, 19 crystals buy one level and leave 9, too few for a second. Later the
        // cards already reach the last level, so the 10 crystals must stay.
        int level = unit.GetLevel(levels);
        (Model.CurrentHardCCost, Model.HardC) = (10, 19);

        Game.Bus.Broadcast(ShopEvents.BUY_LEVELUP, 0);
        Game.Bus.Broadcast(ShopEvents.BUY_LEVELUP, 0);
        Assert.Equal((levels[level + 1].CardsNumber, 9), (unit.TotalCardsNumber, Model.HardC));

        (unit.NumCards, Model.HardC) = (levels[^1].CardsNumber, 10);
        Game.Bus.Broadcast(ShopEvents.BUY_LEVELUP, 0);
        Assert.Equal(10, Model.HardC);
    }
}

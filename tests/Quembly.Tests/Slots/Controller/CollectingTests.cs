/*
 * Follows coins from a slot's SoftValue into the wallet, along with what a collection can bring
 * besides: experience, a package or the hot offer. Recorded events show whether a collection had
 * any effect.
 */
namespace Quembly.Tests.Slots;

public sealed class CollectingTests : SlotTest
{
    [Fact]
    public void Income_moves_to_the_wallet_and_the_totals_unless_the_shop_is_open()
    {
        var events = Game.RecordEvents();
        // An empty slot and an open shop must both leave no event behind.
        Slots.CollectSoftC(0);
        (Slot.SoftValue, Model.IsShopDisplayed) = (5, true);
        Slots.CollectSoftC(0);
        Assert.Empty(events);

        Model.IsShopDisplayed = false;
        Slots.CollectSoftC(0);

        Assert.Equal([5, 5, 5, 0], (BigDouble[])[Model.SoftC, Model.SoftCTotal, Model.STBProfit, Slot.SoftValue]);
    }

    [Theory]
    [InlineData(0f, 13, 0, 20, true)]
    [InlineData(0.01f, 13, 0, 20, false)]
    [InlineData(0.06f, 13, 0, 0, false)]
    [InlineData(0f, 12, 0, 0, true)]
    [InlineData(0f, 13, 5, 0, false)]
    public void A_lucky_collection_finds_something(float draw, uint level, float boostLeft, double experience, bool package)
    {
        (Model.PlayerLevel, Model.STBDuration, Model.MostSlotsUnlocked) = (level, boostLeft, 3);
        (Model.ExpC, Model.GachaCCollectionCurrentTime) = (0, GameModel.GachaCCollectionMaxTime);
        (Slot.SoftValue, Game.Random.Forced) = (5, draw);
        var events = Game.RecordEvents();

        Slots.CollectSoftC(0);

        Assert.Equal((experience, package), (Model.ExpC, events.Contains("add.gacha.package")));
    }

    [Fact]
    public void Collecting_all_ends_with_the_hot_offer_but_not_twice_in_an_hour()
    {
        Game.RemoteValues["hotoffer_after_idle_income_delay"] = "60";
        (Slot.IsAutomated, Slot.ProductionTime, Slot.SoftValue) = (false, 1000, 5);
        Model.CurrentHotOffer = 0;
        var events = Game.RecordEvents();

        for (int round = 0; round < 2; round++)
        {
            Game.Bus.Broadcast(SlotEvents.AUTOCOLLECT_INCOME);
            Game.Run(1.2);
            Assert.Single(events, "show.hot.offer");
        }

        Assert.Equal(5, Model.SoftC);
    }
}

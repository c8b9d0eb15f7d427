/*
 * Checks the shop's upgrades from two sides: through the shelf a player clicks, and through
 * BUY_SHOP_ITEM broadcasts that bypass the window. Prices are taken from the item tables and the
 * currency is set to match them, so a balance of zero or an exact remainder proves that one
 * payment was made. The effects are then read from the slots and multipliers of the model.
 * ShopTest supplies a game with three animals, in slots 0 to 2.
 */
using static Quembly.Shop.ShopView;

namespace Quembly.Tests.Shop;

public sealed class UpgradeTests : ShopTest
{
    [Fact]
    public void A_card_is_grey_until_the_coins_suffice_and_the_next_takes_its_place()
    {
        var item = Item(ShopBonusTypes.Automate);
        // One coin short, so the click must leave the card grey and the shelf as it was.
        Model.SoftC = item.BigSoftCost - 1;
        Game.OpenShop();
        int[] before = Shelf;
        Game.BuyUpgrade(item.Id);
        Assert.False(Shop.Descendants<ShopItemView>().First().Interactable);
        Assert.Equal(before, Shelf);

        Model.SoftC = item.BigSoftCost;
        Game.BuyUpgrade(item.Id);

        Assert.True(Model.Slots[0].IsAutomated);
        Assert.Equal(BigDouble.ZERO, Model.SoftC);
        // The bought card was first: the others move up one place and a new one fills the end. The
        // count of distinct ids then shows that the shelf is full and repeats no card.
        Assert.Equal(before[1..], Shelf[..^1]);
        Assert.Equal(MAX_ITEMS_NUMBER, Shelf.Distinct().Count());
    }

    [Fact]
    public void Hearts_buy_upgrades_and_only_those_of_present_animals_are_listed()
    {
        Game.OpenShop(ShopTabs.Reset);
        var items = Shelf.Select(id => Model.ShopBonusesList.First(item => item.Id == id)).ToArray();
        // An upgrade for a single animal may be listed only if its slot is one of the three in
        // use.
        Assert.All(items, item => Assert.True(item.AffectsAll || item.SlotId < 3));

        Model.ResetC = items[0].BigResetCost;
        var events = Game.RecordEvents();
        Game.BuyUpgrade(items[0].Id);

        Assert.Equal(BigDouble.ZERO, Model.ResetC);
        Assert.Equal([items[0].Id], Model.UsedShopBonusItems);
        Assert.Contains("purchased.reset.bonus", events);
        Assert.DoesNotContain("purchased.soft.bonus", events);
    }

    [Fact]
    public void A_purchase_that_cannot_be_paid_or_was_made_already_changes_nothing()
    {
        var item = Item(ShopBonusTypes.Profits);
        Game.Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, item.Id);
        // No item has this id, and the request must pass without effect, like the one before it
        // that had no coins.
        Game.Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, -1);
        Assert.Empty(Model.UsedShopBonusItems);

        // Coins for three purchases, so only the rule against buying twice can stop the second
        // request. One price is taken and two remain.
        Model.SoftC = item.BigSoftCost * 3;
        Game.Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, item.Id);
        Game.Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, item.Id);

        AssertClose(item.BigSoftCost * 2, Model.SoftC);
        AssertClose(item.ProfitMultiplier, Model.Slots[item.SlotId].ProfitShopBonusMultiplier);
    }

    /// <summary>
    /// Each row gives the figures of slot 1, which has an animal, and of empty slot 8, so the kinds
    /// for all animals differ from those for one. Additive turns 1 animal into 1 + 5 = 6. The last
    /// kind leaves all these figures at 1. The type strings must match those the game compares,
    /// including their spelling.
    /// </summary>
    [Theory]
    [InlineData("profits", 3, 1, 1, 1, 1, 1)]
    [InlineData("start_ptofit", 3, 1, 1, 1, 1, 1)]
    [InlineData("all_profits", 3, 3, 1, 1, 1, 1)]
    [InlineData("start_profit_all", 3, 3, 1, 1, 1, 1)]
    [InlineData("time", 1, 1, 0.5f, 1, 1, 1)]
    [InlineData("all_time", 1, 1, 0.5f, 0.5f, 1, 1)]
    [InlineData("price", 1, 1, 1, 1, 0.75f, 1)]
    [InlineData("additive", 1, 1, 1, 1, 1, 6)]
    [InlineData("all_start_profit", 1, 1, 1, 1, 1, 1)]
    public void Each_kind_changes_its_own_figure(
        string type, double profit, double emptySlotProfit, float time, float emptySlotTime, float price, int animals)
    {
        // Any coin item will do, since its type, slot and figures are overwritten below and only
        // its price is kept.
        var item = Item(ShopBonusTypes.Automate);
        (item.Type, item.SlotId, item.AdditionalUnits, Model.SoftC) = (type, 1, 5, item.BigSoftCost);
        (item.ProfitMultiplier, item.IncomeTimeMultiplier, item.UnitCostMultiplier) = (3, 0.5f, 0.75f);

        Game.Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, item.Id);

        var (slot, empty) = (Model.Slots[1], Model.Slots[8]);
        AssertClose(profit, slot.ProfitShopBonusMultiplier);
        AssertClose(emptySlotProfit, empty.ProfitShopBonusMultiplier);
        Assert.Equal((time, emptySlotTime), (slot.TimeBonusMultiplier, empty.TimeBonusMultiplier));
        Assert.Equal((price, animals), (slot.UnitCostBonusMultiplier, slot.UnitsNumber));
    }

    [Fact]
    public void Hearts_can_be_made_stronger_and_be_had_without_a_reset()
    {
        var (boost, hearts) = (Item(ShopBonusTypes.ResetBoost), Item(ShopBonusTypes.ResetCurrency));
        (boost.ResetMultiplier, Model.ResetC, Model.HardC, Model.SoftCTotal) = (1.5f, boost.BigResetCost, hearts.HardCost, 1e20);

        Game.Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, boost.Id);
        // Read between the two purchases: the boost has used up the hearts, so the balance after
        // the second must equal this income. A multiplier of 1.5 counts as 50 percent.
        var income = Model.CurrentResetCurrencyIncome;
        Game.Bus.Broadcast(ShopEvents.BUY_SHOP_ITEM, hearts.Id);

        Assert.Equal(50, Model.AdditionalResetBonusPercent);
        Assert.True(income > 0);
        AssertClose(income, Model.ResetC);
    }

    [Fact]
    public void A_crystal_upgrade_stays_on_the_shelf_and_a_double_click_buys_it_once()
    {
        var item = Item(ShopBonusTypes.AllProfitsPermanent);
        // Pays for three, so a double click that bought twice would show in both the multiplier
        // and the balance.
        Model.HardC = 3 * item.HardCost;
        Game.OpenShop(ShopTabs.Hard);

        DoubleClick($"ShopItem_{item.Id}/Buy");
        Assert.Equal(3, Model.PermanentBonusMultiplier);
        Game.BuyUpgrade(item.Id);

        // The bonuses add up, 3 + 3 = 6, rather than multiply to 9. Two of three prices are spent.
        Assert.Equal((6, item.HardCost), (Model.PermanentBonusMultiplier, Model.HardC));
        Assert.StartsWith("6x | 9x", Game.TextOf($"ShopItem_{item.Id}"));
        Assert.EndsWith("×6", Game.TextOf($"ShopItem_{item.Id}/Caption"));
    }

    [Fact]
    public void The_free_rewind_is_offered_in_its_step_only_and_is_saved_as_taken()
    {
        var (free, paid) = (Item(ShopBonusTypes.TimeRewind4Free), Item(ShopBonusTypes.TimeRewind4));
        Game.OpenShop(ShopTabs.Hard);
        Assert.DoesNotContain(free.Id, Shelf);

        // The step is changed only while the tab is opened, because the shelf is filled at that
        // moment; the free card stays after the old step is put back.
        int step = Model.CurrentTutorialStep;
        Model.CurrentTutorialStep = (int)TutorialSteps.ShopSkipTime_HardTab;
        Shop.OpenShopTab(ShopTabs.Hard);
        Model.CurrentTutorialStep = step;
        Assert.DoesNotContain(paid.Id, Shelf);
        Game.BuyUpgrade(free.Id);
        Assert.Equal(paid.Id, Shelf[0]);

        // The crash shows that taking the free rewind is stored at once and can't be repeated by
        // leaving the game.
        Game.Restart(crash: true);
        Assert.True(Model.TutorialShopSkipTimeCompleted);
        Assert.Equal([free.Id], Model.UsedShopBonusItems);
        Assert.Equal(0, Model.HardC);
    }

    [Fact]
    public void A_caption_gives_its_figures_as_a_player_would_say_them()
    {
        // Half the time reads as twice as fast, 1 / 0.5 = 2. A multiplier of 1.125 is 12.5 percent
        // more, written as 12, and 0.9 is 10 percent less.
        var item = new ShopBonusesData { IncomeTimeMultiplier = 0.5f, ResetMultiplier = 1.125f, UnitCostMultiplier = 0.9f };
        const string Text = "<AnimalName> <AllTimeMultiplier> <ResetBoostPercent> <LowerPricePercent>";

        Assert.Equal("Pip 2 12 10", item.FillCaption(Text, "Pip", 1));
    }
}

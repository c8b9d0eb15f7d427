/*
 * Covers spending on a slot and what the spending sets off: unit purchases, milestone bonuses,
 * opening slots and the events tied to slot counts. Orders go out as bus events, as the interface
 * would send them, and the results are read from the model or from recorded events. The slot under
 * test starts with one unit, so a purchase of n ends at n + 1.
 */
namespace Quembly.Tests.Slots;

public sealed class BuyingTests : SlotTest
{
    /// <summary>
    /// With a price of 200 that doubles, going from 1 unit to the milestone at 6 costs 200 + 400 +
    /// 800 + 1600 + 3200 = 6200. A wallet of 1500 stops after 1400, because the fourth unit would
    /// need 1600 more.
    /// </summary>
    [Theory]
    [InlineData(EditMultiplierMode.one, 200, 2, 6, 200, 1, 200)]
    [InlineData(EditMultiplierMode.one, 200, 2, 6, 199, 0, 200)]
    [InlineData(EditMultiplierMode.ten, 200, 1, 6, 5000, 10, 2000)]
    [InlineData(EditMultiplierMode.max, 200, 2, 6, 1e6, 5, 6200)] // up to the milestone
    [InlineData(EditMultiplierMode.max, 200, 2, 6, 1500, 3, 1400)] // as many as the wallet covers
    [InlineData(EditMultiplierMode.max, 200, 2, 6, 199, 0, 200)] // none: shows the price of one
    [InlineData(EditMultiplierMode.max, 200, 1, 500, 1e6, 100, 20000)] // never more than a hundred
    [InlineData(EditMultiplierMode.max, 200, 2, 1, 1e6, 1, 200)] // past the last milestone
    [InlineData(EditMultiplierMode.max, 2.3, 1, 3, 50, 2, 5)] // small prices are whole
    [InlineData(EditMultiplierMode.max, 2.3, 1, 3, 4.7, 2, 4.6)] // unless that would overdraw the wallet
    public void A_purchase_charges_what_was_quoted(
        EditMultiplierMode mode, double firstPrice, double growth, int milestone, double wallet, int bought, double price)
    {
        (Slot.UnitCostProgression!.InitialCost, Slot.UnitCostProgression.Multiplier) = (firstPrice, growth);
        SetMilestones(milestone);
        Model.SoftC = wallet;
        Game.Bus.Broadcast(SlotEvents.EDIT_MULTIPLIER_CHANGED, mode);

        // The quote is taken before the purchase, since buying raises the next price. When nothing
        // is affordable it still carries a price, but the wallet must stay as it was.
        var quote = Slot.Quote(Slots.EditMode);
        Game.Bus.Broadcast(SlotEvents.BUY_UNIT_IN_EDIT_MODE, 0u);

        AssertClose(price, quote.Cost);
        Assert.Equal(bought > 0, quote.IsAffordable);
        Assert.Equal(1 + bought, Slot.UnitsNumber);
        AssertClose(bought > 0 ? wallet - price : wallet, Model.SoftC);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Each_milestone_that_a_gift_passes_applies_once()
    {
        // The slot goes from 1 unit to 10, so 5 and 10 are passed, 1 is already behind and 11 is
        // still ahead. Two bonuses multiply up to 3 * 3 = 9 for profit and 0.5 * 0.5 = 0.25 for
        // time.
        SetMilestones(1, 5, 10, 11);
        List<int> announced = [];
        Game.Bus.AddListener(GameEvents.SHOW_UNIT_MILESTONE_NOTICE, (_, milestone) => announced.Add(milestone.UnitsNumber));

        Game.Bus.Broadcast(SlotEvents.ADD_UNITS, 9, 0u);

        Assert.Equal([5, 10], announced);
        Assert.Equal((9f, 0.25f), (Slot.UnitNumberProfitBonusMultiplier, Slot.UnitNumberTimeBonusMultiplier));
    }

    [Fact]
    public void A_slot_opens_once_and_only_for_its_price()
    {
        var slot = Model.Slots[1];
        var events = Game.RecordEvents();

        Model.SoftC = slot.ActivationCost * 0.99;
        Game.Bus.Broadcast(SlotEvents.ACTIVATE_SLOT, 1u, 1);
        Assert.True(slot.Locked);

        Model.SoftC = slot.ActivationCost * 2;
        Game.Bus.Broadcast(SlotEvents.ACTIVATE_SLOT, 1u, 1);
        // The wallet could pay twice, so this repeat with another unit would show up as a second
        // charge or a changed UnitId.
        Game.Bus.Broadcast(SlotEvents.ACTIVATE_SLOT, 1u, 2);

        AssertClose(slot.ActivationCost, Model.SoftC);
        Assert.Equal((true, 1, 2, 2), (slot.Active, slot.UnitId, Model.NumActiveSlots, Model.MostSlotsUnlocked));
        Assert.Single(events, "discover.unit");
    }

    [Fact]
    public void The_fifth_slot_asks_for_a_rating_and_the_sixth_calls_the_car()
    {
        var events = Game.RecordEvents();
        // Slot 0 is already open, so indexes 1 to 4 bring the count to five. The rating popup
        // comes about a second later, while the car is called at once.
        for (uint slot = 1; slot < 5; slot++)
            Game.ActivateSlot(slot);
        Assert.DoesNotContain("show.rateus.popup", events);

        Game.Run(1.1);
        Assert.Single(events, "show.rateus.popup");
        Assert.DoesNotContain("play.car.animation", events);

        Game.ActivateSlot(5);
        Assert.Single(events, "play.car.animation");
    }

    private void SetMilestones(params int[] counts)
    {
        // The bonuses from the tables are removed first, so that only the given counts can
        // trigger.
        Slot.UnitNumberBonuses.Clear();
        Slot.UnitNumberBonuses.AddRange(counts.Select(count => new UnitNumberBonusData
        {
            UnitsNumber = count,
            ProfitBonusMultiplier = 3,
            TimeBonusMultiplier = 0.5f,
            Description = "Milestone.Profit",
        }));
    }
}

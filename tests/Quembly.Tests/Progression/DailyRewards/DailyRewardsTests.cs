/*
 * Checks the 24-day reward calendar and the animal offer reached from its last cell. Most tests
 * set the current day through Open, or go on to the offer through OpenOffer, then click and
 * compare the model with the amounts in Model.DailyRewards or the hot offer's data. A day is
 * described by two values that belong together, CurrentDailyReward and
 * IsCurrentDailyRewardClaimed. Moving the game's clock over a date change makes the next day
 * claimable, and restarts show what has been saved.
 */
namespace Quembly.Tests.Progression;

public sealed class DailyRewardsTests() : GameTest(TestGame.AtLevel(17, activeSlots: 0))
{
    private const string Calendar = "DailyRewardsPopup";
    private const string Offer = "DailyRewardsOfferPopup";

    [Fact]
    public void All_days_pay_what_they_show_and_the_calendar_begins_again()
    {
        // The multiplier rewards need a purse to work on, hence the 1e9 coins and 1e5 hearts at
        // the start.
        Model.IsCurrentDailyRewardClaimed = false;
        (Model.SoftC, Model.ResetC) = (1e9, 1e5);
        var events = Game.RecordEvents();
        var (crystals, packages, points, cards) = (Model.HardC, Model.GachaC, Model.ResearchC, CardCount());
        for (int day = 0; day < 24; day++)
        {
            Assert.Equal(day, Model.CurrentDailyReward);
            Game.Click("DailyRewardsButton");
            // Even days are claimed by their cell and odd days by the popup's button, so both ways
            // have to pay.
            Game.Click(day % 2 == 0 ? $"Day_{day}" : $"{Calendar}/Submit");
            if (Model.DailyRewards[day].UnitCards > 0)
                Game.Click("NewUnitPopup/Submit");
            // The clock jumps by 1, 2 or 3 days in turn, yet the calendar moves on by one cell, so
            // days away cost the player nothing.
            Game.Clock.UtcNow += TimeSpan.FromDays(1 + day % 3);
            Game.CloseEverything();
        }

        var rows = Model.DailyRewards;
        Assert.Equal(crystals + rows.Sum(row => row.HardC), Model.HardC);
        Assert.Equal(packages + rows.Sum(row => row.Packages), Model.GachaC);
        Assert.Equal(points + rows.Sum(row => row.ResearchC), Model.ResearchC);
        // Each multiplier acts on the purse that the days before it left, so the expected sum is
        // folded in day order: factors of 2 and 3 would turn 1e9 into 6e9.
        AssertClose(rows.Aggregate(1e9, (purse, row) => purse * row.SoftMultiplier), Model.SoftC);
        AssertClose(rows.Aggregate(1e5, (purse, row) => purse * row.ResetMultiplier), Model.ResetC);
        Assert.Equal(rows.Count(row => row.SkipTime > 0), events.Count(name => name == "rewind.time"));
        Assert.Equal(rows.Sum(row => row.PermanentProfitsMultiplier), Model.PermanentBonusMultiplier);
        // A row with a negative GiftUnitId pays its UnitCards, while a row that gives a certain
        // animal counts as 2 cards.
        Assert.Equal(cards + rows.Sum(row => row.GiftUnitId < 0 ? row.UnitCards : 2), CardCount());
        Assert.All([11, 17], day => Assert.Equal(2, Model.UnitsSettings[rows[day].GiftUnitId].NumCards));

        // The gifts are the player's now, so their cells promise other animals.
        Assert.Equal((0, false), (Model.CurrentDailyReward, Model.IsCurrentDailyRewardClaimed));
        Assert.NotEqual(rows[11].GiftUnitId, Model.DailyRewardsUnits.GetAnimalId(11));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_day_is_claimed_once_and_the_next_comes_at_midnight()
    {
        // Fifty-five seconds remain until midnight, which is why the cooldown must read fifty-odd
        // seconds after the few clicks.
        Game.Clock.UtcNow = Game.Clock.UtcNow.Date + new TimeSpan(23, 59, 5);
        double crystals = Model.HardC;
        Open(day: 0);
        // Day_1 is not due yet, and the second click on Day_0 and the button come after the claim,
        // so only one of the four clicks may pay.
        foreach (string path in (string[])["Day_1", "Day_0", "Day_0", $"{Calendar}/Submit"])
            Game.Click(path);
        Assert.Equal(crystals + Model.DailyRewards[0].HardC, Model.HardC);
        Assert.Matches(@"^5\ds$", Game.TextOf("Cooldown"));

        // Sixty seconds carry the game past midnight, and Day_1 can then be claimed with the
        // calendar still open.
        Game.Run(60);
        Game.Click("Day_1");

        Assert.Equal(Model.DailyRewards[1].Packages, Model.GachaC);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_same_date_of_another_year_is_a_new_day(int years)
    {
        // Month and day stay the same, so the year has to be part of the comparison. A clock that
        // went back a year also counts as a new day.
        Game.Clock.UtcNow = Game.Clock.UtcNow.AddYears(years);
        Game.Step(2);

        Assert.Equal((1, false), (Model.CurrentDailyReward, Model.IsCurrentDailyRewardClaimed));
    }

    [Fact]
    public void A_crash_after_a_time_skip_does_not_offer_that_day_again()
    {
        Open(day: 4);
        Game.Click("Day_4");
        // The claim must already be stored when the crash comes, or day 4 would be open again
        // after the restart.
        Game.Restart(crash: true);

        Assert.Equal((4, true), (Model.CurrentDailyReward, Model.IsCurrentDailyRewardClaimed));
    }

    [Fact]
    public void A_cell_below_zero_has_nothing_to_claim()
    {
        // With the current day at -2 the button finds no reward, and the day must not be marked as
        // claimed either.
        Open(day: -2);
        Game.Click($"{Calendar}/Submit");

        Assert.False(Model.IsCurrentDailyRewardClaimed);
    }

    [Fact]
    public void A_promised_animal_stays_and_at_its_last_level_turns_into_packages()
    {
        Open(day: 5);
        var promised = Model.UnitsSettings[Model.DailyRewardsUnits.GetAnimalId(5)];
        // The cards are changed after the calendar has picked its animal. Reopening it must keep
        // that animal, and the claim then pays one package per card while the 60 cards stay as
        // they are.
        promised.NumCards = 60;
        Game.PressEscape();
        Game.Click("DailyRewardsButton");
        Game.Click("Day_5");

        Assert.Equal((60, Model.DailyRewards[5].UnitCards), (promised.NumCards, Model.GachaC));
    }

    [Fact]
    public void An_animal_that_the_player_has_is_not_on_offer()
    {
        // Two cards for each animal mean that the player has them all, so the last cell has none
        // left to sell.
        Model.UnitsSettings.ForEach(unit => unit.NumCards = 2);
        Open(day: 0);
        Game.Click("Day_23");
        Game.Run(1);

        Assert.False(Game.IsShowing(Offer));
    }

    [Fact]
    public void Declining_the_offer_leads_back_to_the_calendar()
    {
        var events = Game.RecordEvents();
        OpenOffer();
        Game.Click($"{Offer}/Close");

        Assert.True(Game.IsShowing(Calendar));
        Assert.Single(events, "not.converted");
    }

    [Fact]
    public void A_window_that_sweeps_the_offer_away_has_the_screen_to_itself()
    {
        OpenOffer();

        // Closing the offer normally brings the calendar back; here that return must not happen,
        // or it would cover the new popup.
        Game.View.ShowDailyTasksPopup();
        Game.Run(1);

        Assert.True(Game.IsShowing("DailyTasksPopup"));
        Assert.False(Game.IsShowing(Calendar));
    }

    [Theory]
    [InlineData(HotOfferTypes.hot_offer_unit, true)]
    [InlineData(HotOfferTypes.hot_offer_premium, false)]
    public void Buying_the_animal_ends_a_hot_offer_only_if_that_sells_it_too(HotOfferTypes running, bool ends)
    {
        // The hot offer is set to the same animal in both rows, so only its type decides whether
        // the purchase ends it.
        Model.HotOfferUnitId = OpenOffer().Id;
        (Model.CurrentHotOffer, Model.HotOfferTimeLeft) = ((int)running, 1000);

        Game.Bus.Broadcast(DailyRewardsEvents.ACTIVATE_OFFER, Model.HotOffer(HotOfferTypes.hot_offer_unit));

        Assert.Equal(ends ? GameModel.None : (int)running, Model.CurrentHotOffer);
    }

    [Fact]
    public void An_offer_that_names_no_coins_or_hearts_brings_the_least_of_both()
    {
        // Empty offer data must not lead to empty gifts: coins and hearts fall back to their
        // minimums.
        var gifts = DailyRewardsController.GiftsOf(new HotOfferData(), Model);

        Assert.Equal((GameModel.RewardSoftCMin, GameModel.RewardResetCMin), (gifts.Coins, gifts.Hearts));
    }

    /// <summary>
    /// The purchase lifts the animal to 10 cards and does not add 10: 1 card becomes 10 and not 11,
    /// while 25 are already more and stay 25.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "NewUnitPopup")]
    [InlineData(25, 25, "UnitLevelUpPopup")]
    public void The_offer_sells_the_clicked_animal_and_takes_no_cards(int cardsMeanwhile, int cardsAfter, string announcement)
    {
        var offer = Model.HotOffer(HotOfferTypes.hot_offer_unit);
        var (crystals, cards) = (Model.HardC, CardCount());
        Model.SoftC = 1e9;
        var animal = OpenOffer();
        // The offer's coins depend on the purse: 1e9 shows as 2.00B, and buying it later makes
        // 3e9.
        Assert.Equal("2.00B | 1.00K | 200 | 5 | 4h.", Game.TextOf($"{Offer}/OfferGiftsView"));

        // With these cards the calendar, which comes back during the purchase, picks another animal for the cell.
        animal.NumCards = cardsMeanwhile;
        Game.Click($"{Offer}/Submit");
        Game.Click("ThankYouPopup/Submit");
        Game.RunUntil(() => Game.IsShowing(announcement));

        // The total was counted before the animal had any cards, so it may grow by this animal's
        // cards only.
        Assert.Equal((cardsAfter, cards + cardsAfter), (animal.NumCards, CardCount()));
        Assert.Equal((animal.Id, GameModel.None), (Model.CurrentUnitIdToLevelUp, Model.DailyRewardOfferAnimalId));
        Assert.Equal((crystals + offer.HardCurrency, (int)offer.Packages), (Model.HardC, Model.GachaC));
        AssertClose(3e9, Model.SoftC);
        AssertClose(GameModel.RewardResetCMin, Model.ResetC);
    }

    [Fact]
    public void A_purchase_delivered_in_a_later_run_brings_the_animal_of_the_cell()
    {
        int animalId = OpenOffer().Id;
        // The purchase arrives after the popup is gone, so the animal's id has to survive the
        // restart for the right one to be delivered.
        Game.Restart();

        string product = Model.HotOffer(HotOfferTypes.hot_offer_unit).StoreId;
        Game.Bus.Broadcast(IAPEvents.PROCEED_IAP, product, IAPController.IAPItem.DailyRewardsOffer);

        Assert.Equal(3, Model.UnitsSettings[animalId].GetLevel(Model.GachaBonusSettings));
    }

    private int CardCount() => Model.UnitsSettings.Sum(unit => unit.NumCards);

    /// <summary>
    /// Sets the day as unclaimed before the calendar opens, and returns once it is showing.
    /// </summary>
    private void Open(int day)
    {
        (Model.CurrentDailyReward, Model.IsCurrentDailyRewardClaimed) = (day, false);
        Game.Click("DailyRewardsButton");
        Game.RunUntil(() => Game.IsShowing(Calendar));
    }

    /// <summary>
    /// Day_23 is not due on day 0, so the click leads to its offer and not to a claim. The animal's
    /// id is read only after the offer is showing.
    /// </summary>
    private UnitsSettingsData OpenOffer()
    {
        Open(day: 0);
        Game.Click("Day_23");
        Game.RunUntil(() => Game.IsShowing(Offer));
        return Model.UnitsSettings[Model.DailyRewardOfferAnimalId];
    }
}

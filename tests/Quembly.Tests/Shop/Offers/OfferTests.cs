/*
 * Covers the shop's special offers: how one is chosen, timed, priced and paid out, how the club
 * and the premium pack replace each other, and how the remote catalogue changes an offer. The
 * tests act on the game's model, clock, forced random number and pretend store, then click through
 * the popups as a player would. Several change the state while a popup is open, since it must go
 * on selling what it showed. ChangeRemoteRow edits the catalogue for the next launch, so its
 * callers restart before relying on the new value. Restarts after a purchase check that the goods
 * were saved.
 */
using System.Text.Json.Nodes;
using static Quembly.Shop.HotOfferTypes;

namespace Quembly.Tests.Shop;

/// <summary>
/// The game starts at level 5, and xUnit makes a new instance for each case, so no offer or
/// purchase carries over between cases.
/// </summary>
public sealed class OfferTests() : GameTest(TestGame.AtLevel(5))
{
    /// <summary>
    /// At 5 slots nothing is offered, and at 6 offer 3 is. At 7 the draw decides between 3, up to
    /// 0.5, and 2, at 0.6; a used offer gives way to the other. With both used, offer 4 appears at
    /// 3 opened packages, while at 2 the result is -1, no offer.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, new int[0], -1)]
    [InlineData(6, 1, 0, new int[0], 3)]
    [InlineData(6, 1, 0, new[] { 3 }, -1)]
    [InlineData(7, 0.5f, 0, new int[0], 3)]
    [InlineData(7, 0.6f, 0, new int[0], 2)]
    [InlineData(7, 0, 3, new[] { 3 }, 2)]
    [InlineData(7, 0, 2, new[] { 2, 3 }, -1)]
    [InlineData(7, 0, 3, new[] { 2, 3 }, 4)]
    public void The_offer_follows_the_players_progress(int slots, float draw, int packages, int[] owned, int expected)
    {
        (Model.MostSlotsUnlocked, Model.GachaCOpened, Game.Random.Forced) = (slots, packages, draw);
        // The ids double as positions in HotOffers.
        foreach (int id in owned)
            Model.HotOffers[id].IsUsed = true;
        Game.Bus.Broadcast(HotOfferEvents.SELECT_HOT_OFFER);
        Game.Run(3.1);

        Assert.Equal(expected, Model.CurrentHotOffer);
    }

    [Fact]
    public void An_offer_waits_out_edit_mode_runs_out_and_is_bought_at_its_last_chance()
    {
        // A picture that cannot be found must not stop the offer or log an error, which the empty
        // error list confirms after the purchase.
        Model.HotOffer(hot_offer_ltb).PictureName = "../../nowhere";
        Model.IsEditModeActive = true;
        Game.Bus.Broadcast(HotOfferEvents.SET_HOT_OFFER, hot_offer_ltb);
        // Five seconds is longer than an offer needs to appear, so it is edit mode that holds it
        // back.
        Game.Run(5);
        Assert.Equal(GameModel.None, Model.CurrentHotOffer);

        Model.IsEditModeActive = false;
        // The first pass closes the popup that came up by itself, the second the one reopened by
        // the first button. The last opener leaves it showing for the price checks.
        foreach (string opener in new[] { "OfferButtonView", "OfferPresent" })
        {
            Game.Click("HotOfferPopup/Close");
            Game.Click(opener);
        }
        Assert.Equal("-50%!", Game.TextOf("Discount"));
        Assert.StartsWith("$ | 5.98", Game.TextOf(nameof(FormerPriceView)));
        Assert.False(Game.IsShowing("HotOfferPopup/Coins"));

        // With almost no time left, closing the popup lets the offer expire and brings up the last
        // chance, which a tap outside must not dismiss.
        Model.HotOfferTimeLeft = 0.01;
        Game.Click("HotOfferPopup/Close");
        Game.Run(0.5);
        Game.Click(Background);
        Game.Click("HotOfferLastChancePopup/Submit");
        Game.Click("HotOfferPopup/Submit");
        Game.Click("ThankYouPopup/Submit");
        Assert.Empty(Game.Errors);

        Game.Restart();
        Assert.Equal((1, 150, 3), (Model.LTBMultiplierIncrease, Model.HardC, Model.GachaC));
        Assert.Equal(GameModel.None, Model.CurrentHotOffer);
    }

    /// <summary>
    /// The discount is 100 - 100 / BadgeValue. For 6 that is 83.33, shown as 83; cutting 100 / 6 to
    /// 16 first would give 84. A value of 1 means no reduction.
    /// </summary>
    [Theory]
    [InlineData(1, "-0%!")]
    [InlineData(4, "-75%!")]
    [InlineData(6, "-83%!")]
    public void The_discount_is_worked_out_without_dropping_the_fraction(int badgeValue, string expected) =>
        Assert.Equal(expected, SaleBadge.DiscountText(new HotOfferData { BadgeValue = badgeValue }));

    [Fact]
    public void A_boost_offer_rounds_a_half_percent_away_from_zero()
    {
        // 0.125 is exact in binary, so this is a true half: 12.5 percent. Rounding to even, the
        // .NET default, would show 12 instead of 13.
        Model.HotOffer(hot_offer_ltb).LTBMultiplierIncrease = 0.125f;
        Game.OpenOffer(hot_offer_ltb);

        Assert.Contains("+13%", Game.TextOf("HotOfferPopup"));
    }

    [Fact]
    public void An_offer_that_runs_out_at_the_till_is_not_sold_again_as_a_last_chance()
    {
        // Keeps the order open until Answer is called, which allows the offer to run out while the
        // player is paying.
        Game.Store.Waits = true;
        Game.OpenOffer(hot_offer_stb);
        Game.Click("HotOfferPopup/Submit");
        Model.HotOfferTimeLeft = 0.01;
        Game.Run(0.1);
        // The payment succeeds after the deadline. It must count as the sale of this offer and
        // leave no last chance behind, or the player could be charged a second time.
        Game.Store.Answer!(true);
        Game.Click("ThankYouPopup/Submit");
        Game.Run(3);

        Assert.Equal([(int)hot_offer_stb], Model.UsedHotOffers);
        Assert.Equal((GameModel.None, false), (Model.HotOfferLastChance, Model.IsPopupDisplayed));
    }

    [Fact]
    public void A_former_price_waits_for_the_store()
    {
        Game.Relaunch();
        // Belongs between the relaunch and EnterRoom: two failures keep the store's prices away
        // while the popup opens. The button then reads Buy, and no former price is shown.
        Game.Store.FailingInitializations = 2;
        Game.EnterRoom();
        Game.OpenOffer(hot_offer_idle);
        Assert.Equal(("Buy", false), (Game.TextOf("HotOfferPopup/Submit"), Game.IsShowing("UndiscountedCost")));

        // Long enough for both retries. The popup is still open and must update itself, with 4 *
        // 3.99 = 15.96 as the former price.
        Game.Run(2 * IAPController.REINIT_DELAY);
        Assert.Equal(("$3.99", "15.96"), (Game.TextOf("HotOfferPopup/Submit"), Game.TextOf("UndiscountedCost")));
    }

    [Fact]
    public void The_popup_sells_what_it_showed_and_gives_what_it_promised()
    {
        // This offer gives as many hearts as the player holds, so the balance set here fixes both
        // the promise, 5,000, and the final total, 10,000.
        Model.ResetC = 5000;
        Game.OpenOffer(hot_offer_idle);
        var message = ((PopupView)Game.Shown("HotOfferPopup")!).Message!;
        Assert.Equal(BigString.ToString(5000), message.PostProcessText!("<ResetBonus>"));
        Assert.Equal(BigString.ToString(1e6), Game.TextOf("HotOfferPopup/Coins"));
        Assert.Equal(BigString.ToString(5000), Game.TextOf("HotOfferPopup/Hearts"));
        // Another offer becomes current behind the popup. The sale and the used mark must still go
        // to the one on show.
        Model.CurrentHotOffer = (int)hot_offer_stb;
        Game.Click("HotOfferPopup/Submit");
        Game.Click("ThankYouPopup/Submit");

        Assert.Equal([(int)hot_offer_idle], Model.UsedHotOffers);
        Assert.Equal(((BigDouble)1e6, (BigDouble)10_000), (Model.SoftC, Model.ResetC));
    }

    /// <summary>
    /// Ten is a target, not an addition: 0 cards become 10, and 25 collected in the meantime stay
    /// 25. The greeting depends on whether the unit was new.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "NewUnitPopup")]
    [InlineData(25, 25, "UnitLevelUpPopup")]
    public void The_animal_offer_raises_cards_and_never_lowers_them(int cardsMeanwhile, int expected, string greeting)
    {
        Game.OpenOffer(hot_offer_unit);
        var unit = Model.UnitsSettings[Model.HotOfferUnitId];
        unit.NumCards = cardsMeanwhile;
        Game.Click("HotOfferUnitPopup/Submit");
        Game.Click("ThankYouPopup/Submit");
        Game.RunUntil(() => Game.IsShowing(greeting));

        Assert.Equal((expected, unit.Id), (unit.TotalCardsNumber, Model.CurrentUnitIdToLevelUp));
        // The offer stays usable after the sale.
        Assert.True(Model.HotOffer(hot_offer_unit).IsUsable);
    }

    [Fact]
    public void With_no_species_left_the_animal_offer_ends_but_one_paid_for_gives_the_rest()
    {
        Model.CurrentHotOffer = (int)hot_offer_unit;
        // Each pass gives the proposed unit two cards and activates it, which makes HotOfferUnit
        // move on to the next one, and to null once none is left.
        while (Model.HotOfferUnit is { } unit)
            (unit.NumCards, unit.IsActivated) = (2, true);
        Game.Run(1.1);
        Game.Bus.Broadcast(HotOfferEvents.SET_HOT_OFFER, hot_offer_unit);
        Game.Run(3.1);
        Assert.Equal(GameModel.None, Model.CurrentHotOffer);

        // Stands for a payment that arrives when no animal is left to give. The crystals of the
        // offer, 200, are still owed, and no unit popup may follow the thanks.
        Game.Bus.Broadcast(IAPEvents.BUY_IAP, Model.HotOffer(hot_offer_unit).StoreId, IAPController.IAPItem.HotOffer);
        Game.Click("ThankYouPopup/Submit");
        Assert.Equal((200, false), (Model.HardC, Model.IsPopupDisplayed));
    }

    [Fact]
    public void Declining_the_club_sometimes_brings_the_premium_pack()
    {
        var events = Game.RecordEvents();
        // The chance of the premium pack lies between the two forced draws: 0.5 misses it and 0.4
        // hits it.
        Game.Random.Forced = 0.5f;
        Game.Click("SubscriptionButtonView");
        Game.Run(0.5);
        Game.Click(Background);
        Game.Click("SubscriptionPopup/Close");
        Assert.False(Model.IsPopupDisplayed);

        Game.Random.Forced = 0.4f;
        Game.View.ShowSubscriptionPopup(userInvoked: true);
        Game.Click("SubscriptionPopup/Close");
        Assert.Equal("$19.99", Game.TextOf("SubscriptionPopup/Submit"));
        Game.Click(Background);
        // The recording covers both declined showings, yet the hide event may appear just once.
        Assert.Single(events, PopupEvents.HIDE_SUBSCRIPTION_OFFER.Name);

        // A new showing starts with the club again, although the last one ended on the premium
        // pack.
        Game.View.ShowSubscriptionPopup(userInvoked: true);
        Assert.Equal("$2.99 a month", Game.TextOf("SubscriptionPopup/Submit"));
        Assert.Contains("Income ×1.5 while you’re away", Game.TextOf("SubscriptionPopup"));
        Game.Click("SubscriptionPopup/VIP");
        Game.Click("ThankYouPopup/Submit");
        Game.Restart();
        Assert.True(Model.IsSubscriptionActive);
        Assert.Equal((2, 2, 30), (Model.ResetMultiplier, Model.ChargeMultiplier, Model.FreeHardCNum));
        Assert.Equal(1.5f, Model.IdleIncomeBonusMultiplier);
    }

    /// <summary>
    /// The premium pack is not a subscription but turns on the same VIP state. It has to survive a
    /// restart, and it removes the button for the club, which would have nothing more to give.
    /// </summary>
    [Fact]
    public void The_premium_pack_bought_in_place_of_the_club_gives_its_perks_for_good()
    {
        // The lowest possible draw makes sure that declining the club brings up the premium pack.
        Game.Random.Forced = 0;
        Game.Click("SubscriptionButtonView");
        Game.Click("SubscriptionPopup/Close");
        Game.Click("SubscriptionPopup/Submit");
        Game.Click("ThankYouPopup/Submit");

        Game.Restart();
        Assert.Equal([(int)hot_offer_premium], Model.UsedHotOffers);
        Assert.Equal((true, false), (Model.IsVIPActive, Model.IsSubscriptionActive));
        Assert.Equal((2, 30, 1.5f), (Model.ResetMultiplier, Model.FreeHardCNum, Model.IdleIncomeBonusMultiplier));
        Game.Run(1);
        Assert.False(Game.IsShowing("SubscriptionButtonView"));
    }

    /// <summary>
    /// Perks come from the catalogue in force, not from the shipped numbers. If a restart or a
    /// cloud load put the shipped rows back, the multiplier would fall from 4 to 1.5.
    /// </summary>
    [Fact]
    public void An_owned_offer_pays_what_the_remote_catalogue_says_after_a_restart_and_a_cloud_load()
    {
        ChangeRemoteRow(Model.HotOffer(hot_offer_premium).StoreId, "IdleMultiplier", 4);
        // The second change builds on the first, as ChangeRemoteRow starts from the value already
        // set.
        ChangeRemoteRow("quembly.600_crystals", "HardCurrency", 700);
        Game.Restart();
        Game.Random.Forced = 0;
        Game.Click("SubscriptionButtonView");
        Game.Click("SubscriptionPopup/Close");
        Assert.Contains("Income ×4 while you’re away", Game.TextOf("SubscriptionPopup"));
        Game.Click("SubscriptionPopup/Submit");
        Game.Click("ThankYouPopup/Submit");

        // The same checks run at three moments: straight after the purchase, after a restart, and
        // after a load from the cloud.
        foreach (var next in new Action[] { () => { }, () => Game.Restart(), Game.ReloadFromCloud })
        {
            next();
            Assert.Equal((4f, 4f), (Model.HotOffer(hot_offer_premium).IdleMultiplier, Model.IdleIncomeBonusMultiplier));
            Assert.Contains(Model.ShopInAppBonuses, pack => pack.HardCurrency == 700);
        }
    }

    /// <summary>
    /// A time bonus of 1e30 is refused, so the offer keeps its 4, and the log names the field. The
    /// last restart shows that the 200 crystals are not paid out again.
    /// </summary>
    [Fact]
    public void An_offer_that_would_skip_ages_is_refused_and_what_is_bought_arrives_once()
    {
        ChangeRemoteRow(Model.HotOffer(hot_offer_unit).StoreId, "TimeBonus", 1e30);
        Game.Restart();
        Game.OpenOffer(hot_offer_unit);
        Game.Click("HotOfferUnitPopup/Submit");
        Game.Click("ThankYouPopup/Submit");
        Game.Restart();

        Assert.Equal((200, 4), (Model.HardC, Model.HotOffer(hot_offer_unit).TimeBonus));
        Assert.Contains(Game.Errors, line => line.Contains("offer.TimeBonus cannot be \"1E+30\""));
    }

    [Fact]
    public void A_sale_sells_its_animal_even_if_it_ends_while_the_popup_shows()
    {
        Game.View.ShowSaleOffer();
        Game.Run(0.5);
        Assert.False(Model.IsPopupDisplayed);
        Assert.Contains("no any sale event", Assert.Single(Game.Errors));

        Game.OpenSale(1);
        string message = Game.TextOf("SaleEventPopup/Message");
        // Lets the sale end under the open popup. The text and the animal must both stay as they
        // were when it opened.
        Model.CurrentSaleEvent!.Duration = 1;
        Game.Run(2);
        Assert.Equal(message, Game.TextOf("SaleEventPopup/Message"));

        Game.Click("SaleEventPopup/Submit");
        Game.Click("ThankYouPopup/Submit");
        var guest = Model.UnitsSettings[Model.CurrentUnitIdToLevelUp];
        Assert.Equal((1, 3), (guest.SaleEvent, guest.GetLevel(Model.GachaBonusSettings)));
    }

    /// <summary>Changes one field of a row of the shipped catalogue, from the next launch on.</summary>
    private void ChangeRemoteRow(string storeId, string field, double value)
    {
        string key = QBRemoteConfig.OffersConfigKey;
        // Starts from an earlier change if there is one, otherwise from the value the game has
        // loaded. This is what lets calls add up.
        var config = JsonNode.Parse(Game.RemoteValues.GetValueOrDefault(key) ?? Game.App.Services.RemoteConfig.GetValue(key)!)!;
        var rows = config["ModularOffers"]!;
        // A row is stored as text inside the JSON, so it is parsed on its own and written back as
        // text. An unknown store id fails here, whereas a misspelt field would be added without a
        // complaint.
        var row = JsonNode.Parse(rows[storeId]!.GetValue<string>())!;
        row[field] = value;
        rows[storeId] = row.ToJsonString();
        Game.RemoteValues[key] = config.ToJsonString();
    }
}

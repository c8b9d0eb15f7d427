/*
 * Tests card packages from purchase to the last turned card, and the dealer that decides what is
 * in them. The popup tests click through a game at level 17, while the odds tests build a
 * GachaDealer on the same model and feed it chosen random numbers. Random.Forced fixes the draw,
 * so it has to be set before the package is opened or dealt. BuyACardOfTheStranger prepares the
 * tests that need a particular animal card, and leaves the package open with that card showing.
 */
namespace Quembly.Tests.Shop;

public sealed class GachaTests() : GameTest(TestGame.AtLevel(17))
{
    /// <summary>
    /// Serves both as a unit's Id and as its index in UnitsSettings, so the two must agree.
    /// </summary>
    private const int Stranger = 9;

    /// <summary>
    /// The three cards carry the same amount, so the balance tells how many have paid: one after
    /// the two clicks, two after the popups are removed, three after the last background click.
    /// Until then neither RemoveAllPopups nor Escape may close the package.
    /// </summary>
    [Fact]
    public void A_package_pays_card_by_card_and_closes_only_when_all_are_turned()
    {
        (Model.GachaC, Model.HardC, Game.Random.Forced) = (1, 0, 1);
        Game.Click("GachaButtonView");
        Game.Click("OpenPackage");
        double each = Model.GachaRewards[^1].Amount;

        Game.Click("CurrencyCard");
        Game.Click("CurrencyCard");
        Assert.Equal((0, each), (Model.GachaC, Model.HardC));
        Game.Click(Background);
        Game.View.RemoveAllPopups();
        Assert.Equal(2 * each, Model.HardC);
        Assert.True(Game.IsShowing("GachaPopup"));
        Assert.False(Game.IsShowing("GachaPopup/Submit"));

        Game.PressEscape();
        Game.Click(Background);
        Assert.Equal(3 * each, Model.HardC);
        Game.PressEscape();
        Game.Run(1);
        Assert.False(Model.IsGachaPopupDisplayed || Model.IsPopupDisplayed);
        Assert.True(Game.IsShowing(nameof(ShopSoftCGachaItemView)));
    }

    [Fact]
    public void Escape_turns_no_card_and_keeps_the_package_open_until_all_three_are_turned()
    {
        (Model.GachaC, Model.HardC, Game.Random.Forced) = (1, 0, 1);
        Game.Click("GachaButtonView");
        Game.Click("OpenPackage");
        // Lets the package finish opening, so that Escape meets three cards still face down.
        Game.Run(2);

        Game.PressEscape();
        Game.Run(1);
        var cards = Game.Shown("GachaPopup")!.Descendants<CardView>().ToArray();
        Assert.Equal((3, 0, 0d), (cards.Length, cards.Count(card => card.IsOpened), (double)Model.HardC));
        Assert.False(Game.IsShowing("GachaPopup/Submit"));

        Game.TurnEveryCard();
        Game.Run(1);
        Assert.True(Game.IsShowing("GachaPopup/Submit"));
        Game.PressEscape();
        Game.Run(1);
        Assert.False(Model.IsGachaPopupDisplayed);
    }

    /// <summary>
    /// The levels need 2, 3, 5 and finally 25 cards. Holding 4, the new card makes 5 = 2 + 3, which
    /// fills 3/3 and starts 0/5. Holding 59, it makes 60, which fills the last level, so the bar
    /// reads MAX.
    /// </summary>
    [Theory]
    [InlineData(1, "2/2", "NewUnitPopup", "0/3")]
    [InlineData(4, "3/3", "UnitLevelUpPopup", "0/5")]
    [InlineData(59, "25/25", "UnitLevelUpPopup", "MAX")]
    public void A_card_that_completes_a_level_is_announced_and_the_package_then_goes_on(
        int held, string before, string popup, string after)
    {
        BuyACardOfTheStranger(held);
        // The caption already counts the new card: with 1 held it reads 2/2 before the card is
        // clicked.
        Assert.Equal(before, Game.Shown("UnitCard")!.Descendants<AnimatedProgressBar>().Single().Caption.Text);

        Game.Click("UnitCard");
        Game.Run(0.5);
        Game.Click(Background);
        // Half a second in, the announcement covers the other cards but has no button yet, so a
        // stray click can neither skip it nor turn another card.
        Assert.False(Game.CanReach("CurrencyCard") || Game.IsShowing($"{popup}/Submit"));
        Game.Click($"{popup}/Submit");

        Assert.Equal((held + 1, after), (Model.UnitsSettings[Stranger].NumCards, Game.TextOf("UnitCard/Progress")));
        Assert.Single(Game.Shown("GachaPopup")!.Descendants<CardView>(), card => card.IsOpened);
        Game.TurnEveryCard();
        Game.Click("GachaPopup/Submit");
        Assert.True(Game.IsShowing("ShopView"));
    }

    /// <summary>
    /// An error message cuts in while the new animal is about to be announced. The announcement
    /// must return after it, yet the discovery is logged once, and the package can still be
    /// finished.
    /// </summary>
    [Fact]
    public void An_interrupted_announcement_comes_back_once_and_frees_the_package()
    {
        BuyACardOfTheStranger(held: 1);
        var events = Game.RecordEvents();
        Game.Click("UnitCard");
        Game.Step(5);

        Game.View.ShowSWWIAPMessage();
        Game.Click("SomethingWentWrongIAPPopUp/Submit");
        Game.Click("NewUnitPopup/Submit");

        Assert.Single(events, "discover.unit");
        Game.TurnEveryCard();
        Game.Click("GachaPopup/Submit");
    }

    [Fact]
    public void The_coin_price_must_be_exceeded_and_outgrows_a_double()
    {
        var row = Model.CurrencyProgression[0];
        // The price is Multiplier times e to the power of PowerMultiplier times the packages
        // bought so far, so the first costs Multiplier. A purse of just that amount buys nothing.
        Model.SoftC = row.Multiplier;
        Game.Bus.Broadcast(ShopEvents.SHOW_GACHA);
        Game.Click("OpenPackage");
        Assert.Equal(0, Model.GachaCOpened);

        (Model.GachaCPurchasedSoft, Model.SoftC) = (1000, new BigDouble(1, 900));
        Game.Click("OpenPackage");
        Assert.Equal((1, 1001u), (Model.GachaCOpened, Model.GachaCPurchasedSoft));

        var cost = ShopSoftCGachaItemView.CostOf(row, 1000);
        // The same formula in logarithms, since powers of this size need not fit a double: log10
        // of the price is log10(Multiplier) + PowerMultiplier * 1000 / ln 10.
        double digits = Math.Log10(row.Multiplier) + row.PowerMultiplier * 1000 / Math.Log(10);
        Assert.Equal(digits, Math.Log10(cost.Numerator) + cost.Exponent, 6);
    }

    [Fact]
    public void A_bundle_is_kept_and_too_few_crystals_lead_to_the_offer()
    {
        var bundle = Model.LotteryHardCurrencyShop[0];
        // Unlike the coin price, a balance equal to the crystal price is enough, and it leaves
        // zero for the next purchase to fail on.
        Model.HardC = bundle.HardCurrency;
        Game.Bus.Broadcast(ShopEvents.SHOW_GACHA);
        Game.Click("PackageBundle/Buy");
        Assert.Equal((bundle.Packages, 0.0), (Model.GachaC, Model.HardC));

        Game.Click("PetPackage/Buy");
        Game.RunUntil(() => Game.IsShowing("BuyHardCPopup"));
    }

    /// <summary>
    /// A miss raises the chance and a hit sets it back. At a draw of 0.45 the animal comes in the
    /// second package, or the third once many species are known. Even a draw of 1 succeeds in the
    /// fourth.
    /// </summary>
    [Theory]
    [InlineData(false, 0.45f, "-A-A-A")]
    [InlineData(true, 0.45f, "--A--A")]
    [InlineData(true, 1f, "---A---A")]
    public void Each_package_without_an_animal_raises_the_chance(bool knowsManySpecies, float luck, string expected)
    {
        if (knowsManySpecies)
            Model.UnitsSettings.ForEach(unit => unit.NumCards = 2);
        Game.Random.Forced = luck;
        var dealer = new GachaDealer(Model, Game.Random);
        // The characters of expected merely count the deals. The query is lazy, so the packages
        // are dealt, in order, when Concat reads it; reading it twice would deal twice as many.
        var dealt = expected.Select(_ => dealer.Deal().Any(card => card is GachaDealer.UnitCard) ? 'A' : '-');

        Assert.Equal(expected, string.Concat(dealt));
    }

    [Fact]
    public void The_draw_favours_begun_species_and_skips_finished_and_unsold_ones()
    {
        const int Owned = 0, Begun = 10, Unsold = 36, Draws = 1000;
        // With every unit at the card count of the last level, even a guaranteed animal has no
        // candidate, and currency is dealt instead.
        Model.UnitsSettings.ForEach(unit => unit.NumCards = Model.GachaBonusSettings[^1].CardsNumber);
        var dealer = new GachaDealer(Model, Game.Random);
        Model.IsUnitCardGuaranteed = true;
        Assert.All(dealer.Deal(), card => Assert.IsType<GachaDealer.CurrencyCard>(card));

        foreach (var (id, cards) in new[] { (Owned, 0), (Stranger, 0), (Begun, 1), (Unsold, 0) })
            (Model.UnitsSettings[id].NumCards, Model.UnitsSettings[id].Weight) = (cards, 10);
        var drawn = Enumerable.Range(0, Draws).Select(draw =>
        {
            // The draws are spread evenly over 0 to 1 at half steps, which keeps them off the
            // borders between units. Equal weights of 10 count as 10, 10 and, for the begun
            // species, 20, so 1000 draws split into 250, 250 and 500.
            Game.Random.Forced = (draw + 0.5f) / Draws;
            return dealer.GetRandomCardId();
        });

        Assert.Equal([new(Owned, 250), new(Stranger, 250), new(Begun, 500)], drawn.CountBy(id => id));
    }

    /// <summary>
    /// The share is the factor less one: 1.5 of 8e6 coins pays 4e6. A factor of 1 would pay
    /// nothing, so the minimum of 1e6 applies; 1.03 of 6e3 gives 180, below the minimum of 1e3.
    /// </summary>
    [Theory]
    [InlineData(GachaRewardTypes.MultiplyCoins, 1.5f, 4e6)]
    [InlineData(GachaRewardTypes.MultiplyCoins, 1f, 1e6)]
    [InlineData(GachaRewardTypes.MultiplyLove, 1.5f, 3e3)]
    [InlineData(GachaRewardTypes.MultiplyLove, 1.03f, 1e3)]
    public void A_currency_card_is_a_share_of_the_purse_with_a_minimum(string type, float factor, double expected)
    {
        (Model.SoftC, Model.ResetC) = (8e6, 6e3);
        var row = new GachaRewardData { RewardType = type, Amount = factor };

        Assert.Equal(new BigDouble(expected), new GachaDealer(Model, Game.Random).GetCurrencyValue(row));
    }

    private void BuyACardOfTheStranger(int held)
    {
        // With the other weights at zero, the draw can land on this unit alone.
        Model.UnitsSettings.ForEach(unit => unit.Weight = unit.Id == Stranger ? 1 : 0);
        (Model.UnitsSettings[Stranger].NumCards, Model.HardC) = (held, 1000);
        Game.Bus.Broadcast(ShopEvents.SHOW_GACHA);
        Game.Click("PetPackage/Buy");
        Game.RunUntil(() => Game.IsShowing("UnitCard"));
    }
}

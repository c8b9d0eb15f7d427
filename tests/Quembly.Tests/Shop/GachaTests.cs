/*
 * Checks the card package from both ends: what a player sees when buying and turning cards, and
 * how GachaDealer picks them. xUnit builds a new instance for each test case, so every case gets
 * its own game at level 17, which Dispose ends. Tests write balances, card counts and the forced
 * random number straight into that game before they click or deal. BuyACardOfTheStranger is the
 * shared start of the two announcement tests.
 */
using System.Numerics;
using Quembly.Core;
using Quembly.Lab;
using Quembly.Shop;
using Quembly.Slots;

namespace Quembly.Tests.Shop;

public sealed class GachaTests : IDisposable
{
    /// <summary>
    /// Used as an index into UnitsSettings and compared with unit.Id, so position and Id have to
    /// match for this unit.
    /// </summary>
    private const int Stranger = 9;

    /// <summary>
    /// A screen point rather than a named view: clicking here stands for a tap beside the popup.
    /// </summary>
    private static readonly Vector2 Background = new(60, 1040);

    private readonly TestGame _game = TestGame.AtLevel(17);

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Follows the money to count turned cards, as the three are worth the same. The popup has to
    /// survive RemoveAllPopups and Escape while a card is face down, and its Submit button must
    /// stay hidden at two of three.
    /// </summary>
    [Fact]
    public void APackagePaysCardByCardAndClosesOnlyWhenAllAreTurned()
    {
        (Model.GachaC, Model.HardC, _game.Random.Forced) = (1, 0, 1);
        _game.Click("GachaButtonView");
        _game.Click("OpenPackage");
        double each = Model.GachaRewards[^1].Amount;

        _game.Click("CurrencyCard");
        _game.Click("CurrencyCard");
        // Two clicks have paid for one card so far, and the package itself has left the stock.
        Assert.Equal((0, each), (Model.GachaC, Model.HardC));
        _game.Click(Background);
        _game.View.RemoveAllPopups();
        // Neither the tap beside the popup nor the forced removal loses the second card's reward.
        Assert.Equal(2 * each, Model.HardC);
        Assert.True(_game.IsShowing("GachaPopup"));
        Assert.False(_game.IsShowing("GachaPopup/Submit"));

        _game.PressEscape();
        _game.Click(Background);
        Assert.Equal(3 * each, Model.HardC);
        _game.PressEscape();
        _game.Run(1);
        Assert.False(Model.IsGachaPopupDisplayed || Model.IsPopupDisplayed);
        Assert.True(_game.IsShowing(nameof(ShopSoftCGachaItemView)));
    }

    /// <summary>
    /// Card counts add up over the levels. One held plus one completes the 2 cards of the first
    /// level, and 4 plus 1 completes the 3 of the second. With 59 plus 1 the last 25 are complete,
    /// and MAX replaces the count.
    /// </summary>
    [Theory]
    [InlineData(1, "2/2", "NewUnitPopup", "0/3")]
    [InlineData(4, "3/3", "UnitLevelUpPopup", "0/5")]
    [InlineData(59, "25/25", "UnitLevelUpPopup", "MAX")]
    public void ACardThatCompletesALevelIsAnnouncedAndThePackageThenGoesOn(int held, string before, string popup, string after)
    {
        BuyACardOfTheStranger(held);
        Assert.Equal(before, _game.Shown("UnitCard")!.Descendants<Quembly.Shell.AnimatedProgressBar>().Single().Caption.Text);

        _game.Click("UnitCard");
        // Stops partway into the announcement, where a background tap must neither reach another
        // card nor dismiss it. The single opened card checked further on confirms that the tap did
        // nothing.
        _game.Run(0.5);
        _game.Click(Background);
        Assert.False(_game.CanReach("CurrencyCard") || _game.IsShowing($"{popup}/Submit"));
        _game.Click($"{popup}/Submit");

        Assert.Equal((held + 1, after), (Model.UnitsSettings[Stranger].NumCards, _game.TextOf("UnitCard/Progress")));
        Assert.Single(_game.Shown("GachaPopup")!.Descendants<CardView>(), card => card.IsOpened);
        _game.TurnEveryCard();
        _game.Click("GachaPopup/Submit");
        Assert.True(_game.IsShowing("ShopView"));
    }

    /// <summary>
    /// The announcement has to outlive an interruption: if it were lost, the package would wait for
    /// it, and if it were started afresh, discover.unit would be logged twice.
    /// </summary>
    [Fact]
    public void AnInterruptedAnnouncementComesBackOnceAndFreesThePackage()
    {
        BuyACardOfTheStranger(held: 1);
        var events = _game.RecordEvents();
        _game.Click("UnitCard");
        // A few steps are enough to get the announcement under way but not finished, so the
        // message lands in the middle of it.
        _game.Step(5);

        _game.View.ShowSWWIAPMessage();
        _game.Click("SomethingWentWrongIAPPopUp/Submit");
        _game.Click("NewUnitPopup/Submit");

        Assert.Single(events, "discover.unit");
        _game.TurnEveryCard();
        _game.Click("GachaPopup/Submit");
    }

    [Fact]
    public void TheCoinPriceMustBeExceededAndOutgrowsADouble()
    {
        var row = Model.CurrencyProgression[0];
        // Before any purchase the exponential factor is e to the power of 0, so the price is
        // exactly Multiplier. Having just that much must not be enough.
        Model.SoftC = row.Multiplier;
        _game.Bus.Broadcast(ShopEvents.SHOW_GACHA);
        _game.Click("OpenPackage");
        Assert.Equal(0, Model.GachaCOpened);

        (Model.GachaCPurchasedSoft, Model.SoftC) = (1000, new BigDouble(1, 900));
        _game.Click("OpenPackage");
        Assert.Equal((1, 1001u), (Model.GachaCOpened, Model.GachaCPurchasedSoft));

        var cost = ShopSoftCGachaItemView.CostOf(row, 1000);
        double digits = Math.Log10(row.Multiplier) + row.PowerMultiplier * 1000 / Math.Log(10);
        // Numerator and exponent are joined as a base-10 logarithm, which stays a small number and
        // can be compared to six decimals.
        Assert.Equal(digits, Math.Log10(cost.Numerator) + cost.Exponent, 6);
    }

    [Fact]
    public void ABundleIsKeptAndTooFewCrystalsLeadToTheOffer()
    {
        var bundle = Model.LotteryHardCurrencyShop[0];
        Model.HardC = bundle.HardCurrency;
        _game.Bus.Broadcast(ShopEvents.SHOW_GACHA);
        _game.Click("PackageBundle/Buy");
        // The packages go into stock unopened, and a balance equal to the price is spent down to
        // zero.
        Assert.Equal((bundle.Packages, 0.0), (Model.GachaC, Model.HardC));

        _game.Click("PetPackage/Buy");
        _game.RunUntil(() => _game.IsShowing("BuyHardCPopup"));
    }

    /// <summary>
    /// The gap between animals grows with the forced draw and with the species known: every second
    /// package at first, every third with many species, every fourth at a draw of 1. The pattern
    /// repeats because an animal puts the chance back to its start.
    /// </summary>
    [Theory]
    [InlineData(false, 0.45f, "-A-A-A")]
    [InlineData(true, 0.45f, "--A--A")]
    [InlineData(true, 1f, "---A---A")]
    public void EachPackageWithoutAnAnimalRaisesTheChance(bool knowsManySpecies, float luck, string expected)
    {
        if (knowsManySpecies)
            Model.UnitsSettings.ForEach(unit => unit.NumCards = 2);
        _game.Random.Forced = luck;
        var dealer = new GachaDealer(Model, _game.Random);
        // Deal changes the dealer's state and this query runs only when Concat reads it, so it
        // must be read once.
        var dealt = expected.Select(_ => dealer.Deal().Any(card => card is GachaDealer.UnitCard) ? 'A' : '-');

        Assert.Equal(expected, string.Concat(dealt));
    }

    [Fact]
    public void TheDrawFavoursBegunSpeciesAndSkipsFinishedAndUnsoldOnes()
    {
        const int Owned = 0, Begun = 10, Unsold = 36, Draws = 1000;
        Model.UnitsSettings.ForEach(unit => unit.NumCards = Model.GachaBonusSettings[^1].CardsNumber);
        var dealer = new GachaDealer(Model, _game.Random);
        Model.IsUnitCardGuaranteed = true;
        // Units with all their cards are left out even when an animal is guaranteed, so the
        // package falls back on currency.
        Assert.All(dealer.Deal(), card => Assert.IsType<GachaDealer.CurrencyCard>(card));

        // Four units become candidates again with equal weights. The one with a card already
        // counts double, and unit 36 must not be drawn despite its weight.
        foreach (var (id, cards) in new[] { (Owned, 0), (Stranger, 0), (Begun, 1), (Unsold, 0) })
            (Model.UnitsSettings[id].NumCards, Model.UnitsSettings[id].Weight) = (cards, 10);
        var drawn = Enumerable.Range(0, Draws).Select(draw =>
        {
            _game.Random.Forced = (draw + 0.5f) / Draws;
            return dealer.GetRandomCardId();
        });

        // CountBy lists ids in the order first drawn. As the draw rises from 0 to 1, that is also
        // the order of the units.
        Assert.Equal([new(Owned, 250), new(Stranger, 250), new(Begun, 500)], drawn.CountBy(id => id));
    }

    /// <summary>
    /// Pays the factor minus one times the purse, with a floor of 1e6 coins or 1e3 love. For 6e3
    /// love, 1.5 gives 3e3, while 1.03 would give 180 and is lifted to 1e3.
    /// </summary>
    [Theory]
    [InlineData(GachaRewardTypes.MultiplyCoins, 1.5f, 4e6)]
    [InlineData(GachaRewardTypes.MultiplyCoins, 1f, 1e6)]
    [InlineData(GachaRewardTypes.MultiplyLove, 1.5f, 3e3)]
    [InlineData(GachaRewardTypes.MultiplyLove, 1.03f, 1e3)]
    public void ACurrencyCardIsAShareOfThePurseWithAMinimum(string type, float factor, double expected)
    {
        (Model.SoftC, Model.ResetC) = (8e6, 6e3);
        var row = new GachaRewardData { RewardType = type, Amount = factor };

        Assert.Equal(new BigDouble(expected), new GachaDealer(Model, _game.Random).GetCurrencyValue(row));
    }

    private void BuyACardOfTheStranger(int held)
    {
        // Zero weights take the other units out of the draw, so the bought card is sure to be this
        // one.
        Model.UnitsSettings.ForEach(unit => unit.Weight = unit.Id == Stranger ? 1 : 0);
        (Model.UnitsSettings[Stranger].NumCards, Model.HardC) = (held, 1000);
        _game.Bus.Broadcast(ShopEvents.SHOW_GACHA);
        _game.Click("PetPackage/Buy");
        _game.RunUntil(() => _game.IsShowing("UnitCard"));
    }
}

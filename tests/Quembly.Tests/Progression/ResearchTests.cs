/*
 * Plays the research tab of the shop through simulated clicks and checks how points are bought,
 * spent and shortened by videos. xUnit builds a new instance for each test case, so the game in
 * the field is not shared between cases and Dispose ends it. The tests set amounts and levels
 * straight on the model, click controls by their path, let game time run and then compare the
 * model with the texts on the cards. The price formula is also called directly.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Progression;
using Quembly.Shop;

namespace Quembly.Tests.Progression;

public sealed class ResearchTests : IDisposable
{
    /// <summary>
    /// Seconds to run after a click on Buy before its effect is checked.
    /// </summary>
    private const double PastThePulse = 0.2;

    private readonly TestGame _game = TestGame.AtLevel(15, activeSlots: 2);

    private GameModel Model => _game.Model;

    /// <summary>
    /// Looked up anew on each use, so no item from before a reload is held.
    /// </summary>
    private ResearchItem Charge => Model.Research(ResearchTypes.Charge)!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ResearchTypes.Charge)]
    [InlineData(ResearchTypes.LTB)]
    [InlineData(ResearchTypes.STB)]
    [InlineData(ResearchTypes.SkipTime)]
    [InlineData(ResearchTypes.Friends)]
    public void A_track_researched_and_hurried_gives_the_value_that_its_card_promised(ResearchTypes track)
    {
        string card = $"Research_{track}";
        Model.ResearchC = 1;
        _game.Click("ResearchButtonView");
        // Read before buying: the second part is the value after the research and must have become
        // the first part at the end.
        string[] promised = _game.TextOf($"{card}/Values").Split(" | ");

        _game.Click($"{card}/Buy");
        _game.Run(PastThePulse);
        Assert.Equal(0, Model.ResearchC);
        Assert.EndsWith("Finish", _game.TextOf($"{card}/Video"));
        _game.Click($"{card}/Video");
        _game.RunUntil(() => _game.IsShowing($"{card}/Values"), withinSeconds: 3);

        Assert.NotEqual(promised[0], promised[1]);
        Assert.StartsWith($"{promised[1]} | ", _game.TextOf($"{card}/Values"));
        Assert.Equal(1, Model.ResearchesMade);
    }

    [Fact]
    public void A_point_needs_more_than_its_price_and_makes_the_next_dearer()
    {
        var prices = Model.CurrencyProgression[(int)CurrencyProgressionType.Research];
        // Exactly the price of the first point, which is not enough: the balance has to exceed it.
        Model.SoftC = prices.Multiplier;
        _game.OpenShop(ShopView.ShopTabs.Research);
        _game.Click("ResearchPoint/Buy");
        Assert.False(_game.IsShowing("ResearchPoint/Counter"));

        Model.SoftC = 3 * prices.Multiplier;
        _game.Step();
        _game.Click("ResearchPoint/Buy");

        Assert.Equal("1", _game.TextOf("ResearchPoint/Counter"));
        Amounts.AssertClose(2 * prices.Multiplier, Model.SoftC);
        Assert.Equal(BigString.ToString(ResearchPointItemView.CostOf(prices, 1)), _game.TextOf("ResearchPoint/Buy"));
    }

    /// <summary>
    /// The price is Multiplier times ten to the power of PowerMultiplier times the points bought:
    /// 100 × 10^0.3 is about 199.53 after 3 points, and 100 × 10^400 is 1e402 after 4000.
    /// </summary>
    [Theory]
    [InlineData(3, 1.99526231497, 2)]
    [InlineData(4000, 1, 402)]
    public void The_price_of_a_point_grows_beyond_a_double(int bought, double numerator, long exponent) => Amounts.AssertClose(
        BigDouble.Create(numerator, exponent),
        ResearchPointItemView.CostOf(new() { Multiplier = 100, PowerMultiplier = 0.1 }, bought));

    /// <summary>
    /// The first row has a point to spare for a second click on the same card, the second row has
    /// none left for another card. Either way one point goes and Charge alone is researched.
    /// </summary>
    [Theory]
    [InlineData("Research_Charge", 2, 1)]
    [InlineData("Research_LTB", 1, 0)]
    public void Two_clicks_within_a_pulse_pay_once(string secondCard, int points, int left)
    {
        Model.ResearchC = points;
        _game.OpenShop(ShopView.ShopTabs.Research);

        _game.Click("Research_Charge/Buy");
        _game.Click(_game.Shown(secondCard)!.WorldCentre);
        _game.Run(PastThePulse);

        Assert.Equal(left, Model.ResearchC);
        Assert.Equal([Charge], Model.ResearchItems.Where(item => item.IsResearching));
    }

    [Fact]
    public void Only_a_watched_video_takes_time_off_and_a_double_click_asks_for_one()
    {
        _game.ReloadFromCloud();
        (Model.ResearchC, Charge.Item.Level) = (1, 5);
        _game.OpenShop(ShopView.ShopTabs.Research);
        _game.Click("Research_Charge/Buy");
        _game.Run(PastThePulse);
        Assert.EndsWith("-30 min", _game.TextOf("Research_Charge/Video"));

        _game.Ads.CloseEarly();
        _game.Click("Research_Charge/Video");
        _game.Run(5);
        // A video closed early gives nothing, so just the few seconds played have passed.
        Assert.InRange(Charge.ResearchTime - Charge.ResearchTimeLeft, 0, 10);

        var events = _game.RecordEvents();
        _game.Click("Research_Charge/Video");
        _game.Click(_game.Shown("Research_Charge")!.WorldCentre);
        _game.Run(2);
        Assert.Equal(["converted", "hurry.research"], events.Where(name => name is "converted" or "hurry.research"));
        // One video is worth 30 minutes, or 1800 seconds; a second one would have made it 3600.
        Assert.InRange(Charge.ResearchTime - Charge.ResearchTimeLeft, 1800, 1810);

        // Long enough to finish the research, which must raise the level by one, from 5 to 6, and
        // not start again.
        _game.StayAway(TimeSpan.FromDays(90));
        _game.Run(1);
        Assert.Equal((6, false), (Charge.Level, Charge.IsResearching));
    }

    [Fact]
    public void A_mastered_track_takes_no_point()
    {
        (Model.ResearchC, Charge.Item.Level) = (1, Model.ResearchSettings.Max(row => row.Level));
        // The level is now the highest in the settings, so the card has no Buy button and a click
        // on it must leave the point alone.
        _game.OpenShop(ShopView.ShopTabs.Research);

        _game.Click("Research_Charge");
        _game.Run(PastThePulse);

        Assert.Equal(1, Model.ResearchC);
        Assert.Equal($"{Model.ChargePercent}%", _game.TextOf("Research_Charge/MaxValue"));
        Assert.False(_game.IsShowing("Research_Charge/Buy"));
    }
}

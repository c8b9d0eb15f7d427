/*
 * Covers research from buying a point to the finished level, at level 15 with two slots. A point
 * from ResearchC starts a track, its timer runs in play or away, and a watched video shortens it.
 * Tests compare the text on the cards with the model, because a card promises the next value
 * before the research is paid for. Buying goes through a short pulse, so most tests run
 * PastThePulse before they look at the result.
 */
namespace Quembly.Tests.Progression;

public sealed class ResearchTests() : GameTest(TestGame.AtLevel(15, activeSlots: 2))
{
    /// <summary>
    /// Seconds of play after a click on Buy by which the point is spent and the research is
    /// running.
    /// </summary>
    private const double PastThePulse = 0.2;

    /// <summary>
    /// Looked up on each use, so that a test that reloads from the cloud gets the loaded item and
    /// not a stale one.
    /// </summary>
    private ResearchItem Charge => Model.Research(ResearchTypes.Charge)!;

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
        Game.Click("ResearchButtonView");
        // The text holds the value now and then the value after the research, parted by a bar.
        string[] promised = Game.TextOf($"{card}/Values").Split(" | ");

        Game.Click($"{card}/Buy");
        Game.Run(PastThePulse);
        Assert.Equal(0, Model.ResearchC);
        // At this level one video is enough to end the research, so the button offers to finish
        // it.
        Assert.EndsWith("Finish", Game.TextOf($"{card}/Video"));
        Game.Click($"{card}/Video");
        Game.RunUntil(() => Game.IsShowing($"{card}/Values"), withinSeconds: 3);

        // Without this, a track that changes nothing would pass the comparison below.
        Assert.NotEqual(promised[0], promised[1]);
        Assert.StartsWith($"{promised[1]} | ", Game.TextOf($"{card}/Values"));
        Assert.Equal(1, Model.ResearchesMade);
    }

    [Fact]
    public void A_card_in_the_closed_shop_shows_a_research_that_finished_meanwhile()
    {
        Model.ResearchC = 1;
        Game.Click("ResearchButtonView");
        string[] promised = Game.TextOf("Research_Charge/Values").Split(" | ");
        Game.Click("Research_Charge/Buy");
        Game.Run(PastThePulse);
        Game.Click("ShopView/Close");
        Game.Run(1);

        // One second more than is left surely ends the research while the shop is closed.
        Charge.UpdateTimer(Charge.ResearchTimeLeft + 1);
        // The card is hidden, so it is searched for from the root of the stage and not among the
        // shown nodes.
        var values = Game.Stage.Root.FindAll("Research_Charge/Values").Single();
        Assert.False(values.IsShown);
        Assert.Equal(promised[1], values.Descendants<Label>().First().Text);
    }

    [Fact]
    public void A_point_needs_more_than_its_price_and_makes_the_next_dearer()
    {
        var prices = Model.CurrencyProgression[(int)CurrencyProgressionType.Research];
        // Multiplier is the price of the first point. Having exactly that much must not be enough
        // to buy it.
        Model.SoftC = prices.Multiplier;
        Game.OpenShop(ShopView.ShopTabs.Research);
        Game.Click("ResearchPoint/Buy");
        Assert.False(Game.IsShowing("ResearchPoint/Counter"));

        Model.SoftC = 3 * prices.Multiplier;
        // The card needs a step to notice the larger purse before its button is clicked.
        Game.Step();
        Game.Click("ResearchPoint/Buy");

        Assert.Equal("1", Game.TextOf("ResearchPoint/Counter"));
        // Three prices less one leaves two, and the next price is that for one point already
        // bought.
        AssertClose(2 * prices.Multiplier, Model.SoftC);
        Assert.Equal(BigString.ToString(ResearchPointItemView.CostOf(prices, 1)), Game.TextOf("ResearchPoint/Buy"));
    }

    [Theory]
    [InlineData(3, 1.99526231497, 2)]
    [InlineData(4000, 1, 402)]
    public void The_price_of_a_point_grows_beyond_a_double(int bought, double numerator, long exponent) => AssertClose(
        BigDouble.Create(numerator, exponent),
        ResearchPointItemView.CostOf(new() { Multiplier = 100, PowerMultiplier = 0.1 }, bought));

    [Theory]
    [InlineData("Research_Charge", 2, 1)]
    [InlineData("Research_LTB", 1, 0)]
    public void Two_clicks_within_a_pulse_pay_once(string secondCard, int points, int left)
    {
        Model.ResearchC = points;
        Game.OpenShop(ShopView.ShopTabs.Research);

        Game.Click("Research_Charge/Buy");
        // Clicks the position and not the button, as the second click falls in the middle of the
        // first one's pulse.
        Game.Click(Game.Shown(secondCard)!.WorldCentre);
        Game.Run(PastThePulse);

        Assert.Equal(left, Model.ResearchC);
        Assert.Equal([Charge], Model.ResearchItems.Where(item => item.IsResearching));
    }

    [Fact]
    public void Only_a_watched_video_takes_time_off_and_a_double_click_asks_for_one()
    {
        // The reload comes first, so that the level and point set next land on the loaded state,
        // and the cards are tested on it.
        Game.ReloadFromCloud();
        (Model.ResearchC, Charge.Item.Level) = (1, 5);
        Game.OpenShop(ShopView.ShopTabs.Research);
        Game.Click("Research_Charge/Buy");
        Game.Run(PastThePulse);
        Assert.EndsWith("-30 min", Game.TextOf("Research_Charge/Video"));

        Game.Ads.CloseEarly();
        Game.Click("Research_Charge/Video");
        Game.Run(5);
        // A video closed early may cost nothing but the few seconds that passed: the limit of 10
        // is far below the 1800 a watched one takes off.
        Assert.InRange(Charge.ResearchTime - Charge.ResearchTimeLeft, 0, 10);

        var events = Game.RecordEvents();
        Game.Click("Research_Charge/Video");
        // The second half of the double click, aimed at the card's centre; the single
        // "hurry.research" shows that it asked for no further video.
        Game.Click(Game.Shown("Research_Charge")!.WorldCentre);
        Game.Run(2);
        Assert.Equal(["converted", "hurry.research"], events.Where(name => name is "converted" or "hurry.research"));
        Assert.InRange(Charge.ResearchTime - Charge.ResearchTimeLeft, 1800, 1810);

        // However long the absence, one research gives one level, from 5 to 6, and no next one
        // starts by itself.
        Game.StayAway(TimeSpan.FromDays(90));
        Game.Run(1);
        Assert.Equal((6, false), (Charge.Level, Charge.IsResearching));
    }

    [Fact]
    public void A_mastered_track_takes_no_point()
    {
        (Model.ResearchC, Charge.Item.Level) = (1, Model.ResearchSettings.Max(row => row.Level));
        Game.OpenShop(ShopView.ShopTabs.Research);

        // With no Buy button to press, the card itself is clicked to show that it does not take
        // the point either.
        Game.Click("Research_Charge");
        Game.Run(PastThePulse);

        Assert.Equal(1, Model.ResearchC);
        Assert.Equal($"{Model.ChargePercent}%", Game.TextOf("Research_Charge/MaxValue"));
        Assert.False(Game.IsShowing("Research_Charge/Buy"));
    }

    [Fact]
    public void A_boost_card_rounds_a_half_percent_away_from_zero()
    {
        // The base jukebox doubles income, so an offer's eighth makes 112.5 percent.
        Model.LTBMultiplierIncrease = 0.125f;
        Game.OpenShop(ShopView.ShopTabs.Research);

        // Doubling income is +100%, and the eighth makes it 112.5. Rounding to even, the .NET
        // default, would show 112, so 113 proves rounding away from zero.
        Assert.StartsWith("113% | ", Game.TextOf("Research_LTB/Values"));
    }
}

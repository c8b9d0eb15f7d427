/*
 * Checks how remote values are read: numbers are cleaned and limited, documents are parsed and
 * kept, and offer catalogues are chosen by player segment. Most tests write raw text into the
 * game's RemoteValues and read it back through a typed property. The file test instead goes
 * through the data folder, where values take effect only after a frame. Each case has its own
 * game, so a kept document does not leak into the next.
 */
using Quembly.Desktop.Services;

namespace Quembly.Tests.Core;

public sealed class RemoteConfigTests() : GameTest(new TestGame())
{
    private RemoteConfig Remote => Game.App.RemoteConfig;

    /// <summary>
    /// The sign is dropped first and the cap of 30 applied after. The lowest long has no positive
    /// counterpart, so it counts as unreadable and gives the default of 10, as does a number too
    /// long for the type.
    /// </summary>
    [Theory]
    [InlineData("-5", 5)]
    [InlineData("100", 30)]
    [InlineData("abc", 10)]
    [InlineData("99999999999999999999", 10)]
    [InlineData("-9223372036854775808", 10)]
    public void An_integer_is_made_positive_and_capped_or_else_the_default(string text, long expected)
    {
        Game.RemoteValues[RemoteConfig.BONUS_STB_LENGTH] = text;
        Assert.Equal(expected, Remote.BonusSTBLength);
    }

    /// <summary>
    /// The text is in hours and the result in seconds: -1.5 becomes 1.5 * 3600 = 5400. 1e60 is too
    /// large for a float and falls to the default of 1800, while 1e9 is finite and is capped at one
    /// day.
    /// </summary>
    [Theory]
    [InlineData("-1.5", 5400)]
    [InlineData("NaN", 1800)]
    [InlineData("Infinity", 1800)]
    [InlineData("1e60", 1800)]
    [InlineData("1e9", 86400)]
    public void A_float_must_be_finite_and_is_capped(string text, float expected)
    {
        Game.RemoteValues[RemoteConfig.BONUS_LTB_LENGTH] = text;
        Assert.Equal(expected, Remote.BonusLTBLength);
    }

    /// <summary>
    /// NaN and negative numbers become an empty span; anything too long is cut to the longest span,
    /// since TimeSpan itself would throw.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(-5, 0)]
    [InlineData(90.5, 90.5)]
    [InlineData(1e30, Utility.LongestSpanSeconds)]
    [InlineData(double.PositiveInfinity, Utility.LongestSpanSeconds)]
    public void Any_remote_number_of_seconds_makes_a_time_span(double seconds, double expected) =>
        Assert.Equal(expected, Utility.Span(seconds).TotalSeconds);

    [Theory]
    [InlineData("""{ "research_skip_time": 90, "rateus_on": false }""", true)]
    [InlineData("""{ "research_skip_time": 90, """, false)]
    public void The_file_in_the_data_folder_holds_once_it_is_fetched(string file, bool isWhole)
    {
        Game.Folder.ReplaceText(LocalRemoteConfig.FileName, file);
        // Recording must begin before the step, or the fetched event would be missed.
        var events = Game.RecordEvents();
        Assert.Equal(1800, Remote.ResearchSkipTime);

        Game.Step();

        // The 90 in the file is read as 3600, so it is not a plain number of seconds. A file cut
        // short changes neither value, sends no event and logs an error.
        Assert.Equal(isWhole ? (3600, false) : (1800, true), (Remote.ResearchSkipTime, Remote.RateUsOn));
        Assert.Equal(isWhole, events.Contains("firebase.remote.config.fetched"));
        Assert.Equal(isWhole, !Game.Errors.Any());
    }

    [Fact]
    public void A_document_is_tried_until_it_parses_and_then_kept()
    {
        int? WeightAfter(string document)
        {
            Game.RemoteValues[QBRemoteConfig.MoreGamesConfigKey] = document;
            return Game.App.QBRemoteConfig.GetMoreGamesConfig()?.SmallAdsConfigs[0]?.adProbability;
        }

        // A failed parse is not remembered, so the next call tries again. After the first success
        // the result stays, and the later weight of 4 is ignored.
        Assert.Null(WeightAfter("{"));
        Assert.Equal(3, WeightAfter("""{ "SmallAdsConfigs": [{ "adProbability": 3 }] }"""));
        Assert.Equal(3, WeightAfter("""{ "SmallAdsConfigs": [{ "adProbability": 4 }] }"""));
    }

    [Theory]
    [InlineData(PlayerType.NonPayer)]
    [InlineData(PlayerType.Payer)]
    public void The_shipped_values_are_whole(PlayerType segment)
    {
        Game.App.Segmentation.PlayerType = segment;

        // The offers must match the enum in number and order, for both segments.
        Assert.Equal(Enum.GetValues<HotOfferTypes>().Select(type => (int)type), Remote.GetQBOffers().Select(offer => offer.Id));
        Assert.NotEmpty(Remote.GetQBShopOffers());
        Assert.False(Game.App.QBRemoteConfig.IsMoreGamesEnabled());
        Assert.True(Game.App.QBRemoteConfig.GetIAPAnalyticsSettings().LogFacebook);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Each_segment_has_its_catalogue_in_the_order_written()
    {
        Game.RemoteValues[QBRemoteConfig.OffersConfigKey] =
            """{ "ModularOffers": { "a": "{\"HardCurrency\":1}", "b": "{\"HardCurrency\":2}" } }""";
        Game.RemoteValues[QBRemoteConfig.NonPayerModularOffersConfigKey] =
            """{ "ShopOffers": { "z": "b", "y": "a" }, "Offers": { "x": "gone" } }""";
        Game.RemoteValues[QBRemoteConfig.PayerModularOffersConfigKey] =
            """{ "ShopOffers": { "9.99": { "x": "a" }, "0.99": { "x": "b" } }, "Offers": {} }""";

        // The order is that of the entries in ShopOffers, z before y, and not that of the keys or
        // of the ModularOffers table.
        Assert.Equal([2, 1], Remote.GetQBShopOffers().Select(pack => pack.HardCurrency));
        // The offer refers to a row that does not exist, which throws instead of being skipped.
        Assert.Throws<InvalidDataException>(Remote.GetQBOffers);

        Game.App.Segmentation.PlayerType = PlayerType.Payer;
        // A payer's shop is grouped by price, and only the first group written is used: 9.99 leads
        // to row a, and 0.99 is ignored.
        Assert.Equal([1], Remote.GetQBShopOffers().Select(pack => pack.HardCurrency));
        Assert.Empty(Remote.GetQBOffers());
    }
}

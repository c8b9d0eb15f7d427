/*
 * Exercises the reading of remote configuration in a headless game: limits on numbers, fallback to
 * defaults, the local file, and catalogues per player segment. Values are put into the game's
 * RemoteValues before the property under test is read. The game is shared by the statements of one
 * test only, as xUnit creates and disposes the class for each case.
 */
using Quembly.Core;
using Quembly.Desktop.Services;
using Quembly.Lab;
using Quembly.Platform.Storage;
using Quembly.Shop;

namespace Quembly.Tests.Core;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Documents are kept after their first successful parse, so a game shared between tests would
    /// carry old values over.
    /// </summary>
    private readonly HeadlessGame _game = new();

    private RemoteConfig Remote => _game.App.RemoteConfig;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// -5 gives 5 and 100 is held at 30. Text that is no number, or does not fit a long, gives 10;
    /// so does the lowest long, whose absolute value does not fit either.
    /// </summary>
    [Theory]
    [InlineData("-5", 5)]
    [InlineData("100", 30)]
    [InlineData("abc", 10)]
    [InlineData("99999999999999999999", 10)]
    [InlineData("-9223372036854775808", 10)]
    public void AnIntegerIsMadePositiveAndCappedOrElseTheDefault(string text, long expected)
    {
        _game.RemoteValues[RemoteConfig.BONUS_STB_LENGTH] = text;
        Assert.Equal(expected, Remote.BonusSTBLength);
    }

    /// <summary>
    /// Hours go in and seconds come out, without the sign: -1.5 gives 5400. NaN, infinity and 1e60,
    /// which exceeds a float, all give the default of 1800.
    /// </summary>
    [Theory]
    [InlineData("-1.5", 5400)]
    [InlineData("NaN", 1800)]
    [InlineData("Infinity", 1800)]
    [InlineData("1e60", 1800)]
    public void AFloatMustBeFinite(string text, float expected)
    {
        _game.RemoteValues[RemoteConfig.BONUS_LTB_LENGTH] = text;
        Assert.Equal(expected, Remote.BonusLTBLength);
    }

    [Theory]
    [InlineData("""{ "research_skip_time": 90, "rateus_on": false }""", true)]
    [InlineData("""{ "research_skip_time": 90, """, false)]
    public void TheFileInTheDataFolderHoldsOnceItIsFetched(string file, bool isWhole)
    {
        _game.Folder.ReplaceText(LocalRemoteConfig.FileName, file);
        var events = _game.RecordEvents();
        // The file already exists here, but the default still holds until a frame has run.
        Assert.Equal(1800, Remote.ResearchSkipTime);

        _game.Step();

        // A broken file is refused as a whole: research_skip_time is complete in it, yet the
        // default remains.
        Assert.Equal(isWhole ? (3600, false) : (1800, true), (Remote.ResearchSkipTime, Remote.RateUsOn));
        Assert.Equal(isWhole, events.Contains("firebase.remote.config.fetched"));
        Assert.Equal(isWhole, !_game.Errors.Any());
    }

    [Fact]
    public void ADocumentIsTriedUntilItParsesAndThenKept()
    {
        // Replaces the raw document and reads it again through the same game, so successive calls
        // show whether an earlier result was kept.
        int? WeightAfter(string document)
        {
            _game.RemoteValues[QBRemoteConfig.MoreGamesConfigKey] = document;
            return _game.App.QBRemoteConfig.GetMoreGamesConfig()?.SmallAdsConfigs[0]?.adProbability;
        }

        // Null from the unfinished document must not be stored, or the valid one in the next line
        // would never be seen.
        Assert.Null(WeightAfter("{"));
        Assert.Equal(3, WeightAfter("""{ "SmallAdsConfigs": [{ "adProbability": 3 }] }"""));
        // The result of 3 is already held, so a changed document has no effect within this run.
        Assert.Equal(3, WeightAfter("""{ "SmallAdsConfigs": [{ "adProbability": 4 }] }"""));
    }

    [Theory]
    [InlineData(PlayerType.NonPayer)]
    [InlineData(PlayerType.Payer)]
    public void TheShippedValuesAreWhole(PlayerType segment)
    {
        // The segment must be set before the catalogues are read, because it decides which one is
        // used.
        _game.App.Segmentation.PlayerType = segment;

        // Ids are compared in sequence, so a missing, extra or reordered offer fails as well.
        Assert.Equal(Enum.GetValues<HotOfferTypes>().Select(type => (int)type), Remote.GetQBOffers().Select(offer => offer.Id));
        Assert.NotEmpty(Remote.GetQBShopOffers());
        Assert.False(_game.App.QBRemoteConfig.IsMoreGamesEnabled());
        Assert.True(_game.App.QBRemoteConfig.GetIAPAnalyticsSettings().LogFacebook);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void EachSegmentHasItsCatalogueInTheOrderWritten()
    {
        _game.RemoteValues[QBRemoteConfig.OffersConfigKey] =
            """{ "ModularOffers": { "a": "{\"HardCurrency\":1}", "b": "{\"HardCurrency\":2}" } }""";
        _game.RemoteValues[QBRemoteConfig.NonPayerModularOffersConfigKey] =
            """{ "ShopOffers": { "z": "b", "y": "a" }, "Offers": { "x": "gone" } }""";
        _game.RemoteValues[QBRemoteConfig.PayerModularOffersConfigKey] =
            """{ "ShopOffers": { "9.99": { "x": "a" }, "0.99": { "x": "b" } }, "Offers": {} }""";

        // z points to b and y to a, which gives 2 and then 1. Sorting by key would turn them
        // round.
        Assert.Equal([2, 1], Remote.GetQBShopOffers().Select(pack => pack.HardCurrency));
        // "gone" names no row in ModularOffers, so the whole read fails.
        Assert.Throws<InvalidDataException>(Remote.GetQBOffers);

        _game.App.Segmentation.PlayerType = PlayerType.Payer;
        // Of the two price groups only the first in the text, 9.99, counts, though 0.99 is the
        // lower price.
        Assert.Equal([1], Remote.GetQBShopOffers().Select(pack => pack.HardCurrency));
        // An empty list of offers is valid and does not throw, unlike one with an unknown name.
        Assert.Empty(Remote.GetQBOffers());
    }
}

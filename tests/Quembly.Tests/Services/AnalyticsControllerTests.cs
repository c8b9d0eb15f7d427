/*
 * Plays a game at level 15 and checks what its analytics clients are told, what reaches the
 * analytics file, and what consent holds back. Tests broadcast on the game's bus, then read either
 * the recorded events through Last and Property or, after WriteToFile, the file's lines. Changes
 * to services, test devices or the build kind are followed by a restart or relaunch before the
 * test relies on them. DoEverything is the shared run that should set off every event listed in
 * the file test, so a new event has to be added in both places.
 */
using System.Text.Json.Nodes;
using Quembly.Core;
using Quembly.Desktop.Services;
using Quembly.Lab;
using Quembly.Platform.Services;
using Quembly.Platform.Storage;
using Quembly.Progression;
using Quembly.Services;
using Quembly.Shell;
using Quembly.Shop;

namespace Quembly.Tests.Services;

public sealed class AnalyticsControllerTests : IDisposable
{
    private static readonly StoreProduct Pack = new("pack", ProductKind.Consumable, "Pack", 1.5m, "1.50", "EUR");

    /// <summary>
    /// The test framework builds a new instance for each test, so no test sees another's game. The
    /// level matters: the file test expects an event named af_level_15.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel(15);

    /// <summary>
    /// Goes through the game on each use, so code that runs after a Restart reads the model then in
    /// force.
    /// </summary>
    private GameModel Model => _game.Model;

    private string FileText => _game.Folder.ReadText(AnalyticsFile.FileName)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithConsentTheFileHoldsEveryEventAndPropertyButNoName()
    {
        WriteToFile();

        DoEverything();

        // The file holds one JSON object per line, so a line that is not valid JSON fails the test
        // here.
        var lines = FileText.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!).ToList();
        string[] events =
        [
            "achievement achievement_type achievement_level",
            "ad_offer timestamp offer_id variant_decision offer_type conversion_type trigger_id",
            "ad_watch placement success type",
            "friends_added total_friends",
            "level_up user_level HC packages",
            "prestige prestige_number prestige_bonus_exponent HC packages "
                + "packages_opened_total slots_unlocked_max units_discovered",
            "rate_us_shown user_level",
            "revenue IAP_name IAP_type IAP_id currency price",
            "session_started previous_session_ads_watched",
            "tutorial_step_complete step_id",
            "unit_discovered id unit_name",
            "unit_upgrade_purchased unit_id unit_name unit_level_new unit_HC_cost",
            "unit_upgraded unit_id unit_name unit_level_new",
            "tutorial_complete", "subscription_trial_started", "facebook_login", "save_file_corrupted",
            "backup_save_file_corrupted", "save_file_write_failed", "backup_save_file_write_failed",
            "cloud_save_file_write_failed", "freeHC_ingame_button_pressed", "clock_ingame_button_pressed",
            "freeHC_freeitem_pressed", "freeHC_adsitem_pressed", "notifications_enabled", "more_games_click",
        ];
        // This comparison is exact: an extra, missing or reshaped product event fails it. Each
        // listed shape gains the two common parameters, except instanceID, which carries its key
        // alone. Both sides are sorted, so the order of sending does not matter.
        Assert.Equal(
            events.Select(shape => $"{shape} sessions_count time_elapsed").Append("instanceID key").Order(),
            Shapes("product", "event"));
        // Superset takes the required names first and lets the file hold more, so further
        // properties do not fail this check. Splitting at the first space keeps the property name
        // and drops its parameters.
        Assert.Superset(
            new HashSet<string>
            {
                "development_build", "user_level", "sessions_count", "units_discovered", "packages", "HC", "research_points",
                "research_points_total", "ad_reward_watched", "tutorial_step", "instance_id", "last_iap_price",
            },
            Shapes("back_end", "property").Select(shape => shape.Split(' ')[0]).ToHashSet());
        Assert.Superset(
            new HashSet<string>
            {
                "af_level_15 sessions_count time_elapsed", "ad_reward placement", "af_spent_credits currency source amount",
            },
            Shapes("attribution", "event").ToHashSet());
        Assert.DoesNotContain(_game.Social.ProfileName!, FileText);

        // Folds a line into its name followed by its parameter names in written order, such as
        // "ad_watch placement success type". Values are left out and repeats collapse, so only the
        // form of an event is compared.
        IEnumerable<string> Shapes(string client, string kind) => lines
            .Where(line => (string?)line["client"] == client && line[kind] is not null)
            .Select(line => line["parameters"]!.AsObject().Aggregate((string)line[kind]!, (shape, pair) => $"{shape} {pair.Key}"))
            .Distinct()
            .Order();
    }

    [Fact]
    public void AfterARefusalTheFileGainsNothing()
    {
        WriteToFile();
        Refuse();
        // Taken after the refusal, so whatever the launch itself wrote is already in it and only
        // later additions count.
        string before = FileText;

        DoEverything();
        // The restart brings the events of a new launch under the refusal as well, not just those
        // of play.
        _game.Restart();

        Assert.Equal(before, FileText);
    }

    [Theory]
    [InlineData("Submit", true)]
    [InlineData("Deny", false)]
    public void ThereIsNoFileBeforeAYes(string answer, bool isWritten)
    {
        using var game = TestGame.Launched();
        // Only sets up the file client; the Relaunch in the loop is what puts it to use.
        UseFile(game);

        // The second launch finds a save whose flag is true although nobody has answered.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.RunUntil(() => game.IsShowing("PrivacyConsentPopup"));
            // Saves while the question is still open, which gives the second pass its unanswered
            // save.
            game.Bus.Broadcast(GameEvents.SAVE_GAME);
            game.Run(1);
            Assert.False(game.Folder.Exists(AnalyticsFile.FileName));
        }

        game.Click($"PrivacyConsentPopup/{answer}");
        game.Run(2);

        Assert.Equal(isWritten, game.Folder.Exists(AnalyticsFile.FileName));
    }

    [Fact]
    public void TheShippedPageNamesEveryFileThatAGameLeavesBehind()
    {
        WriteToFile();
        DoEverything();
        // Makes the backup file exist too, so that the page has to name it as well.
        _game.Bus.Broadcast(GameEvents.SAVE_GAME_BACKUP);

        string page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, BrowserLinks.PageName));
        Assert.All(_game.Folder.List(), name => Assert.Contains($"<code>{name}</code>", page));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNameIsHandedOverOnlyWithConsent(bool hasConsent)
    {
        // The refusal has to come before the sign-in, which is when a name first becomes
        // available.
        if (!hasConsent)
            Refuse();

        _game.SignIn();
        _game.StayAway(TimeSpan.FromSeconds(1));

        // Property gives null for a property that was never set, so the refused case expects no
        // entry or an empty one.
        Assert.Equal(hasConsent ? "Robin" : null, Property("user_name"));
    }

    [Fact]
    public void ADevelopmentBuildEchoesEventsButNoId()
    {
        _game.IsDevelopmentBuild = true;
        _game.Restart();

        _game.SignIn();

        // Collected after the sign-in, because there is no Firebase user to read before it.
        string[] ids = [(string)Last("instanceID")["key"], _game.App.Services.Device.UniqueId, _game.App.Firebase.User!.UserId];
        // Proves that echoing is on; without it the next check would also pass on a silent log.
        Assert.Contains(_game.Logged, entry => entry.Line == "eventName: instanceID");
        Assert.DoesNotContain(_game.Logged, entry => ids.Any(entry.Line.Contains));
    }

    [Fact]
    public void CurrencyPropertiesHoldTheNewAmounts()
    {
        (Model.HardC, Model.GachaC) = (1234, 3);
        Model.ResearchC++;
        Model.ResearchPointsBoughtTotal++;

        // The new amounts are expected after a single step, with GachaC appearing under the name
        // packages.
        _game.Step();

        Assert.Equal([1234d, 3, 1, 1], new[] { "HC", "packages", "research_points", "research_points_total" }.Select(Property));
    }

    [Fact]
    public void OnlyVideosWatchedToTheEndCountAndTheNextSessionReportsThem()
    {
        // Of the three ads only the second counts: the first was not finished and the third is no
        // reward video. That gives the 1 expected below.
        foreach (var (kind, success) in new[] { ("reward", false), ("reward", true), ("interstitial", true) })
            _game.Bus.Broadcast(AnalyticsEvents.AD, kind, success, "mouse");

        _game.Restart();

        Assert.Equal(1, Last("session_started")["previous_session_ads_watched"]);
        // The restart moves the session's count into the report and begins again at 0, while the
        // overall count keeps its 1.
        Assert.Equal((0, 1), (Model.AdsWatched, Model.AdsWatchedOverall));
    }

    /// <summary>
    /// Payload is JSON held as text inside JSON, so the signature takes two rounds of parsing. If
    /// either fails, or there is no receipt, the revenue is still reported, only without a
    /// signature.
    /// </summary>
    [Theory]
    [InlineData("""{ "Payload": "{ \"Json\": \"data\", \"Signature\": \"signed\" }" }""", "signed")]
    [InlineData("""{ "Payload": "garbage" }""", null)]
    [InlineData("garbage", null)]
    [InlineData(null, null)]
    public void RevenueIsReportedWithTheReceiptIfThatCanBeRead(string? receipt, string? signature)
    {
        Buy(new(Pack, "1", receipt));
        // A subscription bought last must not show up as Revenue: Last would then find the price 9
        // instead of 1.5.
        Buy(new(Pack with { Kind = ProductKind.Subscription, Price = 9 }, "2"));

        var revenue = Last(nameof(AnalyticsReport.Revenue));
        Assert.Equal((1.5, signature), (revenue["price"], revenue.GetValueOrDefault("signature")));
    }

    [Fact]
    public void ATestDevicesPurchaseIsNoRevenue()
    {
        // Lists the game's own advertising id as a test device; the restart lets the new setting
        // be read.
        _game.Settings.TestDevices = [new(_game.App.TestDevices.AdvertisingId)];
        _game.Restart();

        Buy(new(Pack, "1"));

        // Names differ by case here: the plain "revenue" event is still sent, while "Revenue",
        // from nameof, must be absent.
        Assert.Equal("pack", Last("revenue")["IAP_id"]);
        Assert.DoesNotContain(_game.Analytics.Events, sent => sent.Name == nameof(AnalyticsReport.Revenue));
    }

    /// <summary>
    /// Swaps the recording clients for one that writes into the game's folder. It takes hold at the
    /// next launch, so callers restart or relaunch afterwards.
    /// </summary>
    private static void UseFile(TestGame game) => game.ChangeServices = services => services with
    {
        Analytics = AnalyticsClients.Create(new AnalyticsFile(game.Folder, TimeProvider.System, new()).Client),
    };

    private object? Property(string name) => _game.Analytics.Properties.GetValueOrDefault(("game", name));

    /// <summary>
    /// Reads the statistics client, and throws if no event of that name was sent, which fails the
    /// test at the lookup.
    /// </summary>
    private IReadOnlyDictionary<string, object> Last(string name) =>
        _game.Analytics.Events.Last(sent => sent.Client == "statistics" && sent.Name == name).Parameters;

    private void Buy(Purchase purchase) => _game.Bus.Broadcast(AnalyticsEvents.IAP_SUCCESS, purchase, true, true);

    private void WriteToFile()
    {
        UseFile(_game);
        _game.Restart();
    }

    /// <summary>
    /// Both the model's flag and the helper's status are false before the broadcast, so listeners
    /// find the refusal already in place.
    /// </summary>
    private void Refuse()
    {
        (Model.PrivacyAnalyticsOn, _game.App.Analytics.Helper.AnalyticsGDPRStatus) = (false, false);
        _game.Bus.Broadcast(GameEvents.PRIVACY_CONSENT_UPDATED, true, false);
    }

    private void DoEverything()
    {
        var bus = _game.Bus;
        _game.SignIn();
        (Model.HardC, Model.CurrentHardCCost, Model.ResearchC) = (500, 100, 1);
        // The amounts set just above give the slot and the level-up something to be paid with.
        _game.ActivateSlot(1);
        bus.Broadcast(ShopEvents.BUY_LEVELUP, 0);
        bus.Broadcast(AnalyticsEvents.ACHIEVEMENT, AchievementTypes.Taps, 0);
        bus.Broadcast(AnalyticsEvents.CONVERTED, _game.App.AnalyticsModel.RWConversions[0]);
        bus.Broadcast(TutorialEvents.COMPLETE_TUTORIAL_STEP, Model.CurrentTutorialStep);
        bus.Broadcast(HotOfferEvents.ACTIVATE_SUBSCRIPTION, Model.HotOffer(HotOfferTypes.hot_offer_subscription));
        bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, "Reset");
        Buy(new(Pack, "1"));
        // These events take no arguments, so one loop can broadcast them all, in the order listed.
        Array.ForEach(
            [
                GameEvents.LEVEL_UP, GameEvents.START_NEW_ROUND, GameEvents.GET_FREE_HARDC, GameEvents.REWARD_GET_FREE_HARDC,
                GameEvents.CLOUD_SAVE_FILE_WRITE_FAILED, PopupEvents.SHOW_RATEUS_POPUP, PopupEvents.SHOW_TIME_SKIP_POPUP,
                PopupEvents.OPEN_FREE_HARDC, AnalyticsEvents.TUTORIAL_COMPLETED, AnalyticsEvents.FRIENDS_ADDED,
                AnalyticsEvents.SAVE_FILE_CORRUPTED, AnalyticsEvents.BACKUP_SAVE_FILE_CORRUPTED,
                AnalyticsEvents.SAVE_FILE_WRITE_FAILED, AnalyticsEvents.BACKUP_SAVE_FILE_WRITE_FAILED,
                AnalyticsEvents.MORE_GAMES_CLICKED,
            ],
            bus.Broadcast);
        _game.Run(2);
    }
}

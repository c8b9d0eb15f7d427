/*
 * Checks what the analytics send, to whom and with whose consent. Two ways of looking are used:
 * the memory of the simulated clients, read through Last and Property, and a real analytics file,
 * which UseFile puts in place for the next launch. DoEverything triggers the whole range of
 * events, so its broadcasts and the expected list in the first test belong together. Refuse
 * withdraws consent, and Buy reports a purchase without going through the shop.
 */
using System.Text.Json.Nodes;
using Quembly.Desktop.Services;

namespace Quembly.Tests.Services;

/// <summary>
/// The level shows up in the expected attribution event af_level_15, so changing it means changing
/// that name too.
/// </summary>
public sealed class AnalyticsControllerTests() : GameTest(TestGame.AtLevel(15))
{
    private static readonly StoreProduct Pack = new("pack", ProductKind.Consumable, "Pack", 1.5m, "1.50", "EUR");

    /// <summary>
    /// Read anew on each use; the file has to exist by then.
    /// </summary>
    private string FileText => Game.Folder.ReadText(AnalyticsFile.FileName)!;

    /// <summary>
    /// Each event is reduced to a line with its name and the names of its parameters in order. A
    /// new event, a missing one or a reordered parameter therefore breaks the comparison, while
    /// changed values do not.
    /// </summary>
    [Fact]
    public void With_consent_the_file_holds_every_event_and_property_but_no_name()
    {
        WriteToFile();

        DoEverything();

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
        // The two common parameters close each shape except that of instanceID, which has just its
        // key.
        Assert.Equal(
            events.Select(shape => $"{shape} sessions_count time_elapsed").Append("instanceID key").Order(),
            Shapes("product", "event"));
        // Here and below the file may hold more than the listed names, but not less.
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
        // Meaningful because DoEverything signs in, so the name was known while the events were
        // written.
        Assert.DoesNotContain(Game.Social.ProfileName!, FileText);

        // Turns each matching line into text, for example "level_up user_level HC packages
        // sessions_count time_elapsed". Repeats are folded and the result is sorted, as the
        // expected list is.
        IEnumerable<string> Shapes(string client, string kind) => lines
            .Where(line => (string?)line["client"] == client && line[kind] is not null)
            .Select(line => line["parameters"]!.AsObject().Aggregate((string)line[kind]!, (shape, pair) => $"{shape} {pair.Key}"))
            .Distinct()
            .Order();
    }

    [Fact]
    public void After_a_refusal_the_file_gains_nothing()
    {
        WriteToFile();
        Refuse();
        // Taken after the refusal, so what was written with consent before may stay.
        string before = FileText;

        DoEverything();
        // A new session must keep to the refusal as well.
        Game.Restart();

        Assert.Equal(before, FileText);
    }

    [Theory]
    [InlineData("Submit", true)]
    [InlineData("Deny", false)]
    public void There_is_no_file_before_a_yes(string answer, bool isWritten)
    {
        using var game = TestGame.Launched();
        // Set before the launches below, since the services are chosen when the game starts.
        UseFile(game);

        // The second launch finds a save whose flag is true although nobody has answered.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            game.RunUntil(() => game.IsShowing("PrivacyConsentPopup"));
            // Leaves a save for the next launch to find.
            game.Bus.Broadcast(GameEvents.SAVE_GAME);
            game.Run(1);
            Assert.False(game.Folder.Exists(AnalyticsFile.FileName));
        }

        game.Click($"PrivacyConsentPopup/{answer}");
        game.Run(2);

        Assert.Equal(isWritten, game.Folder.Exists(AnalyticsFile.FileName));
    }

    /// <summary>
    /// Whoever adds a file to the game's folder has to name it on the page, or this fails.
    /// </summary>
    [Fact]
    public void The_shipped_page_names_every_file_that_a_game_leaves_behind()
    {
        WriteToFile();
        DoEverything();
        // Makes the game write its backup, so that this file is in the folder too.
        Game.Bus.Broadcast(GameEvents.SAVE_GAME_BACKUP);

        string page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, BrowserLinks.PageName));
        Assert.All(Game.Folder.List(), name => Assert.Contains($"<code>{name}</code>", page));
    }

    /// <summary>
    /// The refusal comes before the sign-in, so the name must be held back from the start.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_name_is_handed_over_only_with_consent(bool hasConsent)
    {
        if (!hasConsent)
            Refuse();

        Game.SignIn();
        Game.StayAway(TimeSpan.FromSeconds(1));

        Assert.Equal(hasConsent ? "Robin" : null, Property("user_name"));
    }

    [Fact]
    public void A_development_build_echoes_events_but_no_id()
    {
        Game.IsDevelopmentBuild = true;
        // The build flag is set before this launch so that the new session runs with it.
        Game.Restart();

        Game.SignIn();

        // The key that was sent, the device id and the account id: the log may show the name of
        // the event but none of these.
        string[] ids = [(string)Last("instanceID")["key"], Game.App.Services.Device.UniqueId, Game.App.Firebase.User!.UserId];
        Assert.Contains(Game.Logged, entry => entry.Line == "eventName: instanceID");
        Assert.DoesNotContain(Game.Logged, entry => ids.Any(entry.Line.Contains));
    }

    [Fact]
    public void A_launch_that_finds_the_player_signed_in_reports_the_instance_once()
    {
        Game.SignIn();
        int before = InstanceReports();

        // The restart may add one report; the reload from the cloud after it must not add another.
        Game.Restart();
        Game.ReloadFromCloud();
        Game.Step(5);

        Assert.Equal(before + 1, InstanceReports());

        int InstanceReports() => Game.Analytics.Events.Count(sent => sent.Client == "statistics" && sent.Name == "instanceID");
    }

    [Fact]
    public void Currency_properties_hold_the_new_amounts()
    {
        (Model.HardC, Model.GachaC) = (1234, 3);
        Model.ResearchC++;
        Model.ResearchPointsBoughtTotal++;

        // No event is broadcast: the changed amounts must reach the properties within one step.
        Game.Step();

        Assert.Equal([1234d, 3, 1, 1], new[] { "HC", "packages", "research_points", "research_points_total" }.Select(Property));
    }

    /// <summary>
    /// Of the three ads one counts: the first was broken off and the last was an interstitial. The
    /// restart moves the 1 into the start event, clears the session's count and keeps the overall
    /// one.
    /// </summary>
    [Fact]
    public void Only_videos_watched_to_the_end_count_and_the_next_session_reports_them()
    {
        foreach (var (kind, success) in new[] { ("reward", false), ("reward", true), ("interstitial", true) })
            Game.Bus.Broadcast(AnalyticsEvents.AD, kind, success, "mouse");

        Game.Restart();

        Assert.Equal(1, Last("session_started")["previous_session_ads_watched"]);
        Assert.Equal((0, 1), (Model.AdsWatched, Model.AdsWatchedOverall));
    }

    /// <summary>
    /// The payload is itself JSON inside a string, so the signature is two readings deep. Failing
    /// at either level, or having no receipt, costs the signature but not the report.
    /// </summary>
    [Theory]
    [InlineData("""{ "Payload": "{ \"Json\": \"data\", \"Signature\": \"signed\" }" }""", "signed")]
    [InlineData("""{ "Payload": "garbage" }""", null)]
    [InlineData("garbage", null)]
    [InlineData(null, null)]
    public void Revenue_is_reported_with_the_receipt_if_that_can_be_read(string? receipt, string? signature)
    {
        Buy(new(Pack, "1", receipt));
        // The later subscription for 9 must not be reported this way, or the last report would
        // show its price instead of 1.5.
        Buy(new(Pack with { Kind = ProductKind.Subscription, Price = 9 }, "2"));

        var revenue = Last(nameof(AnalyticsReport.Revenue));
        Assert.Equal((1.5, signature), (revenue["price"], revenue.GetValueOrDefault("signature")));
    }

    [Fact]
    public void A_test_devices_purchase_is_no_revenue()
    {
        // Registers this very device as a test device; the restart makes the new session use the
        // setting.
        Game.Settings.TestDevices = [new(Game.App.TestDevices.AdvertisingId)];
        Game.Restart();

        Buy(new(Pack, "1"));

        // The ordinary event is still sent. It differs from the absent report just in the case of
        // its first letter.
        Assert.Equal("pack", Last("revenue")["IAP_id"]);
        Assert.DoesNotContain(Game.Analytics.Events, sent => sent.Name == nameof(AnalyticsReport.Revenue));
    }

    /// <summary>
    /// Replaces the analytics and keeps the other services. It takes effect when the game is
    /// launched again.
    /// </summary>
    private static void UseFile(TestGame game) => game.ChangeServices = services => services with
    {
        Analytics = AnalyticsClients.Create(new AnalyticsFile(game.Folder, TimeProvider.System, new()).Client),
    };

    /// <summary>
    /// Null if the property was not set, which the test of the refusal relies on.
    /// </summary>
    private object? Property(string name) => Game.Analytics.Properties.GetValueOrDefault(("game", name));

    /// <summary>
    /// Throws if no such event was sent, so a missing event fails the test here.
    /// </summary>
    private IReadOnlyDictionary<string, object> Last(string name) =>
        Game.Analytics.Events.Last(sent => sent.Client == "statistics" && sent.Name == name).Parameters;

    private void Buy(Purchase purchase) => Game.Bus.Broadcast(AnalyticsEvents.IAP_SUCCESS, purchase, true, true);

    private void WriteToFile()
    {
        UseFile(Game);
        Game.Restart();
    }

    /// <summary>
    /// Both flags are set before the broadcast, so its listeners already find the refusal.
    /// </summary>
    private void Refuse()
    {
        (Model.PrivacyAnalyticsOn, Game.App.Analytics.Helper.AnalyticsGDPRStatus) = (false, false);
        Game.Bus.Broadcast(GameEvents.PRIVACY_CONSENT_UPDATED, true, false);
    }

    /// <summary>
    /// Broadcasts most events directly instead of playing up to them. A new analytics event needs a
    /// trigger here as well as an entry in the expected list.
    /// </summary>
    private void DoEverything()
    {
        var bus = Game.Bus;
        // Comes first, so that the name and the account are known during what follows.
        Game.SignIn();
        (Model.HardC, Model.CurrentHardCCost, Model.ResearchC) = (500, 100, 1);
        Game.ActivateSlot(1);
        // The 500 set above cover the cost of 100, so that the purchase can go through.
        bus.Broadcast(ShopEvents.BUY_LEVELUP, 0);
        bus.Broadcast(AnalyticsEvents.ACHIEVEMENT, AchievementTypes.Taps, 0);
        bus.Broadcast(AnalyticsEvents.CONVERTED, Game.App.AnalyticsModel.RWConversions[0]);
        bus.Broadcast(TutorialEvents.COMPLETE_TUTORIAL_STEP, Model.CurrentTutorialStep);
        bus.Broadcast(HotOfferEvents.ACTIVATE_SUBSCRIPTION, Model.HotOffer(HotOfferTypes.hot_offer_subscription));
        bus.Broadcast(GameEvents.NOTIFICATIONS_ENABLE, "Reset");
        Buy(new(Pack, "1"));
        // These events take no arguments, so one loop can send them.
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
        // Gives delayed reports time to arrive before the callers look at the result.
        Game.Run(2);
    }
}

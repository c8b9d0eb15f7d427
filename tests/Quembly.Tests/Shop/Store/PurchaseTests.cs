/*
 * Follows paid purchases from the order to the reward, using the game of GameTest at level 5. The
 * store can be told to wait, fail or defer, the folder to refuse writes, and the random draws to
 * take a set value, so each test can stop a purchase at a chosen point. Afterwards the model shows
 * what was given, the ledger what is still owed, and the popups what the player was told. Crash
 * restarts separate what was stored from what was only in memory.
 */
using System.Text.Json.Nodes;
using Quembly.Desktop.Services;
using Quembly.Platform.Input;
using static Quembly.Shop.HotOfferTypes;

namespace Quembly.Tests.Shop;

public sealed class PurchaseTests() : GameTest(TestGame.AtLevel(5))
{
    private const string Pack = "quembly.600_crystals";
    private const string Apology = "SomethingWentWrongIAPPopUp";

    /// <summary>
    /// Needed for FailsWriting; the cast holds only while the test game keeps its files in a
    /// MemoryFolder.
    /// </summary>
    private MemoryFolder Folder => (MemoryFolder)Game.Folder;

    /// <summary>
    /// Covers both the offer's flag and the message over the screen, since a purchase that ends
    /// must clear the two together.
    /// </summary>
    private bool IsWaiting => Model.IsHotOfferProcessing || Game.IsShowing("HoldOnMessageView");

    /// <summary>
    /// Reads through a fresh Ledger each time, so entries cached by the running game can't hide a
    /// write that failed.
    /// </summary>
    private LedgerEntry[] Entries => new Ledger(Folder, new()).Read();

    [Fact]
    public void A_pack_is_bought_on_the_stores_card_and_announced_once()
    {
        // Must come before Buy, so that the purchase stops at a card which the test can refuse or
        // confirm.
        Game.UsePurchaseCard();
        Buy(Pack);
        Assert.Contains("$4.99 | No money is taken", Game.TextOf("PurchaseCardView"));
        Game.PressEscape();
        Game.Run(1);
        Assert.Equal((0, false, null), (Model.HardC, IsWaiting, Game.View.Popups.CurrentPopup));

        List<string> notices = [];
        // Added only after the refused attempt; the list then counts notices across one close and
        // one submit, and must hold a single one.
        Game.Bus.AddListener(GameEvents.SHOW_CURRENCY_NOTICE, (_, text) => notices.Add(text));
        Buy(Pack);
        Game.Click("PurchaseCardView/Confirm");
        Game.Click("ThankYouPopup/Close");
        Game.View.ShowThankYouPopup();
        Game.Click("ThankYouPopup/Submit");
        Assert.Equal(["+600"], notices);

        // Nothing is saved on a crash, so whatever the new launch shows was stored when the
        // purchase was rewarded.
        Game.Restart(crash: true);
        Assert.Equal((600, true), (Model.HardC, Model.IsPayingUser));
        Assert.Equal(PlayerType.Payer, Game.App.Segmentation.PlayerType);
        Assert.Empty(Entries);
    }

    [Theory]
    [InlineData(hot_offer_stb, null)]
    [InlineData(hot_offer_unit, null)]
    [InlineData(hot_offer_unit, Preferences.FileName)]
    public void A_kill_between_confirmation_and_grant_loses_nothing(HotOfferTypes type, string? unwritable)
    {
        // A null name matches no file, so the first two cases run with a working folder.
        Folder.FailsWriting = name => name == unwritable;
        Game.Store.Waits = true;
        Game.OpenOffer(type);
        int species = Model.HotOfferUnit!.Id;
        Game.Click("Submit");
        // The stored game now knows the offer as ordered but not as paid, the state from which the
        // launch has to recover.
        Game.Bus.Broadcast(GameEvents.SAVE_GAME);
        // The crash follows at once, before game time can carry the reward into the model.
        Game.Store.Answer!(true);

        // Only the first launch owes anything. A reward repeated by the second would raise the
        // crystals above the offer's amount and show the popup again.
        for (int launch = 0; launch < 2; launch++)
        {
            Game.Restart(crash: true);
            Assert.Equal(Model.HotOffer(type).HardCurrency, Model.HardC);
            Assert.Equal(type == hot_offer_unit ? 3 : 0, Model.UnitsSettings[species].GetLevel(Model.GachaBonusSettings));
            Assert.Equal(launch == 0, Game.IsShowing("ThankYouPopup"));
        }
    }

    /// <summary>
    /// With 0 days the sale is still on at the restart; with 30 it is over. The buyer must get the
    /// animal that was shown in both cases.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_sale_animal_paid_for_is_the_one_shown_whenever_the_purchase_comes(int daysAway)
    {
        // A second animal for the summer, so that a later draw could land on the other.
        Game.ChangeTables = (table, json) => table == "UnitsSettings" ? InSale(json, unitId: 38, saleId: 1) : json;
        // The changed table takes effect through this restart, so ChangeTables must be set before
        // it.
        Game.Restart();
        (Game.Store.Waits, Game.Random.Forced) = (true, 0);
        Game.OpenSale(1);
        int shown = Model.HotOfferUnitId;
        Game.Click("SaleEventPopup/Submit");
        Game.Store.Answer!(true);

        // The draw that showed animal 37 was forced to 0. Forcing 1 gives a new draw the chance to
        // pick 38, so the test fails if the reward is drawn again rather than remembered.
        Game.Random.Forced = 1;
        Game.Restart(TimeSpan.FromDays(daysAway), crash: true);
        var levels = Model.UnitsSettings.Where(unit => unit.SaleEvent == 1).Select(unit => (unit.Id, unit.GetLevel(Model.GachaBonusSettings)));
        Assert.Equal((daysAway == 0, 37), (Model.IsSaleEventGoing, shown));
        // Animal 37 rises to level 3 and 38 stays at 0.
        Assert.Equal([(37, 3), (38, 0)], levels);
    }

    [Theory]
    [InlineData(GameStateManager.FileName, false)]
    [InlineData(GameStateManager.FileName, true)]
    [InlineData(Ledger.FileName, false)]
    public void A_failed_write_neither_loses_a_purchase_nor_grants_it_twice(string file, bool savesLater)
    {
        // Gives the later launch a stored game from before the purchase, with no crystals in it.
        Game.Bus.Broadcast(GameEvents.SAVE_GAME);
        Buy(Pack);
        // The order is already in the ledger here. From now on either the game state or the
        // closing of the entry fails to reach the folder.
        Folder.FailsWriting = name => name == file;
        Game.RunUntil(() => Model.HardC > 0);
        Assert.Single(Entries);

        Folder.FailsWriting = null;
        // Without a later save the 600 crystals must come from the entry; with one they are in the
        // state already and the entry must only be cleared. Either way the sum is 600.
        Game.Restart(crash: !savesLater);
        Assert.Equal(600, Model.HardC);
        Assert.Empty(Entries);
    }

    [Fact]
    public void A_restore_brings_what_lasts_into_a_new_game_and_only_once()
    {
        Buy(Pack);
        foreach (var type in new[] { hot_offer_idle, hot_offer_subscription, hot_offer_unit })
            Buy(Model.HotOffer(type).StoreId);
        Game.Run(1);

        using var fresh = TestGame.AtLevel(1);
        // Copies only the ledger, so the level 1 game knows the purchases but has none of their
        // effects.
        fresh.Folder.Replace(Ledger.FileName, Folder.Read(Ledger.FileName));
        var events = fresh.RecordEvents();
        for (int restore = 0; restore < 2; restore++)
        {
            fresh.Bus.Broadcast(IAPEvents.RESTORE_PURCHASES);
            fresh.Click("PurchasesRestoredPopup/Submit");
            Assert.Equal([3, 5], fresh.Model.UsedHotOffers);
            // 200 crystals and not 800: the pack's 600 stay out. The same triple after the second
            // round shows that neither the crystals nor the multiplier of 3 pile up.
            Assert.Equal((200, 3, true), (fresh.Model.HardC, fresh.Model.IdleIncomeBonusMultiplier, fresh.Model.IsVIPActive));
            Assert.False(fresh.Model.IsRestoreStarted);
        }
        Assert.DoesNotContain("currency.purchased", events);
    }

    [Fact]
    public void A_purchase_outlives_its_row_and_a_late_row_can_be_bought()
    {
        Buy(Pack);
        var rows = Game.App.QBRemoteConfig.GetOffers()!.ModularOffers!;
        // ToArray fixes the list of keys before the rows are rewritten. Each row that named the
        // pack names "late" instead, so the pack no longer has one.
        foreach (string id in rows.Keys.ToArray())
            rows[id] = rows[id]!.Replace(Pack, "late");
        // Comes before any game time, so the first purchase has to be completed without its row.
        Game.Bus.Broadcast(GameEvents.REMOTE_CONFIG_FETCHED);
        Game.Run(1);
        Buy("late");
        Game.Run(1);

        Assert.Equal(1200, Model.HardC);
    }

    [Fact]
    public void A_purchase_of_nothing_known_is_left_unfinished()
    {
        var events = Game.RecordEvents();
        // Makes the product orderable without giving the shop any reward for it.
        Game.Store.AddProducts([new("stray", ProductKind.Consumable, "", 1)]);
        Buy("stray");
        Game.RunUntil(() => Game.IsShowing(Apology));

        // One assertion for two rules: the single entry must not be marked finished, and the
        // player must not be left waiting.
        Assert.False(Assert.Single(Entries).IsFinished || IsWaiting);
        Assert.DoesNotContain("iap.success", events);
    }

    /// <summary>
    /// The null case turns Failure off and Defers on; the other two fail with the given reason.
    /// </summary>
    [Theory]
    [InlineData(PurchaseFailureReason.PaymentDeclined, true)]
    [InlineData(PurchaseFailureReason.UserCancelled, false)]
    [InlineData(null, false)]
    public void A_purchase_that_fails_or_is_deferred_lets_the_player_go_on(PurchaseFailureReason? failure, bool apologises)
    {
        (Game.Store.Failure, Game.Store.Defers) = (failure, failure is null);
        Buy(Pack);
        Assert.True(IsWaiting);
        Game.Run(1);

        // Only a real failure is an error; a change of mind is not.
        Assert.Equal(
            (0, false, apologises, apologises),
            (Model.HardC, IsWaiting, Game.IsShowing(Apology), Game.Errors.Any(line => line.Contains("OnPurchaseFailed"))));
    }

    [Theory]
    [InlineData("""{ "LogAppsFlyer": true }""", true)]
    [InlineData("not JSON", false)]
    public void Revenue_is_reported_only_where_the_settings_ask(string settings, bool isReported)
    {
        Game.RemoteValues["IAPAnalyticsSettings"] = settings;
        // True in both cases, so that only the settings decide whether revenue is reported.
        Game.App.Analytics.Helper.AnalyticsGDPRStatus = true;
        Buy(Pack);
        Game.Run(1);

        var revenues = Game.Analytics.Events.Where(e => e.Name == "af_purchase").Select(e => e.Parameters["af_revenue"]);
        Assert.Equal(isReported ? ["4.99"] : [], revenues);
        Assert.Equal((600, 4.99f), (Model.HardC, Game.App.Segmentation.LastPlayerIAPPrice));
    }

    [Fact]
    public void A_fault_in_analytics_stops_no_grant()
    {
        // Throws from inside the purchase's own success event, where an uncaught exception could
        // cut off the reward.
        Game.Bus.AddListener(AnalyticsEvents.IAP_SUCCESS, (_, _, _) => throw new InvalidOperationException());
        Buy(Pack);
        Game.Run(1);

        Assert.Equal((600, false), (Model.HardC, IsWaiting));
        Assert.Empty(Entries);
    }

    [Fact]
    public void The_store_is_tried_until_it_answers()
    {
        Game.Relaunch();
        Game.Store.FailingInitializations = 2;
        Game.EnterRoom();
        var store = Game.Controller.IAPController;
        // The store has not started yet, so the request must end in a popup instead of waiting for
        // it.
        Buy(Pack);
        Game.RunUntil(() => Game.IsShowing("SomethingWentWrongPopUp"));
        Assert.Equal("Buy", store.GetLocalizedPriceString(Pack));

        // Each failed start is followed by one delay, so two failures are overcome after two of
        // them.
        Game.Run(2 * IAPController.REINIT_DELAY);
        Assert.Equal("$4.99", store.GetLocalizedPriceString(Pack));
        // Every hot offer and every in-app item must be handed to the store, or its price could
        // not be looked up.
        Assert.Equal(Model.HotOffers.Length + Model.ShopInAppBonuses.Count, Game.Store.Offered.Length);
        // An unknown id must yield the neutral label and a price of 0, not an exception.
        Assert.Equal(("Buy", 0), (store.GetLocalizedPriceString("unknown"), store.GetLocalizedPrice("unknown")));
    }

    [Fact]
    public void A_tester_switches_segment_in_the_debug_console()
    {
        Game.IsDevelopmentBuild = true;
        // Restarts so that the game starts up as a development build before the console key is
        // pressed.
        Game.Restart();
        Game.Stage.Input.PressKey(Key.Console);
        foreach (var expected in new[] { PlayerType.Payer, PlayerType.NonPayer })
        {
            Game.Click("SwitchSegment");
            Assert.Equal((expected, true), (Game.App.Segmentation.PlayerType, Game.App.Segmentation.IsTester));
        }
    }

    private void Buy(string storeId) => Game.Bus.Broadcast(IAPEvents.BUY_IAP, storeId, IAPController.IAPItem.ShopItem);

    /// <summary>
    /// Returns the table with one row moved into a sale. The id serves as an index into the JSON
    /// array, so it must match the row's position; an index past the end throws.
    /// </summary>
    private static string InSale(string units, int unitId, int saleId)
    {
        var rows = JsonNode.Parse(units)!;
        rows[unitId]!["SaleEvent"] = saleId;
        return rows.ToJsonString();
    }
}

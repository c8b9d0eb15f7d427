/*
 * Plays in-app purchases through a whole TestGame, from the request to the reward. A BUY_IAP
 * broadcast or an offer's button starts a purchase, and switches on the game's store decide
 * whether it waits, fails, is deferred or goes through. The tests then let game time run and
 * compare three places that have to agree: the model, the popups on show and the ledger in the
 * game's folder. Many of them restart the game between payment and reward, so the order of saving,
 * buying, breaking a file and restarting is what they test.
 */
using Quembly.Core;
using Quembly.Desktop.Services;
using Quembly.Lab;
using Quembly.Platform.Input;
using Quembly.Platform.Services;
using Quembly.Platform.Storage;
using Quembly.Services;
using Quembly.Shop;
using static Quembly.Shop.HotOfferTypes;

namespace Quembly.Tests.Shop;

public sealed class PurchaseTests : IDisposable
{
    private const string Pack = "quembly.600_crystals";
    private const string Apology = "SomethingWentWrongIAPPopUp";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the crystals or
    /// files of another.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel(5);

    private GameModel Model => _game.Model;

    /// <summary>
    /// The cast gives access to FailsWriting, through which a test makes writes to a chosen file
    /// fail.
    /// </summary>
    private MemoryFolder Folder => (MemoryFolder)_game.Folder;

    /// <summary>
    /// True while either sign of a pending purchase remains, so asserting false proves that both
    /// the flag and the message are gone.
    /// </summary>
    private bool IsWaiting => Model.IsHotOfferProcessing || _game.IsShowing("HoldOnMessageView");

    /// <summary>
    /// Opens a new Ledger on the folder at each read, so the tests see what was written there and
    /// not what the running game holds in memory.
    /// </summary>
    private LedgerEntry[] Entries => new Ledger(Folder, new()).Read();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APackIsBoughtOnTheStoresCardAndAnnouncedOnce()
    {
        _game.UsePurchaseCard();
        Buy(Pack);
        Assert.Contains("$4.99 | No money is taken", _game.TextOf("PurchaseCardView"));
        // Escape refuses the purchase: no crystals come, and neither the wait nor a popup may stay
        // behind.
        _game.PressEscape();
        _game.Run(1);
        Assert.Equal((0, false, null), (Model.HardC, IsWaiting, _game.View.Popups.CurrentPopup));

        List<string> notices = [];
        _game.Bus.AddListener(GameEvents.SHOW_CURRENCY_NOTICE, (_, text) => notices.Add(text));
        Buy(Pack);
        _game.Click("PurchaseCardView/Confirm");
        _game.Click("ThankYouPopup/Close");
        // The popup is closed once and then shown again and submitted; the list must still hold a
        // single "+600", so the second showing announces nothing.
        _game.View.ShowThankYouPopup();
        _game.Click("ThankYouPopup/Submit");
        Assert.Equal(["+600"], notices);

        // A crash skips the save of an orderly exit, so the 600 crystals and the payer's status
        // must already have been stored by the purchase itself.
        _game.Restart(crash: true);
        Assert.Equal((600, true), (Model.HardC, Model.IsPayingUser));
        Assert.Equal(PlayerType.Payer, _game.App.Segmentation.PlayerType);
        Assert.Empty(Entries);
    }

    [Theory]
    [InlineData(hot_offer_stb, null)]
    [InlineData(hot_offer_unit, null)]
    [InlineData(hot_offer_unit, Preferences.FileName)]
    public void AKillBetweenConfirmationAndGrantLosesNothing(HotOfferTypes type, string? unwritable)
    {
        // With null no file name matches and every write succeeds; with the preferences' name only
        // that file fails.
        Folder.FailsWriting = name => name == unwritable;
        // The store now holds its reply until Answer is called, which lets the test place a save
        // between the order and the confirmation.
        _game.Store.Waits = true;
        _game.OpenOffer(type);
        // Read before the restarts, because the offer on show afterwards need not be for the same
        // animal.
        int species = Model.HotOfferUnit!.Id;
        _game.Click("Submit");
        _game.Bus.Broadcast(GameEvents.SAVE_GAME);
        // No game time runs between this confirmation and the crash below, so the reward has to
        // come from what was recorded.
        _game.Store.Answer!(true);

        // The first launch delivers the reward and thanks the player. The second must find the
        // same crystals and level, without the popup, which shows that the reward was neither lost
        // nor repeated.
        for (int launch = 0; launch < 2; launch++)
        {
            _game.Restart(crash: true);
            Assert.Equal(Model.HotOffer(type).HardCurrency, Model.HardC);
            Assert.Equal(type == hot_offer_unit ? 3 : 0, Model.UnitsSettings[species].GetLevel(Model.GachaBonusSettings));
            Assert.Equal(launch == 0, _game.IsShowing("ThankYouPopup"));
        }
    }

    /// <summary>
    /// If the game state can't be written and the game crashes, the reward in memory is lost and
    /// the ledger must bring it back. If the state is saved on a later orderly exit, or only the
    /// ledger fails, the 600 crystals are already stored while the entry still stands, and the next
    /// launch must not make them 1200.
    /// </summary>
    [Theory]
    [InlineData(GameStateManager.FileName, false)]
    [InlineData(GameStateManager.FileName, true)]
    [InlineData(Ledger.FileName, false)]
    public void AFailedWriteNeitherLosesAPurchaseNorGrantsItTwice(string file, bool savesLater)
    {
        _game.Bus.Broadcast(GameEvents.SAVE_GAME);
        Buy(Pack);
        // Set after Buy, so that what the order itself wrote is kept and only the writes around
        // the reward fail.
        Folder.FailsWriting = name => name == file;
        _game.RunUntil(() => Model.HardC > 0);
        // The reward is in memory, but its entry must stay as long as the two files can't both be
        // brought up to date.
        Assert.Single(Entries);

        Folder.FailsWriting = null;
        _game.Restart(crash: !savesLater);
        Assert.Equal(600, Model.HardC);
        Assert.Empty(Entries);
    }

    [Fact]
    public void ARestoreBringsWhatLastsIntoANewGameAndOnlyOnce()
    {
        Buy(Pack);
        foreach (var type in new[] { hot_offer_idle, hot_offer_subscription, hot_offer_unit })
            Buy(Model.HotOffer(type).StoreId);
        _game.Run(1);

        // A new player's game receives the ledger alone, so whatever appears in its model can only
        // come from the restore.
        using var fresh = TestGame.AtLevel(1);
        fresh.Folder.Replace(Ledger.FileName, Folder.Read(Ledger.FileName));
        var events = fresh.RecordEvents();
        // The second round must give exactly the figures of the first: a repeated restore adds
        // nothing.
        for (int restore = 0; restore < 2; restore++)
        {
            fresh.Bus.Broadcast(IAPEvents.RESTORE_PURCHASES);
            fresh.Click("PurchasesRestoredPopup/Submit");
            Assert.Equal([3, 5], fresh.Model.UsedHotOffers);
            // The pack's 600 crystals are not among the 200, so a restore leaves out what was
            // bought to be spent.
            Assert.Equal((200, 3, true), (fresh.Model.HardC, fresh.Model.IdleIncomeBonusMultiplier, fresh.Model.IsVIPActive));
            Assert.False(fresh.Model.IsRestoreStarted);
        }
        Assert.DoesNotContain("currency.purchased", events);
    }

    [Fact]
    public void APurchaseOutlivesItsRowAndALateRowCanBeBought()
    {
        Buy(Pack);
        var rows = _game.App.QBRemoteConfig.GetOffers()!.ModularOffers!;
        // The keys are copied first so that rows can be written inside the loop.
        foreach (string id in rows.Keys.ToArray())
            rows[id] = rows[id]!.Replace(Pack, "late");
        // The pack was ordered but no time has run, so its row vanishes while the purchase is
        // still open. Both it and "late" must pay: 600 + 600 = 1200.
        _game.Bus.Broadcast(GameEvents.REMOTE_CONFIG_FETCHED);
        _game.Run(1);
        Buy("late");
        _game.Run(1);

        Assert.Equal(1200, Model.HardC);
    }

    [Fact]
    public void APurchaseOfNothingKnownIsLeftUnfinished()
    {
        var events = _game.RecordEvents();
        // The store can sell this product, but no row of the shop says what it gives.
        _game.Store.AddProducts([new("stray", ProductKind.Consumable, "", 1)]);
        Buy("stray");
        _game.RunUntil(() => _game.IsShowing(Apology));

        // The entry must stay open, since nothing was delivered, yet the player is no longer kept
        // waiting.
        Assert.False(Assert.Single(Entries).IsFinished || IsWaiting);
        Assert.DoesNotContain("iap.success", events);
    }

    /// <summary>
    /// Null stands for a deferred purchase, as Defers is set from it. Only the declined payment
    /// brings the apology; all three cases must end the wait without crystals.
    /// </summary>
    [Theory]
    [InlineData(PurchaseFailureReason.PaymentDeclined, true)]
    [InlineData(PurchaseFailureReason.UserCancelled, false)]
    [InlineData(null, false)]
    public void APurchaseThatFailsOrIsDeferredLetsThePlayerGoOn(PurchaseFailureReason? failure, bool apologises)
    {
        (_game.Store.Failure, _game.Store.Defers) = (failure, failure is null);
        Buy(Pack);
        Assert.True(IsWaiting);
        _game.Run(1);

        Assert.Equal((0, false, apologises), (Model.HardC, IsWaiting, _game.IsShowing(Apology)));
    }

    [Theory]
    [InlineData("""{ "LogAppsFlyer": true }""", true)]
    [InlineData("not JSON", false)]
    public void RevenueIsReportedOnlyWhereTheSettingsAsk(string settings, bool isReported)
    {
        // Settings that can't be parsed must only silence the report: the crystals and the last
        // price are checked in both cases.
        _game.RemoteValues["IAPAnalyticsSettings"] = settings;
        _game.App.Analytics.Helper.AnalyticsGDPRStatus = true;
        Buy(Pack);
        _game.Run(1);

        var revenues = _game.Analytics.Events.Where(e => e.Name == "af_purchase").Select(e => e.Parameters["af_revenue"]);
        Assert.Equal(isReported ? ["4.99"] : [], revenues);
        Assert.Equal((600, 4.99f), (Model.HardC, _game.App.Segmentation.LastPlayerIAPPrice));
    }

    [Fact]
    public void AFaultInAnalyticsStopsNoGrant()
    {
        // The listener throws in the middle of the success event, so the test fails if the reward
        // or the closing of the entry depends on that broadcast returning normally.
        _game.Bus.AddListener(AnalyticsEvents.IAP_SUCCESS, (_, _, _) => throw new InvalidOperationException());
        Buy(Pack);
        _game.Run(1);

        Assert.Equal((600, false), (Model.HardC, IsWaiting));
        Assert.Empty(Entries);
    }

    [Fact]
    public void TheStoreIsTriedUntilItAnswers()
    {
        _game.Relaunch();
        // Has to be set before the room is entered, so that the first attempts to start the store
        // are the ones that fail.
        _game.Store.FailingInitializations = 2;
        _game.EnterRoom();
        var store = _game.Controller.IAPController;
        Buy(Pack);
        _game.RunUntil(() => _game.IsShowing("SomethingWentWrongPopUp"));
        Assert.Equal("Buy", store.GetLocalizedPriceString(Pack));

        // Two failures cost two delays, after which the third attempt succeeds and the label
        // changes from the bare "Buy" to the price.
        _game.Run(2 * IAPController.REINIT_DELAY);
        Assert.Equal("$4.99", store.GetLocalizedPriceString(Pack));
        Assert.Equal(("Buy", 0), (store.GetLocalizedPriceString("unknown"), store.GetLocalizedPrice("unknown")));
    }

    [Fact]
    public void ATesterSwitchesSegmentInTheDebugConsole()
    {
        _game.IsDevelopmentBuild = true;
        _game.Restart();
        _game.Stage.Input.PressKey(Key.Console);
        // The first click leads to Payer and the second back to NonPayer, while the tester's mark
        // stays set.
        foreach (var expected in new[] { PlayerType.Payer, PlayerType.NonPayer })
        {
            _game.Click("SwitchSegment");
            Assert.Equal((expected, true), (_game.App.Segmentation.PlayerType, _game.App.Segmentation.IsTester));
        }
    }

    /// <summary>
    /// Only sends the request; tests that need the outcome must let the game run or answer the
    /// store's card.
    /// </summary>
    private void Buy(string storeId) => _game.Bus.Broadcast(IAPEvents.BUY_IAP, storeId, IAPController.IAPItem.ShopItem);
}

/*
 * Runs the timed offers, the club subscription and the sale event from their appearance to the
 * goods that arrive. Most tests open a popup, change something behind it, such as the time left,
 * the current offer or the store's answer, and then buy. What the popup showed has to be what is
 * sold. Where a purchase has to last, the game is restarted before the model is checked. A new
 * game at level 5 is made for each test case and disposed after it.
 */
using System.Numerics;
using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;
using Quembly.Shop;
using static Quembly.Shop.HotOfferTypes;

namespace Quembly.Tests.Shop;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// A point beside the popups, used to check whether a tap outside closes them.
    /// </summary>
    private static readonly Vector2 Background = new(60, 1040);

    private readonly TestGame _game = TestGame.AtLevel(5);

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Offer 3 needs 6 slots. With 7 slots a draw up to 0.5 picks offer 3 and one of 0.6 picks
    /// offer 2. Once both are used, offer 4 follows, but only after 3 packages have been opened:
    /// with 2 the result is -1, no offer.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, new int[0], -1)]
    [InlineData(6, 1, 0, new int[0], 3)]
    [InlineData(6, 1, 0, new[] { 3 }, -1)]
    [InlineData(7, 0.5f, 0, new int[0], 3)]
    [InlineData(7, 0.6f, 0, new int[0], 2)]
    [InlineData(7, 0, 3, new[] { 3 }, 2)]
    [InlineData(7, 0, 2, new[] { 2, 3 }, -1)]
    [InlineData(7, 0, 3, new[] { 2, 3 }, 4)]
    public void TheOfferFollowsThePlayersProgress(int slots, float draw, int packages, int[] owned, int expected)
    {
        (Model.MostSlotsUnlocked, Model.GachaCOpened, _game.Random.Forced) = (slots, packages, draw);
        foreach (int id in owned)
            Model.HotOffers[id].IsUsed = true;
        _game.Bus.Broadcast(HotOfferEvents.SELECT_HOT_OFFER);
        // The offer is chosen after a delay, so the clock has to run before the result is read.
        _game.Run(3.1);

        Assert.Equal(expected, Model.CurrentHotOffer);
    }

    /// <summary>
    /// Takes one offer through its whole life: held back in edit mode, closed and reopened,
    /// expired, revived as a last chance, then bought. The picture name leads nowhere on purpose,
    /// and the purchase must still finish without a logged error.
    /// </summary>
    [Fact]
    public void AnOfferWaitsOutEditModeRunsOutAndIsBoughtAtItsLastChance()
    {
        Model.HotOffer(hot_offer_ltb).PictureName = "../../nowhere";
        Model.IsEditModeActive = true;
        _game.Bus.Broadcast(HotOfferEvents.SET_HOT_OFFER, hot_offer_ltb);
        _game.Run(5);
        Assert.Equal(GameModel.None, Model.CurrentHotOffer);

        Model.IsEditModeActive = false;
        // The offer shows itself once edit mode ends, so the loop starts by closing it. It then
        // proves that both openers work, and leaves the popup open for the checks below.
        foreach (string opener in new[] { "OfferButtonView", "OfferPresent" })
        {
            _game.Click("HotOfferPopup/Close");
            _game.Click(opener);
        }
        Assert.Equal("-50%!", _game.TextOf("Discount"));
        Assert.StartsWith("$ | 5.98", _game.TextOf(nameof(FormerPriceView)));
        Assert.False(_game.IsShowing("HotOfferPopup/Coins"));

        Model.HotOfferTimeLeft = 0.01;
        _game.Click("HotOfferPopup/Close");
        _game.Run(0.5);
        // A tap outside must not throw the last chance away, or the next click would find no
        // popup.
        _game.Click(Background);
        _game.Click("HotOfferLastChancePopup/Submit");
        _game.Click("HotOfferPopup/Submit");
        _game.Click("ThankYouPopup/Submit");
        Assert.Empty(_game.Errors);

        // The restart proves that the goods were saved and that the offer was not restored with
        // them.
        _game.Restart();
        Assert.Equal((1, 150, 3), (Model.LTBMultiplierIncrease, Model.HardC, Model.GachaC));
        Assert.Equal(GameModel.None, Model.CurrentHotOffer);
    }

    [Fact]
    public void AnOfferThatRunsOutAtTheTillIsNotSoldAgainAsALastChance()
    {
        // Holds the store's reply back, so that the time can run out between the order and the
        // payment.
        _game.Store.Waits = true;
        _game.OpenOffer(hot_offer_stb);
        _game.Click("HotOfferPopup/Submit");
        Model.HotOfferTimeLeft = 0.01;
        _game.Run(0.1);
        _game.Store.Answer!(true);
        _game.Click("ThankYouPopup/Submit");
        _game.Run(3);

        Assert.Equal([(int)hot_offer_stb], Model.UsedHotOffers);
        // The offer expired unpaid, which would normally earn it a last chance. The late payment
        // has to cancel that.
        Assert.Equal((GameModel.None, false), (Model.HotOfferLastChance, Model.IsPopupDisplayed));
    }

    [Fact]
    public void AFormerPriceWaitsForTheStore()
    {
        _game.Relaunch();
        // Has to be set before EnterRoom, so that the first two attempts to reach the store fail
        // while the popup is open.
        _game.Store.FailingInitializations = 2;
        _game.EnterRoom();
        _game.OpenOffer(hot_offer_idle);
        Assert.Equal(("Buy", false), (_game.TextOf("HotOfferPopup/Submit"), _game.IsShowing("UndiscountedCost")));

        _game.Run(2 * IAPController.REINIT_DELAY);
        // The open popup fills in its prices once the store answers. The former price is four
        // times the real one: 4 * 3.99 = 15.96.
        Assert.Equal(("$3.99", "15.96"), (_game.TextOf("HotOfferPopup/Submit"), _game.TextOf("UndiscountedCost")));
    }

    [Fact]
    public void ThePopupSellsWhatItShowedAndGivesWhatItPromised()
    {
        Model.ResetC = 5000;
        _game.OpenOffer(hot_offer_idle);
        var message = ((PopupView)_game.Shown("HotOfferPopup")!).Message!;
        Assert.Equal(BigString.ToString(5000), message.PostProcessText!("<ResetBonus>"));
        Assert.Equal(BigString.ToString(1e6), _game.TextOf("HotOfferPopup/Coins"));
        Assert.Equal(BigString.ToString(5000), _game.TextOf("HotOfferPopup/Hearts"));
        // Swaps the current offer behind the open popup. The purchase must go by the offer on
        // show, or the player would pay for one thing and get another.
        Model.CurrentHotOffer = (int)hot_offer_stb;
        _game.Click("HotOfferPopup/Submit");
        _game.Click("ThankYouPopup/Submit");

        Assert.Equal([(int)hot_offer_idle], Model.UsedHotOffers);
        // The hearts on offer equal those held, so 5,000 become 10,000.
        Assert.Equal(((BigDouble)1e6, (BigDouble)10_000), (Model.SoftC, Model.ResetC));
    }

    /// <summary>
    /// The offer lifts the unit to 10 cards instead of adding 10. A unit that reached 25 while the
    /// popup was open stays at 25 and is greeted with a level-up instead of as new.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "NewUnitPopup")]
    [InlineData(25, 25, "UnitLevelUpPopup")]
    public void TheAnimalOfferRaisesCardsAndNeverLowersThem(int cardsMeanwhile, int expected, string greeting)
    {
        _game.OpenOffer(hot_offer_unit);
        var unit = Model.UnitsSettings[Model.HotOfferUnitId];
        unit.NumCards = cardsMeanwhile;
        _game.Click("HotOfferUnitPopup/Submit");
        _game.Click("ThankYouPopup/Submit");
        _game.RunUntil(() => _game.IsShowing(greeting));

        Assert.Equal((expected, unit.Id), (unit.TotalCardsNumber, Model.CurrentUnitIdToLevelUp));
        // Buying this offer does not use it up.
        Assert.True(Model.HotOffer(hot_offer_unit).IsUsable);
    }

    [Fact]
    public void WithNoSpeciesLeftTheAnimalOfferEndsButOnePaidForGivesTheRest()
    {
        Model.CurrentHotOffer = (int)hot_offer_unit;
        // HotOfferUnit is looked up again on each pass. Two cards and activation rule a unit out,
        // so the loop ends when no candidate is left.
        while (Model.HotOfferUnit is { } unit)
            (unit.NumCards, unit.IsActivated) = (2, true);
        _game.Run(1.1);
        _game.Bus.Broadcast(HotOfferEvents.SET_HOT_OFFER, hot_offer_unit);
        _game.Run(3.1);
        Assert.Equal(GameModel.None, Model.CurrentHotOffer);

        // Orders directly from the store, as the offer can no longer be opened. The buyer still
        // gets the 200 crystals, and no animal popup follows.
        _game.Bus.Broadcast(IAPEvents.BUY_IAP, Model.HotOffer(hot_offer_unit).StoreId, IAPController.IAPItem.HotOffer);
        _game.Click("ThankYouPopup/Submit");
        Assert.Equal((200, false), (Model.HardC, Model.IsPopupDisplayed));
    }

    /// <summary>
    /// A draw of 0.5 lets the player leave, while 0.4 puts the premium pack into the same popup.
    /// The swap lasts for that showing: the next one offers the club again.
    /// </summary>
    [Fact]
    public void DecliningTheClubSometimesBringsThePremiumPack()
    {
        var events = _game.RecordEvents();
        _game.Random.Forced = 0.5f;
        _game.Click("SubscriptionButtonView");
        _game.Run(0.5);
        _game.Click(Background);
        _game.Click("SubscriptionPopup/Close");
        Assert.False(Model.IsPopupDisplayed);

        _game.Random.Forced = 0.4f;
        _game.View.ShowSubscriptionPopup(userInvoked: true);
        _game.Click("SubscriptionPopup/Close");
        Assert.Equal("$19.99", _game.TextOf("SubscriptionPopup/Submit"));
        _game.Click(Background);
        Assert.Single(events, PopupEvents.HIDE_SUBSCRIPTION_OFFER.Name);

        _game.View.ShowSubscriptionPopup(userInvoked: true);
        Assert.Equal("$2.99 a month", _game.TextOf("SubscriptionPopup/Submit"));
        Assert.Contains("Income ×1.5 while you’re away", _game.TextOf("SubscriptionPopup"));
        _game.Click("SubscriptionPopup/VIP");
        _game.Click("ThankYouPopup/Submit");
        _game.Restart();
        Assert.True(Model.IsSubscriptionActive);
        Assert.Equal((2, 2, 30), (Model.ResetMultiplier, Model.ChargeMultiplier, Model.FreeHardCNum));
        Assert.Equal(1.5f, Model.IdleIncomeBonusMultiplier);
    }

    /// <summary>
    /// Without a sale, the request shows nothing and logs one error. With one, the popup keeps its
    /// animal and text after the sale has run out, so the purchase still delivers.
    /// </summary>
    [Fact]
    public void ASaleSellsItsAnimalEvenIfItEndsWhileThePopupShows()
    {
        _game.View.ShowSaleOffer();
        _game.Run(0.5);
        Assert.False(Model.IsPopupDisplayed);
        Assert.Contains("no any sale event", Assert.Single(_game.Errors));

        _game.OpenSale(1);
        string message = _game.TextOf("SaleEventPopup/Message");
        // Ends the sale while its popup is open, as the two seconds that follow exceed the new
        // duration.
        Model.CurrentSaleEvent!.Duration = 1;
        _game.Run(2);
        Assert.Equal(message, _game.TextOf("SaleEventPopup/Message"));

        _game.Click("SaleEventPopup/Submit");
        _game.Click("ThankYouPopup/Submit");
        var guest = Model.UnitsSettings[Model.CurrentUnitIdToLevelUp];
        Assert.Equal((1, 3), (guest.SaleEvent, guest.GetLevel(Model.GachaBonusSettings)));
    }
}

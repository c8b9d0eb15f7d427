/*
 * Checks when popups that the game opens by itself may appear, in which order, and how a
 * postcard's reward is reckoned. The tests set the model's state, broadcast a request on the bus
 * and let the game run, then read the name of the current popup. Chance is forced and dates are
 * set relative to the game's clock, so that limits can be hit exactly.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;
using Quembly.Shop;

namespace Quembly.Tests.Shell;

public sealed class PopupSchedulingTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(17);

    /// <summary>
    /// Null while no popup is open, which is what the refusing cases look for.
    /// </summary>
    private string? OpenPopup => _game.View.Popups.CurrentPopup?.Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCalendarOpensOnceAndBeforeAnOfferAndBothWaitForAQuietRoom()
    {
        // Edit mode makes the room unquiet; the requests below must outlast it until the second
        // click ends it.
        _game.Click("EditButtonView");
        (_game.Model.IsCurrentDailyRewardClaimed, _game.Model.HotOfferTimeLeft) = (false, 1000);
        _game.Model.CurrentHotOffer = (int)HotOfferTypes.hot_offer_premium;
        _game.Bus.Broadcast(GameEvents.SESSION_STARTED);
        _game.Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, false);
        _game.Run(3);
        Assert.Null(OpenPopup);

        _game.Click("EditButtonView");
        _game.Run(3);
        Assert.Equal("DailyRewardsPopup", OpenPopup);

        _game.PressEscape();
        // The offer does not follow at once: nothing is open after 0.4 s, and it is there by 1.2
        // s.
        _game.Run(0.4);
        Assert.Null(OpenPopup);
        _game.Run(0.8);
        Assert.Equal("HotOfferPopup", OpenPopup);

        _game.View.RemoveAllPopups();
        _game.Run(3);
        Assert.Null(OpenPopup);
    }

    [Theory]
    [InlineData(HotOfferTypes.hot_offer_premium, HotOfferTypes.hot_offer_unit, "HotOfferUnitPopup")]
    [InlineData(HotOfferTypes.hot_offer_unit, HotOfferTypes.hot_offer_premium, "HotOfferPopup")]
    public void ALastChanceOpensUnaskedAndChoosesTheTemplate(HotOfferTypes current, HotOfferTypes lastChance, string template)
    {
        // No request is broadcast here. The two offers differ in each row, so the template shows
        // that the last chance decides and not the current offer.
        _game.Model.HotOfferTimeLeft = 1000;
        (_game.Model.CurrentHotOffer, _game.Model.HotOfferLastChance) = ((int)current, (int)lastChance);
        _game.Run(1);
        Assert.Equal(template, OpenPopup);
    }

    [Theory]
    [InlineData(49, 5, 9)]
    [InlineData(50, 8, 12)]
    [InlineData(100, 10, 15)]
    [InlineData(500, 15, 20)]
    [InlineData(1000, 20, 40)]
    public void APostcardBringsMoreToAFullerSlot(int animals, int least, int most)
    {
        // Luck 0 draws the least and luck 1 the most. The rows sit on the steps: 49 animals still
        // bring 5 to 9, and 50 already bring 8 to 12.
        _game.Model.Slots[0].UnitsNumber = animals;
        Assert.Equal((least, most), (RewardAt(0), RewardAt(1)));

        int RewardAt(float luck)
        {
            _game.Random.Forced = luck;
            _game.Bus.Broadcast(PopupEvents.SHOW_POSTCARD_POPUP);
            // Read without a step, since the reward is settled during the broadcast.
            return _game.Model.CurrentPostcardReward;
        }
    }

    [Fact]
    public void NoPostcardComesToAnEmptyRoom()
    {
        _game.Model.Slots[0].Active = false;
        _game.Bus.Broadcast(PopupEvents.SHOW_POSTCARD_POPUP);
        // A new popup may show a frame late, so checking without these steps would prove nothing.
        _game.Step(2);
        Assert.Null(OpenPopup);
    }

    [Theory]
    [InlineData("true", 2.99, false)]
    [InlineData("true", 3, true)]
    [InlineData("false", 30, false)]
    public void TheTimerAsksForARatingOnlyAfterItsInterval(string isOn, double daysAgo, bool asks)
    {
        (_game.RemoteValues["rateus_on"], _game.RemoteValues["rateus_interval"]) = (isOn, "3");
        // The interval is three days and its end counts: 2.99 days are too few, 3 are enough, and
        // 30 do not help while the switch is off.
        _game.Model.LastRateUsPopupShow = _game.App.Clock.UtcNow.AddDays(-daysAgo);
        _game.Bus.Broadcast(PopupEvents.SHOW_RATEUS_POPUP_ON_TIMER);
        _game.Step(2);
        Assert.Equal(asks ? "RateUsPopup" : null, OpenPopup);

        _game.View.RemoveAllPopups();
        // Where the first request opened the popup, the interval has begun again, so this one must
        // be refused.
        _game.Bus.Broadcast(PopupEvents.SHOW_RATEUS_POPUP_ON_TIMER);
        Assert.Null(OpenPopup);
    }
}

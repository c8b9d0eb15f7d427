/*
 * Checks the rules for popups that nobody asked for by a click: they wait for a quiet room, come
 * one after the other, and do not return once dealt with. It also covers postcard rewards and the
 * interstitials asked for on closing a dialog. Requests go over the bus, the outcome is read from
 * the popup on top or from the model, and forced luck and shifted dates stand in for chance and
 * waiting.
 */
namespace Quembly.Tests.Shell;

public sealed class PopupSchedulingTests() : GameTest(TestGame.AtLevel(17))
{
    /// <summary>
    /// The name is the template's, and null means that nothing is open.
    /// </summary>
    private string? OpenPopup => Game.View.Popups.CurrentPopup?.Name;

    [Fact]
    public void The_calendar_opens_once_and_before_an_offer_and_both_wait_for_a_quiet_room()
    {
        Game.Click("EditButtonView");
        (Model.IsCurrentDailyRewardClaimed, Model.HotOfferTimeLeft) = (false, 1000);
        Model.CurrentHotOffer = (int)HotOfferTypes.hot_offer_premium;
        // Both requests arrive in edit mode and must be kept, not dropped: three seconds later
        // nothing is open, yet both popups come after it ends.
        Game.Bus.Broadcast(GameEvents.SESSION_STARTED);
        Game.Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, false);
        Game.Run(3);
        Assert.Null(OpenPopup);

        Game.Click("EditButtonView");
        Game.Run(3);
        Assert.Equal("DailyRewardsPopup", OpenPopup);

        Game.PressEscape();
        // Between the calendar and the offer lies a pause, longer than 0.4 s and over by 1.2 s.
        Game.Run(0.4);
        Assert.Null(OpenPopup);
        Game.Run(0.8);
        Assert.Equal("HotOfferPopup", OpenPopup);

        Game.View.RemoveAllPopups();
        // Neither request may be left in the queue to open its popup again.
        Game.Run(3);
        Assert.Null(OpenPopup);
    }

    [Fact]
    public void An_offer_closed_by_the_player_stays_closed_when_a_second_request_came_while_it_was_shown()
    {
        Model.HotOfferTimeLeft = 1000;
        Model.CurrentHotOffer = (int)HotOfferTypes.hot_offer_premium;
        Game.Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, false);
        Game.Run(1.5);
        Assert.Equal("HotOfferPopup", OpenPopup);

        // The offer is already on screen, so this request must not be saved up. Otherwise the
        // offer would reopen within the three seconds after the player closes it.
        Game.Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, false);
        Game.Run(1);
        Game.Click("HotOfferPopup/Close");
        Game.Run(3);
        Assert.Null(OpenPopup);
    }

    [Theory]
    [InlineData(HotOfferTypes.hot_offer_premium, HotOfferTypes.hot_offer_unit, "HotOfferUnitPopup")]
    [InlineData(HotOfferTypes.hot_offer_unit, HotOfferTypes.hot_offer_premium, "HotOfferPopup")]
    public void A_last_chance_opens_unasked_and_chooses_the_template(
        HotOfferTypes current, HotOfferTypes lastChance, string template)
    {
        // Time alone opens the popup here. As current offer and last chance differ in both rows,
        // the template tells which of them was used.
        Model.HotOfferTimeLeft = 1000;
        (Model.CurrentHotOffer, Model.HotOfferLastChance) = ((int)current, (int)lastChance);
        Game.Run(1);
        Assert.Equal(template, OpenPopup);
    }

    [Theory]
    [InlineData(49, 5, 9)]
    [InlineData(50, 8, 12)]
    [InlineData(100, 10, 15)]
    [InlineData(500, 15, 20)]
    [InlineData(1000, 20, 40)]
    public void A_postcard_brings_more_to_a_fuller_slot(int animals, int least, int most)
    {
        // Each row is the lowest count of its range except the first, the highest count below 50:
        // 49 animals bring 5 to 9, 50 bring 8 to 12.
        Model.Slots[0].UnitsNumber = animals;
        Assert.Equal((least, most), (RewardAt(0), RewardAt(1)));

        int RewardAt(float luck)
        {
            // Forced luck of 0 gives the lower bound and 1 the upper; the reward is in the model
            // as soon as the broadcast returns.
            Game.Random.Forced = luck;
            Game.Bus.Broadcast(PopupEvents.SHOW_POSTCARD_POPUP);
            return Model.CurrentPostcardReward;
        }
    }

    [Fact]
    public void No_postcard_comes_to_an_empty_room()
    {
        Model.Slots[0].Active = false;
        Game.Bus.Broadcast(PopupEvents.SHOW_POSTCARD_POPUP);
        // Gives a popup time to be built, so that null means refused and not merely late.
        Game.Step(2);
        Assert.Null(OpenPopup);
    }

    [Theory]
    [InlineData("true", 2.99, false)]
    [InlineData("true", 3, true)]
    [InlineData("false", 30, false)]
    public void The_timer_asks_for_a_rating_only_after_its_interval(string isOn, double daysAgo, bool asks)
    {
        (Game.RemoteValues["rateus_on"], Game.RemoteValues["rateus_interval"]) = (isOn, "3");
        // Due from exactly three days on: 2.99 fails and 3 passes. The third row is long due but
        // switched off.
        Model.LastRateUsPopupShow = Game.App.Clock.UtcNow.AddDays(-daysAgo);
        Game.Bus.Broadcast(PopupEvents.SHOW_RATEUS_POPUP_ON_TIMER);
        Game.Step(2);
        Assert.Equal(asks ? "RateUsPopup" : null, OpenPopup);

        Game.View.RemoveAllPopups();
        // A popup that has just been shown restarts the interval, so asking again right away opens
        // nothing.
        Game.Bus.Broadcast(PopupEvents.SHOW_RATEUS_POPUP_ON_TIMER);
        Assert.Null(OpenPopup);
    }

    [Theory]
    [InlineData("AchievementsButtonView", RemoteConfig.INTRUSIVES_ACHIEVEMENTS)]
    [InlineData("DailyTasksButton", RemoteConfig.INTRUSIVES_DAILY_TASKS)]
    [InlineData("DailyRewardsButton", RemoteConfig.INTRUSIVES_DAILY_REWARDS)]
    [InlineData("ResetCurrencyView", RemoteConfig.INTRUSIVES_RESET_HINT)]
    public void Closing_asks_for_an_interstitial_only_when_switched_on(string opener, string key)
    {
        Model.IsCurrentDailyRewardClaimed = false;
        var events = Game.RecordEvents();
        // The switched-off pass comes first in the same game and the counts add up: a request made
        // in it would leave 1 where 0 is expected.
        foreach (var (isOn, requests) in new[] { ("false", 0), ("true", 1) })
        {
            Game.RemoteValues[key] = isOn;
            Game.Click(opener);
            Game.Click("Dialog/Close");
            // The model's counter and the recorded events must agree, so a count without a
            // request, or the reverse, fails too.
            Assert.Equal((requests, requests), (Model.InterstitialsPopupCounter, events.Count("show.interstitial".Equals)));
        }
    }
}

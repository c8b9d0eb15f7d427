/*
 * Plays the counters, side buttons, toasts and reward particles of a running game and checks what
 * is visible at chosen times. Each test triggers something through the view, bus or model, runs
 * the game for some seconds, and reads texts or positions back. Most times sit just before and
 * just after a limit, so changing a duration in the game means moving both.
 */
namespace Quembly.Tests.Shell;

public sealed class HudTests() : GameTest(TestGame.AtLevel(5, activeSlots: 0))
{
    [Fact]
    public void A_gain_rolls_up_in_ten_steps_and_a_spending_jumps()
    {
        Assert.Equal(["0", "10", "20", "30", "40", "50", "60", "70", "80", "90", "100"], CoinTextsAfter(100));
        // Goes on from the 100 left by the line before; no text between 100 and 7 may appear.
        Assert.Equal(["100", "7"], CoinTextsAfter(7));
    }

    [Fact]
    public void Counters_and_buttons_make_way_for_a_popup_and_the_subscription_stays_away_for_two_minutes()
    {
        Assert.True(Game.CanReach("HardCurrencyView") && Game.CanReach("SubscriptionButtonView"));
        Game.View.ShowAboutUsPopup();
        Game.Run(0.5);
        // A negative centre means slid out over the top edge, or over the left one for the
        // subscription.
        Assert.True(Game.Shown("HardCurrencyView")!.WorldCentre.Y < 0);
        Assert.True(Game.Shown("SubscriptionButtonView")!.WorldCentre.X < 0);

        Game.PressEscape();
        Game.Click("SubscriptionButtonView");
        // 119 s and then 2 s more bracket the 120 s counted from the click.
        Game.Run(119);
        Assert.False(Game.IsShowing("SubscriptionButtonView"));
        Game.Run(2);
        Assert.True(Game.IsShowing("SubscriptionButtonView"));
    }

    [Fact]
    public void The_hold_on_message_gives_up_after_five_seconds()
    {
        Game.View.ShowHoldOnMessage();
        Game.Run(4.9);
        Assert.False(Game.CanReach("HardCurrencyView"));
        Game.Run(0.2);
        Assert.True(Game.CanReach("HardCurrencyView"));
    }

    [Fact]
    public void Toasts_come_staggered_a_fourth_pushes_the_oldest_out_and_all_leave()
    {
        foreach (string text in (string[])["a", "b", "c"])
            Toast(text);
        Game.Run(0.5);
        // The third toast is still waiting its turn after half a second.
        Assert.Equal("a | b", Game.TextOf("NoticesContainerView"));

        Toast("d");
        // In this time "c" and "d" both come in, and "a" has to go, as three are shown at once.
        Game.Run(0.7);
        Assert.Equal("b | c | d", Game.TextOf("NoticesContainerView"));

        Game.Run(3);
        Assert.Empty(Game.View.Descendants<NoticeView>());

        void Toast(string text) => Game.Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.SoftC, text);
    }

    [Fact]
    public void A_reward_flies_out_particle_by_particle_and_completes_once()
    {
        List<string> calls = [];
        var counter = Game.View.Counters.Crystals;
        Game.View.Rewards.SpawnParticles(Game.View, counter, 2, () => calls.Add("hit"), () => calls.Add("done"));
        Game.Run(1.3);
        Assert.Equal(["hit", "hit", "done"], calls);
        Assert.Empty(Game.View.Rewards.Descendants<Image>());

        // Eighteen particles are in flight when the rewards are disposed of. The count staying at
        // 3 shows that none lands afterwards.
        Game.View.Rewards.SpawnParticles(Game.View, counter, 9, () => calls.Add("hit"));
        Game.View.Rewards.SpawnParticles(Game.View, counter, 9, () => calls.Add("hit"));
        Game.Run(0.3);
        Game.View.Rewards.Dispose();
        Game.Run(2);
        Assert.Equal(3, calls.Count);
    }

    private List<string> CoinTextsAfter(double coins)
    {
        Model.SoftC = coins;
        List<string> texts = [];
        // The text is read before each step, so the list begins with the one shown before the
        // change.
        for (int i = 0; i < 60; i++, Game.Step())
            texts.Add(Game.TextOf("SoftCurrencyView"));
        return [.. texts.Distinct()];
    }
}

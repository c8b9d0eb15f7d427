/*
 * Drives a game at level 5 through its head-up display: rolling counters, elements that slide
 * away, the hold-on message, toasts and flying rewards. A test changes the model or calls the
 * view, lets game time pass with Run, and then asks what can be seen or reached. CoinTextsAfter
 * instead steps frame by frame, because it needs the texts in between.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Platform.Ui;
using Quembly.Shell;

namespace Quembly.Tests.Shell;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees another's game, and Dispose ends
    /// it.
    /// </summary>
    private readonly TestGame _game = TestGame.AtLevel(5, activeSlots: 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGainRollsUpInTenStepsAndASpendingJumps()
    {
        Assert.Equal(["0", "10", "20", "30", "40", "50", "60", "70", "80", "90", "100"], CoinTextsAfter(100));
        // The order of the two calls matters: the second starts from the 100 coins that the first
        // one left.
        Assert.Equal(["100", "7"], CoinTextsAfter(7));
    }

    [Fact]
    public void CountersAndButtonsMakeWayForAPopupAndTheSubscriptionStaysAwayForTwoMinutes()
    {
        Assert.True(_game.CanReach("HardCurrencyView") && _game.CanReach("SubscriptionButtonView"));
        _game.View.ShowAboutUsPopup();
        // Half a second is enough for the slide; the centres then lie beyond the top and the left
        // edge.
        _game.Run(0.5);
        Assert.True(_game.Shown("HardCurrencyView")!.WorldCentre.Y < 0);
        Assert.True(_game.Shown("SubscriptionButtonView")!.WorldCentre.X < 0);

        _game.PressEscape();
        _game.Click("SubscriptionButtonView");
        _game.Run(119);
        Assert.False(_game.IsShowing("SubscriptionButtonView"));
        // 119 + 2 = 121 s, just past the two minutes since the click.
        _game.Run(2);
        Assert.True(_game.IsShowing("SubscriptionButtonView"));
    }

    [Fact]
    public void TheHoldOnMessageGivesUpAfterFiveSeconds()
    {
        _game.View.ShowHoldOnMessage();
        _game.Run(4.9);
        Assert.False(_game.CanReach("HardCurrencyView"));
        // 4.9 + 0.2 = 5.1 s, so the message must give way between the two checks.
        _game.Run(0.2);
        Assert.True(_game.CanReach("HardCurrencyView"));
    }

    [Fact]
    public void ToastsComeStaggeredAFourthPushesTheOldestOutAndAllLeave()
    {
        foreach (string text in (string[])["a", "b", "c"])
            Toast(text);
        _game.Run(0.5);
        // "c" has been sent but is not yet let in.
        Assert.Equal("a | b", _game.TextOf("NoticesContainerView"));

        Toast("d");
        _game.Run(0.7);
        Assert.Equal("b | c | d", _game.TextOf("NoticesContainerView"));

        _game.Run(3);
        // Toasts that have left must be gone from the view tree, not merely invisible.
        Assert.Empty(_game.View.Descendants<NoticeView>());

        void Toast(string text) => _game.Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.SoftC, text);
    }

    [Fact]
    public void ARewardFliesOutParticleByParticleAndCompletesOnce()
    {
        List<string> calls = [];
        var counter = _game.View.Counters.Crystals;
        _game.View.Rewards.SpawnParticles(_game.View, counter, 2, () => calls.Add("hit"), () => calls.Add("done"));
        _game.Run(1.3);
        // One "hit" for each of the two particles, and "done" once, after the last.
        Assert.Equal(["hit", "hit", "done"], calls);
        Assert.Empty(_game.View.Rewards.Descendants<Image>());

        _game.View.Rewards.SpawnParticles(_game.View, counter, 9, () => calls.Add("hit"));
        _game.View.Rewards.SpawnParticles(_game.View, counter, 9, () => calls.Add("hit"));
        _game.Run(0.3);
        _game.View.Rewards.Dispose();
        _game.Run(2);
        // Still the three calls of the first flight: disposing silences the particles under way,
        // and no completion is made up for them.
        Assert.Equal(3, calls.Count);
    }

    private List<string> CoinTextsAfter(double coins)
    {
        _game.Model.SoftC = coins;
        List<string> texts = [];
        for (int i = 0; i < 60; i++, _game.Step())
            texts.Add(_game.TextOf("SoftCurrencyView"));
        // Distinct keeps the first of each text in order, which turns 60 frames into the sequence
        // of different texts.
        return [.. texts.Distinct()];
    }
}

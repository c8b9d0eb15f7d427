/*
 * Follows the trade of animals and coins for hearts in a simulated game, from the reset button
 * over the question about doubling to the results and the next round. The constructor earns the
 * same coins for each test case, since xUnit creates the class anew, and Dispose ends the game.
 * PlayToTheQuestion takes the shared first steps, after which the tests answer, let videos fail,
 * remove popups or reload. The remaining tests look at the countdown to a later round and at the
 * hint behind the hearts counter.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Shell;

namespace Quembly.Tests.Progression;

public sealed class ResetRoundTests : IDisposable
{
    /// <summary>What the coins earned below are worth: 1337 times 0.7.</summary>
    private const int Hearts = 936;

    private readonly TestGame _game = TestGame.AtLevel(12, activeSlots: 6);

    /// <summary>
    /// Enough coins for 935.9 hearts, rounded to 936; the tests rely on this balance for their
    /// expected hearts.
    /// </summary>
    public ResetRoundTests() => Model.EarnSoftC(1e10);

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Submit", Hearts)]
    [InlineData("Video", 2 * Hearts)]
    public void ARoundTradesTheAnimalsAndCoinsForHearts(string answer, int hearts)
    {
        List<string> toasts = [];
        _game.Bus.AddListener(GameEvents.SHOW_CURRENCY_NOTICE, (toast, text) => toasts.Add($"{toast} {text}"));
        // The bonus item, the extra percent and the improved slot give the round something to
        // reset.
        Model.UsedShopBonusItems.Add(1);
        Model.AdditionalResetBonusPercent = 1;
        (Model.Slots[0].UnitsNumber, Model.Slots[0].IsAutomated) = (40, true);

        PlayToTheQuestion();
        // Escape must not dismiss the question, since the next line still answers it.
        _game.PressEscape();
        _game.Watch($"DoubleResetPopUp/{answer}");
        _game.RunUntil(() => _game.IsShowing("ResetResultsPopup"));
        // Without the extra percent set above, a heart is worth 2 percent, so the bonus is twice
        // the hearts.
        Assert.Equal($"{BigString.ToString(Model.ResetC * 2)}%", _game.TextOf("ResetResultsPopup/Bonus"));
        // Nobody closes the results here; they have to be gone by themselves after these seconds.
        _game.Run(4);

        Assert.Equal((hearts, 0, 0), (Model.ResetC.ToInt(), Model.SoftC.ToInt(), Model.SoftCTotal.ToInt()));
        // The income multiplier is back at 1 and no slot is active, although six were at the
        // start.
        Assert.Equal((1, 1f, 0), (Model.CurrentResetNumber, Model.ResetCurrencyAdsIncomeMultiplier, Model.NumActiveSlots));
        Assert.All(Model.Slots, slot =>
            Assert.True(slot is { Active: false, IsReset: false, IsAutomated: false, UnitsNumber: 1 }));
        Assert.Empty(Model.UsedShopBonusItems);
        // The hearts are announced once and as a whole, not once for the round and again for the
        // video.
        Assert.Single(toasts, $"NoticeResetC +{BigString.ToString(Model.ResetC)}");
        Assert.True(Model.IsMainModeActive);
        Assert.False(_game.IsShowing("ResetResultsPopup"));
    }

    [Fact]
    public void TheQuestionComesBackUntilTheRoundIsCompleted()
    {
        PlayToTheQuestion();
        // Affects one video, unlike FailsToShow and IsAvailable, which last until they are set
        // again.
        _game.Ads.CloseEarly();
        _game.Watch("DoubleResetPopUp/Video");

        _game.Ads.FailsToShow = true;
        // Can be answered because the question has returned after the video that was closed early.
        _game.Watch("DoubleResetPopUp/Video");

        _game.RunUntil(() => _game.IsShowing("DoubleResetPopUp"));
        _game.Ads.IsAvailable = false;
        _game.Run(1);
        // Requests a video without the button at a time when there is none, so the error popup
        // must appear for the next click.
        _game.Bus.Broadcast(PopupEvents.POPUP_SUBMIT_ADS, null, () => { });
        _game.Click("SomethingWentWrongPopUp/Submit");

        _game.Click("DoubleResetPopUp/Submit");
        _game.Run(6);
        // The hearts are single and the round counts once, whatever the failed videos did before.
        Assert.Equal((Hearts, 1), (Model.ResetC.ToInt(), Model.CurrentResetNumber));
        // The sound must be back on as well after the failed videos.
        Assert.False(_game.IsShowing("DoubleResetPopUp") || _game.Game.Audio.IsMuted);
    }

    [Fact]
    public void ALaterRoundNeedsAVideoUntilItsDayHasPassed()
    {
        (Model.CurrentResetNumber, Model.NextResetTime) = (1, 100);
        _game.Click("ResetButton");
        _game.Ads.CloseEarly();
        _game.Watch("ResetPopup/Video");
        Assert.False(Model.IsResetModeActive);

        _game.Click("ResetButton");
        _game.Run(1);
        Assert.False(_game.IsShowing("ResetPopup/Submit"));
        // Runs the countdown out with the popup open, which must then replace the video button
        // with the free one.
        _game.Run(100);
        Assert.Equal((true, false), (_game.IsShowing("ResetPopup/Submit"), _game.IsShowing("ResetPopup/Video")));

        // Seconds still to wait, so a new value locks the free button again even though time has
        // moved on.
        Model.NextResetTime = 100;
        _game.Watch("ResetPopup/Video");
        Assert.True(Model.IsResetModeActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResultsRollTheirPackageOnce(bool closesEarly)
    {
        // With this roll the results give a package. Closing them early and leaving them alone
        // must both give exactly one.
        _game.Random.Forced = 0.5f;
        PlayToTheQuestion();
        _game.Click("DoubleResetPopUp/Submit");
        if (closesEarly)
            _game.Click("ResetResultsPopup/Close");
        _game.Run(6);
        Assert.Equal(1, Model.GachaC);
    }

    [Fact]
    public void TheNewRoundStartsEvenIfTheResultsAreSweptAwayBeforeTheyAppear()
    {
        PlayToTheQuestion();
        _game.Click("DoubleResetPopUp/Submit");
        _game.Run(1);
        // Stops at the first popup after the answer, so that it is removed before the results have
        // done their work.
        _game.RunUntil(() => Model.IsPopupDisplayed);
        _game.View.RemoveAllPopups();
        // No assertion follows because the wait itself fails the test if the round never ends.
        _game.RunUntil(() => !Model.IsResetModeActive);
    }

    [Fact]
    public void AGameLoadedFromTheCloudCallsTheRoundOffAndCanPlayItsOwn()
    {
        PlayToTheQuestion();
        _game.ReloadFromCloud();
        _game.CloseEverything();
        // The reload restores the six active slots and main mode, and the broken-off round is not
        // counted.
        Assert.Equal((true, 6, 0), (Model.IsMainModeActive, Model.NumActiveSlots, Model.CurrentResetNumber));

        PlayToTheQuestion();
        _game.Click("DoubleResetPopUp/Submit");
        // Exactly one payment: nothing of the first attempt is added to the second.
        Assert.Equal(Hearts, Model.ResetC.ToInt());
    }

    /// <summary>
    /// A heart is worth 2 percent plus the upgrade, so ten give 10 × 2.5 = 25 or 10 × 3.5 = 35. The
    /// value of a single heart is rounded to the even neighbour, hence 2% and 4%.
    /// </summary>
    [Theory]
    [InlineData(0.5, "2%", "25")]
    [InlineData(1.5, "4%", "35")]
    public void TheHeartsCounterExplainsTheBonus(double upgrade, string each, string total)
    {
        (Model.ResetC, Model.AdditionalResetBonusPercent) = (10, upgrade);
        _game.Click("ResetCurrencyView");
        _game.RunUntil(() => _game.IsShowing("ResetHintPopup"));
        Assert.StartsWith(each, _game.TextOf("ResetHintPopup/Each"));
        Assert.StartsWith(total, _game.TextOf("ResetHintPopup/Total"));
    }

    /// <summary>
    /// Expects a round that is free to start, as the first one is; otherwise the popup may have no
    /// Submit button.
    /// </summary>
    private void PlayToTheQuestion()
    {
        _game.Click("ResetButton");
        _game.Click("ResetPopup/Submit");
        _game.SendEveryAnimalOff();
    }
}

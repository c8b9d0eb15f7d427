/*
 * Plays a reset round from the reset button to the results: the animals are sent off, a question
 * offers the hearts singly or doubled for a video, and a new round begins. Game and Model come
 * from the base class, and the constructor earns the coins that the hearts are counted from. Most
 * tests reach the question through PlayToTheQuestion and differ in what happens there, such as
 * failed videos, popups swept away or a reload from the cloud. Others cover the wait before a
 * later round and the hint that explains the bonus.
 */
namespace Quembly.Tests.Progression;

public sealed class ResetRoundTests : GameTest
{
    /// <summary>What the coins earned below are worth: 1337 times 0.7.</summary>
    private const int Hearts = 936;

    /// <summary>
    /// The coins are worth 935.9 hearts, which are counted as 936.
    /// </summary>
    public ResetRoundTests() : base(TestGame.AtLevel(12, activeSlots: 6)) =>
        Model.EarnSoftC(1e10);

    [Theory]
    [InlineData("Submit", Hearts)]
    [InlineData("Video", 2 * Hearts)]
    public void A_round_trades_the_animals_and_coins_for_hearts(string answer, int hearts)
    {
        List<string> toasts = [];
        Game.Bus.AddListener(GameEvents.SHOW_CURRENCY_NOTICE, (toast, text) => toasts.Add($"{toast} {text}"));
        // This and the next values are leftovers that the new round has to wipe out.
        Model.UsedShopBonusItems.Add(1);
        Model.AdditionalResetBonusPercent = 1;
        (Model.Slots[0].UnitsNumber, Model.Slots[0].IsAutomated) = (40, true);

        PlayToTheQuestion();
        // The question must survive the escape key, or the answer below would find no button.
        Game.PressEscape();
        // Recorded from here on, so that just the events after the answer are counted.
        var events = Game.RecordEvents();
        Game.Watch($"DoubleResetPopUp/{answer}");
        Game.RunUntil(() => Game.IsShowing("ResetResultsPopup"));

        // The next round begins as the results appear, not when they are closed.
        Assert.Single(events, "start.new.round");
        Assert.False(Model.IsResetModeActive);
        // Two percent for each heart: the extra percent set above no longer counts.
        Assert.Equal($"{BigString.ToString(Model.ResetC * 2)}%", Game.TextOf("ResetResultsPopup/Bonus"));
        Game.Run(4);

        Assert.Equal((hearts, 0, 0), (Model.ResetC.ToInt(), Model.SoftC.ToInt(), Model.SoftCTotal.ToInt()));
        Assert.Equal((1, 1f, 0), (Model.CurrentResetNumber, Model.ResetCurrencyAdsIncomeMultiplier, Model.NumActiveSlots));
        Assert.All(Model.Slots, slot =>
            Assert.True(slot is { Active: false, IsReset: false, IsAutomated: false, UnitsNumber: 1 }));
        Assert.Empty(Model.UsedShopBonusItems);
        // One notice with the full sum, also when a video has doubled it.
        Assert.Single(toasts, $"NoticeResetC +{BigString.ToString(Model.ResetC)}");
        Assert.True(Model.IsMainModeActive);
        Assert.False(Game.IsShowing("ResetResultsPopup"));
    }

    [Fact]
    public void The_question_comes_back_until_the_round_is_completed()
    {
        PlayToTheQuestion();
        // Holds for the next video alone, while the two settings below stay until they are
        // changed.
        Game.Ads.CloseEarly();
        Game.Watch("DoubleResetPopUp/Video");

        Game.Ads.FailsToShow = true;
        // Needs the question on screen again, so it also proves that the closed video brought it
        // back.
        Game.Watch("DoubleResetPopUp/Video");

        Game.RunUntil(() => Game.IsShowing("DoubleResetPopUp"));
        Game.Ads.IsAvailable = false;
        Game.Run(1);
        // Asks for a video directly while none is available, which has to end in the error popup
        // clicked below.
        Game.Bus.Broadcast(PopupEvents.POPUP_SUBMIT_ADS, null, () => { });
        Game.Click("SomethingWentWrongPopUp/Submit");

        Game.Click("DoubleResetPopUp/Submit");
        Game.Run(6);
        // Three failed attempts have neither doubled the hearts nor counted as rounds.
        Assert.Equal((Hearts, 1), (Model.ResetC.ToInt(), Model.CurrentResetNumber));
        Assert.False(Game.IsShowing("DoubleResetPopUp") || Game.Game.Audio.IsMuted);
    }

    [Fact]
    public void A_later_round_needs_a_video_until_its_day_has_passed()
    {
        (Model.CurrentResetNumber, Model.NextResetTime) = (1, 100);
        Game.Click("ResetButton");
        Game.Ads.CloseEarly();
        Game.Watch("ResetPopup/Video");
        Assert.False(Model.IsResetModeActive);

        Game.Click("ResetButton");
        Game.Run(1);
        Assert.False(Game.IsShowing("ResetPopup/Submit"));
        // The popup stays open meanwhile: once the 100 seconds have run down, it swaps the video
        // for the free button by itself.
        Game.Run(100);
        Assert.Equal((true, false), (Game.IsShowing("ResetPopup/Submit"), Game.IsShowing("ResetPopup/Video")));

        // The value is the time left, not a moment on the clock, so setting it again brings the
        // video back.
        Model.NextResetTime = 100;
        Game.Watch("ResetPopup/Video");
        Assert.True(Model.IsResetModeActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_results_roll_their_package_once(bool closesEarly)
    {
        // Fixes the roll so that it wins; a second roll would give a second package.
        Game.Random.Forced = 0.5f;
        PlayToTheQuestion();
        Game.Click("DoubleResetPopUp/Submit");
        if (closesEarly)
            Game.Click("ResetResultsPopup/Close");
        Game.Run(6);
        Assert.Equal(1, Model.GachaC);
    }

    [Fact]
    public void The_new_round_starts_even_if_the_results_are_swept_away_before_they_appear()
    {
        PlayToTheQuestion();
        Game.Click("DoubleResetPopUp/Submit");
        Game.Run(1);
        // Clears the popups as soon as one is up, before the results can start the round
        // themselves.
        Game.RunUntil(() => Model.IsPopupDisplayed);
        Game.View.RemoveAllPopups();
        // The wait is the check: the reset mode has to end without the popup.
        Game.RunUntil(() => !Model.IsResetModeActive);
    }

    [Fact]
    public void A_game_loaded_from_the_cloud_calls_the_round_off_and_can_play_its_own()
    {
        PlayToTheQuestion();
        Game.ReloadFromCloud();
        Game.CloseEverything();
        // The six slots and the count of 0 show that the abandoned round left no trace.
        Assert.Equal((true, 6, 0), (Model.IsMainModeActive, Model.NumActiveSlots, Model.CurrentResetNumber));

        PlayToTheQuestion();
        Game.Click("DoubleResetPopUp/Submit");
        Assert.Equal(Hearts, Model.ResetC.ToInt());
    }

    /// <summary>
    /// Each heart gives 2 percent plus the upgrade. With 10 hearts, 2.5 makes 25 and 3.5 makes 35,
    /// while the figure for one heart is rounded half to even: 2.5 shows as 2% and 3.5 as 4%.
    /// </summary>
    [Theory]
    [InlineData(0.5, "2%", "25")]
    [InlineData(1.5, "4%", "35")]
    public void The_hearts_counter_explains_the_bonus(double upgrade, string each, string total)
    {
        (Model.ResetC, Model.AdditionalResetBonusPercent) = (10, upgrade);
        Game.Click("ResetCurrencyView");
        Game.RunUntil(() => Game.IsShowing("ResetHintPopup"));
        Assert.StartsWith(each, Game.TextOf("ResetHintPopup/Each"));
        Assert.StartsWith(total, Game.TextOf("ResetHintPopup/Total"));
    }

    /// <summary>
    /// Works for a first round, whose popup offers Submit at once; a later one may ask for a video
    /// instead.
    /// </summary>
    private void PlayToTheQuestion()
    {
        Game.Click("ResetButton");
        Game.Click("ResetPopup/Submit");
        Game.SendEveryAnimalOff();
    }
}

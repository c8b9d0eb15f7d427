/*
 * Plays the achievements through the game's own interface: a test sets counters in the model, lets
 * the game run so that it notices them, opens the popup from the HUD and clicks by view path.
 * Results are read back from the model, the views and the events on the bus. Each test has its own
 * game at level 5, disposed afterwards.
 */
using Quembly.Core;
using Quembly.Lab;
using Quembly.Platform.Ui;
using Quembly.Progression;
using Quembly.Services;
using Quembly.Shell;

namespace Quembly.Tests.Progression;

public sealed class AchievementTests : IDisposable
{
    private const string HudButton = "AchievementsButtonView";

    private readonly TestGame _game = TestGame.AtLevel(5);

    /// <summary>
    /// Fetched from the game at each use, so that a test which reloads from the cloud goes on with
    /// the model that the game holds then.
    /// </summary>
    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_level_of_every_kind_is_claimed_once_lowest_first()
    {
        const int Plenty = 10_000_000;
        List<(AchievementTypes, int)> reported = [];
        _game.Bus.AddListener(AnalyticsEvents.ACHIEVEMENT, (type, level) => reported.Add((type, level)));
        Model.SoftC = Model.ResetC = 1e200;
        (Model.CurrentResetNumber, Model.AdsWatchedOverall, Model.ResearchesMade) = (Plenty, Plenty, Plenty);
        (Model.FriendsInvitedNum, Model.STBUses, Model.GachaCOpened) = (Plenty, Plenty, Plenty);
        (Model.TreatsUses, Model.NumSlotTapsOverall, Model.MiceCatched) = (Plenty, Plenty, Plenty);
        foreach (var unit in Model.UnitsSettings)
            (unit.NumCards, unit.IsActivated) = (10, true);
        _game.Run(0.2);
        // The run above has registered the balances. Emptying them now shows that what was once
        // reached stays claimable after the money is gone.
        Model.SoftC = Model.ResetC = 0;
        Assert.True(_game.IsShowing($"{HudButton}/AttentionMark"));

        Open();
        // Levels of one kind share a single row, so the same path is clicked once for each of
        // them. The row must offer the levels in the order of the settings, or the reward compared
        // below would be another level's.
        foreach (var level in Model.AchievementsSettings)
        {
            double before = Model.HardC;
            _game.Click($"Achievement_{(AchievementTypes)level.Id}/Claim");
            Assert.Equal(before + level.Reward, Model.HardC);
        }

        // The event carries the level counted from zero: claiming level 3 reports 2. Comparing
        // whole sequences also rules out a claim reported twice.
        Assert.Equal(Model.AchievementsSettings.Select(level => ((AchievementTypes)level.Id, level.Level - 1)), reported);
        Assert.False(_game.IsShowing("AchievementsPopup/Claim") || _game.IsShowing("AchievementsPopup/Progress"));
        Assert.All(_game.View.Descendants<ProgressStarView>(), star => Assert.True(star.IsOn));
        Assert.False(_game.IsShowing($"{HudButton}/AttentionMark"));
    }

    [Fact]
    public void After_a_cloud_load_there_is_one_row_of_each_and_a_claim_is_recorded()
    {
        // Exactly the target of the last item, so reaching it has to be enough without passing it.
        Model.MiceCatched = (int)Model.AchievementItems[^1].Value.ToLong();
        Open();
        // The popup has been opened once before the reload, so rows left over from that time would
        // show up in the count at the end.
        _game.PressEscape();
        _game.ReloadFromCloud();

        Open();
        // Position 1 is the far end of the list; the row to be claimed belongs to the last item.
        Assert.Equal(1, _game.Shown("AchievementsPopup")!.Descendants<ScrollView>().Single().NormalizedPosition);
        _game.Click("Achievement_MiceCatched/Claim");

        Assert.Equal(1, Model.AchievementItems[^1].LevelClaimed);
        Assert.StartsWith($"{Model.MiceCatched}/", _game.TextOf("Achievement_MiceCatched/Progress"));
        Assert.Equal(Model.AchievementItems.Count, _game.View.Descendants<AchievementItemView>().Count());
    }

    [Fact]
    public void A_target_of_nothing_leaves_the_bar_empty()
    {
        Model.SoftC = 5;
        // Dividing by such a target gives no usable fraction, whether 5 or nothing has been
        // collected; the bar must still get a plain 0.
        Model.AchievementsSettings.ForEach(level => level.Value = 0);
        _game.Run(0.2);

        Open();

        var bars = _game.Shown("AchievementsPopup")!.Descendants<AnimatedProgressBar>();
        Assert.All(bars, bar => Assert.Equal(0, bar.Fill.FillAmount));
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void Closing_asks_for_an_interstitial_only_if_that_is_switched_on(string remoteValue, int requests)
    {
        _game.RemoteValues[RemoteConfig.INTRUSIVES_ACHIEVEMENTS] = remoteValue;
        var events = _game.RecordEvents();
        Open();

        _game.Click("AchievementsPopup/Close");

        // One number serves for both, as the counter in the model and the event have to move
        // together.
        Assert.Equal((requests, requests), (Model.InterstitialsPopupCounter, events.Count(name => name == "show.interstitial")));
    }

    private void Open()
    {
        // After the click 1.2 seconds of game time pass, and only then do the tests read or click
        // in the popup.
        _game.Click(HudButton);
        _game.Run(1.2);
    }
}

/*
 * Drives the achievements popup by clicks on a game at level 5 and compares the model, the views
 * and the reported events. Progress is put straight into the model, and where the game has to take
 * note of it first, a short run follows before the popup is opened. The game itself comes from the
 * base class, to which a fresh one is handed for each test.
 */
namespace Quembly.Tests.Progression;

public sealed class AchievementTests() : GameTest(TestGame.AtLevel(5))
{
    private const string HudButton = "AchievementsButtonView";

    [Fact]
    public void Every_level_of_every_kind_is_claimed_once_lowest_first()
    {
        const int Plenty = 10_000_000;
        List<(AchievementTypes, int)> reported = [];
        Game.Bus.AddListener(AnalyticsEvents.ACHIEVEMENT, (type, level) => reported.Add((type, level)));
        Model.SoftC = Model.ResetC = 1e200;
        (Model.CurrentResetNumber, Model.AdsWatchedOverall, Model.ResearchesMade) = (Plenty, Plenty, Plenty);
        (Model.FriendsInvitedNum, Model.STBUses, Model.GachaCOpened) = (Plenty, Plenty, Plenty);
        (Model.TreatsUses, Model.NumSlotTapsOverall, Model.MiceCatched) = (Plenty, Plenty, Plenty);
        // Ten cards and activation for each unit cover the achievements that the counters above
        // don't reach.
        foreach (var unit in Model.UnitsSettings)
            (unit.NumCards, unit.IsActivated) = (10, true);
        Game.Run(0.2);
        // Balances count by what was reached during the run, so the mark and the claims below must
        // survive an empty purse.
        Model.SoftC = Model.ResetC = 0;
        Assert.True(Game.IsShowing($"{HudButton}/AttentionMark"));

        Open();
        foreach (var level in Model.AchievementsSettings)
        {
            double before = Model.HardC;
            Game.Click($"Achievement_{(AchievementTypes)level.Id}/Claim");
            // Exact equality: the claim pays the reward of this very level, once, and nothing else
            // may change HardC in between.
            Assert.Equal(before + level.Reward, Model.HardC);
        }

        // Settings count levels from one and the event from zero, hence the minus one.
        Assert.Equal(Model.AchievementsSettings.Select(level => ((AchievementTypes)level.Id, level.Level - 1)), reported);
        Assert.False(Game.IsShowing("AchievementsPopup/Claim") || Game.IsShowing("AchievementsPopup/Progress"));
        Assert.All(Game.View.Descendants<ProgressStarView>(), star => Assert.True(star.IsOn));
        Assert.False(Game.IsShowing($"{HudButton}/AttentionMark"));
    }

    [Fact]
    public void After_a_cloud_load_there_is_one_row_of_each_and_a_claim_is_recorded()
    {
        // Puts the counter right on the last item's target, the smallest value that allows the
        // claim.
        Model.MiceCatched = (int)Model.AchievementItems[^1].Value.ToLong();
        Open();
        Game.PressEscape();
        // Comes after a first opening and closing, so that the popup has to cope with rows it had
        // already built.
        Game.ReloadFromCloud();

        Open();
        Assert.Equal(1, Game.Shown("AchievementsPopup")!.Descendants<ScrollView>().Single().NormalizedPosition);
        Game.Click("Achievement_MiceCatched/Claim");

        Assert.Equal(1, Model.AchievementItems[^1].LevelClaimed);
        // Claiming doesn't use up the count: the text goes on with the full number of mice before
        // the slash.
        Assert.StartsWith($"{Model.MiceCatched}/", Game.TextOf("Achievement_MiceCatched/Progress"));
        Assert.Equal(Model.AchievementItems.Count, Game.View.Descendants<AchievementItemView>().Count());
    }

    [Fact]
    public void A_target_of_nothing_leaves_the_bar_empty()
    {
        Model.SoftC = 5;
        // Changed before the run and the opening, so the bars never see a real target. A fraction
        // of 0 is demanded where the division has no answer.
        Model.AchievementsSettings.ForEach(level => level.Value = 0);
        Game.Run(0.2);

        Open();

        var bars = Game.Shown("AchievementsPopup")!.Descendants<AnimatedProgressBar>();
        Assert.All(bars, bar => Assert.Equal(0, bar.Fill.FillAmount));
    }

    private void Open()
    {
        Game.Click(HudButton);
        Game.Run(1.2);
    }
}

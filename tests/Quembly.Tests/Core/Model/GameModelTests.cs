/*
 * Checks rules of the game model on a fresh game at level 2 for each case: currency events, reset
 * income, interstitials, level-ups, research, achievements and sales. The tests set the model's
 * state directly and then read a computed property, or move the game on by frames or timers where
 * the result only appears with time.
 */
namespace Quembly.Tests.Core;

public sealed class GameModelTests() : GameTest(TestGame.AtLevel(2))
{
    [Fact]
    public void A_currency_change_is_announced_before_it_is_stored_and_only_once_the_model_is_loaded()
    {
        List<(BigDouble Old, BigDouble New, BigDouble Stored)> heard = [];
        // The listener records the model's own value as well, which shows that SoftC still holds 0
        // while the event announces 5.
        Game.Bus.AddListener(GameEvents.CURRENCY_UPDATED, (_, before, after) => heard.Add((before, after, Model.SoftC)));

        // This model has not been loaded, so its change must stay silent; otherwise a second entry
        // would be heard.
        new GameModel(Game.App).SoftC = 3;
        Model.SoftC = 5;

        Assert.Equal([(0, 5, 0)], heard);
    }

    [Fact]
    public void Hearts_follow_the_curve_of_the_rounds_earnings()
    {
        var curve = Model.ResetCurrencyProgression!;
        (curve.Exp, curve.DenominatorExp, curve.Intersect) = (0.5, 10.9, 0);
        Assert.Equal(BigDouble.ZERO, Model.CurrentResetCurrencyIncome);

        (curve.Intersect, Model.SoftCTotal) = (3.9f, 1e14);
        (Model.ResetCurrencyAdsIncomeMultiplier, Model.ResetMultiplier) = (2, 3);
        // The ads multiplier 2 and the reset multiplier 3 both scale the sum: 133703 * 0.7 * 2 * 3
        // = 561552.6.
        AssertClose((133700 + 3) * 0.7 * 2 * 3, Model.CurrentResetCurrencyIncome, 1e-7);
    }

    /// <summary>
    /// Two launches are too few unless a reset has been made. The counter must fit the configured
    /// interval, so 4 with an interval of 3 shows nothing, and an interval of 0 turns interstitials
    /// off.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3, 3, false)]
    [InlineData(2, 1, 3, 3, true)]
    [InlineData(3, 0, 3, 3, true)]
    [InlineData(3, 0, 4, 3, false)]
    [InlineData(3, 0, 3, 0, false)]
    public void Interstitials_spare_newcomers_and_most_popups(int launches, int resets, int popups, int every, bool expected)
    {
        Game.RemoteValues["intrusives_activation_popup_number"] = $"{every}";
        (Model.AppLaunchesNum, Model.CurrentResetNumber, Model.InterstitialsPopupCounter) = (launches, resets, popups);
        (Model.TimeSinceRV, Model.TimeSinceIntr) = (1000, 1000);
        Assert.Equal(expected, Model.IsInterstitialsEnabled);

        // Paying overrides the other conditions, including in the rows that expected true.
        Model.IsPayingUser = true;
        Assert.False(Model.IsInterstitialsEnabled);
    }

    [Fact]
    public void A_level_is_pending_from_its_threshold_on_and_never_after_the_last()
    {
        Model.ExpC = Model.PlayerLevels[3].TotalExpC - 0.5;
        Assert.False(Model.IsPlayerLevelupPending);

        Model.ExpC += 0.5;
        Assert.True(Model.IsPlayerLevelupPending);

        (Model.PlayerLevel, Model.ExpC) = ((uint)Model.PlayerLevels.Length - 1, Model.PlayerLevels[^1].TotalExpC);
        Assert.False(Model.IsPlayerLevelupPending);
    }

    [Fact]
    public void A_research_completes_once_however_long_the_absence_and_raises_its_value()
    {
        var track = Model.Research(ResearchTypes.LTB)!;
        // Read before the research starts, because the next value moves on once the level rises.
        float promised = Model.LTBMultiplier + track.ValueNext;

        track.StartResearch();
        // One call covers a hundred times the needed duration, yet only one level may be gained.
        Game.Controller.UpdateAllTimers(track.ResearchTime * 100);

        Assert.Equal((1, false, 1), (track.Level, track.IsResearching, Model.ResearchesMade));
        Assert.Equal(promised, Model.LTBMultiplier, 1e-6);
    }

    [Fact]
    public void An_achievement_climbs_one_level_a_frame_and_keeps_it()
    {
        var achievement = Model.AchievementItems[(int)AchievementTypes.ResetC];
        Model.ResetC = BigDouble.Create(1, 1000);
        // The amount is far beyond the thresholds, but two frames give just two levels. Dropping
        // it to 0 afterwards must not take them back.
        Game.Step(2);
        Model.ResetC = 0;
        Game.Step();

        Assert.Equal((2, 0, true), (achievement.Level, achievement.LevelClaimed, achievement.IsClaimable));
    }

    /// <summary>
    /// A start on the 10th covers the 10th to the 12th and counts, while one on the 9th ends on the
    /// 11th. Dates that do not exist, such as 30 February or month 0, yield no sale instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 7)]
    [InlineData(1, 10, 7)]
    [InlineData(1, 9, GameModel.None)]
    [InlineData(1, 13, GameModel.None)]
    [InlineData(2, 30, GameModel.None)]
    [InlineData(0, 0, GameModel.None)]
    public void A_three_day_sale_is_current_on_the_12th_of_January(int startMonth, int startDay, int expected)
    {
        Model.SaleEvents.Insert(0, new SaleEventsData { Id = 7, MonthStart = startMonth, DayStart = startDay, Duration = 3 });
        Assert.Equal(expected, Model.CurrentSaleEventId);
    }
}

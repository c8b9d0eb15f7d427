/*
 * Checks daily tasks by playing a whole game at level 60 with three task slots in use. Most tests
 * put a known task or amount in the model, drive the popup by clicks or let game time run, then
 * read back the model and the shown text. Slot 0 serves as the sample slot, reached through First
 * and the "Task_0" paths. The mega goal test instead rotates through the three slots with
 * ClaimAfterWaiting, because claiming empties a slot until a new task is dealt.
 */
namespace Quembly.Tests.Progression;

public sealed class DailyTasksTests() : GameTest(TestGame.AtLevel(60, activeSlots: 3))
{
    /// <summary>
    /// Indexed afresh on each use, because the entry in slot 0 can be swapped for another object,
    /// as some tests do directly or by a cloud load.
    /// </summary>
    private DailyTask First => Model.DailyTasks[0];

    /// <summary>
    /// The target is not a fixed multiple of the purse: 5e6 asks for four times as much and 3e8 for
    /// twice, while 200 reset coins ask for 200 and 5e4 for a fifth.
    /// </summary>
    [Theory]
    [InlineData(DailyTaskType.GetSoftCurrency, 5e6, 2e7)]
    [InlineData(DailyTaskType.GetSoftCurrency, 3e8, 6e8)]
    [InlineData(DailyTaskType.GetResetCurrency, 200, 200)]
    [InlineData(DailyTaskType.GetResetCurrency, 5e4, 1e4)]
    public void An_earning_task_grows_with_the_purse_and_ignores_spending(DailyTaskType type, double purse, double target)
    {
        // The purse must be filled before the deal, which sizes the target from it. Dropping it to
        // 1 afterwards shows that spending neither shrinks the target nor drives progress below
        // zero.
        Model.SoftC = Model.ResetC = purse;
        var task = Game.DealTask(type);
        Model.SoftC = Model.ResetC = 1;

        AssertClose(target, task.ValueToComplete);
        Assert.Equal(BigDouble.ZERO, task.ValueCurrent);
    }

    [Fact]
    public void Draws_respect_the_level_and_never_repeat_a_type()
    {
        Model.PlayerLevel = 14;
        var controller = Game.Controller.Descendants<DailyTasksController>().Single();
        var open = Model.DailyTasksTable.Where(row => row is { TaskItemId: 1, TaskPlayerLevel: <= 14 });

        // A hundred draws make it unlikely that an allowed type is missed, so the set can be
        // compared for equality and not just for containment.
        var drawn = Enumerable.Range(0, 100).Select(_ => controller.GenerateDailyTask(1)!.TaskTypeId).ToHashSet();

        Assert.Equal(3, Model.DailyTasks.DistinctBy(task => task.TaskTypeId).Count());
        var held = Model.DailyTasks.Select(task => task.TaskTypeId);
        // Except works on sets, so a type with several open rows counts once. Both sides are
        // sorted because a hash set has no promised order.
        Assert.Equal(open.Select(row => row.TaskTypeId).Except(held).Order(), drawn.Order());
    }

    [Fact]
    public void A_slot_with_nothing_to_draw_stays_empty_until_there_is_something()
    {
        Model.DailyTasksTable.Clear();
        // With this as the sole row, a draw for the slot depends entirely on whether some animal
        // can be invited.
        Model.DailyTasksTable.Add(new() { TaskTypeId = (int)DailyTaskType.InviteAnimal, MinValue = 7, MaxValue = 8 });
        Model.UnitsSettings.ForEach(unit => unit.StartCardsNumber = 0);
        Model.DailyTasks[0] = new();
        Game.Click("DailyTasksButton");
        Game.Run(2);
        // The wait is over, yet the slot stays empty: a failed draw must not leave a half-made
        // task behind.
        Assert.Equal("0s", Game.TextOf("Task_0/Timer"));

        // Unit 17 becomes the one animal with cards, so the drawn task has to name it.
        Model.UnitsSettings[17].NumCards = 2;
        Game.Run(1);

        Assert.Equal(((int)DailyTaskType.InviteAnimal, 17), (First.TaskTypeId, First.AnimalId));
    }

    [Fact]
    public void Whole_amounts_add_up_exactly_and_finish_the_task_once()
    {
        var task = Game.DealTask(DailyTaskType.GetHardCurrency);
        // Emptied after the deal, so that progress has to count from zero by gains alone.
        Model.HardC = 0;
        var events = Game.RecordEvents();
        for (int crystals = 1; crystals <= 130; crystals++)
        {
            Model.HardC++;
            // Compared without tolerance and without running a frame, so a rounding slip or a late
            // update fails at the very crystal where it occurs.
            Assert.Equal(new BigDouble(crystals), task.ValueCurrent);
        }

        Game.Run(3);
        Assert.Single(events, "complete.task");
    }

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(1, 4, 0.25f)]
    [InlineData(1e300, 4, 1)]
    public void The_bar_stays_between_empty_and_full(double current, double target, float fill)
    {
        (First.ValueCurrent, First.ValueToComplete) = (current, target);

        Game.Click("DailyTasksButton");
        Game.Run(1);

        Assert.Equal(fill, Game.Shown("Task_0")!.Descendants<AnimatedProgressBar>().Single().Fill.FillAmount, 0.001);
    }

    [Fact]
    public void Every_task_fits_its_card_in_every_language()
    {
        Game.Click("DailyTasksButton");
        foreach (var type in Enum.GetValues<DailyTaskType>().Where(type => type != DailyTaskType.NotSet))
        {
            Game.DealTask(type);
            foreach (int language in TestGame.AllLanguages)
            {
                Game.App.Localization.CurrentLocalization = language;
                // The labels are searched again after each switch of language, and their texts are
                // what a failure prints.
                var labels = Game.Shown("Task_0")!.Descendants<Label>();
                Assert.Empty(labels.Where(ScreenCheck.IsCramped).Select(label => label.Text));
            }
        }
    }

    [Fact]
    public void Below_their_level_tasks_take_no_credit_and_are_out_of_reach()
    {
        var task = Game.DealTask(DailyTaskType.GetHardCurrency);
        // Level 12 is one short of the level that brings the button. It is lowered after the deal
        // so that a live task exists to be denied credit.
        Model.PlayerLevel = 12;
        Model.HardC += 100;
        Game.Run(2);

        Assert.Equal(BigDouble.ZERO, task.ValueCurrent);
        Assert.False(Game.CanReach("DailyTasksButton"));
    }

    [Fact]
    public void A_discarded_task_pays_nothing_and_is_replaced_after_twelve_hours_even_away()
    {
        double crystals = Model.HardC;
        Game.Click("DailyTasksButton");
        Game.Click("Task_0/Discard");
        Assert.Equal("12h 0m", Game.TextOf("Task_0/Timer"));
        Assert.Equal((crystals, 0), (Model.HardC, Model.MegaGoalTasksCurrent));

        // Coming back 20 seconds early shows that time away counts but does not round up; the
        // remaining seconds then pass in play.
        Game.Restart(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(20));
        Assert.Equal(0, First.TaskTypeId);
        Assert.False(Game.IsShowing("DailyTasksButton/AttentionMark"));

        Game.RunUntil(() => First.TaskTypeId != 0, withinSeconds: 21);
        Assert.True(Game.IsShowing("DailyTasksButton/AttentionMark"));
    }

    [Fact]
    public void Eight_claims_start_the_mega_goal_which_ends_after_ten_hours()
    {
        var (crystals, experience) = (Model.HardC, Model.ExpC);
        for (int claim = 0; claim < 9; claim++)
        {
            // Read before each claim: false for claims 0 to 7, true ahead of the ninth, so the
            // eighth claim is the one that starts the goal.
            Assert.Equal(claim >= 8, Model.IsMegaGoalActive);
            ClaimAfterWaiting(claim % 3);
        }

        // Nine claims visit each slot three times, giving 3 × 18 = 54 crystals and 3 × 1350 = 4050
        // experience.
        Assert.Equal((crystals + 3 * (3 + 6 + 9), experience + 3 * (200 + 400 + 750)), (Model.HardC, Model.ExpC));
        Assert.StartsWith("You did it! Speed and income ×3 | 9h 59m", Game.TextOf("MegaGoalPanelView"));
        double before = Model.MegaGoalCurrentTime;
        Game.Run(2);
        // The goal's clock counts upwards from its start, while the panel shows what is left.
        Assert.Equal(before + 2, Model.MegaGoalCurrentTime, 0.001);

        Game.StayAway(TimeSpan.FromHours(10));
        Game.RunUntil(() => !Model.IsMegaGoalActive, withinSeconds: 3);
        Assert.Equal((0, 0.0), (Model.MegaGoalTasksCurrent, Model.MegaGoalCurrentTime));
    }

    [Fact]
    public void After_a_cloud_load_a_card_claims_the_loaded_task()
    {
        Game.Click("DailyTasksButton");
        // Opening the popup before the load ties the cards to the old tasks. Marking just the
        // cloud copy as completed means a card still holding the old task could not be claimed.
        Game.Run(1);
        Model.CloudGameState = Game.CopyOfState();
        Model.CloudGameState.DailyTasks![0].IsCompleted = true;
        Game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        Game.Run(3);

        Game.View.ShowDailyTasksPopup();
        Game.Click("Task_0/Claim");

        Assert.Equal((0, 1), (First.TaskTypeId, Model.MegaGoalTasksCurrent));
    }

    private void ClaimAfterWaiting(int slot)
    {
        // Clearing the refresh time ends the slot's wait at once. The slot is indexed again after
        // the deal, which may have put a new object there.
        Model.DailyTasks[slot].RefreshTime = default;
        Game.RunUntil(() => Model.DailyTasks[slot].TaskTypeId != 0);
        Model.DailyTasks[slot].ValueCurrent = Model.DailyTasks[slot].ValueToComplete;
        Game.View.ShowDailyTasksPopup();
        Game.Click($"Task_{slot}/Claim");
    }
}

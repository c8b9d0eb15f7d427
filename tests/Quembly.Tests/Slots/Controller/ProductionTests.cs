/*
 * Pins down the income arithmetic and the timers behind it, for live play and for time spent away.
 * SlotIncome is asked directly for single formulas, while the slot controller and the running game
 * show how time turns into batches. The base class fixes a batch at 1000 coins per 2 s, so
 * expected values can be worked out by hand. Time away pays a tenth of the live income before its
 * own multiplier.
 */
namespace Quembly.Tests.Slots;

public sealed class ProductionTests : SlotTest
{
    /// <summary>
    /// A new calculator on every read; it works from the same model that the tests change.
    /// </summary>
    private SlotIncome Income => new(Model);

    [Fact]
    public void Income_is_the_product_of_every_factor()
    {
        var species = Model.UnitsSettings[Slot.UnitId];
        var cardLevel = Model.GachaBonusSettings[3];
        // The starting cards count towards the level, so they are subtracted to land exactly on
        // row 3.
        species.NumCards = cardLevel.CardsNumber - species.StartCardsNumber;
        (Slot.UnitsNumber, Slot.BonusUnitsNumber) = (4, 1);
        (Slot.ProfitShopBonusMultiplier, Slot.ProfitBonusMultiplier, Slot.UnitNumberProfitBonusMultiplier) = (1e300, 3, 7);
        (Model.PermanentBonusMultiplier, Model.IdleIncomeBonusMultiplier) = (11, 2);
        (Model.ResetC, Model.AdditionalResetBonusPercent) = (100, 1);

        // The factors are 4 + 1 units, the bonuses 3, 7 and 11, then 4 from the reset currency and
        // the card level. The 1e300 goes in as an exponent because the full product would overflow
        // a double. 13 is the number of batches and 17 the timed bonus.
        var live = BigDouble.Create(BatchIncome * 5 * 3 * 7 * 11 * 4 * cardLevel.SoftCurrencyProfitMultiplier, 300) * 13 * 17;

        AssertClose(live, Income.CalculateSoftC(Slot, 13, timedBonuses: 17, idleState: false), 1e-7);
        // Away from the game the tenth is doubled by IdleIncomeBonusMultiplier, which gives 0.2.
        // The live result ignores that multiplier.
        AssertClose(live * 0.2, Income.CalculateSoftC(Slot, 13, timedBonuses: 17, idleState: true), 1e-7);
    }

    [Fact]
    public void Friends_count_only_while_signed_in_and_twice_during_their_boost()
    {
        // Ten friends at 5% add 50%. Their boost doubles the added part, not the whole, so income
        // is 2 times the base and not 3.
        Game.RemoteValues["bonus_friend_percent"] = "5";
        (Model.FriendsInvitedNum, Model.IsFriendsBoostModifier) = (10, true);
        AssertClose(BatchIncome, IncomeOfOneBatch());

        Game.Bus.Broadcast(GameEvents.LOGIN_FACEBOOK);
        // Signing in takes time after the event, and friends count for nothing until it is done.
        Game.RunUntil(() => Game.App.Facebook.IsLoggedIn);
        AssertClose(BatchIncome * 2, IncomeOfOneBatch());

        Model.IsFriendsBoostModifier = false;
        AssertClose(BatchIncome * 1.5, IncomeOfOneBatch());

        BigDouble IncomeOfOneBatch() => Income.CalculateSoftC(Slot, 1, Income.GetTimedBonusesCoeff(Slot, 1), idleState: false);
    }

    // The boost doubles, the mega goal triples, and a treat multiplies by 20.
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(50, 0, 0, 1.5)]
    [InlineData(500, 500, 500, 120)]
    [InlineData(50, 75, 25, 0.25 * (120 + 6 + 3 + 1))]
    [InlineData(-5, -5000, -30, 1)]
    public void Bonuses_count_for_the_share_of_the_period_that_they_last(double boost, double goal, double treat, double expected)
    {
        Model.IngameBonusData!.LTBMultiplier = 2;
        Game.RemoteValues["bonus_treat_multiplier"] = "20";
        Model.LTBDuration = boost;
        Model.MegaGoalTasksCurrent = DailyTasksConfig.MEGA_GOAL_TASKS;
        // This timer counts up, so the time left is the maximum minus its value.
        Model.MegaGoalCurrentTime = DailyTasksConfig.MEGA_GOAL_DURATION_MAX - goal;
        (Slot.TreatState, Slot.TreatDuration) = (TreatStates.Active, treat);

        Assert.Equal(expected, Income.GetTimedBonusesCoeff(Slot, period: 100), 1e-9);
    }

    [Fact]
    public void The_remainder_of_a_batch_is_dropped_live_and_kept_offline()
    {
        // 5.4 s hold two batches, and the remaining 1.4 s are lost in a live step.
        Slot.CurrentTime = 2.7 * BatchSeconds;
        Game.Step();
        AssertClose(2 * BatchIncome, Slot.SoftValue);
        Assert.Equal(0, Slot.CurrentTime);

        // The catch-up counts whole seconds: 5.9 becomes 5, which is two batches with 1 s left
        // over.
        Slots.UpdateSlotsIncome(TimeSpan.FromSeconds(5.9), idleState: false);
        AssertClose(4 * BatchIncome, Slot.SoftValue);
        Assert.Equal(1, Slot.CurrentTime);
    }

    [Fact]
    public void A_manual_slot_makes_one_batch_and_waits()
    {
        Slot.IsAutomated = false;
        Assert.Equal(BigDouble.ZERO, Model.IdleIncomeSpeed);

        // The second day and the live run add nothing, because the first batch has not been
        // collected.
        Slots.UpdateSlotsIncome(TimeSpan.FromDays(1), idleState: false);
        Slots.UpdateSlotsIncome(TimeSpan.FromDays(1), idleState: false);
        Game.Run(3 * BatchSeconds);

        AssertClose(BatchIncome, Slot.SoftValue);
        Assert.Equal(0, Slot.CurrentTime);
    }

    /// <summary>
    /// Anything below one whole second pays nothing, and so does a clock that went backwards. The
    /// last row comes to about 1e16 batches.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0)]
    [InlineData(0.9, 0)]
    [InlineData(60, 60)]
    [InlineData(30 * 86400, 30 * 86400)]
    [InlineData(1e10, 1e10)]
    public void A_catch_up_of_any_length_pays_its_batches_at_once(double seconds, double paidSeconds)
    {
        // Far more batches than 32 bits can count, or than a loop could ever get through.
        Slot.ProductionTime = 1.0 / (1 << 20);
        Model.LTBDuration = 0;

        Slots.UpdateSlotsIncome(TimeSpan.FromSeconds(seconds), idleState: true);

        AssertClose(paidSeconds * (1 << 20) * BatchIncome * 0.1, Slot.SoftValue, 1e-7);
    }

    /// <summary>
    /// 30 batches of 1000 coins at a tenth make 3000 a minute.
    /// </summary>
    [Fact]
    public void The_income_speed_is_what_a_minute_away_pays() =>
        AssertClose(60 / BatchSeconds * BatchIncome * 0.1, Model.IdleIncomeSpeed);

    [Fact]
    public void A_charge_speeds_production_until_it_has_drained_to_nothing()
    {
        Game.RemoteValues["bonus_charge_percent"] = "50";
        (Slot.ChargeLevel, Slot.IsCharged) = (0.06f, true);

        Game.Run(1);
        // 1.5 s is still short of a batch, so the timer has not been reset and shows the speed
        // directly.
        Assert.Equal(1.5, Slot.CurrentTime, 1e-4);

        Game.Run(0.3);
        Assert.Equal((0f, false), (Slot.ChargeLevel, Slot.IsCharged));
    }

    [Fact]
    public void A_treat_runs_its_full_times_whatever_an_absence_left_in_the_timers()
    {
        (Game.RemoteValues["bonus_treat_activation_time"], Game.RemoteValues["bonus_treat_duration"]) = ("3", "2");
        (TreatStates From, TreatStates To, double Seconds)[] stages =
            [(TreatStates.Activating, TreatStates.Ready, 3), (TreatStates.Active, TreatStates.Inactive, 2)];

        foreach (var (from, to, seconds) in stages)
        {
            // Timers are pushed far ahead first, so a stage that failed to restart its own would
            // end too early.
            Game.Controller.UpdateAllTimers(100);
            Slot.BeginTreatState(from);
            Game.Run(seconds - 0.1);
            Assert.Equal(from, Slot.TreatState);
            Game.Run(0.2);
            Assert.Equal(to, Slot.TreatState);
        }
    }

    [Fact]
    public void The_tutorial_skips_the_wait_for_its_treat()
    {
        // Without this step the treat would stay in Activating for its full time.
        Model.CurrentTutorialStep = (int)TutorialSteps.Treats_ClaimTreat;
        Slot.BeginTreatState(TreatStates.Activating);
        Game.Step();
        Assert.Equal(TreatStates.Ready, Slot.TreatState);
    }

    [Fact]
    public void Everything_stands_still_during_the_reset_round()
    {
        Slot.BeginTreatState(TreatStates.Active);
        (Slot.ChargeLevel, Model.IsResetModeActive) = (1, true);
        // The snapshot is taken after the reset round is switched on, so any later change is a
        // leak of time into it.
        var before = (Slot.CurrentTime, Slot.ChargeLevel, Slot.TreatDuration);

        Game.Run(1);

        Assert.Equal(before, (Slot.CurrentTime, Slot.ChargeLevel, Slot.TreatDuration));
    }
}

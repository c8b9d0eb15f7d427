namespace Quembly.Slots;

/// <summary>The income formulas. The order and the precision of their steps show in the last digits of the results.</summary>
public readonly struct SlotIncome(GameModel model)
{
    private const double Percent = 0.01;
    private const float SinglePercent = 0.01f;

    private bool HasFriends => model.App.Facebook.IsLoggedIn;

    /// <summary>What a slot earns in a number of batches; <paramref name="idleState"/> asks for the lower offline rate.</summary>
    public BigDouble CalculateSoftC(SlotModel slot, long productionCycles, double timedBonuses, bool idleState)
    {
        double friends = HasFriends ? model.FriendsInvitedNum * Percent * model.BoostPerFriend + 1 : 1;
        var income = slot.ProfitMultiplier
            * slot.ProfitShopBonusMultiplier
            * slot.ProfitBonusMultiplier
            * slot.UnitNumberProfitBonusMultiplier
            * ((BigDouble)slot.UnitsNumber + slot.BonusUnitsNumber)
            * model.PermanentBonusMultiplier
            * (1 + SinglePercent * model.TotalResetBonusPercent)
            * productionCycles
            * CardLevelFactor(model.UnitsSettings[slot.UnitId])
            * friends
            * timedBonuses;

        if (idleState)
            income = income * GameModel.IdleIncomeReductionFactor * model.IdleIncomeBonusMultiplier;

        return income.RoundSmall();
    }

    /// <summary>
    /// The product of the running bonuses' multipliers, averaged over the coming <paramref name="period"/> seconds,
    /// during which they end one after another. Exactly 1 with none running.
    /// </summary>
    public double GetTimedBonusesCoeff(SlotModel slot, long period)
    {
        Span<Bonus> bonuses =
        [
            new(Share: 1, Multiplier: 1),
            new(ShareOf(period, model.MegaGoalDuration), DailyTasksConfig.MEGA_GOAL_BONUS),
            new(ShareOf(period, model.LTBDuration), model.LTBMultiplier),
            new(ShareOf(period, model.FriendsBoostDuration), FriendsBoostFactor()),
            new(TreatShareOf(period, slot), slot.TreatMultiplier),
            new(Share: 0, Multiplier: 0),
        ];
        SortLongestFirst(bonuses);

        // Each step is the stretch of time in which exactly the bonuses 0 to `last` run.
        double sum = 0;
        for (int last = bonuses.Length - 2; last >= 0; last--)
        {
            double product = 1;
            foreach (var bonus in bonuses[..(last + 1)])
                product *= bonus.Multiplier;
            sum += product * (bonuses[last].Share - bonuses[last + 1].Share);
        }

        return sum;
    }

    /// <summary>The offline income a minute of the automated slots, with the bonuses that run right now.</summary>
    public BigDouble CalculateIdleIncomeSpeed()
    {
        var total = BigDouble.ZERO;
        foreach (var slot in model.Slots)
        {
            if (!slot.Active || !slot.IsAutomated)
                continue;

            long batches = (long)(TimeSpan.SecondsPerHour / slot.ResultingProductionTime);
            total += CalculateSoftC(slot, batches, GetTimedBonusesCoeff(slot, period: 1), idleState: true);
        }

        return (total / TimeSpan.MinutesPerHour).RoundSmall();
    }

    private float CardLevelFactor(UnitsSettingsData species)
    {
        float factor = 1;
        foreach (var level in model.GachaBonusSettings)
        {
            if (species.TotalCardsNumber >= level.CardsNumber)
                factor = level.SoftCurrencyProfitMultiplier;
        }

        return species.ProfitBonusMultiplier = factor;
    }

    // The friends' usual bonus is in every income already, so the boost adds only the ratio between the two.
    private double FriendsBoostFactor()
    {
        if (!HasFriends)
            return 1;

        double boosted = GameModel.FriendsBoostModifier * Percent * model.FriendsInvitedNum * model.BoostPerFriend + 1;
        return boosted / (model.FriendsInvitedNum * Percent * model.BoostPerFriend + 1);
    }

    private static double ShareOf(double period, double secondsLeft) => secondsLeft > 0 ? Math.Min(secondsLeft / period, 1) : 0;

    private static float TreatShareOf(float period, SlotModel slot) =>
        slot.TreatState == TreatStates.Active ? (float)ShareOf(period, (float)slot.TreatDuration) : 0;

    // By hand, because the sorts of the base library either allocate or do not keep the order of equal shares.
    private static void SortLongestFirst(Span<Bonus> bonuses)
    {
        for (int next = 1; next < bonuses.Length; next++)
        {
            for (int i = next; i > 0 && bonuses[i].Share > bonuses[i - 1].Share; i--)
                (bonuses[i], bonuses[i - 1]) = (bonuses[i - 1], bonuses[i]);
        }
    }

    /// <param name="Share">The part of the period, from 0 to 1, for which the bonus still runs.</param>
    private readonly record struct Bonus(double Share, double Multiplier);
}

using static Quembly.Shop.ShopView;

namespace Quembly.Lab;

/// <summary>Decides what to spend on: whatever raises the income fastest, unless it only delays the next goal.</summary>
public sealed class Investor(HeadlessGame game)
{
    /// <summary>Nobody weighs up a purchase that costs no more than this many seconds of income.</summary>
    private const double PocketChangeSeconds = 3;

    /// <summary>What is further away than this is not saved up for.</summary>
    private const double PatienceSeconds = 90;

    /// <summary>A purse that an absence has filled is spent as if it had taken this long to earn.</summary>
    private const double WindfallSeconds = 30;

    private const double ClickSeconds = 0.4;
    private const double DetourSeconds = 1.5;

    /// <summary>How long a batch waits to be collected, on a spot that stands still until it is.</summary>
    private const double ReactionSeconds = 1;

    private const double SmallestGain = 0.004;

    // Hearts are gone for good, and what they buy lasts one round.
    private const double SpareHearts = 0.01;
    private const double MostHearts = 0.2;
    private const double GainPerHeart = 3;

    private GameModel Model => game.Model;

    /// <summary>Coins a second.</summary>
    public BigDouble Income => Sum(slot => IncomeOf(slot));

    /// <summary>Whether there is anything at all that the coins would buy.</summary>
    public bool CanAffordAnything =>
        Model.Slots.Any(slot => slot.Unlocked || (slot.Active && slot.Quote(EditMultiplierMode.one).IsAffordable))
        || Shelf(Model.SoftCurrencyItemList).Any(item => item.BigSoftCost <= Model.SoftC);

    public bool IsPocketChange(BigDouble cost) => cost < Model.SoftC && cost <= Budget(Income) * PocketChangeSeconds;

    /// <param name="goal">The sum that is being saved for; zero for none.</param>
    /// <returns>Null if it is better to save.</returns>
    public Wish? Choose(BigDouble goal)
    {
        var income = Income;
        if (income == BigDouble.ZERO || !Model.IsEditBtnAvailable)
            return null;
        if (ChooseForHearts(income) is { } forHearts)
            return forHearts;

        var budget = Budget(income);
        var best = AnimalOffers().Concat(UpgradeOffers())
            .Where(offer => offer.Cost <= Model.SoftC + income * PatienceSeconds && offer.Gain > income * SmallestGain)
            .Where(offer => goal == BigDouble.ZERO || offer.Cost / offer.Gain < (goal - Model.SoftC) / income)
            .MaxBy(offer => Math.Log(1 + Ratio(offer.Gain, income)) / (Ratio(offer.Cost, budget) + SecondsToClick(offer.Wish)));

        // The shelf shows only the cheapest upgrades, so even poor ones have to go to make room.
        var clutter = Shelf(Model.SoftCurrencyItemList).FirstOrDefault();
        bool isGoalInHand = goal != BigDouble.ZERO && goal <= Model.SoftC;
        bool isClutterDue = clutter is not null && IsPocketChange(clutter.BigSoftCost) && !isGoalInHand;
        var bestWish = best?.Cost <= Model.SoftC ? best.Wish : null;
        return isClutterDue && (bestWish is null || Model.IsShopDisplayed) ? WishFor(clutter!, ShopTabs.Soft) : bestWish;
    }

    private static double Ratio(BigDouble part, BigDouble whole) => BigDouble.Min(part / whole, 1e30).ToFloat();

    private static Wish WishFor(ShopBonusesData item, ShopTabs tab) => new($"ShopItem_{item.Id}/Buy", tab);

    private BigDouble Budget(BigDouble income) => BigDouble.Max(income, Model.SoftC / WindfallSeconds);

    private double SecondsToClick(Wish wish)
    {
        bool isAtHand = wish.Multiplier is null ? Model.IsShopDisplayed : Model.IsEditModeActive;
        bool needsToggle = wish.Multiplier is { } multiplier && multiplier != game.Controller.SlotController.EditMode;
        return ClickSeconds * (needsToggle ? 2 : 1) + (isAtHand ? 0 : DetourSeconds);
    }

    private Wish? ChooseForHearts(BigDouble income) => Shelf(Model.ResetCurrencyItemList)
        .Where(item => item.BigResetCost <= Model.ResetC * SpareHearts
            || (item.BigResetCost <= Model.ResetC * MostHearts
                && GainOf(item) / income > item.BigResetCost / Model.ResetC * GainPerHeart))
        .Select(item => WishFor(item, ShopTabs.Reset))
        .FirstOrDefault();

    /// <summary>On each spot one animal, or all up to the next milestone.</summary>
    private IEnumerable<Offer> AnimalOffers()
    {
        foreach (var slot in Model.Slots.Where(slot => slot.Active))
        {
            yield return OfferOf(slot, 1, EditMultiplierMode.one);
            if (slot.NextMilestone is { } milestone)
                yield return OfferOf(slot, milestone.UnitsNumber - slot.UnitsNumber, EditMultiplierMode.max);
        }

        Offer OfferOf(SlotModel slot, int count, EditMultiplierMode mode) =>
            new(new($"BuyUnit{slot.Id}", Multiplier: mode), slot.UnitsCost(count, out _, out _), GainOf(slot, count));
    }

    private IEnumerable<Offer> UpgradeOffers() =>
        Shelf(Model.SoftCurrencyItemList).Select(item => new Offer(WishFor(item, ShopTabs.Soft), item.BigSoftCost, GainOf(item)));

    private IEnumerable<ShopBonusesData> Shelf(List<ShopBonusesData> items)
    {
        HashSet<int> bought = [.. Model.UsedShopBonusItems];
        return items
            .Where(item => Model.IsShopAvailable && !bought.Contains(item.Id))
            .Where(item => item.AffectsAll || Model.Slots[item.SlotId].Active)
            .Take(MAX_ITEMS_NUMBER);
    }

    private BigDouble GainOf(ShopBonusesData item) =>
        Sum(slot => item.AffectsAll || slot.Id == item.SlotId ? GainOf(item, slot) : BigDouble.ZERO);

    private BigDouble GainOf(ShopBonusesData item, SlotModel slot) => item.Type switch
    {
        // Worth more than the batches that it saves: only an automated spot earns while the player is away.
        ShopBonusTypes.Automate => IncomeOf(slot) / 2,
        ShopBonusTypes.Additive => GainOf(slot, item.AdditionalUnits),
        ShopBonusTypes.Price => GainOf(slot, (int)-Math.Log(item.UnitCostMultiplier, slot.UnitCostProgression!.Multiplier)),
        _ => IncomeOf(slot, item.IncomeTimeMultiplier) * item.ProfitMultiplier - IncomeOf(slot),
    };

    private BigDouble GainOf(SlotModel slot, int moreAnimals)
    {
        double profit = 1 + (double)moreAnimals / (slot.UnitsNumber + slot.BonusUnitsNumber);
        double time = 1;
        if (slot.NextMilestone is { } milestone && milestone.UnitsNumber <= slot.UnitsNumber + moreAnimals)
            (profit, time) = (profit * milestone.ProfitBonusMultiplier, milestone.TimeBonusMultiplier);
        return IncomeOf(slot, time) * profit - IncomeOf(slot);
    }

    private BigDouble IncomeOf(SlotModel slot, double timeFactor = 1)
    {
        var formulas = new SlotIncome(Model);
        var batch = formulas.CalculateSoftC(slot, 1, formulas.GetTimedBonusesCoeff(slot, period: 1), idleState: false);
        return batch / (slot.ResultingProductionTime * timeFactor + (slot.IsAutomated ? 0 : ReactionSeconds));
    }

    private BigDouble Sum(Func<SlotModel, BigDouble> amountOf) =>
        Model.Slots.Where(slot => slot.Active).Aggregate(BigDouble.ZERO, (sum, slot) => sum + amountOf(slot));

    /// <param name="Gain">Coins a second.</param>
    private sealed record Offer(Wish Wish, BigDouble Cost, BigDouble Gain);
}

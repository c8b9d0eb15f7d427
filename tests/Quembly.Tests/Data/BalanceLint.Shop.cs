/*
 * Holds the balance rules for what the shop sells: upgrades, crystal packs, offers, packages and
 * seasonal sales. Each method chains rules on one table, and many rules look across to others, for
 * instance that store ids are unique over packs and offers together, or that some crystal pack
 * exceeds each crystal price. The upgrade rules also guard the tutorial, which needs the cheapest
 * coin and heart upgrades to be certain ones within the player's means. FirstResetHearts supplies
 * the budget in hearts.
 */
using static Quembly.Shop.ShopBonusTypes;

namespace Quembly.Tests.Data;

public sealed partial class BalanceLint
{
    private const int ListedUpgrades = 10;
    /// <summary>
    /// The most that the first coin upgrade may cost, and the amount that each generated coin
    /// upgrade must exceed.
    /// </summary>
    private const double TutorialCoins = 200;
    /// <summary>
    /// A year without 29 February, so a sale that starts on that day has no valid start and fails
    /// the check.
    /// </summary>
    private const int CommonYear = 2001;

    private static readonly int[] PackSizes = [200, 600, 1500, 4000, 12000];

    private void CheckUpgrades()
    {
        // Each upgrade has a price in exactly one currency. Sorting the slots of the Automate rows
        // and comparing them with 0, 1, 2 and so on finds both a slot without such an upgrade and
        // one with two.
        Check("ShopBonuses", tables.ShopBonuses)
            // The ids of the generated upgrades carry on from the last of these.
            .Each((row, i) => row.Id == i + 1)
            .Each(row => row is { SlotId: < SlotCount, SoftCost: >= 0, HardCost: >= 0, ResetCost: >= 0 })
            .Each(row => Count(row.SoftCost > 0, row.HardCost > 0, row.ResetCost > 0) == 1)
            .Each(row => HasEffect(row))
            .Whole(rows => rows.Where(row => row.Type == Automate).Select(row => (int)row.SlotId).Order()
                .SequenceEqual(Enumerable.Range(0, SlotCount)))
            .Whole(rows => Cheapest(rows, row => row.SoftCost) is { Type: Automate, SlotId: 0, SoftCost: <= TutorialCoins })
            .Whole(rows => Cheapest(rows, row => row.ResetCost) is { AffectsAll: true } first
                && first.ResetCost <= FirstResetHearts())
            .Text(row => row.Description)
            // Such an upgrade is listed while its slot is empty, when there is no animal to name.
            .Each(row => !row.AffectsAll || !Mentions(row.Description, "<AnimalName>"));

        CheckProgression("SoftShopProgression", tables.SoftShopProgression, TutorialCoins);
        CheckProgression("ResetShopProgression", tables.ResetShopProgression, FirstResetHearts());

        // A cost of 0 means that the upgrade is not sold in that currency, so those rows must go
        // before the minimum is taken. If none is left the result is null, and the pattern that
        // calls this fails.
        static ShopBonusesData? Cheapest(ShopBonusesData[] rows, Func<ShopBonusesData, double> cost) =>
            rows.Where(row => cost(row) > 0).MinBy(cost);
    }

    /// <summary>
    /// Looks only at the field that the type uses and asks that it change something. An income time
    /// multiplier of 0.5 passes, while 1 would have no effect and 0 would leave no time at all. A
    /// type not listed here fails, so a new one needs its own arm.
    /// </summary>
    private static bool HasEffect(ShopBonusesData row) => row.Type switch
    {
        Profits or StartProfit or AllProfits or StartProfitAll => row.ProfitMultiplier > 1,
        AllProfitsPermanent => row.ProfitMultiplier == 3,
        Time or AllTime => row.IncomeTimeMultiplier is > 0 and < 1,
        Price => row.UnitCostMultiplier is > 0 and < 1,
        Additive => row.AdditionalUnits > 0,
        ResetBoost => row.ResetMultiplier > 1,
        TimeRewind4 or TimeRewind4Free => row.TimeRewind == 4,
        TimeRewind24 => row.TimeRewind == 24,
        TimeRewind24x7 => row.TimeRewind == 24 * 7,
        Automate or ResetCurrency => true,
        _ => false,
    };

    /// <summary>A generated upgrade must not undercut the one that the tutorial points at.</summary>
    private void CheckProgression(string name, ShopProgressionData[] table, double tutorialBudget)
    {
        // The last rule takes the lowest generated price. Base 5 with powers 1 and 1 gives 5 * 100
        // = 500, which is above 200 coins, while base 2 gives exactly 200 and fails. The cast
        // drops any fraction of the summed power.
        Check(name, table)
            .Whole(rows => rows.Length == SlotCount)
            .Each((row, i) => row.SlotId == i)
            .Each(row => row is { Base: > 0, PowerStep: >= 1, BonusMultiplier: > 1 })
            .Each(row => row.Base * Math.Pow(10, (int)(row.PowerStart + row.PowerStep)) > tutorialBudget);
    }

    private void CheckCrystalUpgrades()
    {
        // There is a single free upgrade. It still needs a crystal price, and it must have the
        // lowest weight of all crystal upgrades. The others may not outnumber the places in the
        // list.
        Check("ShopBonuses", tables.ShopBonuses)
            .Each(row => row.IsFree == (row.Type == TimeRewind4Free))
            .Whole(rows => Array.FindAll(rows, row => row.IsFree) is [{ HardCost: > 0, AffectsAll: true }])
            .Whole(rows => rows.Where(row => row.HardCost > 0).MinBy(row => row.Weight) is { IsFree: true })
            .Whole(rows => Array.FindAll(rows, row => row.HideOnTutorial) is [{ Type: TimeRewind4 }])
            .Whole(rows => rows.Count(row => row is { HardCost: > 0, IsFree: false }) <= ListedUpgrades)
            // Crystal upgrades can be bought again and again, so none may compound or be wasted the second time.
            .Each(row => row.HardCost == 0 || row.TimeRewind > 0 || row.Type is AllProfitsPermanent or ResetCurrency);
    }

    private void CheckStore()
    {
        // The marker test runs over all sizes: the id of the 600 pack must contain 600_crystals
        // and none of the other markers. The rule on prices asks that for each crystal price at
        // least one pack holds more.
        Check("ShopInAppBonuses", tables.ShopInAppBonuses)
            .Whole(rows => rows.Select(row => (int)row.HardCurrency).SequenceEqual(PackSizes))
            // A pack's picture is chosen by the marker in its id.
            .Each(row => PackSizes.All(size => row.StoreId.Contains($"{size}_crystals") == (size == row.HardCurrency)))
            .Each(row => row.Price > 0 && IsUniqueProduct(row.StoreId))
            .Whole(rows => CrystalPrices().All(price => rows.Any(row => row.HardCurrency > price)))
            .Text(row => row.Description);

        IEnumerable<double> CrystalPrices()
        {
            var levels = tables.GachaBonusesSettings;
            // The largest step in cards between neighbouring levels: card numbers 0, 10 and 30
            // give 20. With fewer than two levels there are no steps, and DefaultIfEmpty makes the
            // result 0 where Max would throw.
            int mostCards = levels.Zip(levels.Skip(1), (from, to) => to.CardsNumber - from.CardsNumber).DefaultIfEmpty().Max();
            // Skip(1) leaves the row for a single package, which CheckPackages requires to be
            // second. At 40 crystals and 20 missing cards the last price is 40 * 1.5 * 20 = 1200.
            return tables.ShopBonuses.Select(row => row.HardCost)
                .Concat(tables.LotteryHardCurrencyShop.Select(row => row.HardCurrency))
                .Concat(tables.LotteryHardCurrencyShop.Skip(1).Select(row => row.HardCurrency * 1.5 * mostCards));
        }
    }

    /// <summary>
    /// The row being checked counts itself, so a total of 1 means that no other pack or offer
    /// shares the id.
    /// </summary>
    private bool IsUniqueProduct(string id) =>
        id != ""
        && tables.ShopInAppBonuses.Count(row => row.StoreId == id) + tables.HotOffers.Count(row => row.StoreId == id) == 1;

    private void CheckOffers()
    {
        // Rules of the form "id differs, or" apply to one offer only and pass for the rest. The
        // premium offer is compared with the row directly above it, so the order of the rows
        // matters beyond their ids.
        Check("HotOffers", tables.HotOffers)
            .Whole(rows => rows.Length == Enum.GetValues<HotOfferTypes>().Length)
            .Each((row, i) => row.Id == i)
            .Each(row => row is { BadgeValue: >= 1, Duration: > 0, Cost: > 0 } && IsUniqueProduct(row.StoreId))
            .Each(row => row.NewUnitLevel == (row.IsConsumable ? 3 : -1))
            .Each(row => row.ProductType == ProductTypeOf((HotOfferTypes)row.Id))
            // The texts and the calendar's offer take these for granted.
            .Each(row => row.Id != (int)HotOfferTypes.hot_offer_idle || row.IdleMultiplier == 2)
            .Each(row => row.Id != (int)HotOfferTypes.hot_offer_unit
                || row is { SoftCurrencyGiftFactor: > 0, ResetCurrencyGiftFactor: > 0 })
            // A subscription is never paid out, and the premium offer stands in for it in the same window.
            .Each(row => row.Id != (int)HotOfferTypes.hot_offer_subscription || row is
            {
                TimeBonus: 0, Packages: 0, HardCurrency: 0, SoftCurrencyGiftFactor: 0, ResetCurrencyGiftFactor: 0,
            })
            .Pairs((above, row) => row.Id != (int)HotOfferTypes.hot_offer_premium || Bonuses(row).Equals(Bonuses(above)))
            .Text(row => row.Title)
            .Text(row => row.Description);

        static string ProductTypeOf(HotOfferTypes type) => type switch
        {
            HotOfferTypes.hot_offer_unit or HotOfferTypes.hot_offer_sale => IAPController.CONSUMABLE_PRODUCT,
            HotOfferTypes.hot_offer_subscription => IAPController.SUBSCRIPTION_PRODUCT,
            _ => IAPController.DURABLE_PRODUCT,
        };

        // Tuples compare by value even when boxed as object, so Equals is true only if all seven
        // bonuses match.
        static object Bonuses(HotOfferData row) => (row.STBMultiplierIncrease, row.LTBMultiplierIncrease, row.IdleMultiplier,
            row.ChargeMultiplier, row.ResetMultiplier, row.AdditionalFreeCrystals, row.IsGuaranteedGacha);
    }

    private void CheckPackages()
    {
        // The order is fixed, three packages first and one second, because the crystal prices
        // above are worked out by position.
        Check("LotteryHardCurrencyCost", tables.LotteryHardCurrencyShop)
            .Whole(rows => rows is [{ Packages: 3, HardCurrency: > 0 }, { Packages: 1, HardCurrency: > 0 }]);

        Check("GachaRewards", tables.GachaRewards)
            .Whole(rows => rows.Length > 0)
            .Each(row => row.RewardType
                is GachaRewardTypes.MultiplyCoins or GachaRewardTypes.MultiplyLove or GachaRewardTypes.AddToGems)
            // The draw is a whole number from 1, which a first weight of 1 would never exceed.
            .Each(row => row.Weight >= 2 && float.IsInteger(row.Weight))
            .Each(row => row.Amount >= 1);

        Check("CurrencyProgression", tables.CurrencyProgression)
            .Whole(rows => rows.Length == Enum.GetValues<CurrencyProgressionType>().Length)
            .Each((row, i) => row.Id == i && row.Type == Enum.GetName((CurrencyProgressionType)i))
            .Each(row => row is { Multiplier: > 0, PowerMultiplier: > 0 });
    }

    private void CheckSaleEvents()
    {
        // The last day is the start plus the duration less one, and it must fall in the same year.
        // A sale of two days from 30 December passes, one of three days does not.
        Check("SaleEvents", tables.SaleEvents)
            .Whole(rows => rows.Length >= 4)
            .Each((row, i) => row.Id == i)
            .Each(row => row.Duration > 0 && Start(row)?.AddDays(row.Duration - 1).Year == CommonYear)
            .Each(row => !tables.SaleEvents.Any(other => other != row && StartsDuring(row, other)))
            .Text(row => row.Description);

        static DateOnly? Start(SaleEventsData row) =>
            DateOnly.TryParseExact($"{CommonYear}-{row.MonthStart}-{row.DayStart}", "yyyy-M-d", out var day) ? day : null;

        // The end is exclusive: three days from 1 May cover 1 to 3 May, so another sale may start
        // on the 4th. Of two overlapping sales one starts during the other, so testing each row's
        // start against the others finds every overlap. An invalid date is null and compares as
        // false here.
        static bool StartsDuring(SaleEventsData row, SaleEventsData other) =>
            Start(row) >= Start(other) && Start(row) < Start(other)?.AddDays(other.Duration);
    }
}

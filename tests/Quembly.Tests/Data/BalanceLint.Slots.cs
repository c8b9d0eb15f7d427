/*
 * Checks the tables for slots, unit milestones, species and species levels against the limits the
 * game relies on. FindFaults calls the four Check methods, and each wraps a table in a Table and
 * chains rules onto it. A rule that fails adds a line to the shared _faults list and the chain
 * goes on, so one bad row can be reported by several rules. The source text of a rule's lambda
 * becomes its message, so rewording a condition also changes what the report says.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quembly.Tests.Data;

public sealed partial class BalanceLint
{
    // The tutorial's goals and texts are built around these.
    private static readonly (double Least, double Most)[] TutorialSlotCosts =
        [(0, 0), (30, 30), (540, 540), (42000, 42000), (1.5e7, 2.1e7), (1.01e9, 1.5e9)];

    [GeneratedRegex("^[0-9A-F]{6}$")]
    private static partial Regex HexColor { get; }

    private void CheckSlots()
    {
        // The index rule makes a row's position equal its SlotId, and the tutorial costs are
        // looked up by that same position. Rows past the end of TutorialSlotCosts pass the cost
        // rule untested and are held only by the rising order of Pairs.
        Check("StartSlotsParameters", tables.SlotData)
            .Whole(rows => rows.Length == SlotCount)
            .Each((row, i) => row.SlotId == i)
            .Each((row, i) => i >= TutorialSlotCosts.Length
                || row.ActivationCost >= TutorialSlotCosts[i].Least && row.ActivationCost <= TutorialSlotCosts[i].Most)
            .Pairs((above, row) => row.ActivationCost > above.ActivationCost)
            .Each(row => row is { StartProductionTime: >= 0.5f and <= 180, StartIncomeMultiplier: >= 1 })
            // A reset forces these, so anything else would make the first round differ from the others.
            .Each(row => !row.Automation)
            .Each(row => row is { TimeBonusMultiplier: 1, ProfitBonusMultiplier: 1, UnitCostBonusMultiplier: 1 });

        Check("NextUnitCostProgression", tables.NextUnitCostProgression)
            .Whole(rows => rows.Length == SlotCount)
            .Each((row, i) => row.SlotId == i)
            .Each(row => row is { InitialCost: >= 1, Multiplier: >= 1.07 and <= 1.15 })
            .Each(row => row.SlotId != 0 || PriceOfFirstThree(row) <= 10);

        // Adding 0.5 before Floor rounds halves up. With InitialCost 3 and Multiplier 1.07 the
        // prices are 3, 3.21 and 3.43, which round to 3 + 3 + 3 = 9 and pass. InitialCost 4 gives
        // 4 + 4 + 5 = 13 and breaks the limit of 10.
        static double PriceOfFirstThree(NextUnitCostProgression curve) =>
            Enumerable.Range(0, 3).Sum(owned => Math.Floor(curve.InitialCost * Math.Pow(curve.Multiplier, owned) + 0.5));
    }

    private void CheckMilestones()
    {
        Check("UnitNumberBonuses", tables.SlotsUnitNumberBonuses)
            .Each(row => row.SlotId is >= 0 and < SlotCount)
            .Each(row => row is { TimeBonusMultiplier: 1 or 0.5f or 0.8f, ProfitBonusMultiplier: >= 1 })
            .Text(row => row.Description)
            // The notice leaves a placeholder standing when its factor is 1.
            .Each(row => Mentions(row.Description, "<ProfitMultiplier>") == (row.ProfitBonusMultiplier != 1))
            .Each(row => Mentions(row.Description, "<SlotCutTimeMultiplier>") == (row.TimeBonusMultiplier != 1));

        // The order of milestones only has meaning within one slot, so each slot's rows are
        // checked as a table of their own. A slot without rows fails both list patterns. The last
        // rule keeps the product of all profit factors below 1e35, well short of the float maximum
        // of about 3.4e38.
        for (int slot = 0; slot < SlotCount; slot++)
        {
            Check($"UnitNumberBonuses of slot {slot}", Array.FindAll(tables.SlotsUnitNumberBonuses, row => row.SlotId == slot))
                .Whole(rows => rows is [{ UnitsNumber: 1, TimeBonusMultiplier: 1, ProfitBonusMultiplier: 1 }, ..])
                .Whole(rows => rows is [.., { UnitsNumber: >= 1500 }])
                .Pairs((above, row) => row.UnitsNumber - above.UnitsNumber is > 0 and <= 100)
                .Whole(rows => rows.Aggregate(1f, (product, row) => product * row.ProfitBonusMultiplier) < 1e35f);
        }
    }

    /// <summary>
    /// A key without a text counts as an empty text, which mentions nothing. The missing text
    /// itself is reported by the Text rule.
    /// </summary>
    private bool Mentions(string key, string placeholder) => texts.GetValueOrDefault(key, "").Contains(placeholder);

    private void CheckSpecies()
    {
        Check("UnitsSettings", tables.UnitsSettings)
            .Whole(rows => rows.Length >= 40)
            .Each((row, i) => row.Id == i)
            .Each(row => row is { SlotId: >= 0 and < SlotCount, Weight: > 0 })
            .Each(row => row.IsDefault == (row.Id < SlotCount))
            .Each(row => !row.IsDefault || row.SlotId == row.Id && row.GetLevel(tables.GachaBonusesSettings) == 1)
            .Each(row => !IsForSale(row) || row.IsUnique && tables.SaleEvents.Any(sale => sale.Id == row.SaleEvent))
            .Whole(rows => tables.SaleEvents.All(sale => rows.Any(row => row.SaleEvent == sale.Id)))
            .Whole(_ => EverySlotHas(row => row is { IsDefault: false, IsRare: false, IsUnique: false }))
            .Whole(_ => EverySlotHas(row => row.IsRare))
            .Whole(_ => EverySlotHas(row => row.IsUnique && !IsForSale(row)))
            // The name's key is saved, and cloud saves are sent as 7-bit text.
            .Each(row => Ascii.IsValid(row.Name))
            .Text(row => row.Name)
            .Text(row => row.Description)
            .Text(row => row.RarityKey);

        // Counts the different slots among the matching rows. This proves that no slot is left out
        // only together with the rule above that keeps SlotId between 0 and SlotCount - 1.
        bool EverySlotHas(Func<UnitsSettingsData, bool> kind) =>
            tables.UnitsSettings.Where(kind).DistinctBy(row => row.SlotId).Count() == SlotCount;
    }

    private static bool IsForSale(UnitsSettingsData species) => species.SaleEvent != UnitsSettingsData.NoSaleEvent;

    private void CheckSpeciesLevels()
    {
        string[] bases = [BaseIds.Wood, BaseIds.Silver, BaseIds.Gold, BaseIds.Diamond, BaseIds.Pillow, BaseIds.SuperPillow];
        // The first row needs no cards and its BaseId is left unchecked. The rows after it must
        // name exactly these bases in this order, so a new level needs an entry in the array too.
        Check("GachaBonusSettings", tables.GachaBonusesSettings)
            .Whole(rows => rows is [{ CardsNumber: 0 }, ..])
            .Whole(rows => rows.Skip(1).Select(row => row.BaseId).SequenceEqual(bases))
            .Pairs((above, row) => row.CardsNumber > above.CardsNumber)
            .Pairs((above, row) => row.SoftCurrencyProfitMultiplier >= above.SoftCurrencyProfitMultiplier)
            // Other steps are not exact in a float: 1.15 would be shown as 14 %.
            .Each(row => row.SoftCurrencyProfitMultiplier >= 1 && row.SoftCurrencyProfitMultiplier % 0.25f == 0)
            .Each(row => HexColor.IsMatch(row.IconBGColor) && HexColor.IsMatch(row.CardBGColor));
    }
}

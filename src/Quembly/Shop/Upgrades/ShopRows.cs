namespace Quembly.Shop;

/// <summary>Makes the shop's full list of upgrades out of the table and the two progressions.</summary>
public static class ShopRows
{
    // Saves remember bought rows by id, and ids follow from position: other counts would shift every later row.
    public const int AdditionalSoftShopBonuses = 100;
    public const int AdditionalResetShopBonuses = 100;

    private const string GeneratedDescription = "11.0_Shop_Soft.SlotsProfitNx.Text";

    public static List<ShopBonusesData> Build(
        ShopBonusesData[] table, SoftCurrencyShopProgressionData[] softRuns, ResetShopProgressionData[] resetRuns)
    {
        List<ShopBonusesData> rows = [.. table];
        foreach (var row in rows)
        {
            row.BigSoftCost = row.SoftCost;
            row.BigResetCost = row.ResetCost;
        }

        foreach (var run in softRuns)
            Append(rows, run, AdditionalSoftShopBonuses, (row, cost) => row.BigSoftCost = cost);
        foreach (var run in resetRuns)
            Append(rows, run, AdditionalResetShopBonuses, (row, cost) => row.BigResetCost = cost);
        return rows;
    }

    /// <summary>The rows that have such a cost. Rows of equal cost keep their order.</summary>
    public static List<ShopBonusesData> CheapestFirst(List<ShopBonusesData> rows, Func<ShopBonusesData, BigDouble> costOf) =>
        [.. rows.Where(row => costOf(row) != BigDouble.ZERO).OrderBy(costOf)];

    private static void Append(
        List<ShopBonusesData> rows, ShopProgressionData run, int count, Action<ShopBonusesData, BigDouble> setCost)
    {
        for (int step = 1; step <= count; step++)
        {
            var row = new ShopBonusesData
            {
                Id = rows.Count + 1,
                Type = ShopBonusTypes.Profits,
                SlotId = run.SlotId,
                Description = GeneratedDescription,
                ProfitMultiplier = (float)run.BonusMultiplier,
            };
            setCost(row, BigDouble.Create(run.Base, (long)(run.PowerStart + run.PowerStep * step)));
            rows.Add(row);
        }
    }
}

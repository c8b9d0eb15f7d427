/*
 * These strings are the values that ShopBonusesData.Type takes. They must match the tables letter
 * for letter, so renaming a constant is harmless but changing its text cuts it off from its rows.
 */
namespace Quembly.Shop;

/// <summary>The kinds of upgrade, spelt as tables and analytics have them.</summary>
public static class ShopBonusTypes
{
    public const string Profits = "profits";
    /// <summary>
    /// The spelling is part of the data and must stay the same as in the rows.
    /// </summary>
    public const string StartProfit = "start_ptofit";
    public const string AllProfits = "all_profits";
    public const string StartProfitAll = "start_profit_all";
    public const string AllProfitsPermanent = "all_profits_permanent";
    public const string Time = "time";
    public const string AllTime = "all_time";
    public const string Price = "price";
    public const string Additive = "additive";
    public const string Automate = "automate";
    public const string ResetCurrency = "reset_currency";
    public const string ResetBoost = "reset_boost";
    /// <summary>
    /// Each skip is a kind of its own, while its length in hours stands in the row's TimeRewind.
    /// </summary>
    public const string TimeRewind4 = "time_rewind_4";
    public const string TimeRewind4Free = "time_rewind_4_free";
    public const string TimeRewind24 = "time_rewind_24";
    public const string TimeRewind24x7 = "time_rewind_24x7";
}

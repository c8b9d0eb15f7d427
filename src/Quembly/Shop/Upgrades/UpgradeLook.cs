/*
 * Turns an upgrade's type and numbers into an icon name, a short headline and a finished caption,
 * as extension members of the row. Headline and FillCaption share the same private texts, so the
 * card's big figure and its caption agree. Nothing is stored: each read computes from the row's
 * current values.
 */
namespace Quembly.Shop;

/// <summary>How an upgrade is put into pictures and words.</summary>
public static class UpgradeLook
{
    extension(ShopBonusesData item)
    {
        // A type without an arm falls through to the all-profits icon instead of failing, so a new
        // type needs its own arm to look different.
        public string Icon => item.Type switch
        {
            ShopBonusTypes.Automate => "icon_automation",
            ShopBonusTypes.Profits => "icon_multiplier",
            ShopBonusTypes.AllProfitsPermanent => "icon_item_permanent",
            ShopBonusTypes.AllTime => "icon_item_time",
            ShopBonusTypes.Price or "percent" => "icon_offer",
            ShopBonusTypes.Additive => "icon_item_additive",
            ShopBonusTypes.ResetBoost or "all_start_profit" => "icon_item_start_profit",
            ShopBonusTypes.ResetCurrency => "icon_item_reset_currency",
            ShopBonusTypes.TimeRewind4 or ShopBonusTypes.TimeRewind4Free => "icon_item_rewind_4",
            ShopBonusTypes.TimeRewind24 => "icon_item_rewind_24",
            ShopBonusTypes.TimeRewind24x7 => "icon_item_rewind_week",
            _ => "icon_item_all_profits",
        };

        /// <summary>The effect in one figure; empty for the kinds that have none.</summary>
        public string Headline => item.Type switch
        {
            ShopBonusTypes.Profits or ShopBonusTypes.StartProfit or ShopBonusTypes.AllProfits or ShopBonusTypes.StartProfitAll =>
                $"×{item.ProfitText}",
            ShopBonusTypes.Time or ShopBonusTypes.AllTime => $"×{item.SpeedText}",
            ShopBonusTypes.Price => $"-{item.DiscountText}%",
            ShopBonusTypes.Additive => $"+{item.AdditionalUnits}",
            ShopBonusTypes.ResetBoost => $"+{item.ResetBoostText}%",
            _ => "",
        };

        private string ProfitText => NumberText.General(item.ProfitMultiplier);

        // The row holds a factor on the waiting time, and its reciprocal is the speed: 0.5 gives
        // "×2".
        private string SpeedText => NumberText.General(1 / item.IncomeTimeMultiplier);

        // The row holds the share of the price still to pay: 0.75 gives 25, shown as "-25%".
        private string DiscountText => NumberText.General((1 - item.UnitCostMultiplier) * 100);

        // Rounded because the float subtraction leaves noise: 1.15 comes out near 15, not exactly
        // on it.
        private string ResetBoostText => NumberText.General(MathF.Round((item.ResetMultiplier - 1) * 100));

        // A tag that the text lacks is simply not replaced, so one chain serves all kinds of
        // upgrade. Tags must match exactly, including case.
        public string FillCaption(string text, string animalName, float permanentMultiplier) => text
            .Replace("<AnimalName>", animalName)
            .Replace("<ProfitMultiplier>", item.ProfitText)
            .Replace("<AllTimeMultiplier>", item.SpeedText)
            .Replace("<ResetBoostPercent>", item.ResetBoostText)
            .Replace("<ComfortPointsAmount>", $"{item.AdditionalUnits}")
            .Replace("<LowerPricePercent>", item.DiscountText)
            .Replace("<CurrentProfitMultiplier>", NumberText.General(permanentMultiplier));
    }
}

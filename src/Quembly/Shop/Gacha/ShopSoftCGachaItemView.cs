/*
 * Sells a single package for coins at a price that grows exponentially with the number already
 * bought for coins.
 */
namespace Quembly.Shop;

/// <summary>One package for coins, opened at once. Each is dearer than the last.</summary>
public sealed class ShopSoftCGachaItemView : RisingPriceCard
{
    public ShopSoftCGachaItemView() : base(ShopEvents.BUY_GACHA_SOFT, "Gacha.Soft.Text", GachaScrollView.CardWidth)
    {
        SubmitBtn.Name = GachaScrollView.OpenButtonName;
        Caption.Style = Theme.Body;
        Showcase.Add(new Image("package_closed", 250) { Position = new(0, -14) });
        AddHeadline("×1");
    }

    protected override BigDouble CurrentCost => CostOf(
        Model.CurrencyProgression.Find(static row => row.Id == (int)CurrencyProgressionType.Gacha)!, Model.GachaCPurchasedSoft);

    /// <summary>
    /// The price is Multiplier × e^(PowerMultiplier × purchased), so the first package, with
    /// purchased at 0, costs exactly Multiplier.
    /// </summary>
    public static BigDouble CostOf(CurrencyProgressionData row, uint purchased)
    {
        double power = row.PowerMultiplier * purchased;
        double cost = row.Multiplier * Math.Exp(power);
        // Math.Exp overflows to infinity at a power of about 710. From there BigDouble does the
        // sum.
        return double.IsFinite(cost) ? cost : row.Multiplier * BigDouble.Pow(Math.E, power);
    }
}

namespace Quembly.Shop;

/// <summary>One package for coins, opened at once. Each is dearer than the last.</summary>
public sealed class ShopSoftCGachaItemView : ShopCard
{
    private Watched<BigDouble> _shownCost;

    public ShopSoftCGachaItemView()
        : base(Theme.Gold, new() { PriceIcon = Icons.Coin }, "Gacha.Soft.Text", GachaScrollView.CardWidth)
    {
        SubmitBtn.Name = GachaScrollView.OpenButtonName;
        Caption.Style = Theme.Body;
        Showcase.Add(new Image("package_closed", 250) { Position = new(0, -14) });
        AddHeadline("×1");
    }

    private BigDouble CurrentPackageCost => CostOf(
        Model.CurrencyProgression.Find(static row => row.Id == (int)CurrencyProgressionType.Gacha)!, Model.GachaCPurchasedSoft);

    public static BigDouble CostOf(CurrencyProgressionData row, uint purchased)
    {
        double power = row.PowerMultiplier * purchased;
        double cost = row.Multiplier * Math.Exp(power);
        return double.IsFinite(cost) ? cost : row.Multiplier * BigDouble.Pow(Math.E, power);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var cost = CurrentPackageCost;
        Interactable = Model.SoftC > cost;
        if (_shownCost.Changed(cost))
            SubmitBtn.Price.Text = BigString.ToString(cost.RoundSmall());
    }

    protected override void OnTap() => Bus.Broadcast(ShopEvents.BUY_GACHA_SOFT, CurrentPackageCost);
}

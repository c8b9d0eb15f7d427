/*
 * Sells a research point for a price worked out from the number already bought. CostOf holds the
 * price formula, CurrentCost feeds it the Research row of the currency table and the running
 * total, and OnUpdate keeps the tag with the player's unspent points current.
 */
namespace Quembly.Progression;

/// <summary>One research point for coins. Each is dearer than the last.</summary>
public sealed class ResearchPointItemView : RisingPriceCard
{
    private readonly Amount _counter = new(Icons.Flask, Theme.Outlined(30)) { MaxWidth = 120 };
    private readonly Panel _counterTag = new(Panel.Dark) { Name = "Counter", Anchor = Align.Top, Position = new(0, 34) };
    private Watched<int> _shownPoints;

    public ResearchPointItemView() : base(ShopEvents.BUY_RESEARCH, "Research.Point.Text", ResearchView.CardWidth)
    {
        Name = "ResearchPoint";
        _counterTag.Add(_counter);
        Showcase.Add(new Image(Icons.Flask, ResearchItemView.IconSize) { Position = new(0, -4) });
        Showcase.Add(_counterTag);
        AddHeadline("+1");
    }

    protected override BigDouble CurrentCost => CostOf(
        Model.CurrencyProgression.Find(static row => row.Id == (int)CurrencyProgressionType.Research)!,
        Model.ResearchPointsBoughtTotal);

    /// <summary>
    /// The price is Multiplier × 10^(PowerMultiplier × bought): with 5 and 0.5, the fifth point
    /// (bought = 4) costs 5 × 10^2 = 500. Once that overflows a double, the same formula is worked
    /// out in BigDouble, so the price stays finite.
    /// </summary>
    public static BigDouble CostOf(CurrencyProgressionData row, int bought)
    {
        double power = row.PowerMultiplier * bought;
        double cost = row.Multiplier * Math.Pow(10, power);
        return double.IsFinite(cost) ? cost : row.Multiplier * BigDouble.Pow(10, power);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        _counterTag.Active = Model.ResearchC > 0;
        if (_shownPoints.Changed(Model.ResearchC))
            _counter.Text = $"{Model.ResearchC}";
    }
}

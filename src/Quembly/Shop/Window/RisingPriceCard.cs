namespace Quembly.Shop;

/// <summary>Sells one of something for coins, each dearer than the last. The wallet must hold more than the price.</summary>
/// <param name="purchase">Broadcast with the price.</param>
public abstract class RisingPriceCard(Event<BigDouble> purchase, string captionKey, float width)
    : ShopCard(Theme.Gold, new() { PriceIcon = Icons.Coin }, captionKey, width)
{
    private Watched<BigDouble> _shownCost;

    protected abstract BigDouble CurrentCost { get; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var cost = CurrentCost;
        Interactable = Model.SoftC > cost;
        if (_shownCost.Changed(cost))
            SubmitBtn.Price.Text = BigString.ToString(cost.RoundSmall());
    }

    protected override void OnTap() => Bus.Broadcast(purchase, CurrentCost);
}

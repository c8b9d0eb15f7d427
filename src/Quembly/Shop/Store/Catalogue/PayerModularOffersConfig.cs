namespace Quembly.Shop;

public sealed class PayerModularOffersConfig
{
    /// <summary>The crystal packs by price tier. Only the first tier is ever used.</summary>
    public OrderedDictionary<float, OrderedDictionary<string, string?>?>? ShopOffers { get; set; }

    public OrderedDictionary<string, string?>? Offers { get; set; }
}

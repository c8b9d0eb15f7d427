namespace Quembly.Shop;

/// <summary>Both maps lead from a name to an offer id, in the order of the rows.</summary>
public sealed class NonPayerModularOffersConfig
{
    public OrderedDictionary<string, string?>? ShopOffers { get; set; }

    public OrderedDictionary<string, string?>? Offers { get; set; }
}

namespace Quembly.Shop;

public sealed class OffersConfig
{
    /// <summary>Offer id to the JSON text of a <see cref="HotOfferData"/> or a <see cref="ShopInAppBonusesData"/>.</summary>
    public Dictionary<string, string?>? ModularOffers { get; set; }
}

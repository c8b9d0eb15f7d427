/*
 * Joins two remote tables: the segment's config leads from a name to an offer id, and the offers
 * config from that id to JSON text. The methods that build a whole catalogue throw when a link is
 * missing, while those that fetch one offer log an error and return an empty string. Nothing is
 * cached here, so each call reads the segment and the configs afresh.
 */
namespace Quembly.Shop;

/// <summary>The catalogues of the player's segment, each from a name to the JSON text of one row.</summary>
public sealed class QBModularOffers(QBRemoteConfig remote, QBSegmentation segmentation, Log log)
{
    private bool IsNonPayer => segmentation.PlayerType == PlayerType.NonPayer;

    /// <summary>
    /// Payers' packs are grouped by price tier, and the first row's tier is taken. A config without
    /// tiers gives null, which ConnectShopOffersWithJson refuses.
    /// </summary>
    public OrderedDictionary<string, string> GetShopOffers() => ConnectShopOffersWithJson(
        IsNonPayer ? remote.GetNonPayerConfig()?.ShopOffers : remote.GetPayerConfig()?.ShopOffers?.Values.FirstOrDefault());

    public OrderedDictionary<string, string> GetOffers() => ConnectShopOffersWithJson(OfferIds(forPayers: !IsNonPayer));

    public string GetOffer(string offerName)
    {
        var type = segmentation.PlayerType;
        // An unknown name and a name whose id is null both fail this test and are logged below.
        if (OfferIds(forPayers: type == PlayerType.Payer)?.GetValueOrDefault(offerName) is { } id)
            return GetOfferFromOffersConfig(id);

        log.Error($"No specific offerName in playerType config, offerName: {offerName}, playerType: {type}");
        return "";
    }

    public string GetOfferFromOffersConfig(string offerID)
    {
        string? json = Find(offerID);
        if (json is null)
            log.Error($"no {offerID} in OffersConfig");
        return json ?? "";
    }

    /// <exception cref="InvalidDataException">The map is missing, or one of its ids leads nowhere.</exception>
    public OrderedDictionary<string, string> ConnectShopOffersWithJson(OrderedDictionary<string, string?>? offerIds)
    {
        var catalogue = new OrderedDictionary<string, string>();
        // One id that leads nowhere rejects the whole catalogue, so callers never get a list with
        // gaps.
        foreach (var (name, id) in offerIds ?? throw new InvalidDataException("The player's segment has no catalogue."))
            catalogue[name] = Find(id) ?? throw new InvalidDataException($"no {id} in OffersConfig");
        return catalogue;
    }

    private OrderedDictionary<string, string?>? OfferIds(bool forPayers) =>
        forPayers ? remote.GetPayerConfig()?.Offers : remote.GetNonPayerConfig()?.Offers;

    /// <summary>
    /// A null id, an absent config and an unknown id all end in null; the caller decides whether to
    /// log or to throw.
    /// </summary>
    private string? Find(string? id) => id is null ? null : remote.GetOffers()?.ModularOffers?.GetValueOrDefault(id);
}

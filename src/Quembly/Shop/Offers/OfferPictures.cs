/*
 * Finds an offer's illustration by using its id as an index, so the array must keep the order of
 * HotOfferTypes.
 */
namespace Quembly.Shop;

public static class OfferPictures
{
    /// <summary>By offer id.</summary>
    private static readonly string[] Illustrations =
    [
        "art_offer_stb", "art_offer_ltb", "art_offer_ads", "art_offer_idle",
        "art_offer_unit", "art_offer_subscription", "art_offer_premium", "art_offer_sale",
    ];

    public static string Illustration(HotOfferData offer) => Illustrations[offer.Id];
}

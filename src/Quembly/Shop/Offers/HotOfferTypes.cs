namespace Quembly.Shop;

/// <summary>The offers. The value is the offer's id and its index in the table.</summary>
public enum HotOfferTypes
{
    hot_offer_stb = 0,
    hot_offer_ltb = 1,
    hot_offer_ads = 2,
    hot_offer_idle = 3,
    hot_offer_unit = 4,
    hot_offer_subscription = 5,
    hot_offer_premium = 6,
    hot_offer_sale = 7,
}

using System.Runtime.CompilerServices;

namespace Quembly.Shop;

/// <summary>Refuses remote packs and offers that parse, but that the shop could not show or sell.</summary>
public static class RemoteCatalogue
{
    /// <summary>Hours. The tables' offers run for a day at most; a month leaves room and keeps the countdown saveable.</summary>
    private const float LongestOffer = 30 * 24;

    /// <summary>Hours. The longest skip that the shop itself sells is a week: more would pay years of income at once.</summary>
    private const float LongestTimeBonus = 7 * 24;

    /// <summary>A list price in any currency stays below this, and a store's decimal price holds it.</summary>
    private const float HighestPrice = 1e9f;

    /// <exception cref="InvalidDataException">Names the first bad field and its value.</exception>
    public static ShopInAppBonusesData[] Checked(ShopInAppBonusesData[] packs)
    {
        if (packs.Length == 0)
            throw new InvalidDataException("There is no pack.");

        foreach (var (index, pack) in packs.Index())
        {
            Require(!string.IsNullOrEmpty(pack.StoreId), index, pack.StoreIdAndroid);
            Require(pack.HardCurrency is >= 0 and <= double.MaxValue, index, pack.HardCurrency);
            Require(pack.Price is >= 0 and <= HighestPrice, index, pack.Price);
        }

        return packs;
    }

    /// <inheritdoc cref="Checked(ShopInAppBonusesData[])"/>
    public static HotOfferData[] Checked(HotOfferData[] offers, int cardLevels)
    {
        int expected = Enum.GetValues<HotOfferTypes>().Length;
        if (offers.Length != expected)
            throw new InvalidDataException($"There are {offers.Length} offers in place of {expected}.");

        foreach (var (index, offer) in offers.Index())
        {
            Require(offer.Id == index, index, offer.Id);
            Require(!string.IsNullOrEmpty(offer.StoreId), index, offer.StoreIdAndroid);
            Require(offer.BadgeValue >= 1, index, offer.BadgeValue);

            // What the player owns is the save's to say: a row that claimed it would pay its bonuses unbought.
            Require(!offer.IsUsed, index, offer.IsUsed);
            Require(HasFittingLevel(offer, cardLevels), index, offer.NewUnitLevel);
            Require(offer.Duration is >= 0 and <= LongestOffer, index, offer.Duration);
            Require(offer.Cost is >= 0 and <= HighestPrice, index, offer.Cost);
            Require(offer.TimeBonus is >= 0 and <= LongestTimeBonus, index, offer.TimeBonus);
            Require(float.IsFinite(offer.STBMultiplierIncrease), index, offer.STBMultiplierIncrease);
            Require(float.IsFinite(offer.LTBMultiplierIncrease), index, offer.LTBMultiplierIncrease);
            Require(float.IsFinite(offer.IdleMultiplier), index, offer.IdleMultiplier);
            Require(float.IsFinite(offer.ChargeMultiplier), index, offer.ChargeMultiplier);
            Require(float.IsFinite(offer.ResetMultiplier), index, offer.ResetMultiplier);
        }

        return offers;
    }

    // Two offers sell an animal, at a level that it can have. The others must say that they sell none.
    private static bool HasFittingLevel(HotOfferData offer, int cardLevels) =>
        (HotOfferTypes)offer.Id is HotOfferTypes.hot_offer_unit or HotOfferTypes.hot_offer_sale
            ? offer.NewUnitLevel > 0 && offer.NewUnitLevel < cardLevels
            : !offer.IsNewUnit;

    private static void Require<T>(bool isSound, int row, T value, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        if (!isSound)
            throw new InvalidDataException($"In row {row}, {field} cannot be \"{value}\".");
    }
}

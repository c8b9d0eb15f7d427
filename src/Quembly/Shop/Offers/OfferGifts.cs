/*
 * Works out an offer's gifts, adds them to the model and announces them. Of reads what the player
 * holds at that moment, and AddTo raises those holdings, so a second Of afterwards can give larger
 * amounts. Work the gifts out once and use that value for granting, showing and announcing.
 */
namespace Quembly.Shop;

/// <summary>The currencies that come with an offer. What a popup promises and what is granted are both worked out here.</summary>
public readonly record struct OfferGifts(BigDouble Coins, BigDouble Hearts, uint Crystals, uint Packages)
{
    public static OfferGifts Of(HotOfferData offer, GameModel model) => new(
        Multiple(offer.SoftCurrencyGiftFactor, model.SoftC, GameModel.RewardSoftCMin),
        Multiple(offer.ResetCurrencyGiftFactor, model.ResetC, GameModel.RewardResetCMin),
        offer.HardCurrency,
        offer.Packages);

    public void AddTo(GameModel model)
    {
        model.SoftC += Coins;
        model.HardC += Crystals;
        model.ResetC += Hearts;
        model.GachaC = GameModel.Added(model.GachaC, Packages);
    }

    /// <summary>A toast for each gift there is.</summary>
    public void Announce(MessageBus bus)
    {
        if (Coins > 0)
            bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.SoftC, Gifts.Plus + BigString.ToString(Coins));
        if (Crystals > 0)
            bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.HardC, Gifts.Plus + Crystals);
        if (Hearts > 0)
            bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.ResetC, Gifts.Plus + BigString.ToString(Hearts));
        if (Packages > 0)
            bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.GachaC, Gifts.Plus + Packages);
    }

    /// <summary>
    /// A factor of 0 means no gift, not even the minimum. With a factor of 2 and a minimum of 100,
    /// holding 500 gives 1000, and holding nothing gives 100.
    /// </summary>
    private static BigDouble Multiple(uint factor, BigDouble held, BigDouble least) =>
        factor == 0 ? 0 : BigDouble.Max(held * (double)factor, least);
}

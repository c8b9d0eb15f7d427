/*
 * Defines the bus events that choose, start and grant offers. HotOfferController listens to all of
 * them and broadcasts ACTIVATE_DURABLE_BONUSES itself after a grant.
 */
namespace Quembly.Shop;

public static class HotOfferEvents
{
    public static readonly Event SELECT_HOT_OFFER = new("select.hotoffer");
    public static readonly Event<HotOfferTypes> SET_HOT_OFFER = new("set.hot.offer");
    public static readonly Event<HotOfferData> ACTIVATE_HOT_OFFER = new("activate.hot.offer");
    public static readonly Event<HotOfferData> ACTIVATE_SUBSCRIPTION = new("activate.subscription");
    public static readonly Event ACTIVATE_DURABLE_BONUSES = new("active.durable.bonuses");
}

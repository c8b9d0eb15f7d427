/*
 * Sorts products by whether they are used up, last or run as a subscription.
 */
namespace Quembly.Platform.Services;

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}

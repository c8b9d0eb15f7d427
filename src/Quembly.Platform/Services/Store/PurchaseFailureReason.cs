/*
 * Tells IStoreListener.OnPurchaseFailed why; a purchase awaiting approval goes to OnDeferred
 * instead.
 */
namespace Quembly.Platform.Services;

public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,
    PaymentDeclined,
}

/*
 * Reaches IStoreListener.ProcessPurchase and goes back through IStore.FinishPurchase once its
 * grant is saved.
 */
namespace Quembly.Platform.Services;

public sealed record Purchase(StoreProduct Product, string TransactionId, string? Receipt = null);

/*
 * A product as IStore.FindProduct returns it and BeginPurchase takes it, priced as number and
 * text.
 */
namespace Quembly.Platform.Services;

public sealed record StoreProduct(
    string Id, ProductKind Kind, string Title, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);

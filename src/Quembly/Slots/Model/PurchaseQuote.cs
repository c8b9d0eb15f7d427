namespace Quembly.Slots;

/// <summary>What the next purchase on a slot brings and costs. The panel shows what the controller charges.</summary>
public readonly record struct PurchaseQuote(int Count, BigDouble Cost, bool IsAffordable);

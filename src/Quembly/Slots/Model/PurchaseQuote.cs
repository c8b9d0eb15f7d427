namespace Quembly.Slots;

/// <summary>What the next purchase on a slot brings and costs. The panel shows the very quote that the controller charges.</summary>
public readonly record struct PurchaseQuote(int Count, BigDouble Cost, bool IsAffordable);

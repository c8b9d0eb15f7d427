namespace Quembly.Platform.Services;

/// <summary>The title (a text key) and list price are for a store that keeps no catalogue of its own.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind, string Title, decimal ListPrice);

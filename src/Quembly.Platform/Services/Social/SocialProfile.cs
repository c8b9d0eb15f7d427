namespace Quembly.Platform.Services;

/// <summary>A value that the player did not share is null.</summary>
public sealed record SocialProfile(string? Id, string? Name, string? Email);

namespace Quembly.Services;

public sealed class MoreGamesConfig
{
    /// <summary>Straight from outside: an entry may be null, and none of its fields has been checked.</summary>
    public List<SmallAdConfig?> SmallAdsConfigs { get; set; } = [];
}

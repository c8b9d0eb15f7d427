namespace Quembly.Shop;

/// <summary>Which clients hear of a purchase's revenue.</summary>
public sealed class IAPAnalyticsSettings
{
    public bool LogAppsFlyer { get; set; }

    public bool LogFacebook { get; set; }
}

/*
 * Holds the analytics clients as one value for OutsideServices, each made by the same factory from
 * its own tag.
 */
namespace Quembly.Platform.Services;

/// <summary>
/// Create fills these by position and they share one type, so a new order here must be repeated
/// there: the compiler would not notice.
/// </summary>
public sealed record AnalyticsClients(
    IAnalyticsClient Product,
    IAnalyticsClient Statistics,
    IAnalyticsClient Game,
    IAnalyticsClient Attribution,
    IAnalyticsClient BackEnd,
    IAnalyticsClient Social)
{
    /// <summary>Makes the six clients from their tags.</summary>
    public static AnalyticsClients Create(Func<string, IAnalyticsClient> client) => new(
        client("product"), client("statistics"), client("game"), client("attribution"), client("back_end"), client("social"));
}

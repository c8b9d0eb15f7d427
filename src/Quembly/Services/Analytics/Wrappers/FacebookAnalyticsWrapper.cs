/*
 * Logs each app event or purchase with the caller's own parameters, then, given consent, sends the
 * client a copy with the sum or the price merged in.
 */
namespace Quembly.Services;

/// <summary>The social network's app events.</summary>
public sealed class FacebookAnalyticsWrapper(IAnalyticsClient client, QBAnalyticsHelper helper, DebugConsoleExtension console)
    : AnalyticsWrapper("FACEBOOK", client, helper, console)
{
    public void LogEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters)
    {
        Echo(name, parameters);
        // Set through the indexer, so a value_to_sum already among the parameters is overwritten,
        // where Add would throw.
        AllowedClient?.LogEvent(name, new Dictionary<string, object>(parameters) { ["value_to_sum"] = valueToSum });
    }

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters)
    {
        Echo("log_purchase", parameters);
        AllowedClient?.Report(
            AnalyticsReport.Purchase,
            new Dictionary<string, object>(parameters) { ["amount"] = amount, ["currency"] = currency });
    }
}

/*
 * Logs each event with the values as given, then hands the client, if consent is stored, a copy in
 * which TextOf has turned every value into a string.
 */
namespace Quembly.Services;

/// <summary>The attribution client, which takes every parameter as text.</summary>
public sealed class AppsFlyerAnalyticsWrapper(IAnalyticsClient client, QBAnalyticsHelper helper, DebugConsoleExtension console)
    : AnalyticsWrapper("APPSFLYER", client, helper, console)
{
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        Echo(eventName, parameters);
        AllowedClient?.LogEvent(eventName, Converted(parameters, TextOf));
    }
}

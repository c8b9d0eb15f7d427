/*
 * Passes events and user properties on to the client once they have been logged, and only with
 * consent. The overload for a single parameter wraps it in a dictionary and takes the general
 * path.
 */
namespace Quembly.Services;

/// <summary>The cloud back end's analytics.</summary>
public sealed class FirebaseAnalyticsWrapper(IAnalyticsClient client, QBAnalyticsHelper helper, DebugConsoleExtension console)
    : AnalyticsWrapper("FIREBASE", client, helper, console)
{
    public void LogEvent(string name)
    {
        Echo(name, new Dictionary<string, object> { [""] = "" });
        AllowedClient?.LogEvent(name, AnalyticsPluginsManager.NoParameters);
    }

    public void LogEvent(string name, string parameterName, object value) =>
        LogEvent(name, new Dictionary<string, object> { [parameterName] = value });

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        Echo(name, parameters);
        // An int, long or double keeps its type. Anything else becomes text, so 3 stays a number
        // while the float 1.5f arrives as "1.5".
        AllowedClient?.LogEvent(name, Converted(parameters, value => value is int or long or double ? value : TextOf(value)));
    }

    public void SetUserProperty(string name, string property)
    {
        Console.AddUserProperty(name, property);
        AllowedClient?.SetUserProperty(name, property);
    }
}

namespace Quembly.Services;

/// <summary>One named event on its way to all six analytics clients. The parameters keep the order they were added in.</summary>
public sealed class CustomEvent(AnalyticsPluginsManager analytics, string name)
{
    private readonly OrderedDictionary<string, object> _stringParams = [];
    private readonly OrderedDictionary<string, object> _objectParams = [];

    public CustomEvent AddParam(string key, string value) => Add(key, value);

    public CustomEvent AddParam(string key, int value) => Add(key, value);

    public CustomEvent AddParam(string key, uint value) => Add(key, unchecked((int)value));

    public CustomEvent AddParam(string key, double value) => Add(key, value);

    public void Send(bool hasConsent)
    {
        // These two clients keep nothing for later: offline they miss the event for good.
        if (analytics.IsOnline)
        {
            if (hasConsent)
                analytics.Clients.Product.LogEvent(name, _stringParams);
            analytics.Clients.Statistics.LogEvent(name, _objectParams);
        }

        analytics.Clients.Game.LogEvent(name, _objectParams);
        analytics.AppsFlyer.LogEvent(name, _stringParams);
        analytics.Firebase.LogEvent(name, _objectParams);
        if (!analytics.Console.IsDevelopmentBuild)
            analytics.Facebook.LogEvent(name, 0, _objectParams);
    }

    private CustomEvent Add(string key, object value)
    {
        _stringParams.Add(key, AnalyticsWrapper.TextOf(value));
        _objectParams.Add(key, value);
        return this;
    }
}

namespace Quembly.Platform.Services;

public interface IAnalyticsClient
{
    /// <summary>For the clients that need keys before they can send.</summary>
    void Start(string applicationKey, string secretKey, bool verbose);

    /// <summary>A client that is switched off drops whatever it is handed.</summary>
    void SetEnabled(bool enabled);

    void SetUserId(string id);

    /// <summary>Personal data: handed over only with consent, and never written down.</summary>
    void SetUserContact(string name, string email);

    /// <summary>The value is a bool, a number or a text.</summary>
    void SetUserProperty(string name, object value);

    /// <summary>An event with a name of the game's choosing. The values are numbers or texts.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>One of the reports that the client itself knows.</summary>
    void Report(AnalyticsReport report, IReadOnlyDictionary<string, object> parameters);
}

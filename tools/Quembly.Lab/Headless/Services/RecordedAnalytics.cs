namespace Quembly.Lab;

/// <summary>Everything that the game hands to the analytics clients, whether they are switched on or not.</summary>
public sealed class RecordedAnalytics
{
    /// <summary>Events by their own name, reports by that of their <see cref="AnalyticsReport"/>.</summary>
    public List<(string Client, string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = [];

    /// <summary>The latest of each, with "user_id", "user_name", "user_email", "started" and "enabled" among them.</summary>
    public Dictionary<(string Client, string Name), object> Properties { get; } = [];

    public IAnalyticsClient Client(string tag) => new TaggedClient(this, tag);

    private sealed class TaggedClient(RecordedAnalytics record, string tag) : IAnalyticsClient
    {
        public void Start(string applicationKey, string secretKey, bool verbose) => SetUserProperty("started", true);

        public void SetEnabled(bool enabled) => SetUserProperty("enabled", enabled);

        public void SetUserId(string id) => SetUserProperty("user_id", id);

        public void SetUserContact(string name, string email)
        {
            SetUserProperty("user_name", name);
            SetUserProperty("user_email", email);
        }

        public void SetUserProperty(string name, object value) => record.Properties[(tag, name)] = value;

        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
            record.Events.Add((tag, name, parameters));

        public void Report(AnalyticsReport report, IReadOnlyDictionary<string, object> parameters) =>
            LogEvent(report.ToString(), parameters);
    }
}

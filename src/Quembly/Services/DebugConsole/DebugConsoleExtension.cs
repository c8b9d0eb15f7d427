namespace Quembly.Services;

/// <summary>The live entries of the debug console, and the echo of analytics calls that development builds log.</summary>
public sealed class DebugConsoleExtension(Log log, bool isDevelopmentBuild)
{
    private readonly OrderedDictionary<string, DebugConsoleSystemInfo> _entries = [];

    public bool IsDevelopmentBuild => isDevelopmentBuild;

    /// <summary>By name, in the order they first appeared.</summary>
    public IReadOnlyDictionary<string, DebugConsoleSystemInfo> Entries => _entries;

    public void LogAnalyticsEvent(string eventName, IReadOnlyDictionary<string, object> parameters, string sourceName) =>
        Echo("eventName", eventName, parameters, sourceName);

    public void LogInGameAction(string actionName, IReadOnlyDictionary<string, object> additionalParameters) =>
        Echo("actionName", actionName, additionalParameters, "in_game_action");

    public void AddUserProperty(string name, string value) => AddCustomSystemInfo(name, value, "UserProperties");

    public void AddRemoteConfigValue(string name, string value) => AddCustomSystemInfo(name, value, "RemoteConfig");

    /// <summary>An entry stays in the category it was first added under.</summary>
    public void AddCustomSystemInfo(string name, string value, string category) =>
        _entries[name] = new(_entries.GetValueOrDefault(name)?.Category ?? category, value);

    private void Echo(string label, string name, IReadOnlyDictionary<string, object> parameters, string sourceName)
    {
        if (!isDevelopmentBuild)
            return;
        log.Info($"{label}: {name}");

        // Logs get passed around, so the id of this installation stays out of them.
        bool isHidden = name == AnalyticsController.InstanceIdEvent;
        foreach (var (key, value) in parameters)
            log.Info($"parameter: {key}, parameterValue: {(isHidden ? "(hidden)" : AnalyticsWrapper.TextOf(value))}");
        log.Info($"sourceName: {sourceName}");
    }

    public sealed record DebugConsoleSystemInfo(string Category, string Value);
}

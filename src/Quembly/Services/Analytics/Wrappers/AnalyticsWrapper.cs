using System.Globalization;

namespace Quembly.Services;

/// <summary>Stands before one client: every call is echoed to the log, and goes on only with the stored consent.</summary>
public abstract class AnalyticsWrapper(
    string sourceName, IAnalyticsClient client, QBAnalyticsHelper helper, DebugConsoleExtension console)
{
    protected DebugConsoleExtension Console => console;

    /// <summary>Null without consent.</summary>
    protected IAnalyticsClient? AllowedClient => helper.AnalyticsGDPRStatus ? client : null;

    public static string TextOf(object value) => value switch
    {
        double number => NumberText.General(number),
        float number => NumberText.General(number),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    protected static Dictionary<string, object> Converted(
        IReadOnlyDictionary<string, object> parameters, Func<object, object> convert) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => convert(parameter.Value));

    protected void Echo(string name, IReadOnlyDictionary<string, object> parameters) =>
        console.LogAnalyticsEvent(name, parameters, sourceName);
}

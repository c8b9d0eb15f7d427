using System.Text.Json;

namespace Quembly.Desktop.Services;

/// <summary>
/// The shipped values, and over them those of a file in the data folder. Reading that file is so cheap that every fetch
/// does it, whatever the cache would allow.
/// </summary>
public class LocalRemoteConfig : IRemoteConfigClient
{
    /// <summary>One object of keys and values. A value that is itself JSON may be written as it is, without quotes.</summary>
    public const string FileName = "remote-config.json";

    private readonly IDataFolder _folder;
    private readonly CompletionQueue _completions;
    private readonly Dictionary<string, string> _values;
    private Dictionary<string, string> _fetched = [];

    public LocalRemoteConfig(IResources resources, IDataFolder folder, CompletionQueue completions)
    {
        (_folder, _completions) = (folder, completions);
        try
        {
            byte[] shipped = resources.Load(FileName) ?? throw new BrokenResourceException(FileName, "it is missing.");
            _values = Parse(System.Text.Encoding.UTF8.GetString(shipped));
        }
        catch (JsonException fault)
        {
            throw new BrokenResourceException(FileName, fault.Message, fault);
        }
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        foreach (var (key, value) in defaults)
            _values.TryAdd(key, value);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceResult> completed) =>
        _completions.Post(() => completed(ReadFile()));

    public bool ActivateFetched()
    {
        foreach (var (key, value) in _fetched)
            _values[key] = value;
        return _fetched.Count > 0;
    }

    public virtual string? GetValue(string key) => _values.GetValueOrDefault(key);

    private static Dictionary<string, string> Parse(string json)
    {
        var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        using var document = JsonDocument.Parse(json, options);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("An object of keys and values is expected.");

        Dictionary<string, string> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ToString();
        return values;
    }

    private ServiceResult ReadFile()
    {
        try
        {
            _fetched = Parse(_folder.ReadText(FileName) ?? "{}");
            return ServiceResult.Success;
        }
        catch (Exception fault) when (fault is IOException or JsonException or InvalidOperationException)
        {
            return ServiceResult.Failed($"{FileName}: {fault.Message}");
        }
    }
}

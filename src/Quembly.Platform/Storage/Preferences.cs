using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quembly.Platform.Storage;

/// <summary>Small values by key that outlast a run. Changes reach the folder on <see cref="Save"/>.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly IDataFolder _folder;
    private readonly Log _log;
    private readonly JsonObject _values;
    private bool _isChanged;

    /// <summary>Reads the stored values. An unreadable file is logged and counts as empty.</summary>
    public Preferences(IDataFolder folder, Log log)
    {
        (_folder, _log) = (folder, log);
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            _values = JsonNode.Parse(folder.ReadText(FileName) ?? "{}", documentOptions: options) as JsonObject ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            log.Error($"{FileName} cannot be read: {failure.Message}");
            _values = [];
        }
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key) => Get(key, 0f);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(key, value, "Not a finite number."));

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes the values if any has changed. A failure is logged, and the next call tries again.</summary>
    public void Save()
    {
        if (!_isChanged)
            return;
        try
        {
            _folder.ReplaceText(FileName, _values.ToJsonString());
            _isChanged = false;
        }
        catch (IOException failure)
        {
            _log.Error($"{FileName} cannot be written: {failure.Message}");
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        _isChanged |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}

/*
 * Reads JSON documents from the remote client and hands them out as typed objects. Each getter
 * fills its own field with ??=, so a parsed document is kept even if the client later holds
 * another text, while a null leaves the field empty for the next call. Callers must expect null,
 * except from the analytics settings, which fall back to a new object.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quembly.Core;

/// <summary>
/// The remote values that are JSON documents. Each is kept for the rest of the run once it has parsed; until then every
/// call logs the fault, gives null and tries again.
/// </summary>
public sealed class QBRemoteConfig(IRemoteConfigClient client, Log log)
{
    public const string MoreGamesEnabledKey = "MoreGamesEnabledState";
    public const string MoreGamesConfigKey = "MoreGamesConfig";
    public const string OffersConfigKey = "OffersConfig";
    public const string PayerModularOffersConfigKey = "PayerModularOffersConfig";
    public const string NonPayerModularOffersConfigKey = "NonPayerModularOffersConfig";
    public const string IAPAnalyticsSettingsKey = "IAPAnalyticsSettings";

    private MoreGamesConfig? _moreGamesConfig;
    private OffersConfig? _offersConfig;
    private PayerModularOffersConfig? _payerModularOffersConfig;
    private NonPayerModularOffersConfig? _nonPayerModularOffersConfig;
    private IAPAnalyticsSettings? _iapAnalyticsSettings;

    public bool IsMoreGamesEnabled()
    {
        string? text = client.GetValue(MoreGamesEnabledKey);
        // A failed parse sets isEnabled to false, so a missing or malformed value reads as off.
        // Nothing is cached here, so the text is read, and a fault logged, on each call.
        if (!bool.TryParse(text, out bool isEnabled))
            log.Error($"Game: incorrect format of Remote Config value for {MoreGamesEnabledKey}, value: {text}");
        return isEnabled;
    }

    public MoreGamesConfig? GetMoreGamesConfig() =>
        _moreGamesConfig ??= Parse(MoreGamesConfigKey, RemoteJson.Default.MoreGamesConfig);

    public OffersConfig? GetOffers() => _offersConfig ??= Parse(OffersConfigKey, RemoteJson.Default.OffersConfig);

    public PayerModularOffersConfig? GetPayerConfig() =>
        _payerModularOffersConfig ??= Parse(PayerModularOffersConfigKey, RemoteJson.Default.PayerModularOffersConfig);

    public NonPayerModularOffersConfig? GetNonPayerConfig() =>
        _nonPayerModularOffersConfig ??= Parse(NonPayerModularOffersConfigKey, RemoteJson.Default.NonPayerModularOffersConfig);

    /// <summary>Both reports are off while the value is missing or faulty.</summary>
    public IAPAnalyticsSettings GetIAPAnalyticsSettings() =>
        (_iapAnalyticsSettings ??= Parse(IAPAnalyticsSettingsKey, RemoteJson.Default.IAPAnalyticsSettings)) ?? new();

    /// <summary>
    /// Turns a JsonException into a log entry and a null, which is what lets the getters try again.
    /// Other exception types pass through to the caller.
    /// </summary>
    private T? Parse<T>(string key, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            // A missing value is thrown as a JsonException so that it takes the same path as
            // malformed JSON.
            return JsonSerializer.Deserialize(client.GetValue(key) ?? throw new JsonException("It is missing."), shape);
        }
        catch (JsonException fault)
        {
            log.Error($"Game: the remote value {key} cannot be read. {fault.Message}");
            return null;
        }
    }
}

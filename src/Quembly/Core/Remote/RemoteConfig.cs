using System.Globalization;

namespace Quembly.Core;

/// <summary>The tuning values that can change without a new build.</summary>
public sealed partial class RemoteConfig(IRemoteConfigClient client, QBModularOffers offers, MessageBus bus, Log log)
{
    /// <summary>Hours for which fetched values count as fresh.</summary>
    public const int REMOTE_CONFIG_CACHE_DEFAULT = 12;

    // Several values are read every frame; a faulty one is reported once.
    private readonly HashSet<(string Key, string Text)> _reported = [];

    private delegate bool Parser<T>(string? text, out T value);

    /// <summary>For whoever starts too late to hear <see cref="GameEvents.REMOTE_CONFIG_FETCHED"/>.</summary>
    public bool IsFetched { get; private set; }

    public void Start()
    {
        client.SetDefaults(_defaults);
        client.Fetch(TimeSpan.FromHours(REMOTE_CONFIG_CACHE_DEFAULT), OnFetched);
    }

    /// <summary>The crystal packs of the player's segment.</summary>
    /// <exception cref="InvalidDataException">The catalogue is missing or names an offer that it does not hold.</exception>
    /// <exception cref="System.Text.Json.JsonException">An offer is not such a row.</exception>
    public ShopInAppBonusesData[] GetQBShopOffers() => Rows<ShopInAppBonusesData>(offers.GetShopOffers());

    /// <summary>The offers of the player's segment. Fails as <see cref="GetQBShopOffers"/> does.</summary>
    public HotOfferData[] GetQBOffers() => Rows<HotOfferData>(offers.GetOffers());

    private static T[] Rows<T>(OrderedDictionary<string, string> catalogue) where T : class =>
        Communicator.JsonArray<T>($"[{string.Join(',', catalogue.Values)}]");

    // The smallest integer has no absolute value.
    private static bool TryParseLong(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value != long.MinValue;

    private static bool TryParseFloat(string? text, out float value)
    {
        bool isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        value = (float)number;
        return isNumber && float.IsFinite(value);
    }

    private void OnFetched(ServiceResult result)
    {
        if (!result.IsSuccess)
        {
            log.Error($"Game: remote config fetch failed: {result.Error}");
            return;
        }

        bool isActivated = client.ActivateFetched();
        IsFetched = true;
        bus.Broadcast(GameEvents.REMOTE_CONFIG_FETCHED);
        log.Info($"Game: remote config activation status: {isActivated}");
    }

    private bool GetBool(string key) => GetValue<bool>(key, bool.TryParse);

    private long GetLong(string key, long max = long.MaxValue) => Capped(key, Math.Abs(GetValue<long>(key, TryParseLong)), max);

    private float GetFloat(string key, float max = float.MaxValue) =>
        Capped(key, Math.Abs(GetValue<float>(key, TryParseFloat)), max);

    // The value is still used, so this is no error.
    private T Capped<T>(string key, T value, T max) where T : INumber<T>
    {
        if (value <= max)
            return value;

        string text = client.GetValue(key) ?? "";
        if (_reported.Add((key, text)))
            log.Warning($"Game: Remote Config value for {key} is held to {max}, value: {text}");
        return max;
    }

    private T GetValue<T>(string key, Parser<T> parse)
    {
        string? text = client.GetValue(key);
        if (parse(text, out T value))
            return value;

        if (text is not null && _reported.Add((key, text)))
            log.Error($"Game: incorrect format of Remote Config value for {key}, value: {text}");
        parse(_defaults[key], out value);
        return value;
    }
}

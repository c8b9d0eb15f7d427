using System.Text.Json;

namespace Quembly.Core;

/// <summary>Owns the translated texts and the current language, which is one of <see cref="Languages"/>.</summary>
public sealed class LocalizationManager(IResources resources, Preferences preferences, IDevice device, Log log)
{
    public const string LocaleKey = "locale";

    private static readonly int[] GameLanguages =
        [Languages.English, Languages.French, Languages.German, Languages.Russian, Languages.Spanish, Languages.ChineseSimplified];

    private readonly Dictionary<string, LocalizationData> _rows = [];

    public event Action? OnChangeLocale;

    public bool IsReady { get; private set; }

    /// <summary>Shows every key in place of its text, for whoever is writing the texts.</summary>
    public bool UseKeyAsValue { get; set; }

    public IReadOnlyDictionary<string, LocalizationData> Dictionary => _rows;

    /// <summary>Setting it refreshes every label, also when the language stays the same.</summary>
    public int CurrentLocalization
    {
        get;
        set
        {
            field = value;
            UpdateAll();
        }
    } = Languages.English;

    /// <exception cref="BrokenResourceException">The texts cannot be read.</exception>
    public void Start()
    {
        LoadLocalization();

        // A preference that was edited or damaged would show every text as its key, and be saved with the game.
        int stored = preferences.GetInt(LocaleKey, Languages.Unknown);
        CurrentLocalization = IsGameLanguage(stored) ? stored : DefaultLanguage(device.SystemLanguage);
    }

    /// <summary>Whether the game has texts in that language.</summary>
    public static bool IsGameLanguage(int language) => GameLanguages.Contains(language);

    /// <exception cref="BrokenResourceException">The texts cannot be read.</exception>
    public void LoadLocalization()
    {
        try
        {
            var rows = ReadRows();
            _rows.Clear();
            foreach (var row in rows)
                _rows.TryAdd(row.Key, row);
            IsReady = true;
        }
        catch (Exception fault) when (fault is InvalidDataException or JsonException)
        {
            log.Error("Localization load failed. Try to reload data from the cloud service.");
            throw new BrokenResourceException(LocalizationRawData.ResourceName, fault.Message, fault);
        }
    }

    /// <summary>The text with its placeholders still in it, or the key itself where there is none.</summary>
    public string GetLocalizedValue(string key)
    {
        if (_rows.TryGetValue(key, out var row))
            return UseKeyAsValue ? key : row.In(CurrentLocalization) ?? key;

        if (IsReady)
            log.Error($"Game: localized text not found for Key: {key}");
        return key;
    }

    public void UpdateAll() => OnChangeLocale?.Invoke();

    private static int DefaultLanguage(int systemLanguage) => systemLanguage switch
    {
        Languages.French or Languages.German or Languages.Russian or Languages.Spanish => systemLanguage,
        Languages.Chinese or Languages.ChineseSimplified => Languages.ChineseSimplified,
        _ => Languages.English,
    };

    private LocalizationData[] ReadRows()
    {
        byte[] bytes = resources.Load(LocalizationRawData.ResourceName) ?? throw new InvalidDataException("it is missing.");
        var tables = NrbfReader.Read<LocalizationRawData>(bytes).Tables;
        int index = tables.ObjNypeNames.LastIndexOf(LocalizationRawData.TableName);
        if (index < 0)
            return [];

        var rows = JsonSerializer.Deserialize(
            tables.JsonData.ElementAtOrDefault(index) ?? "", LocalizationJson.Default.LocalizationDataArray);
        return rows is not null && Array.IndexOf(rows, null) < 0 ? rows : throw new JsonException("it holds null.");
    }
}

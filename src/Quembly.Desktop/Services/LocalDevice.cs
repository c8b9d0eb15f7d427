using System.Runtime.InteropServices;

namespace Quembly.Desktop.Services;

/// <summary>The device is the data folder: its id is made up once and says nothing about the machine or its owner.</summary>
public class LocalDevice : IDevice
{
    private static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private readonly CompletionQueue _completions;

    public LocalDevice(IDataFolder folder, CompletionQueue completions, Log log)
    {
        _completions = completions;
        var id = new RememberedText(folder, "device-id", log);
        if (!Guid.TryParse(id.Value, out _))
            id.Set(Guid.NewGuid().ToString());
        UniqueId = id.Value;
    }

    public string UniqueId { get; }

    public virtual int SystemLanguage => LanguageOf(SystemLocale());

    /// <summary>Takes "de_AT.UTF-8" as well as "de-AT". Traditional Chinese is not one of our languages.</summary>
    public static int LanguageOf(string locale) => locale.Split('_', '-', '.', '@') switch
    {
        ["en", ..] => Languages.English,
        ["fr", ..] => Languages.French,
        ["de", ..] => Languages.German,
        ["ru", ..] => Languages.Russian,
        ["es", ..] => Languages.Spanish,
        ["zh", "CN" or "SG" or "Hans", ..] => Languages.ChineseSimplified,
        ["zh", "TW" or "HK" or "MO" or "Hant", ..] => Languages.Unknown,
        ["zh", ..] => Languages.Chinese,
        _ => Languages.Unknown,
    };

    public void RequestAdvertisingId(Action<string> answered) => _completions.Post(() => answered(UniqueId));

    // The game runs with invariant globalization, so the current culture cannot tell.
    private static unsafe string SystemLocale()
    {
        if (LanguageVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => !string.IsNullOrEmpty(v)) is { } set)
            return set;

        int count;
        var locales = SDL.SDL3.SDL_GetPreferredLocales(&count);
        string first = locales is null || count == 0
            ? ""
            : $"{Marshal.PtrToStringUTF8((nint)locales[0]->language)}_{Marshal.PtrToStringUTF8((nint)locales[0]->country)}";
        SDL.SDL3.SDL_free(locales);
        return first;
    }
}

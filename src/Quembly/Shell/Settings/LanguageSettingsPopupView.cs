/*
 * Lets the player pick a language, which takes effect at the click and not at OK. Every choice
 * goes through App.Localization, and Mark then ticks one option and clears the others. The debug
 * option shows text keys in place of texts and sits in a holder that is active only in development
 * builds.
 */
namespace Quembly.Shell;

public sealed class LanguageSettingsPopupView : PopupView
{
    // Each language goes by its own name, so that a player lost in the wrong one still finds theirs.
    private readonly OrderedDictionary<int, Selectable> _options = new()
    {
        [Languages.English] = new("English") { Name = "English" },
        [Languages.German] = new("Deutsch") { Name = "German" },
        [Languages.French] = new("Français") { Name = "French" },
        [Languages.Spanish] = new("Español") { Name = "Spanish" },
        [Languages.Russian] = new("Русский") { Name = "Russian" },
        [Languages.ChineseSimplified] = new("简体中文") { Name = "Chinese" },
    };

    private readonly Selectable _debug = new("Debug") { Name = "Debug" };

    public LanguageSettingsPopupView()
    {
        // The loop variables are new in each round, so every handler keeps its own language.
        foreach (var (language, option) in _options)
            option.Clicked += () => OnLanguagePressed(language);
        _debug.Clicked += OnDebugPressed;
        Content = new Dialog("Settings.Language")
        {
            new Illustration("icon_language", 130),
            new Grid(columns: 2) { Items = [.. _options.Values, new DebaglocaleView { _debug }] },
            new SubmitButtonView("Common.OK"),
        };
    }

    public override void Show()
    {
        SetSelection();
        base.Show();
    }

    private void OnLanguagePressed(int language)
    {
        // Debug mode is switched off first, so that the new language appears as texts and not as
        // keys.
        App.Localization.UseKeyAsValue = false;
        App.Localization.CurrentLocalization = language;
        SetSelection();
    }

    private void OnDebugPressed()
    {
        App.Localization.UseKeyAsValue = true;
        // The language has not changed here, so the texts have to be told to refresh.
        App.Localization.UpdateAll();
        Mark(_debug);
    }

    /// <summary>
    /// A language without an option here gives null, and Mark then leaves nothing ticked.
    /// </summary>
    private void SetSelection() => Mark(_options.GetValueOrDefault(App.Localization.CurrentLocalization));

    private void Mark(Selectable? chosen)
    {
        foreach (var option in Descendants<Selectable>())
            option.Selected = option == chosen;
    }
}

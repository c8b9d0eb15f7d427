namespace Quembly.Core;

/// <summary>A label that shows the text of a key and follows every change of language.</summary>
public class TextLocalization(string key, TextStyle style) : Label(style)
{
    private LocalizationManager? _localization;

    /// <summary>After changing this or either of the next two on a shown label, call <see cref="UpdateLocalization"/>.</summary>
    public string Key { get; set; } = key;

    /// <summary>Takes the place of <see cref="Key"/> unless it is empty.</summary>
    public string KeyVariant { get; set; } = "";

    /// <summary>Fills the placeholders of the text.</summary>
    public Func<string, string>? PostProcessText { get; set; }

    /// <summary>Changes the key and shows its text at once.</summary>
    public void ShowKey(string newKey)
    {
        Key = newKey;
        UpdateLocalization();
    }

    /// <summary>With no key at all the label keeps the text it has.</summary>
    public void UpdateLocalization()
    {
        if (_localization is null || IsDestroyed)
            return;
        string shownKey = KeyVariant.Length > 0 ? KeyVariant : Key;
        string text = shownKey.Length > 0 ? _localization.GetLocalizedValue(shownKey) : Text;
        ShowText(PostProcessText?.Invoke(text) ?? text);
    }

    protected virtual void ShowText(string text) => Text = text;

    protected override void OnCreate()
    {
        _localization = App.Of(this).Localization;
        _localization.OnChangeLocale += OnChangeLocale;
    }

    protected override void OnEnable() => UpdateLocalization();

    protected override void OnDestroy()
    {
        _localization?.OnChangeLocale -= OnChangeLocale;
        base.OnDestroy();
    }

    // A hidden label catches up when it is shown, and its owner may have nothing to fill it with before that.
    private void OnChangeLocale()
    {
        if (IsShown)
            UpdateLocalization();
    }
}

/*
 * Runs a one-line text field without a text control: OnUpdate takes the keys from the stage's
 * input and passes each new text to SetName. A suggested name is shown as selected, and the
 * selection decides whether typing and Backspace replace the whole name or only change its end.
 * The card closes through Answer, with the name from the button or Enter, or with null from
 * Dismiss.
 */
using Quembly.Platform.Input;

namespace Quembly.Desktop.Services;

/// <summary>Asks for a profile name. One is suggested, so the mouse alone will do; the first key typed replaces it.</summary>
public sealed class SignInCardView : ServiceCard<string?>
{
    public const int LongestName = 20;

    private const float FieldWidth = 640;
    private const int BlinkSteps = 32;

    private readonly Label _name = new(Theme.Heading with { Size = 52 }) { Name = "ProfileName", MaxWidth = FieldWidth - 80 };
    private readonly Box _selection = new(Theme.Sky) { Stretch = true, Radius = 10 };
    private readonly Box _caret = new(Theme.Cocoa) { Size = new(4, 56), Radius = 2 };
    private readonly ThemedButton _signIn;
    private readonly Dialog _dialog;
    private int _suggestion;

    public SignInCardView()
    {
        _signIn = new("SignIn.Button", icon: "icon_profile") { Name = "Confirm", OnClick = () => Answer(_name.Text) };
        var another = new ThemedButton("SignInCard.Another", Tone.Cream) { Name = "Another", OnClick = SuggestAnother };
        var text = new Node { Padding = new(6, 0), Items = [_selection, _name] };
        _dialog = Add(new Dialog("SignInCard.Title", closable: false)
        {
            new Illustration("art_sign_in", 220),
            new Paragraph("SignInCard.Text"),
            new Panel(Panel.Card) { Size = new(FieldWidth, 116), Items = [new Row { Gap = 2, Items = [text, _caret] }] },
            new Paragraph("SignInCard.Note", Theme.Note),
            new Row { another, _signIn },
            CloseButton("Close"),
        });
    }

    public void Show(Action<string?> answered)
    {
        // Always the same one first, so that the mouse finds the same profile on the next machine.
        _suggestion = 0;
        PopUp(_dialog, answered);
        SuggestAnother();
    }

    protected override void Dismiss() => Answer(null);

    protected override void OnUpdate()
    {
        // Takes each waiting press. A selected or empty name becomes empty; otherwise the last
        // character goes, "Anna" to "Ann".
        while (Stage.Input.Take(Key.Backspace))
            SetName(_selection.Active || _name.Text.Length == 0 ? "" : _name.Text[..^1], isSelected: false);
        foreach (char typed in Stage.Input.TypedText)
            Type(typed);
        _caret.Alpha = Stage.Frame / BlinkSteps % 2;
        // Enter bypasses the button, so it has to respect the button's state, or a blank name
        // could be answered.
        if (Stage.Input.Take(Key.Enter) && _signIn.Interactable)
            Answer(_name.Text);
        base.OnUpdate();
    }

    private void Type(char typed)
    {
        string kept = _selection.Active ? "" : _name.Text;
        // The length is checked before appending: 19 kept characters accept a twentieth, 20 accept
        // none. Surrogates are refused because characters arrive singly, and half a pair is no
        // text.
        if (kept.Length < LongestName && !char.IsControl(typed) && !char.IsSurrogate(typed) && Stage.Fonts.HasGlyph(typed))
            SetName(kept + typed, isSelected: false);
    }

    private void SuggestAnother()
    {
        string[] names = App.Of(this).Localization.GetLocalizedValue("SignInCard.Names").Split(',');
        // The index wraps round: three names are offered as 0, 1, 2 and then 0 again.
        SetName(names[_suggestion++ % names.Length], isSelected: true);
    }

    /// <summary>
    /// Text, selection and button state are set together here, so the button is enabled only for a
    /// name that is not blank.
    /// </summary>
    private void SetName(string name, bool isSelected) =>
        (_name.Text, _selection.Active, _signIn.Interactable) = (name, isSelected, !string.IsNullOrWhiteSpace(name));
}

/*
 * Lays out a logo, a text, and the version and build number, both read once at construction, above
 * a submit button.
 */
namespace Quembly.Shell;

/// <summary>The "about" window, with the game's version.</summary>
public sealed class TBDPopupView : PopupView
{
    public TBDPopupView() => Content = new Dialog("About.Title")
    {
        new Illustration("logo", 200),
        new Paragraph("About.Text"),
        new Label(Theme.Note, $"Version: {GameVersion.Name}\nBuild number: {GameVersion.BuildNum}"),
        new SubmitButtonView("Common.OK"),
    };
}

/*
 * Finds faults in the labels and dialogs that are shown on the stage. FaultsOf brings the layout
 * up to date, then reports at most one fault for each label and each dialog that doesn't fit the
 * screen. It is an iterator, so nothing is checked until the result is enumerated.
 */
using System.Text.RegularExpressions;

namespace Quembly.Lab;

/// <summary>What a proof-reader would mark on the screen as it is now.</summary>
public static partial class ScreenCheck
{
    /// <summary>In logical pixels; in the first window, two thirds of that.</summary>
    private const float SmallestReadableSize = 24;

    /// <summary>
    /// Matches a whole text such as 16.2.1_Something_Went_Wrong.Text.GameVersionCloud. A dot
    /// followed by a capital is required and spaces are not allowed, so 3.5 and ordinary sentences
    /// pass.
    /// </summary>
    [GeneratedRegex(@"^\w+(\.\d+)*(_\w+)?(\.[A-Z]\w*)+(\.\w+)*$")]
    private static partial Regex RawKey { get; }

    [GeneratedRegex("<[A-Za-z_]+>")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<string> FaultsOf(HeadlessGame game)
    {
        game.Stage.UpdateLayout();
        foreach (var label in game.Stage.Root.Descendants<Label>().Where(label => label is { IsShown: true, Text.Length: > 0 }))
        {
            if (FaultOf(label) is { } fault)
                yield return $"{fault}: \"{label.Text}\" in {label}";
        }

        foreach (var dialog in game.Stage.Root.Descendants<Dialog>().Where(dialog => dialog.IsShown))
        {
            var needed = dialog.Extent + new Vector2(0, Dialog.RibbonOverhang);
            // Min works on each axis, so the two differ as soon as either is too large; an exact
            // fit passes.
            if (needed != Vector2.Min(needed, Stage.ViewSize))
                yield return $"too large for the screen at {needed}: {dialog}";
        }
    }

    public static bool IsCramped(Label label) => label.Overflows || label.ShownSize < SmallestReadableSize;

    /// <summary>
    /// The first fault that applies wins, and null means none. Line breaks are exempt from the
    /// glyph test.
    /// </summary>
    private static string? FaultOf(Label label) =>
        RawKey.IsMatch(label.Text) ? "a raw key"
        : Placeholder.IsMatch(label.Text) ? "an unfilled placeholder"
        : label.Text.Any(c => c != '\n' && !label.Stage.Fonts.HasGlyph(c)) ? "a missing glyph"
        : label.Overflows ? "a text outside its box"
        : label.ShownSize < SmallestReadableSize ? $"a text as small as {label.ShownSize}"
        : null;
}

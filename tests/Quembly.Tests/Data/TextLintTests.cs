/*
 * Checks the game's texts in six languages, the text keys written in the source code, and the room
 * that the rank names have on screen. Each check builds a lazy sequence of fault lines, and
 * AssertNone runs through it and fails with all of them at once. FaultsOf holds the rules for one
 * row and serves both the real texts and the deliberately broken ones. The texts come from the
 * running test game, so they are the ones the game itself loaded.
 */
using System.Text.RegularExpressions;
using Quembly.Platform.Audio;
using Quembly.Platform.Drawing;

namespace Quembly.Tests.Data;

public sealed partial class TextLintTests() : GameTest(new TestGame())
{
    private IReadOnlyDictionary<string, LocalizationData> Texts => Game.App.Localization.Dictionary;

    [Fact]
    public void Every_text_is_whole_in_six_languages() =>
        AssertNone(Texts.Values.SelectMany(row => FaultsOf(row, Game.Stage.Fonts)));

    /// <summary>
    /// Only the German text is broken, while the other five stay equal to the English one. The
    /// empty text also lacks the placeholder and so yields two faults, which is why the test looks
    /// for one matching fault and not for a single one.
    /// </summary>
    [Theory]
    [InlineData("", "is empty")]
    [InlineData("<Zeit> noch", "placeholders")]
    [InlineData("<Time> \u2605", "U+2605")]
    [InlineData("Gleich geht's los: <Time>", "typography")]
    public void A_broken_translation_is_found(string german, string fault)
    {
        const string Text = "<Time> left";
        var row = new LocalizationData("Key", Text, Text, german, Text, Text, Text);

        Assert.Contains(FaultsOf(row, Game.Stage.Fonts), found => found.Contains(fault));
    }

    /// <summary>
    /// Reads the source as plain lines, without parsing it. Lines that start as comments or mention
    /// ClassName are skipped, and so are paths that contain Quembly.Platform. A literal that looks
    /// like a key passes if it is a text, the beginning of longer keys or the name of a clip.
    /// </summary>
    [Fact]
    public void Every_key_in_the_code_has_a_text() => AssertNone(
        from file in Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
        where !file.Contains("Quembly.Platform")
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//") && !line.Contains("ClassName")
        from Match literal in KeyLiteral().Matches(line)
        let key = literal.Groups[1].Value
        where !Texts.ContainsKey(key) && !IsStemOfKeys(key) && !IsClip(key)
        select $"{Path.GetFileName(file)}: \"{key}\" is neither a text nor a sound");

    [Fact]
    public void EveryRankFitsTheLevelBar()
    {
        using var game = TestGame.AtLevel(2);
        game.Step(2);
        string shown = game.App.Localization.GetLocalizedValue(game.Model.PlayerRank);
        // The label is found by the rank it shows at this moment, so this must happen before
        // IsCrampedWith overwrites its text. The other ranks are then tried in this same label.
        var label = game.View.Descendants<PlayerLevelView>().Single().Descendants<Label>().Single(each => each.Text == shown);

        AssertNone(
            from row in Texts.Values
            where row.Key.StartsWith("Rank.", StringComparison.Ordinal)
            from language in TestGame.AllLanguages
            where IsCrampedWith(row.In(language)!)
            select $"{row.Key} is too long: {row.In(language)}");

        bool IsCrampedWith(string text)
        {
            label.Text = text;
            return ScreenCheck.IsCramped(label);
        }
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        string all = string.Join('\n', faults);
        Assert.True(all.Length == 0, all);
    }

    /// <summary>
    /// The rules are independent, so one text can yield several faults. Placeholders are compared
    /// as sets: a translation may reorder or repeat them, but may not drop, add or rename one. The
    /// typography rule reports only the first slip in a text.
    /// </summary>
    private static IEnumerable<string> FaultsOf(LocalizationData row, FontSet fonts)
    {
        (string Code, string Text)[] texts =
        [
            ("en", row.English), ("ru", row.Russian), ("de", row.German),
            ("fr", row.French), ("es", row.Spanish), ("zh", row.Chinese),
        ];
        foreach (var (code, text) in texts)
        {
            if (text.Length == 0 && row.Key != "Common.Empty")
                yield return $"{row.Key} ({code}) is empty";
            if (!Placeholders(text).SetEquals(Placeholders(row.English)))
                yield return $"{row.Key} ({code}) has other placeholders than in English";
            if (Regex.Match(text, Slips(code)) is { Success: true } slip)
                yield return $"{row.Key} ({code}) breaks the typography of data/text/README.md at \"{slip.Value}\"";
            foreach (char character in text.Distinct().Where(c => c != '\n' && !fonts.HasGlyph(c)))
                yield return $"{row.Key} ({code}) has '{character}' (U+{(int)character:X4}), which neither font can draw";
        }
    }

    /// <summary>
    /// The shared part ends in a bar, so the language's own pattern joins as one more alternative.
    /// An empty arm would match any text. In German, "50%" trips the pattern for a digit right
    /// before the sign, and "50 %" with an ordinary space trips the shared part, so another kind of
    /// space has to stand there. English and Russian use the last arm.
    /// </summary>
    private static string Slips(string code) => @"['""]|\.\.\.| [!?:;%]|" + code switch
    {
        "de" => @"[>\d]%",
        "fr" => @"[>\d]%|[\w>][!?:;]",
        "es" => @"[>\d]%|^[^¡]*!|^[^¿]*\w\?",
        "zh" => @"\p{Lo}[!?:;.\d]",
        _ => " —",
    };

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static bool IsClip(string name) => ResourceFolder.Shipped.Load(AudioClip.ResourceName(name)) is not null;

    [GeneratedRegex(@"<[^<>]+>|\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>Dotted words with a capital in front and after some dot, perhaps behind the number of a screen.</summary>
    [GeneratedRegex("""
        "((?:[\d.]+_?)?[A-Z][\w.]*\.[A-Z][\w.]*)"
        """)]
    private static partial Regex KeyLiteral();

    /// <summary>The code completes such a stem with a number, or with a word if it ends in a separator.</summary>
    private bool IsStemOfKeys(string stem) => Texts.Keys.Any(key =>
        key.StartsWith(stem, StringComparison.Ordinal) && (stem[^1] is '.' or '_' || char.IsDigit(key[stem.Length])));
}

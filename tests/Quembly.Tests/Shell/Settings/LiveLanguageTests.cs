/*
 * Switches a late game to German through the settings, then visits the shop tabs and the room and
 * collects labels that still read English. Leftovers are gathered first and asserted together, so
 * one failure names them all.
 */
using System.Text.RegularExpressions;

namespace Quembly.Tests.Shell;

public sealed class LiveLanguageTests() : GameTest(new TestGame().JumpToLateGame())
{
    [Fact]
    public void A_new_language_reaches_every_label_in_sight()
    {
        var staleTexts = EnglishTextsUnlike(Languages.German);
        Game.OpenShop(ShopView.ShopTabs.Settings);
        Game.Click("SettingsView/Language");
        Game.Click("LanguagePopup/German");
        Game.Click("LanguagePopup/Submit");
        Game.Run(1);

        List<string> stale = [.. StaleLabels("settings")];
        foreach (var tab in Enum.GetValues<ShopView.ShopTabs>())
        {
            Game.OpenShop(tab);
            Game.Run(1);
            stale.AddRange(StaleLabels($"{tab} tab"));
        }

        Game.PressEscape();
        Game.Run(2);
        stale.AddRange(StaleLabels("room"));

        Assert.True(stale.Count == 0, string.Join('\n', stale.Distinct()));

        IEnumerable<string> StaleLabels(string where) =>
            from label in Game.Stage.Root.Descendants<Label>()
            where label.IsShown && staleTexts.Any(english => english.IsMatch(label.Text))
            select $"{where}: {label} still reads \"{label.Text}\"";
    }

    /// <summary>
    /// Leaves out texts that German shares and those with under three letters outside tags, which
    /// would match by chance. Tags become wildcards: "Get &lt;n&gt; coins" also finds "Get 5
    /// coins".
    /// </summary>
    private List<Regex> EnglishTextsUnlike(int language) =>
    [
        .. from row in Game.App.Localization.Dictionary.Values
           where row.English != row.In(language) && Regex.Replace(row.English, "<[^<>]+>", "").Count(char.IsLetter) >= 3
           select new Regex("^" + Regex.Replace(Regex.Escape(row.English), @"<[^<>]+>", ".*") + "$", RegexOptions.Singleline),
    ];
}

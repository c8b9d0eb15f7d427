/*
 * Lays out one card of the choice between two saved games: title, picture, level, play time, units
 * and the button passed in. The card starts without figures, so its owner has to call Describe or
 * DescribeNothing before showing it, and may do so again each time.
 */
using SkiaSharp;

namespace Quembly.Services;

/// <summary>One of the two games on offer: how far it has come, and the button that keeps it.</summary>
public sealed class SaveSummary : Panel
{
    private const float LineWidth = 400;
    private const string Unknown = "?";

    private readonly TextLocalization _level = new("Cloud.Level", Theme.Outlined(50, Theme.Gold)) { MaxWidth = LineWidth };
    private readonly Amount _timePlayed = new(Icons.Clock, Theme.Heading) { MaxWidth = LineWidth };
    private readonly Amount _units = new("icon_paw", Theme.Heading) { MaxWidth = LineWidth };

    public SaveSummary(string titleKey, string icon, SKColor colour, ThemedButton choose) : base(Card)
    {
        (Gap, Padding, Backing.Tint) = (14, new(30, 26, 30, 34), colour.Paled(0.55f));
        Items =
        [
            new TextLocalization(titleKey, Theme.Heading) { MaxWidth = LineWidth },
            new Illustration(icon, 150),
            _level,
            new Panel { Width = LineWidth + 20, Items = [_timePlayed, _units] },
            choose,
        ];
    }

    public void Describe(long level, double timePlayed, int unitsDiscovered, int unitCount)
    {
        // The number is added to the translated text through this hook, and UpdateLocalization
        // applies it: "Level" with 12 reads "Level 12".
        _level.PostProcessText = text => $"{text} {level}";
        _level.UpdateLocalization();
        _timePlayed.Text = App.Of(this).Utility.SecondsToString(timePlayed, showZeroes: true);
        _units.Text = $"{unitsDiscovered}/{unitCount}";
    }

    public void DescribeNothing()
    {
        // Without clearing the hook, the level from an earlier Describe would stay on a card that
        // now has nothing to tell.
        _level.PostProcessText = null;
        _level.UpdateLocalization();
        (_timePlayed.Text, _units.Text) = (Unknown, Unknown);
    }
}

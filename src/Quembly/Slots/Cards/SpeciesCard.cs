/*
 * Draws a species at a given level, for the cards that wrap it in packages and popups. Show does
 * the work: it takes the colours and the coin bonus from the row of Model.GachaBonusSettings whose
 * index is the level, so the level must be a valid index there. Whether the animal is met decides
 * between its name and level and the silhouette with its placeholder texts. The same card can be
 * shown again at another level.
 */
using System.Globalization;
using SkiaSharp;

namespace Quembly.Slots;

/// <summary>The face of a species' card, in the colours of a level. At level 0 the animal is a nameless silhouette.</summary>
public sealed class SpeciesCard : GameElement
{
    public const string LEVEL_NUMBER_KEY = "<AnimalLVL>";

    private const float InnerWidth = 212;

    private readonly Image _cardBG = new("card_face") { Stretch = true };
    private readonly Box _iconBG = new(Theme.Cream) { Stretch = true, Radius = 14, Margin = new(4) };
    private readonly Image _animalIcon = new(null, 196) { Name = "Animal" };
    private readonly RarityStrip _rarityStrip = new() { Anchor = Align.Top, Position = new(0, 6) };
    private readonly TextLocalization _name = new("", Theme.Outlined(32)) { MaxWidth = InnerWidth };
    private readonly TextLocalization _level = new("Card.Level", Theme.Small with { Size = 26 }) { MaxWidth = 90 };
    private readonly Amount _bonus = new(Icons.Coin, Theme.Outlined(26)) { Name = "Bonus", MaxWidth = 122 };
    private readonly TextLocalization _notMet = new("Card.NotMet", Theme.Small with { Size = 26 }) { MaxWidth = InnerWidth };

    public SpeciesCard()
    {
        Size = CardView.CardSize;
        // Reads Level whenever the text is processed, not when the card is built, so one function
        // serves every later Show.
        _level.PostProcessText = text => text.Replace(LEVEL_NUMBER_KEY, Level.ToString(CultureInfo.InvariantCulture));
        Items =
        [
            _cardBG,
            new Column
            {
                Dock = Align.Top,
                Gap = 5,
                Padding = new(0, 24),
                Items =
                [
                    new Box(Theme.Cocoa) { Size = new(InnerWidth, 204), Radius = 18, Items = [_iconBG, _animalIcon] },
                    _name,
                    new Row { Gap = 6, Items = [_level, _bonus, _notMet] },
                ],
            },
            _rarityStrip,
        ];
    }

    public int Level { get; private set; }

    public SKColor Colour => _cardBG.Tint;

    /// <summary>The card must be in the scene.</summary>
    /// <param name="isMet">False keeps the animal a secret at any level.</param>
    public void Show(UnitsSettingsData unit, int level, bool isMet = true)
    {
        Level = level;
        // Level 0 overrides the caller's isMet, so an uncollected animal stays hidden even with
        // the default of true.
        isMet &= level > 0;
        var row = Model.GachaBonusSettings[level];
        // The cast drops the fraction: a multiplier of 1.125 gives 12, and a gain below one per
        // cent gives 0, which hides the bonus.
        int numPercentsBonus = (int)((row.SoftCurrencyProfitMultiplier - 1) * 100);

        _animalIcon.Picture = Icons.Unit(unit.Id);
        _animalIcon.Tint = isMet ? Theme.White : Theme.Silhouette;
        // The row's colours are written without the # that the parser expects. A text that is no
        // colour leaves the present one, which on a reused card is that of the level shown before.
        _iconBG.Colour = HtmlColour.Parse($"#{row.IconBGColor}") ?? _iconBG.Colour;
        _cardBG.Tint = HtmlColour.Parse($"#{row.CardBGColor}") ?? _cardBG.Tint;
        _name.Key = isMet ? unit.Name : "Card.Unknown";
        (_level.Active, _notMet.Active) = (isMet, !isMet);
        _bonus.Active = numPercentsBonus > 0;
        _bonus.Text = $"+{BigString.ToString(numPercentsBonus)}%";
        _rarityStrip.Show(unit);

        _name.UpdateLocalization();
        // The key of the level text is the same for every level, so the text is refreshed here to
        // put the new number in.
        _level.UpdateLocalization();
    }
}

/*
 * Builds a fixed dialog in its constructor, with three illustrated steps joined by arrows, and
 * leaves the OK button's press to the base class.
 */
namespace Quembly.Progression;

/// <summary>How levels work, in three pictures.</summary>
public sealed class PlayerLevelsHintPopupView : OverlayPopupView
{
    public PlayerLevelsHintPopupView() => Content = new Dialog("LevelsHint.Title")
    {
        new Row
        {
            Step(Icons.Star, "LevelsHint.Stars"),
            new Image(Icons.Arrow, 64),
            Step("art_level_up", "LevelsHint.Claim"),
            new Image(Icons.Arrow, 64),
            Step("icon_gift", "LevelsHint.Rewards"),
        },
        new SubmitButtonView("Common.OK"),
    };

    /// <summary>
    /// The text box has a fixed size, so translations of different length take the same room.
    /// </summary>
    private static Panel Step(string picture, string key) =>
        [new Illustration(picture, height: 180), new TextLocalization(key, Theme.Small) { Size = new(290, 160) }];
}

/*
 * Draws contact sheets by laying pictures out in a grid on the stage of a single game at level 1
 * and taking a picture of each. The species follow the order of SlotId, and the icons are the
 * stage's pictures whose names begin with icon_. The species are drawn twice, in white and as
 * silhouettes.
 */
using SkiaSharp;

namespace Quembly.Lab;

/// <summary>Contact sheets, to see at a glance whether the species and the icons can be told apart.</summary>
public static class ArtSheets
{
    public static void Take(Studio studio)
    {
        using var game = studio.AtLevel(1);
        string[] species = [.. game.Model.UnitsSettings.OrderBy(unit => unit.SlotId).Select(unit => Icons.Unit(unit.Id))];
        string[] icons = [.. game.Stage.Pictures.Names.Where(name => name.StartsWith("icon_", StringComparison.Ordinal))];

        Sheet("sheet-species", species, columns: 9, size: 205, Theme.White);
        Sheet("sheet-silhouettes", species, columns: 9, size: 205, Theme.Silhouette);
        Sheet("sheet-icons", icons, columns: 16, size: 108, Theme.White);

        void Sheet(string name, string[] pictures, int columns, float size, SKColor tint)
        {
            Node[] cells = [.. pictures.Select(picture => new Image(picture, size) { Tint = tint })];
            var grid = new Grid(columns) { Gap = new(6), Items = cells };
            // Earlier sheets stay in Persistent, so each new one is stretched over them on its own
            // cream ground.
            game.Stage.Persistent.Add(new Box(Theme.Cream) { Stretch = true, Items = [grid] });
            studio.Take(game, name, 0);
        }
    }
}

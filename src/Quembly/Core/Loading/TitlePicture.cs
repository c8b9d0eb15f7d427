namespace Quembly.Core;

/// <summary>The house from outside, under the logo. The loading scene and the curtain both show it, so nothing jumps.</summary>
public sealed class TitlePicture : Node
{
    /// <summary>Who stands on the lawn, and where their feet are.</summary>
    private static readonly (int UnitId, Vector2 Feet)[] Welcomers =
    [
        (4, new(330, 880)), (3, new(545, 905)), (1, new(760, 920)),
        (0, new(1160, 920)), (2, new(1375, 905)), (7, new(1600, 880)),
    ];

    public TitlePicture()
    {
        Stretch = true;
        Add(new Image("loading_picture") { Stretch = true });
        Add(new PreloaderScaler { Dock = Align.Top, Position = new(0, 50), Items = [new Image("logo")] });
        foreach (var (unitId, feet) in Welcomers)
            Add(new AnimalFigure(unitId, 230) { At = feet, Pivot = AnimalFigure.Feet });
    }
}

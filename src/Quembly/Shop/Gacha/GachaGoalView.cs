/*
 * Puts a locked package beside a star and a progress bar that compare the player's level with the
 * level of the Gacha feature. The constructor builds everything once. OnEnable then writes the bar
 * and its caption, so both are as fresh as the last time the view was enabled.
 */
namespace Quembly.Shop;

/// <summary>Stands in for the packages until the player's level opens them, and shows how far that is.</summary>
public sealed class GachaGoalView : GameElement
{
    private const int GoalLevel = (int)FeatureLevels.Gacha;

    private readonly AnimatedProgressBar _progress = new(560, Theme.Gold, 52);

    public GachaGoalView()
    {
        var package = new Illustration("package_closed", 380, shines: true);
        package.Image.Add(new Image(Icons.Lock, 150) { Dock = Align.BottomRight });
        Add(new Row
        {
            Gap = 130,
            Items =
            [
                package,
                new Column
                {
                    Gap = 34,
                    Items =
                    [
                        new Paragraph("Shop.Gacha.Goal", Theme.Prize) { PostProcessText = FillLevel },
                        new Paragraph("Shop.Gacha.GoalText"),
                        new Row { new Image(Icons.Star, 84), _progress },
                    ],
                },
            ],
        });
    }

    protected override void OnEnable()
    {
        // The cast must come before the division: with a goal of 10, level 3 gives 0.3, where
        // whole numbers would give 0.
        _progress.SetProgress((float)Model.PlayerLevel / GoalLevel);
        _progress.Caption.Text = $"{Model.PlayerLevel} / {GoalLevel}";
    }

    /// <summary>
    /// Runs on the heading's text after its lookup, so every translation has to keep the
    /// &lt;Level&gt; tag for the number to appear.
    /// </summary>
    private static string FillLevel(string text) => text.Replace("<Level>", $"{GoalLevel}");
}

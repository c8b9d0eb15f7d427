namespace Quembly.Shell;

public sealed partial class GameView
{
    /// <summary>One row for each achievement of the table. The achievements popup takes them in when it is first shown.</summary>
    public List<AchievementItemView> AchievementItems { get; } = [];

    /// <summary>The opening after a cloud load finds them made already; they always read the current game.</summary>
    public void InitAchievementItems()
    {
        foreach (var level in Model.AchievementsSettings)
        {
            if (!AchievementItems.Exists(row => row.Id == level.Id))
                AchievementItems.Add(new(level.Id));
        }
    }
}

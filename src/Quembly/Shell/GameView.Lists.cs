namespace Quembly.Shell;

// The long lists, which are made behind the curtain so that their popups open without a stutter.
public sealed partial class GameView
{
    /// <summary>One row for each achievement of the table. The achievements popup takes them in when it is first shown.</summary>
    public List<AchievementItemView> AchievementItems { get; } = [];

    /// <summary>One for each level from 1. The levels popup takes them in when it is first shown.</summary>
    public List<PlayerLevelsProgressSegmentView> PlayerLevelsProgressSegments { get; } = [];

    /// <summary>The opening after a cloud load finds them made already; they always read the current game.</summary>
    public void InitAchievementItems()
    {
        foreach (var level in Model.AchievementsSettings)
        {
            if (!AchievementItems.Exists(row => row.Id == level.Id))
                AchievementItems.Add(new(level.Id));
        }
    }

    /// <summary>The opening after a cloud load finds them made already; they read the new game when next shown.</summary>
    public void InitPlayerLevelsProgressSegments()
    {
        for (int level = PlayerLevelsProgressSegments.Count + 1; level < Model.PlayerLevels.Length; level++)
            PlayerLevelsProgressSegments.Add(new(level));
    }
}

namespace Quembly.Shell;

public sealed partial class GameView
{
    /// <summary>One for each level from 1. The levels popup takes them in when it is first shown.</summary>
    public List<PlayerLevelsProgressSegmentView> PlayerLevelsProgressSegments { get; } = [];

    /// <summary>The opening after a cloud load finds them made already; they read the new game when next shown.</summary>
    public void InitPlayerLevelsProgressSegments()
    {
        for (int level = PlayerLevelsProgressSegments.Count + 1; level < Model.PlayerLevels.Length; level++)
            PlayerLevelsProgressSegments.Add(new(level));
    }
}

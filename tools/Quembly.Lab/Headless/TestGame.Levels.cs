using Quembly.Desktop.Services;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Gives exactly the experience at which that level can be claimed.</summary>
    public void EarnLevel(int level) => Model.ExpC = Model.PlayerLevels[level].TotalExpC;

    /// <summary>Follows the level-up message to the road, and waits until that has stopped scrolling.</summary>
    public void FollowLevelUpMessage()
    {
        RunUntil(() => IsShowing("LevelupMessageView/Submit"));
        Click("LevelupMessageView/Submit");
        Run(1.1);
    }

    /// <summary>From now on ads are the desktop's own card, which waits to be clicked away.</summary>
    public void UseAdCard() => Ads.Card = Stage.Persistent.Add(new AdCardView());
}

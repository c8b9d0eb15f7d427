namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Watches that many videos from the mailbox's open popup, which comes back after each.</summary>
    public void SendForPost(int videos)
    {
        for (int i = 0; i < videos; i++)
        {
            int before = Model.AccRewsUnlocked;
            RunUntil(() => App.Ads.IsRewardedReady);
            Click("AccumulativeRewardsPopup/Video");
            RunUntil(() => Model.AccRewsUnlocked > before);
        }
    }
}

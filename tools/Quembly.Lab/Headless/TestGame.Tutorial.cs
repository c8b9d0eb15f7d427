using Quembly.Core;
using Quembly.Shell;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Several times what the whole tutorial takes when nothing has to be waited for.</summary>
    private const int MostTutorialActions = 2000;

    private const double PackageCoins = 1e12;

    public TutorialSteps TutorialStep => (TutorialSteps)Model.CurrentTutorialStep;

    public void PlayTutorialTo(TutorialSteps step) => PlayTutorialUntil(() => TutorialStep == step);

    /// <summary>Follows the hand with the mouse, and is given the coins and the experience that a player would wait for.</summary>
    public void PlayTutorialUntil(Func<bool> isThere)
    {
        var player = new Player(this);
        for (int actions = 0; !isThere(); actions++)
        {
            if (actions == MostTutorialActions)
                throw new TimeoutException($"The tutorial is stuck at {TutorialStep}.");
            var needed = TutorialStep switch
            {
                TutorialSteps.GetUnit5 => player.NextSpot!.ActivationCost,
                TutorialSteps.Gacha_GachaBtn => PackageCoins,
                _ => Controller.TutorialController.WalletGoal,
            };
            if (Model.SoftC < needed)
                Model.EarnSoftC(needed);
            if (TutorialStep == TutorialSteps.DiscoverGacha && Model.IsDailyTasksAvailable && !Model.IsGachaAvailable)
                EarnLevel((int)FeatureLevels.Gacha);
            player.Act();
        }
    }

    /// <summary>Claims a waiting level and listens to the guide, so that the step itself is on the screen.</summary>
    public void ClearTheWayToStep()
    {
        var (player, step) = (new Player(this), TutorialStep);
        Run(SettleSeconds);
        while (TutorialStep == step && (Model.IsPlayerLevelupPending || Model.IsTutorialCharacterDisplayed || IsShowing("PlayerLevelsPopup")))
        {
            player.Act();
            Run(SettleSeconds);
        }
    }
}

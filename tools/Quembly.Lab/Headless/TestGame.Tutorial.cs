namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Several times what the whole tutorial takes when nothing has to be waited for.</summary>
    private const int MostTutorialActions = 2000;

    /// <summary>An offer that was waiting for the room to clear has opened by then.</summary>
    private const double OfferSeconds = 1.2;

    private const double PackageCoins = 1e12;

    public TutorialSteps TutorialStep => (TutorialSteps)Model.CurrentTutorialStep;

    private string NamesInReach => string.Join(", ", Targets().Select(target => target.Node.Name));

    public void PlayTutorialTo(TutorialSteps step) => PlayTutorialUntil(() => TutorialStep == step);

    /// <summary>Follows the hand with the mouse, and is given the coins and stars that a player would wait for.</summary>
    public void PlayTutorialUntil(Func<bool> isThere)
    {
        var player = new Player(this);
        for (int actions = 0; !isThere(); actions++)
        {
            if (actions == MostTutorialActions)
                throw new TimeoutException($"Stuck at {TutorialStep}, with {NamesInReach}");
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

    /// <summary>Claims a waiting level, listens to the guide and declines offers, until the step itself shows.</summary>
    public void ClearTheWayToStep(Action? whileGuideSpeaks = null)
    {
        var (player, step) = (new Player(this), TutorialStep);
        for (Run(OfferSeconds); TutorialStep == step && IsInTheWay(); Run(OfferSeconds))
        {
            if (Model.IsTutorialCharacterDisplayed && !Model.IsPopupDisplayed)
                whileGuideSpeaks?.Invoke();
            player.Act();
        }

        bool IsInTheWay() => Model.IsPlayerLevelupPending || Model.IsTutorialCharacterDisplayed
            || (Model.IsPopupDisplayed && View.TutorialHand.Target is null);
    }
}

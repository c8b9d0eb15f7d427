namespace Quembly.Lab;

/// <summary>Every step of the tutorial with its hand and its banner, and all that the guide says.</summary>
public static class TutorialShots
{
    /// <summary>Long enough for the banner to tick off the step before and bring the new text.</summary>
    private const double BannerSeconds = 2.5;

    public static void Take(Studio studio)
    {
        using var game = studio.Launched().EnterRoom();
        foreach (var step in Enum.GetValues<TutorialSteps>())
        {
            game.PlayTutorialTo(step);
            if (step == TutorialSteps.GetUnit1)
                studio.Take(game, "tutorial-banner-done", 0);
            game.ClearTheWayToStep(() => studio.Take(game, $"tutorial-guide-{(int)step:000}"));
            game.Run(BannerSeconds);
            game.ClearTheWayToStep();
            studio.Take(game, $"tutorial-step-{(int)step:000}-{step}");
            if (step != TutorialSteps.ImproveSlot)
                continue;
            game.Controller.Gifts.GiveCoins(1);
            studio.Take(game, "tutorial-banner-toast", 1);
        }
    }
}

using Quembly.Core;

namespace Quembly.Lab;

/// <summary>Finds the way back to the plain room with the mouse and Escape alone, from wherever a game has got to.</summary>
public sealed class WayHome(HeadlessGame game, Random random)
{
    /// <summary>Enough to sit out a short boost and then close a long chain of windows.</summary>
    private const int MostTries = 400;

    private const double PauseSeconds = 0.7;

    private static readonly string[] WaysOut = ["Decline", "Close"];

    private bool IsHome =>
        game.App.Game is { Model: { IsInitialized: true, IsMainModeActive: true, IsPopupDisplayed: false, IsShopDisplayed: false } model }
        && !model.IsGachaPopupDisplayed && !model.IsTutorialCharacterDisplayed && !game.Game.Audio.IsMuted
        && game.View.SlotsView.All(slot => slot.IsShown) && game.CanReach("HardCurrencyView");

    /// <exception cref="InvalidOperationException">There is no way back.</exception>
    public void Walk()
    {
        for (int tries = 0; !IsHome; tries++)
        {
            if (tries == MostTries)
                throw new InvalidOperationException($"The room cannot be reached. Within reach: {string.Join(", ", game.Targets().Select(t => t.Node))}");
            if (game.App.Game is { } scene)
                TakeOneStep(scene.Model);
            game.Run(PauseSeconds);
            if (game.App.HasQuit)
                game.Relaunch();
        }
    }

    private void TakeOneStep(GameModel model)
    {
        var targets = game.Targets();
        if (targets.Find(target => WaysOut.Contains(target.Node.Name)) is { Node: not null } wayOut)
            game.Click(wayOut.Point);
        else if (model.IsEditModeActive && game.CanReach("EditButtonView"))
            game.Click("EditButtonView");
        else if (model.IsTreatsModeActive && game.CanReach("TreatsButtonView"))
            game.Click("TreatsButtonView");
        else if (targets.Count > 0 && !(model.IsSTBActive && !model.IsPopupDisplayed))
            game.Click(targets[random.Next(targets.Count)].Point);
    }
}

namespace Quembly.Lab;

/// <summary>Finds the way back to the plain room with the mouse and Escape alone, from wherever a game has got to.</summary>
public sealed class WayHome(HeadlessGame game, Random random)
{
    /// <summary>Enough to sit out a short boost and then close a long chain of windows.</summary>
    private const int MostTries = 400;

    private const double PauseSeconds = 0.7;

    private static readonly string[] WaysOut = ["Decline", "Close"];

    /// <summary>What still stands between the player and the room; null at home.</summary>
    private string? Obstacle => game.App.Game?.Model switch
    {
        null or { IsInitialized: false } => "the game has not opened",
        { IsMainModeActive: false } => "a mode is on",
        { IsPopupDisplayed: true } or { IsShopDisplayed: true } or { IsGachaPopupDisplayed: true } => "a window is open",
        { IsTutorialCharacterDisplayed: true } => "the guide is speaking",
        _ when game.Game.Audio.IsMuted => "the sound is muted",
        _ when !game.View.SlotsView.All(slot => slot.IsShown) => "a slot is hidden",
        _ when !game.CanReach("HardCurrencyView") => "the counters are out of reach",
        _ => null,
    };

    /// <exception cref="InvalidOperationException">There is no way back.</exception>
    public void Walk()
    {
        for (int tries = 0; Obstacle is { } obstacle; tries++)
        {
            if (tries == MostTries)
                throw new InvalidOperationException($"No way to the room: {obstacle}, at {game.View.Popups.CurrentPopup}.");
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

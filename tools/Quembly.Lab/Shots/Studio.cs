using System.Collections.Concurrent;

namespace Quembly.Lab;

/// <summary>Takes the pictures of one run in one language, and notes what is wrong in them.</summary>
public sealed class Studio(string folder, int language)
{
    /// <summary>Long enough for a window to finish popping up.</summary>
    private const double SettleSeconds = 0.6;

    public ConcurrentBag<string> Taken { get; } = [];

    public ConcurrentBag<string> Faults { get; } = [];

    /// <summary>A new player's game, at the first frame of the loading scene.</summary>
    public TestGame Launched(IDataFolder? folder = null) => TestGame.Launched(language, folder);

    public TestGame AtLevel(int level, int activeSlots = 1) => Launched().JumpToLevel(level, activeSlots);

    public void Take(HeadlessGame game, string name, double afterSeconds = SettleSeconds)
    {
        game.Run(afterSeconds);
        game.SavePicture(Path.Combine(folder, $"{name}.png"));
        Taken.Add(name);
        foreach (string fault in ScreenCheck.FaultsOf(game).Concat(game.Errors).Distinct())
            Faults.Add($"{name}: {fault}");
        game.Logged.Clear();
    }

    /// <summary>Opens a popup and takes a picture named after its template.</summary>
    public void TakePopup(HeadlessGame game, Action open, double afterSeconds = SettleSeconds)
    {
        open();
        game.Step(2);
        var popup = game.View.Popups.Children.Last(window => window.Active);
        Take(game, popup.Name, afterSeconds);
    }
}

namespace Quembly.Lab;

/// <summary>A new player's first thirty days: one sitting to the end of the tutorial, then three short visits a day.</summary>
public sealed class Month : IDisposable
{
    public const int Days = 30;

    private const double VideoSeconds = 7;

    private static readonly int[] VisitHours = [9, 14, 20];
    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan LongestSitting = TimeSpan.FromHours(4);

    /// <summary>Nothing keeps a player out of the room for this long, unless the game is stuck.</summary>
    private static readonly TimeSpan LongestDetour = TimeSpan.FromMinutes(20);

    private readonly Player _player;
    private readonly string? _keepFolder;
    private readonly DateTime _firstDay;
    private TimeSpan _detour;

    /// <param name="keepFolder">Gets a data folder for each mark.</param>
    public Month(int seed, Habits habits, string? keepFolder)
    {
        Game = new(seed);
        (_player, _keepFolder, _firstDay) = (new(Game, seed, habits), keepFolder, Game.Clock.UtcNow.Date);
        Diary = new(Game, Keep);
    }

    public HeadlessGame Game { get; }

    public Diary Diary { get; }

    public BigDouble MostEarnedInARound { get; private set; }

    /// <summary>The day, counted from 1, on which that much time had passed since the first launch.</summary>
    public int DayOf(TimeSpan elapsed) => (Game.Clock.UtcNow - Diary.Elapsed + elapsed - _firstDay).Days + 1;

    /// <exception cref="InvalidOperationException">The player got stuck.</exception>
    public void PlayFirstSitting()
    {
        while (Diary.TimeOf(Diary.TutorialPassed) is null || Diary.TimeOf(Diary.SixSlotsAgain) is null)
        {
            Act();
            if (Diary.Elapsed > LongestSitting)
                throw Stuck();
        }
    }

    /// <exception cref="InvalidOperationException">The player got stuck.</exception>
    public void PlayDay(int day)
    {
        foreach (var start in VisitHours.Select(hour => _firstDay.AddDays(day - 1).AddHours(hour)))
        {
            if (start < Game.Clock.UtcNow)
                continue;
            Game.Relaunch(away: start - Game.Clock.UtcNow);
            while (Game.Clock.UtcNow - start is var stayed && stayed < VisitLength)
            {
                _player.IsAboutToLeave = stayed > VisitLength / 2;
                Act();
            }
        }

        if (day == Days)
            Keep($"day {day}");
    }

    public void Dispose() => Game.Dispose();

    private void Act()
    {
        var before = Game.Clock.UtcNow;
        Game.Ads.Seconds = VideoSeconds;
        _player.Act();
        Diary.Observe(_player);
        MostEarnedInARound = BigDouble.Max(MostEarnedInARound, Game.App.Game?.Model.SoftCTotal ?? BigDouble.ZERO);

        bool isInRoom = Game.App.Game is { Model.IsRoomClear: true };
        _detour = isInRoom ? TimeSpan.Zero : _detour + (Game.Clock.UtcNow - before);
        if (_detour > LongestDetour)
            throw Stuck();
    }

    private InvalidOperationException Stuck() => new(
        $"Stuck after {Diary.Elapsed:c} at tutorial step {Game.Model.CurrentTutorialStep}. "
        + $"Within reach: {string.Join(", ", Game.Targets().Select(target => target.Node))}");

    private void Keep(string mark)
    {
        if (_keepFolder is null)
            return;

        // Without a time stamp, or opening it would pay for all the time between this game's calendar and today.
        var model = Game.Model;
        (model.IsCatchUpDue, model.LastTimeStamp) = (true, default);
        GameStateManager.SaveGame(model);
        model.IsCatchUpDue = false;

        var kept = new DataFolder(Path.Combine(_keepFolder, mark.Replace(' ', '-')));
        foreach (string name in Game.Folder.List())
            kept.Replace(name, Game.Folder.Read(name));
    }
}

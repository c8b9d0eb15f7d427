namespace Quembly.Lab;

/// <summary>Watches a game and notes when things happened, counted from its first launch.</summary>
/// <param name="reached">Told the name of each mark at the moment it is reached.</param>
public sealed class Diary(HeadlessGame game, Action<string> reached)
{
    public const string FirstAnimal = "first animal bought";
    public const string FirstReset = "first reset";
    public const string SixSlotsAgain = "six slots again";
    public const string TutorialPassed = "tutorial passed";

    private readonly DateTime _start = game.Clock.UtcNow;
    private readonly Dictionary<string, TimeSpan> _times = [];
    private TimeSpan _lastBusy;
    private TimeSpan _lastLook;

    public TimeSpan Elapsed => game.Clock.UtcNow - _start;

    /// <summary>With nothing to buy or claim, in the first hour.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>All the time spent on each step, however often it was entered.</summary>
    public SortedDictionary<TutorialSteps, TimeSpan> Steps { get; } = [];

    /// <summary>What the hearts of the first reset multiply the income by.</summary>
    public double FirstResetFactor { get; private set; }

    public static string Slot(int count) => $"slot {count}";

    /// <summary>Null if it has not happened.</summary>
    public TimeSpan? TimeOf(string mark) => _times.TryGetValue(mark, out var time) ? time : null;

    public void Observe(Player player)
    {
        if (game.App.Game is not { Model: { IsInitialized: true } model })
            return;
        if (!model.IsTutorialPassed)
        {
            var step = (TutorialSteps)model.CurrentTutorialStep;
            Steps[step] = Steps.GetValueOrDefault(step) + Elapsed - _lastLook;
        }

        _lastLook = Elapsed;
        if (Elapsed.TotalHours >= 1 || player.HasSomethingToDo)
            _lastBusy = Elapsed;
        else if (Elapsed - _lastBusy > LongestWait)
            LongestWait = Elapsed - _lastBusy;

        if (model.CurrentResetNumber > 0 && FirstResetFactor == 0)
            FirstResetFactor = 1 + model.TotalResetBonusPercent.ToFloat() / 100;
        Note(FirstAnimal, model.Slots[0].UnitsNumber > 1);
        Note(Slot(model.NumActiveSlots), model.NumActiveSlots > 0);
        Note(FirstReset, model.CurrentResetNumber > 0);
        Note(SixSlotsAgain, model is { CurrentResetNumber: > 0, NumActiveSlots: >= GameModel.SlotsForReset });
        Note(TutorialPassed, model.IsTutorialPassed);
    }

    private void Note(string mark, bool isReached)
    {
        if (isReached && _times.TryAdd(mark, Elapsed))
            reached(mark);
    }
}

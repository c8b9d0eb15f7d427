namespace Quembly.Progression;

/// <summary>One research track: the level reached, and the research that leads to the next.</summary>
public sealed class ResearchItem(GameModel model, ResearchTypes type)
{
    private readonly ResearchData[] _levels = [.. model.ResearchSettings.Where(row => row.Id == (int)type)];

    // The saved time is a float, too coarse to take a frame off a week. This keeps what it rounds away.
    private double _timeLeftRemainder;

    public ResearchItemState Item { get; } = new() { Id = (int)type };

    public int Id => Item.Id;

    public ResearchTypes Type => (ResearchTypes)Id;

    public int Level => Item.Level;

    public bool IsResearching => Item.IsResearching;

    /// <summary>In seconds.</summary>
    public double ResearchTimeLeft
    {
        get => Item.ResearchTimeLeft + _timeLeftRemainder;
        private set
        {
            Item.ResearchTimeLeft = (float)value;
            _timeLeftRemainder = value - Item.ResearchTimeLeft;
        }
    }

    /// <summary>The seconds that the research from this level to the next takes.</summary>
    public float ResearchTime => RowOf(Level)?.ResearchTime ?? 0;

    public float ValueCurrent => ValueUpTo(Level);

    /// <summary>The value after the next research.</summary>
    public float ValueMax => ValueUpTo(Level + 1);

    /// <summary>What the next research adds.</summary>
    public float ValueNext => IsMaxLevel ? 0 : RowOf(Level + 1)?.Value ?? 0;

    public bool IsMaxLevel => ValueCurrent >= ValueMax;

    public void StartResearch()
    {
        if (IsMaxLevel)
        {
            model.App.Log.Info($"Game: trying to research an item with max level, id: {Id}");
            return;
        }

        ResearchTimeLeft = ResearchTime;
        Item.IsResearching = true;
    }

    /// <summary>Only takes time off; the next <see cref="UpdateTimer"/> completes the research.</summary>
    public void HurryResearch()
    {
        if (IsResearching)
            ResearchTimeLeft -= model.App.RemoteConfig.ResearchSkipTime;
    }

    public void UpdateTimer(double seconds)
    {
        if (!IsResearching)
            return;

        ResearchTimeLeft -= seconds;
        if (ResearchTimeLeft > 0)
            return;

        Item.IsResearching = false;
        Item.Level++;
        ResearchTimeLeft = 0;
        model.ResearchesMade++;
        model.App.Bus.Broadcast(ShopEvents.COMPLETE_RESEARCH_ITEM);
        model.App.Bus.Broadcast(GameEvents.SHOW_NOTICE, NoticeTemplates.ResearchComplete);
    }

    private float ValueUpTo(int level)
    {
        float sum = 0;
        foreach (var row in _levels)
        {
            if (row.Level <= level)
                sum += row.Value;
        }

        return sum;
    }

    private ResearchData? RowOf(int level)
    {
        foreach (var row in _levels)
        {
            if (row.Level == level)
                return row;
        }

        return null;
    }
}

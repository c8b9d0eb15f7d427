namespace Quembly.Progression;

/// <summary>One achievement. It watches a counter and reaches its levels by itself; the player claims them one by one.</summary>
public sealed class AchievementItem
{
    private readonly GameModel _model;
    private readonly AchievementData[] _levels;

    public AchievementItem(GameModel model, AchievementTypes type)
    {
        _model = model;
        _levels = [.. model.AchievementsSettings.Where(row => row.Id == (int)type)];
        Item = new() { Id = (int)type };
        LevelMax = _levels.Select(row => row.Level).DefaultIfEmpty().Max();
    }

    public AchievementItemState Item { get; }

    public int Id => Item.Id;

    public AchievementTypes Type => (AchievementTypes)Id;

    public int Level => Item.Level;

    public int LevelClaimed => Item.LevelClaimed;

    public int LevelMax { get; }

    public bool IsMaxLevel => Level >= LevelMax;

    public bool IsMaxLevelClaimed => LevelClaimed >= LevelMax;

    public bool IsClaimable => LevelClaimed < Level;

    public string? LocalizationKey => _levels.FirstOrDefault()?.LocalizationKey;

    /// <summary>The threshold of the next level to reach.</summary>
    public BigDouble Value => RowOf(Level + 1)?.Value ?? 0;

    /// <summary>The threshold of the next level to claim.</summary>
    public BigDouble ValueClaimable => RowOf(LevelClaimed + 1)?.Value ?? 0;

    /// <summary>The crystals of the next claim.</summary>
    public int Reward => RowOf(LevelClaimed + 1)?.Reward ?? 0;

    public BigDouble ValueCurrent => Type switch
    {
        AchievementTypes.SoftC => _model.SoftC,
        AchievementTypes.UnitsDiscovered => _model.UnitsDiscovered,
        AchievementTypes.ResetC => _model.ResetC,
        AchievementTypes.Prestiges => _model.CurrentResetNumber,
        AchievementTypes.Videos => _model.AdsWatchedOverall,
        AchievementTypes.Research => _model.ResearchesMade,
        AchievementTypes.Friends => _model.FriendsInvitedNum,
        AchievementTypes.STB => _model.STBUses,
        AchievementTypes.GachaCOpened => _model.GachaCOpened,
        AchievementTypes.Treats => _model.TreatsUses,
        AchievementTypes.Taps => _model.NumSlotTapsOverall,
        AchievementTypes.MiceCatched => _model.MiceCatched,
        _ => BigDouble.ZERO,
    };

    /// <summary>Climbs at most one level a call, and never falls back when a balance is spent.</summary>
    public void UpdateState()
    {
        if (!IsMaxLevel && ValueCurrent >= Value)
            Item.Level++;
    }

    private AchievementData? RowOf(int level)
    {
        foreach (var row in _levels)
        {
            if (row.Level == level)
                return row;
        }

        return null;
    }
}

namespace Quembly.Slots;

/// <summary>A species' card that lies face up, at its present level or the one before.</summary>
public sealed class LevelupUnitCardView : GameElement
{
    private readonly SpeciesCard _card;

    public LevelupUnitCardView() => _card = Add(new SpeciesCard());

    /// <summary>Whether the card shows a collected animal.</summary>
    public bool IsActive => _card.Level > 0;

    /// <param name="nextLevel">False shows the level before the latest.</param>
    public void Init(int unitId, bool nextLevel)
    {
        App.Log.Info($"Game: Init levelup unit card view, UnitId: {unitId}");
        var unit = Model.UnitsSettings[unitId];
        int level = unit.GetLevel(Model.GachaBonusSettings);
        _card.Show(unit, nextLevel ? level : Math.Max(0, level - 1));
    }
}

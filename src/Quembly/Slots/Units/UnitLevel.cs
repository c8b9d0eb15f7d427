namespace Quembly.Slots;

/// <summary>How far the collection of one species has come.</summary>
/// <param name="NumCards">Cards beyond those that this level needs.</param>
/// <param name="NumCardsTillNextLevel">Cards between this level and the next.</param>
/// <param name="LevelUpPrice">Crystals for the missing cards.</param>
/// <param name="IsDefaultInactive">A species that comes with its spot, and has not moved in yet.</param>
public readonly record struct UnitLevel(
    int Level, int NumCards, int NumCardsTillNextLevel, int LevelUpPrice, bool IsMaxLevel, bool IsDefaultInactive)
{
    /// <summary>A chosen card costs this much more than the package that is sure to hold some card.</summary>
    private const double LEVEL_UP_PRICE_COEFF = 1.5;
    private const int CardPackageRow = 1;

    /// <summary>The player has met the species.</summary>
    public bool IsActionable => Level > 0 && !IsDefaultInactive;

    public static UnitLevel Of(UnitsSettingsData unit, GameModel model)
    {
        var rows = model.GachaBonusSettings;
        int level = unit.GetLevel(rows);
        bool isMaxLevel = level == rows.Count - 1;
        int owned = isMaxLevel ? 0 : unit.TotalCardsNumber - rows[level].CardsNumber;
        int needed = isMaxLevel ? 0 : rows[level + 1].CardsNumber - rows[level].CardsNumber;
        int price = (int)(model.LotteryHardCurrencyShop[CardPackageRow].HardCurrency * (needed - owned) * LEVEL_UP_PRICE_COEFF);
        return new(level, owned, needed, price, isMaxLevel, unit is { IsDefault: true, IsActivated: false });
    }

    /// <summary>How full the bar to the next level is with that many cards more.</summary>
    public float ShareWith(int moreCards) => IsMaxLevel ? 1 : (float)(NumCards + moreCards) / NumCardsTillNextLevel;
}

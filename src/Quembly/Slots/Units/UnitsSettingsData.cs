namespace Quembly.Slots;

/// <summary>A species: its row of the catalogue, and what the player has collected of it.</summary>
public sealed class UnitsSettingsData
{
    public const int NoSaleEvent = -1;

    private const int RareWeight = 7;
    private const int UniqueWeight = 4;

    /// <summary>Also the index in the catalogue and in saved games, so species are only ever appended.</summary>
    public int Id { get; set; }

    /// <summary>Text key.</summary>
    public string Name { get; set; } = "";

    /// <summary>Text key.</summary>
    public string Description { get; set; } = "";

    public int SlotId { get; set; }

    /// <summary>The chance of its card in a package. It also tells the rarity.</summary>
    public int Weight { get; set; }

    /// <summary>Cards collected, without those it starts with.</summary>
    public int NumCards { get; set; }

    public int StartCardsNumber { get; set; }

    /// <summary>The event that sells it, or <see cref="NoSaleEvent"/>.</summary>
    public int SaleEvent { get; set; }

    public string RarityKey { get; set; } = "";

    /// <summary>The income factor of its level, as of the last batch.</summary>
    public float ProfitBonusMultiplier { get; set; } = 1;

    public string BaseName { get; set; } = BaseIds.Wood;

    /// <summary>Only carried through saved games.</summary>
    public float GachaBonusMultiplier { get; set; } = 1;

    /// <summary>It has lived in a slot at some time.</summary>
    public bool IsActivated { get; set; }

    public int TotalCardsNumber => NumCards + StartCardsNumber;

    public bool IsDefault => StartCardsNumber > 0;

    public bool IsRare => Weight == RareWeight;

    public bool IsUnique => Weight == UniqueWeight;

    /// <summary>The rarity strip on its cards, as #RRGGBBAA.</summary>
    public string StripColor => IsRare ? "#E50076FF" : IsUnique ? "#569410FF" : "#FFFFFFFF";

    /// <summary>The last row that this many cards reach: 0 while the species is not collected, -1 without rows.</summary>
    public static int GetLevel(IReadOnlyList<GachaBonusesSettingsData> rows, int cards)
    {
        int level = rows.Count - 1;
        while (level > 0 && rows[level].CardsNumber > cards)
            level--;

        return level;
    }

    public int GetLevel(IReadOnlyList<GachaBonusesSettingsData> rows) => GetLevel(rows, TotalCardsNumber);

    public bool IsAtMaxLevel(IReadOnlyList<GachaBonusesSettingsData> rows) => TotalCardsNumber >= rows[^1].CardsNumber;

    /// <summary>A default species has its cards from the start, so it counts only once it has moved in.</summary>
    public bool IsDiscovered(IReadOnlyList<GachaBonusesSettingsData> rows) => IsDefault ? IsActivated : GetLevel(rows) > 0;
}

namespace Quembly.Slots;

/// <summary>A level of a species. The index is the level; level 0 is a species not yet collected.</summary>
public sealed class GachaBonusesSettingsData
{
    /// <summary>Cards needed in all, not since the level before.</summary>
    public int CardsNumber { get; set; }

    public float SoftCurrencyProfitMultiplier { get; set; }

    /// <summary>RRGGBB, without "#".</summary>
    public string IconBGColor { get; set; } = "";

    /// <summary>RRGGBB, without "#".</summary>
    public string CardBGColor { get; set; } = "";

    /// <summary>One of <see cref="BaseIds"/>.</summary>
    public string BaseId { get; set; } = "";
}

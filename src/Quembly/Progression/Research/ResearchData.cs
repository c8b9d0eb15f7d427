namespace Quembly.Progression;

/// <summary>One level of one research track.</summary>
public sealed class ResearchData
{
    /// <summary>A <see cref="ResearchTypes"/> value.</summary>
    public int Id { get; set; }

    /// <summary>The track's name, for whoever edits the table.</summary>
    public string Type { get; set; } = "";

    public int Level { get; set; }

    /// <summary>Seconds from this level to the next.</summary>
    public float ResearchTime { get; set; }

    /// <summary>What this level adds: percent for charge and friends, minutes for skips, a factor's step for boosts.</summary>
    public float Value { get; set; }
}

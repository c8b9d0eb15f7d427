namespace Quembly.Progression;

/// <summary>One level of one achievement.</summary>
public sealed class AchievementData
{
    /// <summary>An <see cref="AchievementTypes"/> value.</summary>
    public int Id { get; set; }

    /// <summary>The achievement's name, for whoever edits the table.</summary>
    public string Type { get; set; } = "";

    /// <summary>That of an achievement's first row serves all its levels.</summary>
    public string LocalizationKey { get; set; } = "";

    /// <summary>From 1.</summary>
    public int Level { get; set; }

    /// <summary>What the counter must reach.</summary>
    public double Value { get; set; }

    /// <summary>Crystals.</summary>
    public int Reward { get; set; }
}

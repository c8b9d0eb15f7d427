namespace Quembly.Progression;

/// <summary>A player level and what claiming it pays. The index is the level; row 0 is never shown.</summary>
public sealed class PlayerLevelsData
{
    public uint Level { get; set; }

    /// <summary>Text key.</summary>
    public string Rank { get; set; } = "";

    /// <summary>Experience from the level before to this one.</summary>
    public uint ExpC { get; set; }

    /// <summary>Experience from which the level can be claimed.</summary>
    public uint TotalExpC { get; set; }

    public int HardC { get; set; }

    /// <summary>Above 1, multiplies the coins in the wallet.</summary>
    public double SoftCMultiplier { get; set; }

    public int GachaC { get; set; }

    /// <summary>Above 1, multiplies the hearts held.</summary>
    public double ResetCMultiplier { get; set; }

    /// <summary>Hours.</summary>
    public int SkipTime { get; set; }

    public string RewardTypeKey { get; set; } = "";

    public string RewardDescriptionKey { get; set; } = "";
}

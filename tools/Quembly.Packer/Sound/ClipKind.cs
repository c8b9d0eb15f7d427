namespace Quembly.Packer.Sound;

public enum ClipKind
{
    Effect,

    /// <summary>Music with an ending.</summary>
    Tune,

    /// <summary>Music whose last bar runs into its first.</summary>
    Loop,
}

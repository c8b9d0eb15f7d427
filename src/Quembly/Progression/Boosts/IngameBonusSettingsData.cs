namespace Quembly.Progression;

/// <summary>The strength of the two boosts before research and offers add to it.</summary>
public sealed class IngameBonusSettingsData
{
    /// <summary>Factor on income while the long-term boost runs.</summary>
    public float LTBMultiplier { get; set; }

    /// <summary>Factor on speed while the short-term boost runs.</summary>
    public float STBMultiplier { get; set; }
}

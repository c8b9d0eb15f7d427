namespace Quembly.Progression;

/// <summary>The research tracks. The value is the track's id in the table and in saved games.</summary>
public enum ResearchTypes
{
    Charge = 0,
    LTB = 1,
    STB = 2,
    SkipTime = 3,
    Friends = 4,
}

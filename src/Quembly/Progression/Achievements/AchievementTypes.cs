namespace Quembly.Progression;

/// <summary>The achievements. The value is the id in the table and in saved games; analytics sends the name.</summary>
public enum AchievementTypes
{
    SoftC = 0,
    UnitsDiscovered = 1,
    ResetC = 2,
    Prestiges = 3,
    Videos = 4,
    Research = 5,
    Friends = 6,
    STB = 7,
    GachaCOpened = 8,
    Treats = 9,
    Taps = 10,
    MiceCatched = 11,
}

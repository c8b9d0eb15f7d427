namespace Quembly.Progression;

/// <summary>The kinds of reward in the mailbox.</summary>
public enum AccRewTypes
{
    HardC = 0,
    GachaC = 1,
    TimeSkip = 2,
    ResetMultiplier = 3,
    SoftMultiplier = 4,
    UnitCards = 5,
}

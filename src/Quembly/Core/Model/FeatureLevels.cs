namespace Quembly.Core;

/// <summary>The player level from which each feature is offered.</summary>
public enum FeatureLevels
{
    Pets = 2,
    Shop = 3,
    LTB = 4,
    SkipTime = 5,
    STB = 6,
    Mice = 7,
    Postcards = 8,
    AccRews = 9,
    Charge = 10,
    Treats = 11,
    Reset = 12,
    DailyTasks = 13,
    DailyRewards = 14,
    FreeHardC = 15,
    Gacha = 16,
    Friends = 17,
}

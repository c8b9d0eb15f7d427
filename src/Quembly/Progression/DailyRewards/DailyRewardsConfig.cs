namespace Quembly.Progression;

public static class DailyRewardsConfig
{
    public const int REWARDS_TOTAL_NUMBER = DailyRewardsAnimals.CellCount;
    public const int REWARDS_PER_WEEK = 6;

    /// <summary>The card level at which the pet offer's animal comes.</summary>
    public const int OfferedAnimalLevel = 3;
}

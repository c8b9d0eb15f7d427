namespace Quembly.Progression;

/// <summary>The kinds of daily task. The values are stored in saved games.</summary>
public enum DailyTaskType
{
    NotSet = 0,
    Prestige = 10,
    LongTimeBonus = 20,
    ShortTimeBonus = 30,
    Comfort = 40,
    SkipTime = 50,
    BuySoftBonus = 60,
    InviteAnimal = 70,
    GetPackages = 80,
    OpenPackages = 90,
    BuyResetBonus = 100,
    GetSoftCurrency = 110,
    GetResetCurrency = 120,
    DoubleIdleIncome = 130,
    GetHardCurrency = 140,
    LevelUp = 150,
}

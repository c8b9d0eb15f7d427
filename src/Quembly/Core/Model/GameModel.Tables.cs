namespace Quembly.Core;

// The balancing tables. They are empty until the model starts, and every binding replaces them.
public sealed partial class GameModel
{
    /// <summary>The species, indexed by id.</summary>
    public List<UnitsSettingsData> UnitsSettings { get; private set; } = [];

    /// <summary>The card levels of a species, indexed by level.</summary>
    public List<GachaBonusesSettingsData> GachaBonusSettings { get; private set; } = [];

    /// <summary>Indexed by level.</summary>
    public PlayerLevelsData[] PlayerLevels { get; private set; } = [];

    public List<ResearchData> ResearchSettings { get; private set; } = [];

    public List<AchievementData> AchievementsSettings { get; private set; } = [];

    public List<TutorialSettingsData> TutorialSettings { get; private set; } = [];

    public ResetCurrencyProgressionData? ResetCurrencyProgression { get; private set; }

    public IngameBonusSettingsData? IngameBonusData { get; private set; }

    public ShopBonusesData[] ShopBonuses { get; private set; } = [];

    public SoftCurrencyShopProgressionData[] SoftShopProgression { get; private set; } = [];

    public ResetShopProgressionData[] ResetShopProgressions { get; private set; } = [];

    /// <summary><see cref="ShopBonuses"/>, followed by the rows generated from the two progressions.</summary>
    public List<ShopBonusesData> ShopBonusesList { get; private set; } = [];

    /// <summary>The rows sold for coins, cheapest first.</summary>
    public List<ShopBonusesData> SoftCurrencyItemList { get; private set; } = [];

    /// <summary>The rows sold for hearts, cheapest first.</summary>
    public List<ShopBonusesData> ResetCurrencyItemList { get; private set; } = [];

    /// <summary>The crystal packs. The remote catalogue may replace them.</summary>
    public List<ShopInAppBonusesData> ShopInAppBonuses { get; private set; } = [];

    /// <summary>Indexed by <see cref="HotOfferTypes"/>. The remote catalogue may replace them.</summary>
    public HotOfferData[] HotOffers { get; private set; } = [];

    public List<LotteryHardCurrencyShopData> LotteryHardCurrencyShop { get; private set; } = [];

    public List<CurrencyProgressionData> CurrencyProgression { get; private set; } = [];

    public List<GachaRewardData> GachaRewards { get; private set; } = [];

    public List<SaleEventsData> SaleEvents { get; private set; } = [];

    public List<DailyRewardsData> DailyRewards { get; private set; } = [];

    public List<AccumulativeRewardsData> AccRews { get; private set; } = [];

    public List<DailyTasksTableData> DailyTasksTable { get; private set; } = [];

    private void BindTables(Communicator tables)
    {
        ResetCurrencyProgression = tables.ResetCurrencyProgression[0];
        IngameBonusData = tables.IngameBonusSettings[0];
        ShopBonuses = tables.ShopBonuses;
        ShopInAppBonuses = [.. tables.ShopInAppBonuses];
        HotOffers = tables.HotOffers;
        SoftShopProgression = tables.SoftShopProgression;
        ResetShopProgressions = tables.ResetShopProgression;
        LotteryHardCurrencyShop = [.. tables.LotteryHardCurrencyShop];
        CurrencyProgression = [.. tables.CurrencyProgression];
        PlayerLevels = tables.PlayerLevels;
        GachaBonusSettings = [.. tables.GachaBonusesSettings];
        SaleEvents = [.. tables.SaleEvents];
        ResearchSettings = [.. tables.Research];
        AchievementsSettings = [.. tables.Achievements];
        GachaRewards = [.. tables.GachaRewards];
        TutorialSettings = [.. tables.TutorialSettings];
        UnitsSettings = [.. tables.UnitsSettings];
        DailyRewards = [.. tables.DailyRewards];
        AccRews = [.. tables.AccumulativeRewards];
        DailyTasksTable = [.. tables.DailyTasksTable];
    }
}

/*
 * Holds the balancing tables and maps the names in the balance resource to them. GetInfo reads the
 * resource, ParseData passes ParseTable one name and its text at a time, and JsonArray turns the
 * text into rows. Each table starts as an empty array, so code that reads one before the first
 * load finds no rows instead of null. A load assigns a whole new array, so an array taken earlier
 * keeps the old rows and has to be fetched again. A table that the resource does not name keeps
 * what it had.
 */
namespace Quembly.Core;

public sealed partial class Communicator
{
    /// <summary>
    /// Filled from "StartSlotsParameters". The key differs from the property's name, so a rename
    /// here must leave the key in ParseTable alone.
    /// </summary>
    public StartSlotData[] SlotData { get; private set; } = [];
    /// <summary>
    /// The property shares its name with its row type. In ParseTable the name means the type
    /// between the angle brackets and the property left of the assignment.
    /// </summary>
    public NextUnitCostProgression[] NextUnitCostProgression { get; private set; } = [];
    /// <summary>
    /// Filled from "UnitNumberBonuses", without the "Slots" of the property's name.
    /// </summary>
    public UnitNumberBonusData[] SlotsUnitNumberBonuses { get; private set; } = [];
    public ResetCurrencyProgressionData[] ResetCurrencyProgression { get; private set; } = [];
    public IngameBonusSettingsData[] IngameBonusSettings { get; private set; } = [];
    public ShopBonusesData[] ShopBonuses { get; private set; } = [];
    /// <summary>
    /// OnLevelup reads rows of this type by level number, so the order of the rows matters as well
    /// as their content.
    /// </summary>
    public PlayerLevelsData[] PlayerLevels { get; private set; } = [];
    public HotOfferData[] HotOffers { get; private set; } = [];
    public SoftCurrencyShopProgressionData[] SoftShopProgression { get; private set; } = [];
    public ResetShopProgressionData[] ResetShopProgression { get; private set; } = [];
    public ShopInAppBonusesData[] ShopInAppBonuses { get; private set; } = [];
    /// <summary>
    /// Filled from "LotteryHardCurrencyCost", not from a key with the property's name.
    /// </summary>
    public LotteryHardCurrencyShopData[] LotteryHardCurrencyShop { get; private set; } = [];
    public CurrencyProgressionData[] CurrencyProgression { get; private set; } = [];
    public GachaRewardData[] GachaRewards { get; private set; } = [];
    /// <summary>
    /// Filled from "GachaBonusSettings", with "Bonus" in the singular. A key spelled like the
    /// property would match no table and be passed over.
    /// </summary>
    public GachaBonusesSettingsData[] GachaBonusesSettings { get; private set; } = [];
    public TutorialSettingsData[] TutorialSettings { get; private set; } = [];
    public UnitsSettingsData[] UnitsSettings { get; private set; } = [];
    public DailyRewardsData[] DailyRewards { get; private set; } = [];
    /// <summary>
    /// In rows of this type AccRewType picks the gift and Value is its size: a count, a multiplier
    /// or, for a time skip, hours.
    /// </summary>
    public AccumulativeRewardsData[] AccumulativeRewards { get; private set; } = [];
    public DailyTasksTableData[] DailyTasksTable { get; private set; } = [];
    public SaleEventsData[] SaleEvents { get; private set; } = [];
    public ResearchData[] Research { get; private set; } = [];
    public AchievementData[] Achievements { get; private set; } = [];

    /// <summary>Replaces the named table. A name that is no table's is passed over.</summary>
    private void ParseTable(string name, string json) => _ = name switch
    {
        "StartSlotsParameters" => SlotData = JsonArray<StartSlotData>(json),
        "NextUnitCostProgression" => NextUnitCostProgression = JsonArray<NextUnitCostProgression>(json),
        "UnitNumberBonuses" => SlotsUnitNumberBonuses = JsonArray<UnitNumberBonusData>(json),
        "ResetCurrencyProgression" => ResetCurrencyProgression = JsonArray<ResetCurrencyProgressionData>(json),
        "IngameBonusSettings" => IngameBonusSettings = JsonArray<IngameBonusSettingsData>(json),
        "ShopBonuses" => ShopBonuses = JsonArray<ShopBonusesData>(json),
        "PlayerLevels" => PlayerLevels = JsonArray<PlayerLevelsData>(json),
        "HotOffers" => HotOffers = JsonArray<HotOfferData>(json),
        "SoftShopProgression" => SoftShopProgression = JsonArray<SoftCurrencyShopProgressionData>(json),
        "ResetShopProgression" => ResetShopProgression = JsonArray<ResetShopProgressionData>(json),
        "ShopInAppBonuses" => ShopInAppBonuses = JsonArray<ShopInAppBonusesData>(json),
        "LotteryHardCurrencyCost" => LotteryHardCurrencyShop = JsonArray<LotteryHardCurrencyShopData>(json),
        "CurrencyProgression" => CurrencyProgression = JsonArray<CurrencyProgressionData>(json),
        "GachaRewards" => GachaRewards = JsonArray<GachaRewardData>(json),
        "GachaBonusSettings" => GachaBonusesSettings = JsonArray<GachaBonusesSettingsData>(json),
        "TutorialSettings" => TutorialSettings = JsonArray<TutorialSettingsData>(json),
        "UnitsSettings" => UnitsSettings = JsonArray<UnitsSettingsData>(json),
        "DailyRewards" => DailyRewards = JsonArray<DailyRewardsData>(json),
        "AccumulativeRewards" => AccumulativeRewards = JsonArray<AccumulativeRewardsData>(json),
        "DailyTasksTable" => DailyTasksTable = JsonArray<DailyTasksTableData>(json),
        "SaleEvents" => SaleEvents = JsonArray<SaleEventsData>(json),
        "Research" => Research = JsonArray<ResearchData>(json),
        "Achievements" => Achievements = JsonArray<AchievementData>(json),
        _ => (Array?)null,
    };
}

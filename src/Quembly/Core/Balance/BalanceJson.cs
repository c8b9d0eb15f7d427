using System.Text.Json.Serialization;

namespace Quembly.Core;

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata, RespectNullableAnnotations = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(StartSlotData[]))]
[JsonSerializable(typeof(NextUnitCostProgression[]))]
[JsonSerializable(typeof(UnitNumberBonusData[]))]
[JsonSerializable(typeof(ResetCurrencyProgressionData[]))]
[JsonSerializable(typeof(IngameBonusSettingsData[]))]
[JsonSerializable(typeof(ShopBonusesData[]))]
[JsonSerializable(typeof(PlayerLevelsData[]))]
[JsonSerializable(typeof(HotOfferData[]))]
[JsonSerializable(typeof(SoftCurrencyShopProgressionData[]))]
[JsonSerializable(typeof(ResetShopProgressionData[]))]
[JsonSerializable(typeof(ShopInAppBonusesData[]))]
[JsonSerializable(typeof(LotteryHardCurrencyShopData[]))]
[JsonSerializable(typeof(CurrencyProgressionData[]))]
[JsonSerializable(typeof(GachaRewardData[]))]
[JsonSerializable(typeof(GachaBonusesSettingsData[]))]
[JsonSerializable(typeof(TutorialSettingsData[]))]
[JsonSerializable(typeof(UnitsSettingsData[]))]
[JsonSerializable(typeof(DailyRewardsData[]))]
[JsonSerializable(typeof(AccumulativeRewardsData[]))]
[JsonSerializable(typeof(DailyTasksTableData[]))]
[JsonSerializable(typeof(SaleEventsData[]))]
[JsonSerializable(typeof(ResearchData[]))]
[JsonSerializable(typeof(AchievementData[]))]
internal sealed partial class BalanceJson : JsonSerializerContext;

/*
 * Tests the shipped balancing tables, and also tests that BalanceLint notices when they are
 * broken. The data comes as a RawData that holds table names and their JSON texts in two parallel
 * lists. Lint loads it through PackedTables and returns the faults as lines of text. The remaining
 * tests look for what the lint cannot see after loading: fields that differ between rows, fields
 * the game does not know, and pictures that do not exist.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quembly.Platform.Drawing;

namespace Quembly.Tests.Data;

public sealed class BalanceTests
{
    /// <summary>
    /// Loaded once and shared by the tests that lint. Only the English texts are used here, to look
    /// up keys and the placeholders in milestone descriptions.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> Texts = LoadEnglish();

    [Fact]
    public void The_shipped_tables_keep_every_limit()
    {
        var faults = Lint(ShippedTables());

        // The joined list is the failure message, so one run shows all broken limits and not just
        // the first.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each case gives a table, a row index, a field and the new value as JSON. A string therefore
    /// carries its own quotes inside the C# literal, as in "\"percent\"", while numbers and false
    /// stand bare.
    /// </summary>
    [Theory]
    [InlineData("StartSlotsParameters", 0, "ActivationCost", "1")]
    [InlineData("StartSlotsParameters", 8, "StartProductionTime", "200")]
    [InlineData("NextUnitCostProgression", 0, "InitialCost", "4")]
    [InlineData("UnitNumberBonuses", 2, "UnitsNumber", "2")]
    [InlineData("UnitNumberBonuses", 0, "Description", "\"Milestone.Profit\"")]
    [InlineData("UnitsSettings", 9, "SaleEvent", "0")]
    [InlineData("UnitsSettings", 38, "SaleEvent", "1")]
    [InlineData("UnitsSettings", 18, "Weight", "10")]
    [InlineData("UnitsSettings", 3, "Name", "\"Species.Nobody\"")]
    [InlineData("GachaBonusSettings", 2, "SoftCurrencyProfitMultiplier", "1.15")]
    [InlineData("PlayerLevels", 30, "ExpC", "1")]
    [InlineData("PlayerLevels", 17, "HardC", "5")]
    [InlineData("TutorialSettings", 11, "PlayerLevel", "4")]
    [InlineData("TutorialSettings", 0, "CharacterMessage", "\"\"")]
    [InlineData("TutorialSettings", 5, "Description", "\"Tutorial.Get540\"")]
    [InlineData("TutorialSettings", 9, "PointedObjectName", "\"ShopItem_2/Buy\"")]
    [InlineData("TutorialSettings", 42, "PlayerLevel", "16")]
    [InlineData("ShopBonuses", 0, "SoftCost", "201")]
    [InlineData("ShopBonuses", 2, "Type", "\"percent\"")]
    [InlineData("ShopBonuses", 2, "ResetCost", "1e9")]
    [InlineData("ShopBonuses", 79, "AffectsAll", "false")]
    [InlineData("SoftShopProgression", 4, "PowerStep", "0.5")]
    [InlineData("ResetShopProgression", 0, "PowerStart", "-1")]
    [InlineData("ShopInAppBonuses", 4, "StoreIdAndroid", "\"1200_crystals\"")]
    [InlineData("HotOffers", 1, "StoreIdAndroid", "\"quembly.200_crystals\"")]
    [InlineData("HotOffers", 6, "ResetMultiplier", "7")]
    [InlineData("HotOffers", 5, "Packages", "3")]
    [InlineData("LotteryHardCurrencyCost", 0, "Packages", "2")]
    [InlineData("GachaRewards", 0, "Weight", "1")]
    [InlineData("GachaRewards", 0, "Weight", "2.5")]
    [InlineData("CurrencyProgression", 1, "Id", "0")]
    [InlineData("ResetCurrencyProgression", 0, "DenominatorExp", "20")]
    [InlineData("IngameBonusSettings", 0, "LTBMultiplier", "1")]
    [InlineData("Research", 5, "Value", "0")]
    [InlineData("Research", 3, "ResearchTime", "0")]
    [InlineData("DailyTasksTable", 0, "TaskPlayerLevel", "2")]
    [InlineData("DailyTasksTable", 6, "TaskPlayerLevel", "1")]
    [InlineData("DailyRewards", 0, "GiftUnitId", "0")]
    [InlineData("DailyRewards", 11, "GiftUnitId", "-1")]
    [InlineData("Achievements", 9, "Value", "1000")]
    [InlineData("AccumulativeRewards", 0, "AccRewType", "\"UnitCards\"")]
    [InlineData("AccumulativeRewards", 5, "AccRewType", "\"HardC\"")]
    [InlineData("SaleEvents", 3, "Duration", "40")]
    [InlineData("SaleEvents", 0, "Duration", "150")]
    [InlineData("SaleEvents", 0, "DayStart", "32")]
    public void A_broken_row_is_found(string table, int row, string field, string value)
    {
        // The change is made in the JSON text before loading, so the broken value takes the same
        // way into the lint as a shipped one. Assigning a field that the row lacks would add it,
        // so the field's name must match the data exactly.
        var data = ShippedTables();
        int position = data.ObjNypeNames.IndexOf(table);
        var rows = JsonNode.Parse(data.JsonData[position])!;
        rows[row]![field] = JsonNode.Parse(value);
        data.JsonData[position] = rows.ToJsonString();

        // Only the start of the fault is compared. "UnitNumberBonuses of slot 0: ..." thus counts
        // for the table UnitNumberBonuses, and any rule of that table may be the one that noticed.
        // A case does not show which rule fired.
        Assert.Contains(Lint(data), fault => fault.StartsWith(table, StringComparison.Ordinal));
    }

    // The loader reads a missing or misspelt key as 0 without a word, and 0 wipes out whatever it multiplies.
    [Fact]
    public void All_rows_of_a_table_write_the_same_fields()
    {
        var data = ShippedTables();
        foreach (var (table, json) in data.ObjNypeNames.Zip(data.JsonData))
        {
            // A row's shape is its sorted field names in one string, so {"Id", "Cost"} and
            // {"Cost", "Id"} are the same shape. A table without rows has no shape at all and
            // fails the count of 1 as well.
            var shapes = JsonNode.Parse(json)!.AsArray()
                .Select(row => string.Join(' ', row!.AsObject().Select(field => field.Key).Order()))
                .Distinct()
                .ToList();

            Assert.True(shapes.Count == 1, $"{table}:\n{string.Join('\n', shapes)}");
        }
    }

    // A name without a picture draws nothing and says so only in the log, on the one screen that shows it.
    [Fact]
    public void Every_picture_that_a_row_asks_for_exists()
    {
        // Picture names are built from the loaded rows, so a new species, level, achievement or
        // sale asks for its pictures without a change here. One species needs six: the whole
        // animal and its five parts.
        var tables = PackedTables.Load(ShippedTables());
        string[] animalParts = ["tail", "body", "head", "eyes", "eyes-closed"];
        var pictures = tables.HotOffers.Select(offer => offer.PictureName)
            .Concat(tables.UnitsSettings.Select(species => Icons.Unit(species.Id)))
            .Concat(tables.UnitsSettings.SelectMany(species => animalParts.Select(part =>
                Icons.Unit(species.Id) + PictureLibrary.PartSeparator + part)))
            .Concat(tables.GachaBonusesSettings.Select(level => Icons.Stand(level.BaseId)))
            .Concat(tables.Achievements.Select(achievement => $"icon_achievement_{achievement.Id}"))
            .Concat(tables.SaleEvents.Select(sale => $"art_sale_{sale.Id}"));
        using var drawn = new PictureLibrary(ResourceFolder.Shipped, new Log());

        // Several rows may name the same picture, so duplicates are dropped first. Assert.All
        // tries the remaining names before it fails, and its report covers all the missing
        // pictures.
        Assert.All(pictures.Distinct(), name => Assert.True(drawn.Contains(name), $"There is no picture \"{name}\"."));
    }

    // A misspelt column is passed over just as quietly, in every row at once.
    [Fact]
    public void Every_field_in_the_data_is_one_that_the_game_reads()
    {
        // Disallow makes the serializer throw on a JSON field without a matching member, where by
        // default it would skip it. The enum converter lets fields that hold the name of an enum
        // value be read.
        var strict = new JsonSerializerOptions
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        };
        var data = ShippedTables();
        foreach (var (table, json) in data.ObjNypeNames.Zip(data.JsonData))
        {
            // Nothing here maps a table's name to its row type. The table is therefore loaded
            // alone, and the one array in Communicator that is not empty must be its rows. Single
            // throws if no array was filled, as with an empty table, or if more than one was.
            var alone = new RawData();
            alone.Add(table, json);
            var loaded = PackedTables.Load(alone);
            var rows = typeof(Communicator).GetProperties()
                .Select(property => property.GetValue(loaded)).OfType<Array>().Single(array => array.Length > 0);

            // The rows' runtime type is the array type, which is what the JSON text holds.
            // Recording the exception lets the failure name the table.
            var fault = Record.Exception(() => JsonSerializer.Deserialize(json, rows.GetType(), strict));
            Assert.True(fault is null, $"{table}: {fault?.Message}");
        }
    }

    private static RawData ShippedTables() => RawData.Load(ResourceFolder.Shipped, Communicator.ResourceName);

    private static IReadOnlyList<string> Lint(RawData data) => new BalanceLint(PackedTables.Load(data), Texts).FindFaults();

    /// <summary>
    /// Reads the first table of the localization resource and keeps two of its columns.
    /// ToDictionary throws on a key that occurs twice, which fails the tests that use Texts.
    /// </summary>
    private static Dictionary<string, string> LoadEnglish()
    {
        var packed = NrbfReader.Read<LocalizationRawData>(ResourceFolder.Shipped.Load(LocalizationRawData.ResourceName)!);
        return JsonNode.Parse(packed.Tables.JsonData[0])!.AsArray()
            .ToDictionary(row => (string)row!["Key"]!, row => (string)row!["English"]!);
    }
}

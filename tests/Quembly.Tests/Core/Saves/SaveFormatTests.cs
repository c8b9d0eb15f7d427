/*
 * Pins down the two forms of a saved game, the binary file and the JSON text for the cloud. The
 * tests send a record through writer, reader and model and compare the outcome, check names, types
 * and order inside the file, load a file from another formatter, and feed the JSON reader odd or
 * broken text. Values and Changed serve the first test: one lists the plain values of a record,
 * the other gives each a different value.
 */
using System.Formats.Nrbf;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quembly.Tests.Core;

public sealed class SaveFormatTests : SaveTest
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    [Fact]
    public void Each_saved_value_goes_through_a_file_into_the_model_and_out_again()
    {
        // These members are never changed by the test, since a changed one is not expected back
        // from the model. IsDiscovered is among them because it is made to follow isActivated
        // further down.
        string[] notApplied =
        [
            "BuildNum", "SaveVersion", "FacebookUserId", "FacebookUserName", "FacebookUserEmail", "DeviceID", "IsLevelGained",
            "BaseResetBonusPersent", "CheckNotificationTime", "Animal", "ProfitBonusMultiplier", "AnimalBaseId", "Id",
            "IsDiscovered",
        ];
        // PlayedGame has something in every list, which matters because Values takes the first
        // entry of each and would throw on an empty one.
        GameState played = PlayedGame();
        played.Units![0].isActivated = played.Units[0].IsDiscovered = true;
        JsonNode record = JsonNode.Parse(CloudText.Write(played))!;
        // The values are gathered into an array first, because the loop replaces nodes in the very
        // tree that Values walks.
        JsonValue[] values = [.. Values(record, notApplied)];
        Assert.NotEmpty(values);

        // One value at a time, so that two fields that are mixed up cannot cover for each other.
        foreach (JsonValue value in values)
        {
            // The path must be read before the swap: once replaced, the value has no parent and no
            // longer knows where it stood.
            string path = value.GetPath();
            JsonNode other = Changed(value, path);
            value.ReplaceWith(other);
            GameState state = CloudText.Read(record.ToJsonString());
            // When the changed value is isActivated itself, IsDiscovered has to change with it, or
            // the expected text would differ from what the model writes.
            state.Units![0].IsDiscovered = state.Units[0].isActivated;
            string expected = CloudText.Write(state);

            GameStateManager.SetValues(Model, NrbfReader.Read<GameState>(NrbfWriter.Write(state)));
            Model.IsCatchUpDue = true;

            Assert.True(expected == GameStateManager.SaveToJson(Model), $"{path} did not come back.");
            // Puts the old value back, so that the next round again has a single change.
            other.ReplaceWith<JsonNode>(value);
        }
    }

    [Fact]
    public void The_file_and_the_cloud_text_hold_the_same_members_in_the_same_order()
    {
        GameState state = PlayedGame();
        ClassRecord file = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.Write(state)));
        JsonObject text = JsonNode.Parse(CloudText.Write(state))!.AsObject();

        Assert.Equal(text.Select(member => member.Key), file.MemberNames);
        // The fixed count catches a member that vanishes from both forms at once, which the
        // comparison above would miss.
        Assert.Equal(78, text.Count);
        Assert.Equal("""{"numerator":1.25,"exponent":400}""", text["SoftValue"]!.ToJsonString());
        Assert.Equal(24, text["DailyRewardsAnimals"]!["animals"]!.AsArray().Count);
    }

    [Fact]
    public void The_file_uses_the_standard_names_and_types()
    {
        GameState state = PlayedGame();
        state.LastTimeStamp = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        ClassRecord file = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.Write(state)));

        ClassRecord offers = file.GetClassRecord("UsedHotOffers")!;
        Assert.Equal($"System.Collections.Generic.List`1[[System.Int32, {SystemLibrary}]]", offers.TypeName.FullName);
        // These are the private fields of the framework's own List, which BinaryFormatter stores
        // by name, so a reader of that format looks for exactly these.
        Assert.Equal(["_items", "_size", "_version"], offers.MemberNames);
        Assert.StartsWith("System.Collections.Generic.List`1[[SlotState, ", file.GetClassRecord("Slots")!.TypeName.FullName);
        Assert.Equal("SlotState[]", file.GetClassRecord("Slots")!.GetArrayRecord("_items")!.TypeName.FullName);

        ClassRecord coins = file.GetClassRecord("SoftValue")!;
        Assert.Equal("Big.BigDouble", coins.TypeName.FullName);
        Assert.Equal((1.25, 400), (coins.GetDouble("numerator"), coins.GetInt64("exponent")));
        Assert.Equal(state.Locale, file.GetClassRecord("Locale")!.GetInt32("value__"));
        Assert.Equal((589, 566, 1u), (file.GetInt32("BuildNum"), file.GetInt32("SaveVersion"), file.GetUInt32("PlayerLevel")));
        Assert.Equal("2026-03-04T05:06:07.0000000Z", file.GetDateTime("LastTimeStamp").ToString("O"));
    }

    /// <summary>
    /// Mono's BinaryFormatter wrote this file from plain classes with the same members. Unlike our writer it shares equal
    /// amounts and leaves spare room in its lists. It cannot be made again from here, so it also pins the members' names.
    /// </summary>
    [Fact]
    public void A_save_written_by_a_stock_formatter_is_loaded()
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Core/Saves/stock-formatter.state"));
        Folder.Replace(Main, bytes);

        Assert.Empty(Restart());

        // The start has just written the backup anew from the loaded game, so this compares our
        // writer's member names and order with the stock formatter's.
        Assert.Equal(Members(bytes), Members(Folder.Read(Backup)!));
        Assert.Equal((new BigDouble(1.25, 400), BigDouble.ZERO), (Model.SoftC, Model.ResetC));
        Assert.Equal(Model.SoftC, Model.SoftCTotal);
        Assert.Equal((77, 3u, Languages.German), (Model.HardC, Model.PlayerLevel, Game.App.Localization.CurrentLocalization));
        Assert.Equal("2026-03-04T05:06:07.0000000Z", Model.LastTimeStamp.ToString("O"));
        Assert.Equal([3], Model.UsedShopBonusItems);
        Assert.Equal(4, Model.DailyRewardsUnits.GetAnimalId(23));
        Assert.Equal((25, TreatStates.Ready), (Model.Slots[0].UnitsNumber, Model.Slots[0].TreatState));
        // Research goes on while the game starts, so the time left may be slightly under 90.
        Assert.Equal(90, Model.ResearchItems[3].ResearchTimeLeft, tolerance: 1);

        static IEnumerable<string> Members(byte[] file) => NrbfDecoder.DecodeClassRecord(new MemoryStream(file)).MemberNames;
    }

    [Fact]
    public void The_cloud_text_is_ascii_and_is_read_leniently()
    {
        string text = CloudText.Write(new() { FacebookUserName = "Zoë \"猫\"", SoftValue = new BigDouble(double.NaN, 7) });
        // Each character outside ASCII becomes one question mark, while the quotation marks
        // survive. An amount whose numerator is NaN must still be readable, with its exponent
        // intact.
        Assert.Equal("Zo? \"?\"", CloudText.Read(text).FacebookUserName);
        Assert.Equal(7, CloudText.Read(text).SoftValue!.Value.Exponent);

        GameState sparse = CloudText.Read("""{"Unknown":[1],"DailyRewardsAnimals":{},"Packages":2}""");
        // Unknown members are skipped and missing ones take their defaults: level 1, and -1 for a
        // day without an animal.
        Assert.Equal((2, 1u, -1), (sparse.Packages, sparse.PlayerLevel, sparse.DailyRewardsAnimals!.GetAnimalId(23)));
    }

    /// <summary>
    /// In order: no text, a bare null, an object cut short, an amount without its exponent, and a
    /// null where an amount is required. Leniency towards missing members ends at these.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Packages":2""")]
    [InlineData("""{"SoftValue":{"numerator":2}}""")]
    [InlineData("""{"DailyTasks":[{"ValueToComplete":null}]}""")]
    public void A_malformed_cloud_text_is_an_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => GameStateManager.LoadFromJson(text));

    /// <summary>Every plain value, taking each list by its first entry.</summary>
    private static IEnumerable<JsonValue> Values(JsonNode? node, string[] skipped) => node switch
    {
        JsonObject members => members.ExceptBy(skipped, member => member.Key).SelectMany(member => Values(member.Value, skipped)),
        JsonArray entries => Values(entries[0], skipped),
        _ => [node!.AsValue()],
    };

    /// <summary>
    /// The order of the arms matters. Three paths take a chosen value instead of the general
    /// change, and dates are tried before other strings because JSON holds both as text. Numbers
    /// rise by one, so 77 becomes 78, and a date moves by a single tick, which shows that no
    /// precision is lost. Whatever is left is a boolean and is negated.
    /// </summary>
    private static JsonNode Changed(JsonValue value, string path) => value.GetValueKind() switch
    {
        _ when path == "$.Locale" => 30,
        _ when path.EndsWith("TaskTypeId") => 10,
        _ when path.EndsWith("].Name") => "Species.1.Name",
        JsonValueKind.Number => value.GetValue<double>() + 1,
        JsonValueKind.String when value.TryGetValue(out DateTime time) => time.AddTicks(1),
        JsonValueKind.String => "other",
        _ => !value.GetValue<bool>(),
    };
}

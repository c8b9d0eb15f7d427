/*
 * Checks how the balance tables come out of packed raw data, and how bad data is reported. The
 * tests add JSON text under a table's name and read it through PackedTables.Load or
 * Communicator.GetInfo, whose optional callback does the setting up. Bad data has to end in a
 * BrokenResourceException that names the resource and, if one is at fault, the table.
 */
using Quembly.Tests.Data;

namespace Quembly.Tests.Core;

public sealed class CommunicatorTests
{
    [Fact]
    public void Strange_names_and_keys_are_passed_over_and_missing_keys_keep_their_defaults()
    {
        var data = new RawData();
        data.Add("Notes", "not even JSON");
        data.Add("ShopBonuses", """[{ "Id": 1 }]""");
        // The second text under the same name replaces the first, so only row 7 is left. The key
        // softCost differs from SoftCost in case, which makes it a strange key: the cost stays 0,
        // not 5.
        data.Add("ShopBonuses", """[{ "Id": 7, "Colour": "red", "softCost": 5 }]""");

        var row = Assert.Single(PackedTables.Load(data).ShopBonuses);

        Assert.Equal((7, 0d, 1f, BigDouble.ZERO), (row.Id, row.SoftCost, row.ProfitMultiplier, row.BigSoftCost));
    }

    [Fact]
    public void A_second_load_forgets_what_the_game_wrote_into_the_rows()
    {
        var tables = new Communicator(ResourceFolder.Shipped);
        tables.GetInfo(() => tables.UnitsSettings[0].NumCards = 5);
        Assert.Equal(5, tables.UnitsSettings[0].NumCards);

        tables.GetInfo();

        Assert.Equal(0, tables.UnitsSettings[0].NumCards);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{ "Level": "high" }]""")]
    [InlineData("""[{ "Type": null }]""")]
    public void An_unreadable_table_is_named_and_nothing_is_set_up(string json)
    {
        var data = new RawData();
        data.Add("Research", json);
        var tables = new Communicator(new PackedTables(data.Encode()));

        var fault = Assert.Throws<BrokenResourceException>(() => tables.GetInfo(() => Assert.Fail("Set up regardless.")));

        Assert.Contains("\"game_balance\"", fault.Message);
        Assert.Contains("\"Research\"", fault.Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 1, 2, 3 })]
    public void A_missing_or_damaged_resource_is_named(byte[]? bytes)
    {
        var fault = Assert.Throws<BrokenResourceException>(() => new Communicator(new PackedTables(bytes)).GetInfo());

        Assert.Contains("\"game_balance\"", fault.Message);
    }
}

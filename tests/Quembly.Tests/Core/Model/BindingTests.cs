/*
 * Checks how the model gets its tables and saved state at start-up: generated shop rows, repaired
 * amounts, and an offer catalogue taken from remote values. The catalogue tests share
 * RestartWithCatalogue, which copies the current offers, lets the test alter the copy, publishes
 * it as remote configuration and restarts the game. A sound catalogue replaces the local one; an
 * unsound one is logged and the local one stays in use.
 */
using System.Text.Json;

namespace Quembly.Tests.Core;

public sealed class BindingTests
{
    /// <summary>
    /// The 3 table rows are followed by 100 generated soft rows (ids 4 to 103) and 100 generated
    /// reset rows (104 to 203), 203 in all.
    /// </summary>
    [Fact]
    public void Generated_shop_rows_follow_the_table_and_are_listed_by_their_own_currency()
    {
        ShopBonusesData[] table =
            [new() { Id = 1, SoftCost = 5 }, new() { Id = 2, ResetCost = 9 }, new() { Id = 3, SoftCost = 5 }];

        var rows = ShopRows.Build(
            table, [new() { Base = 2.5, PowerStart = 10, PowerStep = 1.5 }], [new() { Base = 1, PowerStep = 1 }]);
        // Rows without a cost in the chosen currency are left out, so id 2 is missing here. Ids 1
        // and 3 both cost 5 and keep their table order.
        var soft = ShopRows.CheapestFirst(rows, row => row.BigSoftCost);
        var reset = ShopRows.CheapestFirst(rows, row => row.BigResetCost);

        Assert.Equal(Enumerable.Range(1, 203), rows.Select(row => row.Id));
        Assert.Equal([1, 3, .. Enumerable.Range(4, 100)], soft.Select(row => row.Id));
        Assert.Equal([2, .. Enumerable.Range(104, 100)], reset.Select(row => row.Id));
        // The slice skips the two table rows. From a start of 10 and a step of 1.5 the powers are
        // 11.5, 13 and 14.5, which leave the exponents 11, 13 and 14.
        Assert.Equal([11, 13, 14], soft[2..5].Select(row => row.BigSoftCost.Exponent));
    }

    [Fact]
    public void Loading_repairs_damaged_amounts_and_steps_the_tutorial_out_of_the_closed_shop()
    {
        using var game = TestGame.AtLevel(2);
        (game.Model.SoftC, game.Model.ResetC) = (new BigDouble(double.NaN, 7), -3e4);
        game.Model.Slots[1].SoftValue = new BigDouble(double.NaN, 2);
        // Uses the damaged SoftC, so it must come after that assignment; the total is expected to
        // load as zero.
        game.Model.SoftCTotal = game.Model.SoftC * BigDouble.ZERO;
        game.Model.CurrentTutorialStep = (int)TutorialSteps.ShopSkipTime_SkipTime;

        game.Relaunch();
        game.RunUntil(() => game.App.Game is { Model.IsDataModelLoaded: true });

        // A NaN numerator is replaced by 1 and the exponent kept, so (NaN, 7) loads as 1e7 and
        // (NaN, 2) as 100. The negative amount only loses its sign.
        Assert.Equal([1e7, 3e4, 100], (BigDouble[])[game.Model.SoftC, game.Model.ResetC, game.Model.Slots[1].SoftValue]);
        Assert.Equal(BigDouble.ZERO, game.Model.SoftCTotal);
        Assert.True(game.Model.IsAtTutorialStep(TutorialSteps.ShopSkipTime_HardTab));
    }

    [Fact]
    public void A_catalogue_fetched_while_loading_is_applied_and_keeps_what_the_player_owns()
    {
        using var game = TestGame.AtLevel(2);
        game.Model.UsedHotOffers.Add(3);

        RestartWithCatalogue(game, offers => offers[2].BadgeValue = 77);

        Assert.Equal(77, game.Model.HotOffers[2].BadgeValue);
        // Ownership comes from UsedHotOffers, since a catalogue that marks a row as used is itself
        // refused.
        Assert.Equal([3], game.Model.HotOffers.Where(offer => offer.IsUsed).Select(offer => offer.Id));
    }

    [Theory]
    [InlineData("7 offers")]
    [InlineData("Id")]
    [InlineData("StoreId")]
    [InlineData("BadgeValue")]
    [InlineData("NewUnitLevel")]
    [InlineData("row 7, offer.NewUnitLevel")]
    [InlineData("IdleMultiplier")]
    [InlineData("IsUsed")]
    [InlineData("TimeBonus")]
    [InlineData("Duration")]
    [InlineData("Cost")]
    public void An_unsound_catalogue_is_refused_for_the_local_one(string fault)
    {
        using var game = TestGame.AtLevel(2);

        // Each case name both selects the damage and must appear in the logged error. The default
        // arm serves "7 offers": it removes the row at index 7, the last of eight.
        RestartWithCatalogue(game, fault switch
        {
            "Id" => offers => offers.Reverse(),
            "StoreId" => offers => offers[0].StoreIdAndroid = "",
            "BadgeValue" => offers => offers[0].BadgeValue = 0,
            "NewUnitLevel" => offers => offers[4].NewUnitLevel = game.Model.GachaBonusSettings.Count,
            "row 7, offer.NewUnitLevel" => offers => offers[7].NewUnitLevel = GameModel.None,
            "IdleMultiplier" => offers => offers[3].IdleMultiplier = float.MaxValue,
            "IsUsed" => offers => offers[3].IsUsed = true,
            "TimeBonus" => offers => offers[4].TimeBonus = 1e30f,
            "Duration" => offers => offers[2].Duration = -1,
            "Cost" => offers => offers[0].Cost = 1e30f,
            _ => offers => offers.RemoveAt(7),
        });

        Assert.Same(game.App.Communicator.HotOffers, game.Model.HotOffers);
        Assert.Contains(game.Errors, line => line.Contains("HotOffers from remote config") && line.Contains(fault));

        // That catalogue has no packs either.
        Assert.Equal(game.App.Communicator.ShopInAppBonuses, game.Model.ShopInAppBonuses);
    }

    private static void RestartWithCatalogue(TestGame game, Action<List<HotOfferData>> change)
    {
        // The round trip through JSON makes a deep copy, so the change does not reach the offers
        // the running model holds.
        var offers = JsonSerializer.Deserialize<List<HotOfferData>>(JsonSerializer.Serialize(game.Model.HotOffers))!;
        change(offers);

        // JSON has no infinity, but it has numbers too large for a float.
        var rows = offers.ToDictionary(
            offer => $"offer{offer.Id}", offer => JsonSerializer.Serialize(offer).Replace("E+38", "E+99"));
        // Rows are nested as JSON strings, not objects, so each is serialized once by itself and
        // again as part of the document.
        game.RemoteValues["OffersConfig"] = JsonSerializer.Serialize(new { ModularOffers = rows });
        game.RemoteValues["NonPayerModularOffersConfig"] =
            JsonSerializer.Serialize(new { ShopOffers = new { }, Offers = rows.Keys.ToDictionary(id => id) });
        game.Restart();
    }
}

using System.Text.Json.Nodes;

namespace Quembly.Packer.Data;

/// <summary>
/// Ships the remote values that hold until the player's own file says otherwise. Both segments are offered the rows of
/// the balancing tables, so their catalogues are made from those tables and cannot drift from them.
/// </summary>
public static class RemoteDefaultsPacker
{
    private const string FileName = "remote-config.json";

    public static void Pack(string dataFolder, string output)
    {
        var rows = new JsonObject();
        var packs = Catalogue(Path.Combine(dataFolder, "balance", "ShopInAppBonuses.json"), rows);
        var offers = Catalogue(Path.Combine(dataFolder, "balance", "HotOffers.json"), rows);

        var values = JsonFile.Read<JsonObject>(Path.Combine(dataFolder, FileName));
        values["OffersConfig"] = new JsonObject { ["ModularOffers"] = rows };
        values["NonPayerModularOffersConfig"] = new JsonObject { ["ShopOffers"] = packs, ["Offers"] = offers };
        values["PayerModularOffersConfig"] = new JsonObject
        {
            ["ShopOffers"] = new JsonObject { ["0"] = packs.DeepClone() },
            ["Offers"] = offers.DeepClone(),
        };
        File.WriteAllText(Path.Combine(output, FileName), values.ToJsonString(JsonFile.Compact));
    }

    /// <summary>Lists a table's store ids in order, and files each row's text under its id in <paramref name="rows"/>.</summary>
    private static JsonObject Catalogue(string table, JsonObject rows)
    {
        var catalogue = new JsonObject();
        foreach (var row in JsonFile.Read<JsonArray>(table))
        {
            string id = row?["StoreIdAndroid"]?.ToString() ?? "";
            if (id.Length == 0 || !rows.TryAdd(id, row!.ToJsonString(JsonFile.Compact)))
                throw new InvalidDataException($"{table}: row {catalogue.Count} needs a store id of its own.");
            catalogue[id] = id;
        }
        return catalogue;
    }
}

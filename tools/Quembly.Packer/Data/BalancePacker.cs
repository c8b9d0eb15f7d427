using System.Text.Json.Nodes;
using Quembly.Platform.Storage;

namespace Quembly.Packer.Data;

/// <summary>Gathers the balancing tables, each under the name of its file, into the one resource that the game loads.</summary>
public static class BalancePacker
{
    private const string ResourceName = "game_balance";

    public static void Pack(string balanceFolder, string output)
    {
        var resource = new RawData();
        foreach (string file in Directory.GetFiles(balanceFolder, "*.json").Order(StringComparer.Ordinal))
            resource.Add(Path.GetFileNameWithoutExtension(file), JsonFile.Read<JsonArray>(file).ToJsonString(JsonFile.Compact));

        File.WriteAllBytes(Path.Combine(output, ResourceName), resource.Encode());
    }
}

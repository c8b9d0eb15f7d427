using System.Text.Json.Nodes;

namespace Quembly.Packer.Data;

/// <summary>Ships the remote values that hold until the player's own file says otherwise.</summary>
public static class RemoteDefaultsPacker
{
    private const string FileName = "remote-config.json";

    public static void Pack(string dataFolder, string output)
    {
        var values = JsonFile.Read<JsonObject>(Path.Combine(dataFolder, FileName));
        File.WriteAllText(Path.Combine(output, FileName), values.ToJsonString(JsonFile.Compact));
    }
}

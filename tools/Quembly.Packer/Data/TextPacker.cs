using System.Text.Json;
using System.Text.Json.Nodes;
using Quembly.Platform.Storage;

namespace Quembly.Packer.Data;

/// <summary>Gathers the text files of all features into the one table that the game loads.</summary>
public static class TextPacker
{
    private static readonly (string Code, string Column)[] Columns =
        [("en", "English"), ("ru", "Russian"), ("de", "German"), ("fr", "French"), ("es", "Spanish"), ("zh", "Chinese")];

    public static void Pack(string textFolder, string output)
    {
        var rows = new JsonArray();
        var origins = new Dictionary<string, string>();
        foreach (string file in Directory.GetFiles(textFolder, "*.json").Order(StringComparer.Ordinal))
        {
            foreach (var (key, texts) in JsonFile.Read<JsonObject>(file))
            {
                if (!origins.TryAdd(key, file))
                    throw new InvalidDataException($"{file}: the key \"{key}\" is also in {origins[key]}.");
                rows.Add(Row(file, key, texts));
            }
        }

        var resource = new LocalizationRawData();
        resource.Tables.Add(LocalizationRawData.TableName, rows.ToJsonString(JsonFile.Compact));
        File.WriteAllBytes(Path.Combine(output, LocalizationRawData.ResourceName), NrbfWriter.Write(resource));
    }

    private static JsonObject Row(string file, string key, JsonNode? texts)
    {
        var row = new JsonObject { ["Key"] = key };
        foreach (var (code, column) in Columns)
        {
            row[column] = (texts as JsonObject)?[code] is { } text && text.GetValueKind() == JsonValueKind.String
                ? text.DeepClone()
                : throw new InvalidDataException($"{file}: the key \"{key}\" has no text for \"{code}\".");
        }
        return row;
    }
}

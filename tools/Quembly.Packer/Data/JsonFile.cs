using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quembly.Packer.Data;

public static class JsonFile
{
    /// <summary>Leaves other scripts as they are; escaped, they would take three times the room.</summary>
    public static JsonSerializerOptions Compact { get; } = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static T Read<T>(string file) where T : JsonNode
    {
        try
        {
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: options) as T
                ?? throw new JsonException($"A {typeof(T).Name} is expected.");
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
    }
}

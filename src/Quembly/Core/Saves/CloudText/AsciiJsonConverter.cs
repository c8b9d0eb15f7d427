using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quembly.Core;

/// <summary>Writes "?" for every character outside ASCII, where the JSON writer would write an escape.</summary>
internal sealed class AsciiJsonConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Encoding.ASCII.GetBytes(value));
}

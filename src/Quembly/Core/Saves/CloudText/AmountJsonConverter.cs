/*
 * Carries a BigDouble through the cloud JSON as a StoredAmount object, made by StoredAmount.Of on
 * writing and turned back by ToAmount on reading; JSON that yields no amount ends in a
 * JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quembly.Core;

internal sealed class AmountJsonConverter : JsonConverter<BigDouble>
{
    public override BigDouble Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize(ref reader, CloudJsonContext.Default.StoredAmount)?.ToAmount()
        ?? throw new JsonException("An amount is absent.");

    public override void Write(Utf8JsonWriter writer, BigDouble value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, StoredAmount.Of(value), CloudJsonContext.Default.StoredAmount);
}

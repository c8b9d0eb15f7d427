using System.Text.Json.Serialization;

namespace Quembly.Core;

[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    Converters = [typeof(AmountJsonConverter), typeof(AsciiJsonConverter)])]
[JsonSerializable(typeof(GameState))]
[JsonSerializable(typeof(StoredAmount))]
internal sealed partial class CloudJsonContext : JsonSerializerContext;

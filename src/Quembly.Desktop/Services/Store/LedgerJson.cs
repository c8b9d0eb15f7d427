using System.Text.Json.Serialization;

namespace Quembly.Desktop.Services;

[JsonSourceGenerationOptions(
    WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LedgerEntry[]))]
internal sealed partial class LedgerJson : JsonSerializerContext;

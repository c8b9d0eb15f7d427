using System.Text.Json.Serialization;

namespace Quembly.Core;

[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LocalizationData[]))]
internal sealed partial class LocalizationJson : JsonSerializerContext;

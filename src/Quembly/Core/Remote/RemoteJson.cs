using System.Text.Json.Serialization;

namespace Quembly.Core;

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(MoreGamesConfig))]
[JsonSerializable(typeof(OffersConfig))]
[JsonSerializable(typeof(PayerModularOffersConfig))]
[JsonSerializable(typeof(NonPayerModularOffersConfig))]
[JsonSerializable(typeof(IAPAnalyticsSettings))]
internal sealed partial class RemoteJson : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace Orvex.Sdk.Configuration;

[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString, UseStringEnumConverter = true)]
[JsonSerializable(typeof(OrvexServicesConfig))]
[JsonSerializable(typeof(OrvexSettings))]
[JsonSerializable(typeof(OrvexSDKSerializedModel))]
internal sealed partial class ConfigurationJson : JsonSerializerContext;

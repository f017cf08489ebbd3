using System.Text.Json.Serialization;

namespace Orvex.Sdk.Identity.Requests;

[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(LoginBody))]
[JsonSerializable(typeof(DeviceData))]
[JsonSerializable(typeof(ResponseData))]
internal sealed partial class RequestJson : JsonSerializerContext;

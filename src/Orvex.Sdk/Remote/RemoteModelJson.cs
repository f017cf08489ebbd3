using System.Text.Json.Serialization;

namespace Orvex.Sdk.Remote;

[JsonSerializable(typeof(RemoteConfigModel))]
internal sealed partial class RemoteModelJson : JsonSerializerContext;

using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Remote;

/// <summary>Base of a JSON configuration record. Its <see cref="enable"/> member is what marks a remote value as one.</summary>
public abstract class RemoteConfigBase<T>
    where T : RemoteConfigBase<T>
{
    public bool enable { get; set; } = true;

    [JsonIgnore]
    public Action<T>? OnValueChanged { get; set; }

    protected abstract JsonTypeInfo<T> JsonType { get; }

    public string ToJson() => JsonParser.ToJson((T)this, JsonType);
}

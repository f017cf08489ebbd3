using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Orvex.Platform;

namespace Orvex.Sdk.Configuration;

/// <summary>Reads JSON that comes from outside and may be anything.</summary>
public static class JsonParser
{
    /// <summary>The object in the text, or null when the text is not JSON-shaped or doesn't parse.</summary>
    public static T? ToObject<T>(string? text, JsonTypeInfo<T> type)
        where T : class
    {
        if (text.AsSpan().Trim() is not (['{', .., '}'] or ['[', .., ']']))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(text.AsSpan(), type);
        }
        catch (JsonException exception)
        {
            Log.Error($"{OrvexSDK.Tag} Can't read {typeof(T).Name}: {exception.Message}");
            return null;
        }
    }

    public static string ToJson<T>(T value, JsonTypeInfo<T> type) => JsonSerializer.Serialize(value, type);
}

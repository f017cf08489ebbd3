using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvex.Platform.Services;

/// <summary>The forms in which loosely typed event parameters travel to the outside services.</summary>
public static class EventValues
{
    /// <summary>Leaves quotes and non-ASCII letters legible; none of this JSON ends up in a web page.</summary>
    public static JsonWriterOptions WriterOptions => new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string ToText(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        _ => value?.ToString() ?? "",
    };

    /// <summary>Narrows a value to a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    public static object ToTyped(object? value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        decimal number => (double)number,
        long or double => value,
        _ => ToText(value),
    };

    /// <summary>The parameters as one JSON object, or an empty text when there are none.</summary>
    public static string ToJson(IReadOnlyDictionary<string, object>? parameters)
    {
        if (parameters is not { Count: > 0 })
        {
            return "";
        }

        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            Write(writer, parameters);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The members of a JSON object as event parameters; nested values stay JSON text.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object> FromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("Expected a JSON object.");
        }

        var parameters = new Dictionary<string, object>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            parameters[member.Name] = Read(member.Value);
        }

        return parameters;
    }

    public static void Write(Utf8JsonWriter writer, IReadOnlyDictionary<string, object> parameters)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in parameters)
        {
            WriteMember(writer, key, value);
        }

        writer.WriteEndObject();
    }

    public static void WriteMember(Utf8JsonWriter writer, string name, object? value)
    {
        writer.WritePropertyName(name);
        switch (value)
        {
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or decimal:
                writer.WriteNumberValue(Convert.ToDecimal(value));
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            default:
                writer.WriteStringValue(ToText(value));
                break;
        }
    }

    private static object Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.String or JsonValueKind.Null => element.GetString() ?? "",
        _ => element.GetRawText(),
    };
}

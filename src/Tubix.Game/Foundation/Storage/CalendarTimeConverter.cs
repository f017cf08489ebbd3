using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tubix.Game.Foundation.Storage;

/// <summary>
/// Stores a date and time as it reads on the calendar. A zone marker in an older record is ignored, so a stored day stays
/// the same day when the player travels.
/// </summary>
internal sealed class CalendarTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var time = reader.GetDateTime();
        return time.Kind == DateTimeKind.Local ? reader.GetDateTimeOffset().DateTime : WithoutZone(time);
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(WithoutZone(value));

    private static DateTime WithoutZone(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
}

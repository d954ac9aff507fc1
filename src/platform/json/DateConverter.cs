using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

/// <summary>Date-times are ISO 8601 to the second: in UTC with a "Z", or as they are when they have no kind.</summary>
internal sealed class DateConverter : JsonConverter<DateTime>
{
    public static string ToText(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? $"{time:s}" : $"{time.ToUniversalTime():s}Z";

    // The reader turns a time with an offset into this computer's local time, which would not compare with the rest.
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDateTime() is { Kind: not DateTimeKind.Local } time ? time : reader.GetDateTimeOffset().UtcDateTime;

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(ToText(value));
}

/*
 * Keeps a time span exact by storing its ticks as an integer, so that one second is written as
 * 10000000.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

/// <summary>Time spans are their whole number of 100-nanosecond ticks.</summary>
internal sealed class TicksConverter : JsonConverter<TimeSpan>
{
    /// <summary>
    /// A fraction or a number beyond 64 bits makes GetInt64 throw.
    /// </summary>
    public override TimeSpan Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(reader.GetInt64());

    public override void Write(Utf8JsonWriter writer, TimeSpan value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value.Ticks);
}

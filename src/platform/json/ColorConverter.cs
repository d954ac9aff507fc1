/*
 * Leaves the notation of colours to Color.Parse and Color.ToString, and only fits them to the
 * serializer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

/// <summary>Colours are written "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return Color.Parse(reader.GetString() ?? "");
        }
        catch (FormatException exception)
        {
            // Callers need to catch only JsonException for a malformed colour; the parser's
            // exception stays inside it.
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}

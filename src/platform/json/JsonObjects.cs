/*
 * Turns pairs of name and value into UTF-8 JSON, choosing the form of each value by its run-time
 * type. The public Write sets up the stream and writer, then passes the members to the private
 * one, which calls itself for each member and so nests objects to any depth.
 */
using System.Globalization;
using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>Writes named values, of types not known beforehand, as a JSON object.</summary>
internal static class JsonObjects
{
    public static byte[] Write(IEnumerable<(string Name, object? Value)> members, bool indented = false)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = indented }))
        {
            Write(writer, members);
        }

        // The writer has to be disposed by now, since only then has it flushed its buffer into the
        // stream.
        return bytes.ToArray();
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case IEnumerable<(string, object?)> members:
                writer.WriteStartObject();
                foreach (var (name, member) in members)
                {
                    writer.WritePropertyName(name);
                    Write(writer, member);
                }

                writer.WriteEndObject();
                break;
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case DateTime time:
                writer.WriteStringValue(DateConverter.ToText(time));
                break;
            // NaN and the infinities fail these guards and end up as strings below, because JSON
            // has no number for them.
            case int or long:
            case float single when float.IsFinite(single):
            case double number when double.IsFinite(number):
                writer.WriteRawValue(ToText(value));
                break;
            default:
                // Other types become strings too, a decimal or a list included.
                writer.WriteStringValue(ToText(value));
                break;
        }
    }

    private static string ToText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}

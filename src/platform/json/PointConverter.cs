/*
 * Reads and writes a point as an array of exactly two numbers, checking each token as it goes and
 * throwing a JsonException at the first that doesn't fit.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

/// <summary>Points are written [x, y].</summary>
public sealed class PointConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Expect(reader.TokenType == JsonTokenType.StartArray);
        // Arguments are evaluated from left to right, so x is read before y.
        var point = new Vector2(NextNumber(ref reader), NextNumber(ref reader));
        // A third element fails here. The reader must also stop on the closing bracket, as the
        // serializer requires of a converter.
        Expect(reader.Read() && reader.TokenType == JsonTokenType.EndArray);
        return point;
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteEndArray();
    }

    private static float NextNumber(ref Utf8JsonReader reader)
    {
        Expect(reader.Read() && reader.TokenType == JsonTokenType.Number);
        return reader.GetSingle();
    }

    // Without a message of ours, the reader's own says where in the document the fault is.
    private static void Expect(bool condition)
    {
        if (!condition)
        {
            throw new JsonException();
        }
    }
}

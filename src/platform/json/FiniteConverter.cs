using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

/// <summary>Refuses a number too large for a float. It would be read as infinity, which cannot be written.</summary>
internal sealed class FiniteConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}

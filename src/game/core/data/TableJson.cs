using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tamsel.Data;

/// <summary>The forms of the tuning documents, built in or downloaded.</summary>
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(MissionData))]
[JsonSerializable(typeof(CalendarData))]
internal sealed partial class TableJson : JsonSerializerContext
{
    public static TableJson Forms { get; } = new(new(Json.Stored()) { RespectNullableAnnotations = true });

    /// <exception cref="JsonException">The text is no such document, or lacks one of its tables.</exception>
    public static T Read<T>(string json, JsonTypeInfo<T> form)
        where T : IDataDocument => JsonSerializer.Deserialize(json, form) is { IsWhole: true } document
        ? document
        : throw new JsonException("A table is empty or has a gap.");
}

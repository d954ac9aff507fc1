using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsel.Platform;

/// <summary>The game's JSON conventions. Give one of these to a source-generated context's constructor.</summary>
public static class Json
{
    /// <summary>For files that people write: snake_case names, and a misspelt or missing member is an error.</summary>
    public static JsonSerializerOptions Authored() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new PointConverter() },
    };

    /// <summary>
    /// For saved games and tables, which outlive the build that made them: public fields and settable properties go
    /// by their <see cref="JsonPropertyNameAttribute"/>, a missing member keeps its initial value, and an unknown one
    /// is passed over. Whatever can be read can also be written again.
    /// </summary>
    public static JsonSerializerOptions Stored() => new()
    {
        IncludeFields = true,
        IgnoreReadOnlyFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new NameConverter(), new DateConverter(), new TicksConverter(), new FiniteConverter() },
    };
}

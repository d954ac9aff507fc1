using System.Text.Json.Serialization;

namespace Tamsel.DragonCards.Data;

/// <summary>The opponent's tuning, one record for each rung of the ladder.</summary>
public sealed class DragonCardsData
{
    public const string Path = "DragonCardsData.json";

    /// <summary>The rungs of the ladder, each of which needs its record.</summary>
    public const int Rungs = 3;

    [JsonPropertyName("rounds"), JsonRequired]
    public DragonCardsRound[] Rounds { get; set; } = [];

    /// <summary>The document as it ships. It is read once and shared, so it must not be changed.</summary>
    /// <exception cref="ContentException">It is damaged, or lacks the record of a rung.</exception>
    public static DragonCardsData Load()
    {
        var data = Content.Data(Path, DragonCardsJson.Forms.DragonCardsData);
        return data.Rounds.Length >= Rungs
            ? data
            : throw new ContentException(Path, $"It has {data.Rounds.Length} rounds, and the ladder needs {Rungs}.");
    }
}

[JsonSerializable(typeof(DragonCardsData))]
internal sealed partial class DragonCardsJson : JsonSerializerContext
{
    public static DragonCardsJson Forms { get; } = new(new(Json.Stored()) { RespectNullableAnnotations = true });
}

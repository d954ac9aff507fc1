/*
 * Gathers the missions, prizes and achievements into one document, which DataCache downloads,
 * stores and reads back.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class MissionData : IDataDocument
{
    /// <summary>
    /// Without this key deserializing throws, which DataCache.Deserialize turns into null.
    /// </summary>
    [JsonPropertyName("missions"), JsonRequired]
    public Mission[] Missions { get; set; } = [];

    [JsonPropertyName("mission_prizes"), JsonRequired]
    public MissionPrize[] MissionPrizes { get; set; } = [];

    [JsonPropertyName("achievements"), JsonRequired]
    public Achievement[] Achievements { get; set; } = [];

    public bool IsWhole => IDataDocument.HasNoGaps(Missions, MissionPrizes, Achievements);
}

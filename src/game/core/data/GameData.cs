/*
 * The main tuning document, whose tables DataManager searches. JsonRequired makes reading fail
 * when a table is absent, and TableJson.Read then refuses a document that is not whole. An empty
 * table passes both checks, except for the player levels.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class GameData : IDataDocument
{
    [JsonPropertyName("items"), JsonRequired]
    public ItemData[] ItemData { get; set; } = [];

    [JsonPropertyName("creatures"), JsonRequired]
    public CreatureData[] CreatureData { get; set; } = [];

    [JsonPropertyName("locations"), JsonRequired]
    public LocationData[] LocationData { get; set; } = [];

    /// <summary>In ascending order.</summary>
    [JsonPropertyName("player_levels"), JsonRequired]
    public PlayerLevelData[] PlayerLevelData { get; set; } = [];

    [JsonPropertyName("traders"), JsonRequired]
    public TraderAppearance[] TraderAppearances { get; set; } = [];

    /// <summary>The player levels at which one more location can be bought.</summary>
    [JsonPropertyName("new_loc_levels"), JsonRequired]
    public int[] NewLocationLevels { get; set; } = [];

    [JsonPropertyName("dead_plant_info"), JsonRequired]
    public DeadPlantData[] DeadPlantData { get; set; } = [];

    /// <summary>
    /// Finding a level takes the last row when no higher one exists, so there must be at least one.
    /// NewLocationLevels is left out because integers cannot be null.
    /// </summary>
    public bool IsWhole => PlayerLevelData.Length > 0 && IDataDocument.HasNoGaps(
        ItemData, CreatureData, LocationData, PlayerLevelData, TraderAppearances, DeadPlantData);
}

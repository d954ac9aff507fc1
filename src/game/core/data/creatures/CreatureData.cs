/*
 * One creature's row in the game tables, found by its ID or its weekday through DataManager. A key
 * that is missing from the data leaves the default written here, so the nested parts are there
 * even in a sparse row. An explicit null for a part that may not be null makes TableJson fail to
 * read the document.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class CreatureData
{
    [JsonPropertyName("bond")]
    public Bond Bond { get; set; } = new();

    [JsonPropertyName("boundaries")]
    public Boundaries Boundaries { get; set; } = new();

    /// <summary>
    /// The key for lookups, compared exactly, upper and lower case included.
    /// </summary>
    [JsonPropertyName("id")]
    public string CreatureId { get; set; } = "";

    /// <summary>How much it cares for each taste.</summary>
    [JsonPropertyName("taste")]
    public Taste EffectsModifier { get; set; } = new();

    [JsonPropertyName("type")]
    public CreatureType CreatureType { get; set; }

    /// <summary>
    /// Must equal the species of the day's calendar bonus for the reward to grow; bits are not
    /// combined.
    /// </summary>
    [JsonPropertyName("species")]
    public CreatureSpecies Species { get; set; }

    [JsonPropertyName("size")]
    public CreatureSize CreatureSize { get; set; }

    /// <summary>
    /// Left out, it still gives the creature games, by the usual weights in GameChances.
    /// </summary>
    [JsonPropertyName("games")]
    public GameChances GameChances { get; set; } = new();

    /// <summary>Where it never goes.</summary>
    [JsonPropertyName("locations")]
    public LocationId[] ExcludedLocations { get; set; } = [];

    [JsonPropertyName("rarity")]
    public Rarity Rarity { get; set; }

    /// <summary>If there are any, it comes only where one of them stands.</summary>
    [JsonPropertyName("required_items")]
    public string[] RequiredItems { get; set; } = [];

    [JsonPropertyName("reward")]
    public Reward Reward { get; set; } = new();

    [JsonPropertyName("visiting")]
    public VisitTimes VisitTimes { get; set; } = new();

    [JsonPropertyName("greedy")]
    public bool Greedy { get; set; }

    /// <summary>For people who read the table. The rules go by <see cref="CreatureInfo.Personality"/>.</summary>
    [JsonPropertyName("destructive")]
    public bool Destructive { get; set; }

    [JsonPropertyName("bonus_present")]
    public bool BonusPresent { get; set; }

    /// <summary>
    /// The default is written out because the zero value is Monday, which would tie each creature
    /// without a day to Mondays.
    /// </summary>
    [JsonPropertyName("weekday")]
    public Weekday Weekday { get; set; } = Weekday.Any;

    /// <summary>
    /// Needs no written default, since the zero value is already Any.
    /// </summary>
    [JsonPropertyName("holiday")]
    public Holiday Holiday { get; set; }

    [JsonPropertyName("materials")]
    public CreatureMaterialReward MaterialReward { get; set; } = new();

    [JsonPropertyName("lookouts")]
    public CreatureLookoutAvailability LookoutAvailability { get; set; } = new();

    public override string ToString() => CreatureId;
}

using System.Text.Json.Serialization;

namespace Tamsel.Scheduling;

/// <summary>A visit to a decoration in a location.</summary>
public sealed class CreatureSchedule : BaseCreatureSchedule
{
    public const int FreshSeed = -1;

    public CreatureSchedule()
        : base("", default, default)
    {
    }

    public CreatureSchedule(
        string creatureId,
        LocationId location,
        int spotIndex,
        DateTime time,
        TimeSpan duration,
        GameType game,
        int randomSeed = FreshSeed)
        : base(creatureId, time, duration)
    {
        (Location, SpotIndex, Game) = (location, spotIndex, game);
        RandomSeed = randomSeed == FreshSeed ? Dice.Range(int.MinValue, int.MaxValue) : randomSeed;
    }

    [JsonPropertyName("location")]
    public LocationId Location { get; set; }

    [JsonPropertyName("spot")]
    public int SpotIndex { get; set; }

    [JsonPropertyName("game")]
    public GameType Game { get; set; }

    /// <summary>Makes the visit look and pay the same each time that it is shown.</summary>
    [JsonPropertyName("seed")]
    public int RandomSeed { get; set; }
}

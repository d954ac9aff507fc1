/*
 * A visit to a lookout rather than to a location's spot; the JSON reader starts from the
 * parameterless constructor and then fills the properties.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Scheduling;

public sealed class LookoutSchedule(string creatureId, LookoutId lookout, DateTime time, TimeSpan duration)
    : BaseCreatureSchedule(creatureId, time, duration)
{
    public LookoutSchedule()
        : this("", default, default, default)
    {
    }

    [JsonPropertyName("lookout")]
    public LookoutId Lookout { get; set; } = lookout;
}

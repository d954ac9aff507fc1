using System.Text.Json.Serialization;

namespace Tamsel.Scheduling;

/// <summary>A mission that is on offer, under way or over.</summary>
public sealed class MissionSchedule()
{
    public MissionSchedule(string missionId, TimeSpan duration, DateTime appearanceTime)
        : this() => (MissionId, Duration, AppearanceTime) = (missionId, duration, appearanceTime);

    [JsonPropertyName("mission")]
    public string MissionId { get; set; } = "";

    [JsonPropertyName("duration")]
    public TimeSpan Duration { get; set; }

    /// <summary>From when the offer may be shown.</summary>
    [JsonPropertyName("appearance")]
    public DateTime AppearanceTime { get; set; }

    /// <summary>When the offer was last shown.</summary>
    [JsonPropertyName("seen")]
    public DateTime SeenTime { get; set; }

    [JsonPropertyName("completed")]
    public bool Completed { get; set; }

    [JsonPropertyName("value")]
    public float Value { get; set; }

    public bool Seen => SeenTime != DateTime.MinValue;

    public void Reset() => (Completed, Value) = (false, 0);
}

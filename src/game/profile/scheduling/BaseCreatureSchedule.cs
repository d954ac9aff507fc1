using System.Text.Json.Serialization;

namespace Tamsel.Scheduling;

/// <summary>One visit. Marking a phase marks those before it, and never undoes a later one.</summary>
public abstract class BaseCreatureSchedule(string creatureId, DateTime time, TimeSpan duration)
{
    // The flags are saved ahead of the phase, which so has the last word when they are read.
    private const int First = -1;

    /// <summary>Its arrival has been counted.</summary>
    [JsonPropertyOrder(First)]
    public bool Visited { get => Phase >= 1; set => Mark(1, value); }

    [JsonPropertyOrder(First)]
    public bool Met { get => Phase >= 2; set => Mark(2, value); }

    /// <summary>Its reward has been paid.</summary>
    [JsonPropertyOrder(First)]
    public bool Claimed { get => Phase >= 3; set => Mark(3, value); }

    [JsonPropertyOrder(First)]
    public bool PlayedWith { get => Phase >= 4; set => Mark(4, value); }

    [JsonPropertyName("creature")]
    public string CreatureId { get; set; } = creatureId;

    [JsonPropertyName("duration")]
    public TimeSpan Duration { get; set; } = duration;

    /// <summary>When it arrives.</summary>
    [JsonPropertyName("time")]
    public DateTime Time { get; set; } = time;

    [JsonPropertyName("phase")]
    public int Phase { get; set; }

    [JsonPropertyName("photo")]
    public bool PhotoTaken { get; set; }

    public DateTime EndTime => Time.Plus(Duration);

    public bool HasEnded => TimeManager.Now > EndTime;

    /// <summary>It is there now, with its reward still to be had.</summary>
    public bool IsWaiting => TimeManager.Now >= Time && !HasEnded && !Claimed;

    public bool IsMissed => HasEnded && !Claimed;

    private void Mark(int phase, bool reached) => Phase = reached ? Math.Max(phase, Phase) : Math.Min(phase - 1, Phase);
}

using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

public sealed class LastDailyReward
{
    /// <summary>When the last one was claimed.</summary>
    [JsonPropertyName("date")]
    public DateTime Date { get; set; }

    /// <summary>The next one to claim, counted from 1.</summary>
    [JsonPropertyName("day")]
    public int Day { get; set; }
}

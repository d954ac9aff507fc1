using System.Text.Json.Serialization;

namespace Tamsel.Data.Creatures;

public sealed class Bond
{
    /// <summary>The bond and the experience that one game brings.</summary>
    [JsonPropertyName("friend_points")]
    public int FriendPointsEarned { get; set; }

    [JsonPropertyName("decay_rate")]
    public float DecayRate { get; set; }

    [JsonPropertyName("reward")]
    public string? Reward { get; set; }
}

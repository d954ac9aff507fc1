using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class PlayerLevelData
{
    /// <summary>The number that the player sees.</summary>
    [JsonPropertyName("value")]
    public int Value { get; set; }

    /// <summary>The experience at which the level begins.</summary>
    [JsonPropertyName("xp")]
    public int TotalXp { get; set; }

    [JsonPropertyName("reward")]
    public int Reward { get; set; }

    [JsonPropertyName("currency")]
    public CurrencyType RewardCurrency { get; set; }

    /// <summary>A factor on the wait before each visit.</summary>
    [JsonPropertyName("time_multiplier")]
    public float AppearanceTimeMultiplier { get; set; } = 1;
}

/*
 * Carries one achievement's id and its three steps from JSON; target and reward pair up by number,
 * so reaching Target2 goes with Reward2.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

/// <summary>Three targets, each with its reward in gold acorns.</summary>
public sealed class Achievement
{
    [JsonPropertyName("id")]
    public AchievementId Id { get; set; }

    [JsonPropertyName("reward_1")]
    public int Reward1 { get; set; }

    [JsonPropertyName("reward_2")]
    public int Reward2 { get; set; }

    [JsonPropertyName("reward_3")]
    public int Reward3 { get; set; }

    [JsonPropertyName("target_1")]
    public int Target1 { get; set; }

    [JsonPropertyName("target_2")]
    public int Target2 { get; set; }

    [JsonPropertyName("target_3")]
    public int Target3 { get; set; }

    /// <summary>
    /// Gives the enum member's name, such as "Grow", in place of the type name.
    /// </summary>
    public override string ToString() => Id.ToString();
}

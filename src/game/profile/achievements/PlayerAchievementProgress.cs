/*
 * Holds, in the saved profile, the rewards taken for one achievement; the JSON names must stay as
 * they are for existing saves to load, and deserializing uses the parameterless constructor.
 */
using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

public sealed class PlayerAchievementProgress()
{
    public PlayerAchievementProgress(AchievementId achievementId, int lastLevelClaimed)
        : this() => (AchievementId, LastLevelClaimed) = (achievementId, lastLevelClaimed);

    [JsonPropertyName("achievement_id")]
    public AchievementId AchievementId { get; set; }

    /// <summary>How many of its three rewards the player has taken.</summary>
    [JsonPropertyName("last_level_claimed")]
    public int LastLevelClaimed { get; set; }
}

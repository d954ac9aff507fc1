/*
 * Checks what ProfileTools.AddXp reports through OnXpGained when the game data holds three short
 * levels, so that the fractions can be worked out by hand.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class ExperienceTests() : ProfileTest(ThreeLevels)
{
    private readonly List<(int Level, float Percentage, bool LevelUp)> _gains = [];

    [Fact]
    public void A_gain_tells_the_level_it_reaches_how_far_into_it_and_whether_it_is_new()
    {
        Profile.Xp = 90;
        ProfileTools.OnXpGained += (level, percentage, levelUp) => _gains.Add((level.Value, percentage, levelUp));

        ProfileTools.AddXp(Profile, 30);
        ProfileTools.AddXp(Profile, 10);
        ProfileTools.AddXp(Profile, 200);
        ProfileTools.AddXp(Profile, 50);

        // 120 XP is 20 into level 2, which spans 100 to 250, hence 20/150. 330 XP passes the last
        // threshold, where the fraction stays at 1 and later gains are no longer new levels.
        Assert.Equal([(2, 20f / 150, true), (2, 30f / 150, false), (3, 1, true), (3, 1, false)], _gains);
        Assert.Equal(380, Profile.Xp);
    }

    private static void ThreeLevels(JsonObject data) => data["player_levels"] = new JsonArray(
        [.. new[] { 0, 100, 250 }.Select((xp, index) => new JsonObject
        {
            ["value"] = index + 1, ["xp"] = xp, ["reward"] = 10, ["currency"] = "Acorn", ["time_multiplier"] = 1,
        })]);
}

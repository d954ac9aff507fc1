/*
 * Plays achievements from start to finish: a level is reached, collected in the popup, paid in
 * gold acorns, reported to the cloud folder and kept over a restart. One journey earns its last
 * meeting by a real visit, the other starts with three levels already reached and collects them in
 * turn. What the player sees is read from Seen, and what the game keeps from the live Profile and
 * from StoredProfile, so a reward that is shown but not saved is noticed.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>A regular a meeting short of the first level of meetings, who meets one more and collects the medal.</summary>
public sealed class AchievementJourneys : Journey
{
    // Ten meetings make the first level, which pays 20 gold acorns.
    private const int FirstReward = 20;

    [Fact]
    public void A_level_reached_by_a_visit_is_collected_on_the_missions_page_paid_reported_and_kept()
    {
        // As in the journey of a visit, this seed and clock bring somebody for the pinwheel within the six hours.
        StartAsRegular(
            profile => profile.Collection.Add(new CollectionItem("Puppy", timesMet: 9)),
            "--seed", "1", "--now", "2026-03-02T09:00:00Z");
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        Tap("Missions");
        Until("screen", "MissionsState");
        Wait(1);
        // Nine meetings are one short of the level, so nothing may be offered yet. This makes the
        // COLLECT seen later the work of the visit.
        Assert.DoesNotContain(Seen.Words, word => word == "COLLECT");
        Back();
        Wait(1);
        FurnishWithThePinwheelAndASandwich();

        GoAway(TimeSpan.FromHours(6));
        Until("target", "item spot 0 new-creature");
        // Single insists that exactly one creature has come; its game decides how the meeting is
        // played.
        Meet(Enum.Parse<GameType>((string)Profile!["creatures"]!.AsArray().Single()!["game"]!));
        // Counted after the meeting, so that gold from the visit itself is not mistaken for the
        // medal's reward.
        var gold = GoldAcorns();

        Until("busy", "false");
        Wait(1);
        Tap("Skip"); // No postcard for the bonus box.
        Wait(2); // The footer comes back.

        Tap("Missions");
        Until("screen", "MissionsState");
        Wait(1);
        Assert.Contains("COLLECT", Seen.Words);
        Tap("Achievement Meet");
        Until("screen", "PopupAchievementState");
        Wait(1);
        Tap("Collect");
        Wait(1);

        Assert.Equal(gold + FirstReward, GoldAcorns());
        Assert.Equal(1, ClaimedOf("Meet"));
        // The claim must be in the saved game as well as in memory within a second of collecting.
        Assert.Equal(1, ClaimedOf("Meet", StoredProfile()));
        var report = Path.Combine(DataFolder, "Cloud", "Achievements", "meet-1");
        Assert.True(File.Exists(report), "The level was not reported.");

        Restart();
        Until("screen", nameof(MapSelectState));
        // After the restart the gold must be neither lost nor paid again, and the level still
        // counts as claimed.
        Assert.Equal((gold + FirstReward, 1), (GoldAcorns(), ClaimedOf("Meet")));
        Assert.True(File.Exists(report));

        // The copper medal stays, and the tile now aims at the second level.
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        OpenAchievement("Meet");
        Assert.DoesNotContain("COLLECT", Seen.Words);
        // The ten meetings count on towards 150; collecting does not set them back to zero.
        Assert.Contains("10/150", Seen.Words);
    }

    [Fact]
    public void Three_levels_reached_long_ago_are_collected_in_turn_reported_each_and_end_in_gold()
    {
        // Photos aim at 5, 50 and 300, and pay 20, 75 and 250.
        StartAsRegular(profile => profile.Stats.PhotosTaken = 300, "--now", "2026-03-02T09:00:00Z");
        var gold = GoldAcorns();
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        OpenAchievement("Photo");

        // The popup stays open and moves on to the next level after each Collect, so each target
        // is looked for before its own tap.
        foreach (var target in new[] { "Take 5 photos", "Take 50 photos", "Take 300 photos" })
        {
            Assert.Contains(target, Seen.Words);
            Tap("Collect");
            Wait(1);
        }

        Assert.Contains("Took 300 photos", Seen.Words);
        Assert.DoesNotContain("Collect", Seen.Names);
        Tap("Continue");
        Until("screen", nameof(MissionsState));

        string[] reports = ["photo-1", "photo-2", "photo-3"];
        // The file system promises no order, so the names are sorted first. Comparing the whole
        // list also rules out any further report.
        Assert.Equal(reports, Directory.GetFiles(Path.Combine(DataFolder, "Cloud", "Achievements"))
            .Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // 20 + 75 + 250 = 345.
        Assert.Equal((gold + 345, 3), (GoldAcorns(), ClaimedOf("Photo", StoredProfile())));

        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.Equal((gold + 345, 3), (GoldAcorns(), ClaimedOf("Photo")));
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        OpenAchievement("Photo");
        Assert.Contains("Continue", Seen.Names);
        // With the last level claimed, the popup offers a way on but nothing more to collect.
        Assert.DoesNotContain("Collect", Seen.Names);
    }

    /// <summary>
    /// Needs a screen where Missions can be tapped, and leaves the popup of the given achievement
    /// open.
    /// </summary>
    private void OpenAchievement(string id)
    {
        Tap("Missions");
        Until("screen", nameof(MissionsState));
        Wait(1);

        // Further down the grid, unless it waits to be collected.
        for (var turns = 0; turns < 10 && !Seen.Names.Contains($"Achievement {id}"); turns++)
        {
            Do("wheel 1 540 1400");
            Wait(0.5);
        }

        Tap($"Achievement {id}");
        Until("screen", nameof(PopupAchievementState));
        Wait(1);
    }

    /// <summary>
    /// Expects a creature waiting at spot 0 and plays its game through to the reward.
    /// </summary>
    private void Meet(GameType game)
    {
        Tap("item spot 0");
        Until("play", "ReadyToPlayState");
        Tap(540, 1000);
        Wait(1);
        // The question does not come up in each meeting, so it is answered only when it is there;
        // waiting for it could hang the journey.
        if (Seen.Names.Contains("Answer1"))
        {
            Tap("Answer1");
        }

        Until("play", PlayedBy(game));
        PlayGame(game);
        PlayToTheReward();
    }

    /// <summary>
    /// The amounts are stored by the number of the currency, so this relies on CurrencyType keeping
    /// its order.
    /// </summary>
    private int GoldAcorns() => (int)Profile!["currency"]!["values"]![(int)CurrencyType.GoldAcorn]!;

    /// <summary>
    /// Reads the live profile unless another is given. Single throws if the achievement has no
    /// entry or has two, so a missing one is not taken for zero.
    /// </summary>
    private int ClaimedOf(string id, JsonNode? profile = null) => (int)(profile ?? Profile)!["player_achievements"]!.AsArray()
        .Single(entry => (string?)entry!["achievement_id"] == id)!["last_level_claimed"]!;
}

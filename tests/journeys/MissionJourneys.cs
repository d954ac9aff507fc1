/*
 * Follows one errand through a single profile: accepted in the shop, completed by placing a bought
 * decoration, then exchanged for a star that completes the row. Each stage is checked in the
 * profile before the next begins, since collecting needs a completed errand and completing needs
 * an accepted one. The outcome is then compared three times: in the running game, after a restart,
 * and in the file left after quitting.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>Burlow's errand from his barrow to the star it earns and the present that a full row of stars brings.</summary>
public sealed class MissionJourneys : Journey
{
    [Fact]
    public void An_errand_taken_in_the_barrow_and_done_in_the_garden_fills_the_row_and_the_present_is_kept()
    {
        var start = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
        StartAsRegular(
            profile =>
            {
                profile.NextMission = new MissionSchedule("DecorateAny001", TimeSpan.FromHours(5), start.AddHours(-1));
                // Four points are one short of a full row, so this errand's single star makes five
                // and the count must return to 0.
                profile.MissionPoints = 4;
            },
            "--seed", "1", "--now", "2026-03-02T09:00:00Z");
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        Tap("Shop");
        Wait(1.5);
        Tap("Find Out More");
        Until("screen", nameof(PopupMissionState));
        Wait(0.5);
        Tap("Accept");
        Until("screen", nameof(BurlowStoreState));
        Assert.Equal(["DecorateAny001"], Missions(Profile!, "normal_missions"));
        Back();
        Until("screen", nameof(LocationState));

        GoAway(TimeSpan.FromHours(2));
        Tap("Shop");
        Wait(1.5);
        Tap("Cell#2");
        Wait(0.5);
        Tap("Buy");
        Until("screen", "PlaceRegularItemState");
        Tap("item spot 0");
        Until("screen", nameof(LocationState));
        Assert.True((bool)Profile!["normal_missions"]![0]!["completed"]!);

        GoAway(TimeSpan.FromMinutes(30));
        // Taken after the purchase and just before the star is collected, so that the decoration's
        // price cannot pass for the present.
        var before = Holdings(Profile!);
        Tap("Missions");
        Until("screen", nameof(MissionsState));
        Wait(1);
        Tap("Collect Star");
        Until("screen", nameof(MissionPrizeState));
        Until("screen", nameof(MissionsState));

        var paid = Profile!;
        Assert.Equal(0, (int)paid["mission_points"]!);
        Assert.Empty(Missions(paid, "normal_missions"));
        Assert.Equal("DecorateAny001", Missions(paid, "mission_history")[^1]);
        Assert.NotEqual(before, Holdings(paid)); // Acorns, gold acorns, a decoration or something to eat or grow.

        Restart();
        Until("screen", nameof(MapSelectState));
        var kept = Profile!;
        Assert.Equal(0, (int)kept["mission_points"]!);
        Assert.Equal("DecorateAny001", Missions(kept, "mission_history")[^1]);
        Assert.Equal(Holdings(paid), Holdings(kept));

        Quit();
        // Read only after quitting, so the file is what the closed game left behind.
        var stored = OnDisk();

        Assert.Equal(0, (int)stored["mission_points"]!);
        Assert.Equal("DecorateAny001", Missions(stored, "mission_history")[^1]);
        Assert.Equal(Holdings(paid), Holdings(stored));
    }

    /// <summary>The profile as the game keeps it in its own folder, read without the game's help.</summary>
    private JsonNode OnDisk()
    {
        var key = (string)Shipped("BuildSettings.json")["scramble_key"]!;
        var scrambled = GameStatics.Borrow(() => FileManager.LoadFile(Path.Combine(DataFolder, "Profile0.data")))!;
        // XOR undoes itself, so applying the key again restores the text. Only the first half of
        // the key is used, over and over: with a key of 8 characters, letter 5 meets key[5 % 4],
        // which is key[1].
        var json = string.Concat(scrambled.Select((letter, i) => (char)(letter ^ key[i % (key.Length / 2)])));
        return JsonNode.Parse(json)!;
    }

    private static string[] Missions(JsonNode profile, string list) =>
        [.. profile[list]!.AsArray().Select(mission => (string)mission!["mission"]!)];

    /// <summary>
    /// Joins everything a present can change into one text, so two profiles compare equal only if
    /// amounts, entries and their order all match.
    /// </summary>
    private static string Holdings(JsonNode profile) =>
        $"{profile["currency"]!["values"]} {profile["inventory"]!.ToJsonString()} {profile["food_bank"]!.ToJsonString()}";
}

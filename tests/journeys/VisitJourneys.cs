using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>A regular who furnishes the old house, goes away, and comes back to a visitor that the game sent.</summary>
public sealed class VisitJourneys : Journey
{
    [Fact]
    public void A_visitor_drawn_to_what_was_bought_and_set_out_is_played_with_by_mouse_and_its_gifts_are_kept()
    {
        // Who comes for the pinwheel depends on every random draw before the game rests; with this seed and clock
        // somebody comes within the six hours, and stays.
        StartAsRegular(null, "--seed", "1", "--now", "2026-03-02T09:00:00Z");
        Wait(6); // The title takes its bow before the maps can be chosen.
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        FurnishWithThePinwheelAndASandwich();

        var house = OldHouse(Profile!);
        Assert.Equal(["Pinwheel"], house["items"]!.AsArray().Select(item => (string?)item!["item"]));
        Assert.Equal(["CucumberSandwich"], house["food"]!.AsArray().Select(item => (string?)item!["item"]));
        Assert.Empty(Profile!["creatures"]!.AsArray());
        var paid = Acorns();
        Assert.Equal(150 - 45 - 20, paid);

        GoAway(TimeSpan.FromHours(6));
        Until("target", "item spot 0 new-creature");
        var visit = Profile!["creatures"]!.AsArray().Single()!;
        Assert.Equal((0, 1), ((int)visit["spot"]!, (int)visit["phase"]!));
        var visitor = (string)visit["creature"]!;
        var game = Enum.Parse<GameType>((string)visit["game"]!);

        Tap("item spot 0");
        Until("play", "ReadyToPlayState");
        Tap(540, 1000);
        Wait(1);
        if (Seen.Names.Contains("Answer1"))
        {
            Tap("Answer1"); // Those who talk ask first.
        }

        Until("play", PlayedBy(game));
        PlayGame(game);
        PlayToTheReward();

        // The visit and the game have both paid, and the bond and the experience have grown alike.
        Assert.Equal(4, (int)Profile!["creatures"]!.AsArray().Single()!["phase"]!);
        var kept = (Acorns(), Remembered(visitor));
        Assert.True(kept.Item1 > paid, "Neither the visit nor the game paid.");
        Assert.True(kept.Item2.Bond > 0, "The bond did not grow.");
        Assert.Equal(kept.Item2.Bond, kept.Item2.Xp);

        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.Equal(kept, (Acorns(), Remembered(visitor)));

        // The visit that was played with is done with; only new ones, still on their way, are planned.
        Assert.All(Profile!["creatures"]!.AsArray(), planned => Assert.Equal(0, (int)planned!["phase"]!));
    }

    private static JsonNode OldHouse(JsonNode profile) => profile["locations"]!.AsArray()
        .Single(place => (string?)place!["location"] == nameof(LocationId.TamselsOldHouse))!;

    private int Acorns() => (int)Profile!["currency"]!["values"]![0]!;

    private (int Bond, int Xp) Remembered(string creature)
    {
        var profile = Profile!;
        var entry = profile["collection"]!.AsArray().Single(one => (string?)one!["creature_id"] == creature)!;
        return ((int)entry["bond"]!, (int)profile["xp"]!);
    }
}

namespace Tamsel.Tests;

/// <summary>A visitor at the old house, met and played with by mouse to the end of its game, and remembered.</summary>
public sealed class GameJourneys : Journey
{
    private static readonly DateTime Arrival = new(2026, 3, 2, 8, 50, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData("RegularPirrel", GameType.Fuss, 5)]
    [InlineData("BarnNisse", GameType.Picnic, 5)]
    [InlineData("BridgeTroll", GameType.Bell, 12)]
    [InlineData("Vesko", GameType.Gift, 6)]
    [InlineData("BakerElf", GameType.Talk, 5)]
    [InlineData("ToadstoolVittra", GameType.Quiz, 5)]
    public void A_game_played_to_its_end_pays_and_befriends_for_good(string creature, GameType game, int friendPoints)
    {
        StartAsRegular(profile => Invite(profile, creature, game), "--now", "2026-03-02T09:40:00Z");
        Wait(6); // The title takes its bow before the maps can be chosen.
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        Tap("item spot 0");
        Until("play", "ReadyToPlayState");
        var acorns = Acorns();

        Tap(540, 1000);
        Tap("Answer1");
        Until("play", PlayedBy(game));
        if (game == GameType.Gift)
        {
            // The child's own wares open over the close-up, and the game is won by buying one of them.
            Until("screen", nameof(KidStoreState));
            Until("target", "Cell");
            Assert.Contains("ENDLESS SCARF", Seen.Words);
        }

        Play(game);
        PlayToTheReward();

        var spent = game == GameType.Gift ? 50 : 0; // The cocoa's price.
        Assert.True(Acorns() > acorns - spent, "The game paid nothing.");
        Assert.Equal(4, (int)Profile!["creatures"]!.AsArray().Single()!["phase"]!);
        Assert.Equal((friendPoints, 40 + friendPoints), Remembered(creature));
        var wallet = Acorns();
        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.Equal((friendPoints, 40 + friendPoints, wallet), (Remembered(creature).Bond, Remembered(creature).Xp, Acorns()));
        if (game == GameType.Gift)
        {
            Assert.Contains("CocoaFlask", Profile!["inventory"]!.AsArray().Select(record => (string?)record!["id"]));
        }
    }

    private static void Invite(Profile profile, string creature, GameType game)
    {
        profile.Xp = 40;
        profile.Locations.Single(place => place.LocationId == LocationId.TamselsOldHouse).Items =
            [new LocationArrangement.PlacedItem("Pinwheel", 0, Arrival.AddHours(-1))];
        profile.CreatureSchedule =
        [
            new CreatureSchedule(creature, LocationId.TamselsOldHouse, 0, Arrival, TimeSpan.FromHours(5), game, 7)
            {
                Visited = true,
            },
        ];
    }

    private void Play(GameType game)
    {
        if (game != GameType.Gift)
        {
            PlayGame(game);
            return;
        }

        // The first of the wares is the scarf, for more gold acorns than a player has: the cocoa is in reach.
        Wait(1); // The wares slide in.
        Tap("Cell#3");
        Assert.Contains("COCOA FLASK", Seen.Words);
        Wait(0.5); // And the popup rises.
        Tap("Buy");
    }

    private int Acorns() => (int)Profile!["currency"]!["values"]![0]!;

    private (int Bond, int Xp) Remembered(string creature)
    {
        var profile = Profile!;
        var entry = profile["collection"]!.AsArray().Single(one => (string?)one!["creature_id"] == creature)!;
        return ((int)entry["bond"]!, (int)profile["xp"]!);
    }
}

/*
 * Plays one visit by taps and drags, from the map through the stroke game to the present, and
 * checks that skipping it pays nothing. The profile is prepared with a decoration and a visitor
 * that has already arrived, and Until holds each input back until the state it is meant for is
 * current.
 */
namespace Tamsel.Tests;

/// <summary>The bonus present after a game at the old house, as the player meets it.</summary>
public sealed class PresentJourneys : Journey
{
    /// <summary>
    /// The game starts at 09:40, fifty minutes into a visit of five hours, and the decoration was
    /// placed an hour before the arrival.
    /// </summary>
    private static readonly DateTime Arrival = new(2026, 3, 2, 8, 50, 0, DateTimeKind.Utc);

    [Fact]
    public void Skip_right_after_a_postcard_left_early_leaves_the_present_unopened()
    {
        StartAsRegular(
            profile =>
            {
                profile.Locations.Single(place => place.LocationId == LocationId.TamselsOldHouse).Items =
                    [new LocationArrangement.PlacedItem("Pinwheel", 0, Arrival.AddHours(-1))];
                profile.CreatureSchedule =
                [
                    new CreatureSchedule(
                        "RegularPirrel", LocationId.TamselsOldHouse, 0, Arrival, TimeSpan.FromHours(5), GameType.Fuss, 7)
                    {
                        Visited = true,
                    },
                ];
            },
            "--now",
            "2026-03-02T09:40:00Z");
        Wait(6);
        Tap("Wilderness Map", "TamselsOldHouse");
        Wait(3);
        Tap("item spot 0");
        Until("play", "ReadyToPlayState");
        Tap(540, 1000);
        Tap("Answer1");
        Until("play", "FussGame");
        Drag(6, [.. Enumerable.Range(0, 40).Select(i => (i % 2 == 0 ? 300 : 780, 1000))]);
        Until("play", "BonusRewardBoxState");
        // Noted only now, when the game's own reward is already in the balance.
        var acorns = Acorns();

        Until("busy", "false");

        // The postcard is left early, and the present is then turned down at once.
        Tap("Watch", "SkipPostcard", "Skip");
        Until("play", "RewardClaimedState");

        Assert.Equal(acorns, Acorns());
    }

    private int Acorns() => (int)Profile!["currency"]!["values"]![0]!;
}

/*
 * Plays short simulated games and checks that the seed decides them, that the game's data tables
 * drive them, and that the command line options are parsed strictly.
 */
using System.Text.Json;
using Tamsel.Simulate;

namespace Tamsel.Tests;

public sealed class SimulationTests
{
    private static readonly Options FewDays = new(Seeds: 1, Days: 4);

    [Fact]
    public void A_seed_always_plays_the_same_game_and_another_seed_another()
    {
        // Comparing the serialized text covers the whole result by content, whatever equality its
        // type has.
        var first = JsonSerializer.Serialize(Simulation.Play(7, FewDays));

        Assert.Equal(first, JsonSerializer.Serialize(Simulation.Play(7, FewDays)));
        Assert.NotEqual(first, JsonSerializer.Serialize(Simulation.Play(8, FewDays)));
    }

    [Fact]
    public void The_player_goes_by_the_game_tables()
    {
        var usual = Simulation.Play(7, FewDays);
        // The same seed and days as the usual game, so only the change to the tables can explain a
        // difference. The callback edits them through App.DataManager, setting the friend points
        // of each creature to zero.
        var unbonded = Simulation.Play(7, FewDays, () =>
        {
            foreach (var creature in App.DataManager.GetCreatureData())
            {
                creature.Bond.FriendPointsEarned = 0;
            }
        });

        // Experience comes only from friendship, so without it the player stays where it began, having met as many.
        Assert.Equal((2, 2), (usual.MetAfterTutorial, unbonded.MetAfterTutorial));
        Assert.True(usual.Last.Level > 1, $"Level {usual.Last.Level} after {FewDays.Days} days.");
        Assert.Equal(1, unbonded.Last.Level);
    }

    /// <summary>
    /// Refused are an item type that cannot be chosen, a count of zero and an option without its
    /// value.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--seeds", "3", "--days", "30", "--only", "Chill" }, true)]
    [InlineData(new[] { "--only", "Holiday" }, false)]
    [InlineData(new[] { "--seeds", "0" }, false)]
    [InlineData(new[] { "--days" }, false)]
    public void Its_options_take_only_what_they_can_play(string[] args, bool understood)
    {
        Assert.Equal(understood, Options.TryParse(args, out var options, out _));
        // What comes out of a refused parse is left unchecked.
        if (understood)
        {
            Assert.Equal(new Options(Seeds: 3, Days: 30, Only: ItemType.Chill), options);
        }
    }
}

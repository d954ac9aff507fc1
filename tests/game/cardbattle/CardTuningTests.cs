using Tamsel.DragonCards.Data;
using Xunit.Abstractions;

namespace Tamsel.Tests;

/// <summary>The ladder as it ships is as hard as it means to be, for a player who has no plan at all.</summary>
public sealed class CardTuningTests(ITestOutputHelper output) : StageTest
{
    private const int Matches = 6000;

    [Theory]
    [InlineData(0, 0.70)]
    [InlineData(1, 0.50)]
    [InlineData(2, 0.35)]
    public void A_player_who_lays_at_random_wins_as_often_as_each_rung_means_to_allow(int rung, double share)
    {
        var simulation = new DuelSimulation(DragonCardsData.Load(), new Random(7));
        var rate = simulation.WinRate(rung, Matches);
        output.WriteLine($"Rung {rung}: {rate:P1} won, {(double)simulation.Turns / Matches:F1} turns and {(double)simulation.Panics / Matches:F2} panics a match");
        Assert.InRange(rate, share - 0.03, share + 0.03);
    }
}

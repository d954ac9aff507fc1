/*
 * Loads the data file of each lookout and checks its plans, costs, layers, art and visitor places
 * against the number of levels. Failure messages begin with the file's path, so a broken data file
 * can be found from the test output.
 */
using Tamsel.Lookouts;

namespace Tamsel.Tests;

/// <summary>Each lookout in the data folder loads and has what building it up and visiting it need.</summary>
public sealed class ShippedLookoutsTests : StageTest
{
    /// <summary>
    /// Upgrades, not structures: there is one structure more, for the lookout before the first
    /// upgrade.
    /// </summary>
    private const int Levels = 5;

    // In art pixels: the page without its header and footer.
    private static readonly Rect Clear = new(-540, -760, 1080, 1534);

    [Theory]
    [InlineData(LookoutId.Wilderness)]
    [InlineData(LookoutId.Town)]
    public void A_lookout_has_a_plan_a_cost_and_a_structure_for_every_level_and_all_its_art(LookoutId id)
    {
        var file = LookoutFile.Load(id);
        var path = LookoutFile.PathOf(id);

        Assert.True(file.Blueprints.Length == Levels, $"{path}: it needs a blueprint for each of {Levels} levels.");
        Assert.True(file.UpgradeCosts.Length == Levels, $"{path}: it needs a cost for each of {Levels} levels.");
        Assert.All(file.UpgradeCosts, cost => Assert.True(
            cost is { Screws: > 0, Wood: > 0, Stone: > 0, Rope: > 0 }, $"{path}: a level that costs nothing: {cost}."));
        // Layers without a structure belong to no level, and OfType drops them. The rest must
        // cover 0 to 5 without a gap, or some level would show nothing.
        Assert.Equal(
            Enumerable.Range(0, Levels + 1).Cast<int?>(),
            file.Layers.Select(layer => layer.Structure).OfType<int>().Distinct().Order().Cast<int?>());
        Assert.DoesNotContain(file.CloseUp.Layers, layer => layer.Structure is not null);

        var art = file.Layers.Concat(file.CloseUp.Layers).Select(layer => layer.Art).Concat(file.Blueprints);
        foreach (var time in new[] { TimeOfDay.Day, TimeOfDay.Night })
        {
            Assert.All(art, address => Assert.False(file.Art(address, time).Bounds.IsEmpty, $"{path}: {address} is empty."));
        }

        // These points count y downwards, so the clear area reaches from -760 at the top to 774 at
        // the bottom.
        var stand = file.CloseUp.Stand;
        Assert.All(
            new[] { stand.Child, stand.Pirrel, stand.Legendary, stand.Giant, stand.WeatherSpirit, stand.Other },
            point => Assert.True(Clear.Contains(point), $"{path}: a visitor would stand out of sight at {point}."));
    }
}

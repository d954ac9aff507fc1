using Tamsel.Lookouts;

namespace Tamsel.Tests;

/// <summary>What the player sees of a lookout's structure as it is built up.</summary>
public sealed class LookoutArtTests : StageTest
{
    // In art pixels with y upwards, as sprites measure: the page between its header and its footer.
    private static readonly Rect Page = new(-540, -774, 1080, 1534);

    [Theory]
    [InlineData(LookoutId.Wilderness)]
    [InlineData(LookoutId.Town)]
    public void Every_level_stands_in_plain_view_and_each_built_one_is_taller_than_the_last(LookoutId id)
    {
        var file = LookoutFile.Load(id);
        var path = LookoutFile.PathOf(id);
        var levels = file.Layers
            .Where(layer => layer.Structure is not null)
            .GroupBy(layer => layer.Structure!.Value)
            .OrderBy(level => level.Key)
            .Select(level => level.Select(layer => Placed(file, layer)).Aggregate((a, b) => a.Union(b)))
            .ToList();

        Assert.All(levels.Index(), level => Assert.True(
            Page.Contains(level.Item.Min) && Page.Contains(level.Item.Max),
            $"{path}: level {level.Index} reaches out of sight: {level.Item}."));
        Assert.All(levels.Index().Skip(2), level => Assert.True(
            level.Item.Max.Y > levels[level.Index - 1].Max.Y,
            $"{path}: level {level.Index} is no taller than the one before it."));
    }

    private static Rect Placed(LookoutFile file, LookoutLayer layer)
    {
        var bounds = file.Art(layer.Art).PixelBounds;
        var at = new Vector2(layer.At.X, -layer.At.Y);
        return new Rect(bounds.Min * layer.Scale + at, bounds.Size * layer.Scale);
    }
}

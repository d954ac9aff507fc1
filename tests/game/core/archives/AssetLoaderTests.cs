/*
 * Applies a scene holding an AssetLoader without starting the game, so the data manager lookup
 * fails with a single logged error.
 */
namespace Tamsel.Tests;

public sealed class AssetLoaderTests : StageTest
{
    [Fact]
    public void Without_the_game_running_there_is_no_catalogue_to_replace()
    {
        Scenes.Add(new AssetLoader(new ItemInfoList([]))).Apply();

        Assert.Contains("Failed to set assets, could not find data manager", Assert.Single(TakeErrors()));
    }
}

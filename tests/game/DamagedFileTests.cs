namespace Tamsel.Tests;

public sealed class DamagedFileTests : StageTest
{
    private const string Location = "scenes/locations/TamselsOldHouse/location.json";

    [Theory]
    [InlineData("\"layers\": [", "\"layers\" [")]
    [InlineData("\"layers\": [", "\"layers\": [null, ")]
    [InlineData("\"day_sky\"", "\"day_ski\"")]
    public void A_scene_that_cannot_be_built_ends_the_game_with_the_files_name(string sound, string damaged)
    {
        UseContent((Location, Content.Text(Location).Replace(sound, damaged)));
        var host = Stage.Host;
        Stage.Close();

        Stage.Open(host, new GameScenes());

        Assert.True(Stage.WantsToQuit);
        Assert.StartsWith(Location, Stage.Fault!.Message);
        Assert.Contains(Location, Assert.Single(TakeErrors()));
    }
}

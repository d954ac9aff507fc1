/*
 * Damages the title scene's document by a text replacement, opens the game and checks that it asks
 * to quit, with a fault and a single logged error that both name the document.
 */
namespace Tamsel.Tests;

public sealed class DamagedFileTests : GameTest
{
    private const string Title = "animations/title.json";

    [Theory]
    [InlineData("\"states\": {", "\"states\" {")]
    [InlineData("\"states\": {", "\"states\": null, \"x\": {")]
    [InlineData("\"parameters\"", "\"parametres\"")]
    public void A_scene_that_cannot_be_built_ends_the_game_with_the_files_name(string sound, string damaged)
    {
        ReplaceContent((Title, Content.Text(Title).Replace(sound, damaged)));

        Open();
        StepUntil(() => Stage.WantsToQuit);

        Assert.StartsWith(Title, Stage.Fault!.Message);
        Assert.Contains(Title, Assert.Single(TakeErrors()));
    }
}

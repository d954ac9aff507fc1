/*
 * Shares a small picture through Sharing, then reads back which files lie in the test's folder and
 * which texts are on screen. SaveDialog holds the player's answer to the save dialog. A usable
 * answer decides the place; otherwise the picture lands in Shared and a notice names the path, or
 * says that nothing was saved.
 */
namespace Tamsel.Tests;

public sealed class SharingTests : ServiceTest
{
    private static IEnumerable<string> OnScreen => Scenes.FindAll<Label>().Select(label => label.Text);

    private IEnumerable<string> Files => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/')).Order(StringComparer.Ordinal);

    [Fact]
    public void The_picture_goes_where_the_player_says_and_replaces_no_file_unasked()
    {
        var path = Path.Combine(Folder, "mine");
        // The first answer saves nothing. The second makes mine.png. The third lacks the ending,
        // gets it added, finds mine.png taken and becomes mine-2.png.
        foreach (var answer in new[] { (true, ""), (false, path + ".png"), (false, path) })
        {
            SaveDialog = answer;
            Share("Ombry");
        }

        Assert.Equal(["mine-2.png", "mine.png"], Files);
        Assert.Equal(3, Texture.Decode(File.ReadAllBytes(path + ".png")).Width);
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void Otherwise_it_goes_to_the_shared_folder_and_a_passing_notice_says_where()
    {
        var clicks = 0;
        Scenes.Add(new Canvas().Holding(new ColorBox(Color.Clear).Filling().With(new Button(() => clicks++))));
        // A name with a path in it is saved as Picture.png, inside Shared. The third share cannot
        // write full.png and falls back to Ombry-2.png.
        Share("../Ombry");
        Share("Ombry");
        SaveDialog = (false, Path.Combine(Folder, "full.png"));
        Obstacle.BlockWriting(SaveDialog.Value.Path);
        Share("Ombry");

        Assert.Equal(["Shared/Ombry-2.png", "Shared/Ombry.png", "Shared/Picture.png"], Files);
        Assert.Equal(["Saved here:", Path.Combine(Folder, "Shared", "Ombry-2.png")], OnScreen);
        // The tap must reach the button beneath the notice.
        Tap(Scenes.Find<Label>()!);
        Assert.Equal(1, clicks);
        StepSeconds(10);
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void The_player_is_told_when_it_went_nowhere()
    {
        File.WriteAllText(Path.Combine(Folder, "Shared"), "a file in the folder's place");

        Share("Ombry");

        Assert.Equal(["Not saved."], OnScreen);
    }

    private static void Share(string name) => Sharing.Share(new Texture(3, 2), name, "Saved here:", "Not saved.");
}

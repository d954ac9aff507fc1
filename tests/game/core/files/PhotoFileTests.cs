/*
 * Checks how FileManager.Photos saves, finds, loads and deletes photos, each known by profile,
 * creature id and counter. Those three make up the file name, so an id that is no plain name must
 * be refused before it becomes a path. Saving and deleting answer at once with a bool, while
 * loading is a routine that reports through a callback; Load runs it to its end for the tests.
 */
namespace Tamsel.Tests;

public sealed class PhotoFileTests : StageTest
{
    /// <summary>
    /// Width and height differ, so a mix-up of the two would show.
    /// </summary>
    private readonly Texture _picture = new(64, 48);

    [Fact]
    public void A_photo_is_saved_found_and_loaded_at_its_own_size()
    {
        Assert.True(FileManager.Photos.SavePhoto(_picture, 0, "Dog01", 3));

        Assert.Equal(Path.Combine(Folder, "Photos", "Photo0_Dog01_3.png"), FileManager.Photos.GetPath(0, "Dog01", 3));
        var (texture, creature, counter) = Load(0, "Dog01", 3);
        Assert.Equal((64, 48, "Dog01", 3), (texture!.Width, texture.Height, creature, counter));
    }

    [Fact]
    public void A_photo_that_was_never_taken_loads_as_nothing()
    {
        var (texture, creature, counter) = Load(0, "Dog01", 7);

        // The callback comes even when there is no file, with a null texture and the id and
        // counter that were asked for. The path goes to a warning, not an error.
        Assert.Equal((null, "Dog01", 7), (texture, creature, counter));
        Assert.EndsWith(Path.Combine("Photos", "Photo0_Dog01_7.png"), Assert.Single(Warnings()));
    }

    [Fact]
    public void A_photo_is_deleted_once()
    {
        FileManager.Photos.SavePhoto(_picture, 0, "Dog01", 3);

        Assert.True(FileManager.Photos.DeletePhoto(0, "Dog01", 3));
        Assert.False(FileManager.Photos.DeletePhoto(0, "Dog01", 3));
        Assert.False(File.Exists(FileManager.Photos.GetPath(0, "Dog01", 3)));
    }

    /// <summary>
    /// With separators or parent steps in it, an id could lead out of the Photos folder. GetPath
    /// answers null for such an id, and saving and deleting answer false.
    /// </summary>
    [Theory]
    [InlineData("../Profile")]
    [InlineData("Dog01/../../x")]
    [InlineData("")]
    public void A_stored_id_that_is_no_plain_name_leads_nowhere(string id)
    {
        Assert.Null(FileManager.Photos.GetPath(0, id, 1));
        Assert.False(FileManager.Photos.SavePhoto(_picture, 0, id, 1));
        Assert.False(FileManager.Photos.DeletePhoto(0, id, 1));
        Assert.Null(Load(0, id, 1).Texture);
        Assert.Single(TakeErrors()); // The refused save; the load finds no file, as for a photo gone missing.
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_failed_save()
    {
        // A plain file that already has the folder's name keeps the folder from being created.
        File.WriteAllText(Path.Combine(Folder, "Photos"), "");

        Assert.False(FileManager.Photos.SavePhoto(_picture, 0, "Dog01", 3));
        Assert.StartsWith("[ Error ] File Manager: Failed to save screenshot, ", Assert.Single(TakeErrors()));
    }

    private static (Texture? Texture, string Creature, int Counter) Load(int profile, string creature, int counter)
    {
        (Texture?, string, int)? answer = null;
        // The answer stays null until the callback runs, which is not the same as an answer with a
        // null texture. The callback may run in the first call or some frames later; the limit of
        // 100 makes a lost one fail instead of hanging.
        RoutineScheduler.Start(FileManager.Photos.LoadPhoto(profile, creature, counter, (t, c, n) => answer = (t, c, n)));
        for (var frames = 0; answer is null; frames++)
        {
            Assert.True(frames < 100, "The photo never came.");
            Step();
        }

        return answer.Value;
    }
}

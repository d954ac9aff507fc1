/*
 * Checks the copy of the save kept in the cloud folder: when it is written, when it must be left
 * alone, and what happens without the folder. Most tests go through App.SaveProfile and
 * RemoteStorage as the game does, while one drives a storage module directly. The local save is
 * separate and must succeed even when the cloud fails. Whether the copy may be written depends on
 * how reading it went at the start, so the order of restart and save matters.
 */
using System.Text;

namespace Tamsel.Tests;

public sealed class CloudSaveTests : ProfileTest
{
    private string Cloud => Path.Combine(Folder, "Cloud");

    /// <summary>
    /// The copy is named after the profile's slot, here slot 0.
    /// </summary>
    private string Copy => Path.Combine(Cloud, "PlayerProfile0");

    [Fact]
    public void A_cloud_copy_that_could_not_be_read_is_never_written_over()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(Folder, "Synced")).FullName;
        var copy = Path.Combine(elsewhere, "PlayerProfile0");
        // Goes into the cloud copy only to make it differ from the xp of 5 saved later.
        Profile.Xp = 4321;
        File.WriteAllText(copy, FileManager.UserProfile.SerializeProfile(Profile));
        var before = File.ReadAllBytes(copy);
        HostChange = host => host with { CloudFolder = elsewhere };

        // The block covers only the restart. Afterwards the file can be written again, so when the
        // save below leaves it alone, that is due to the failed read and not to the block.
        using (Obstacle.BlockReading(copy))
        {
            Restart();
        }

        Assert.Contains(TakeErrors(), line => line.Contains("Failed to load saved game", StringComparison.Ordinal));
        Profile.Xp = 5;
        App.SaveProfile(immediate: true);

        Assert.Contains(TakeErrors(), line => line.Contains("Failed to write saved game", StringComparison.Ordinal));
        // The local save holds the new value although the cloud refused it. EncryptDecrypt is used
        // here to turn the stored text back into readable JSON.
        Assert.Contains("\"xp\":5", FileManager.EncryptDecrypt(FileManager.UserProfile.Load(Profile.Slot)!));
        // Quitting saves once more, and that save must be refused too.
        Assert.Contains(Quit(), line => line.Contains("Failed to write saved game", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllBytes(copy));
    }

    [Fact]
    public void Every_save_reaches_the_cloud_as_plain_text_once_a_read_found_no_copy()
    {
        Assert.False(File.Exists(Copy));
        Profile.Xp = 77;

        App.SaveProfile(immediate: true);

        // Unlike the local save, the cloud copy is stored without EncryptDecrypt.
        Assert.Equal(FileManager.UserProfile.SerializeProfile(Profile), File.ReadAllText(Copy, Encoding.UTF8));
        Assert.StartsWith("Saved game at ", File.ReadAllText(Copy + ".txt"));
    }

    [Fact]
    public void A_second_start_of_the_storage_answers_at_once_and_warns()
    {
        bool? answer = null;
        RemoteStorage.Initialize(Profile.Slot, success => answer = success);

        // No step lies between the call and this check, so the answer must come within the call
        // itself.
        Assert.True(answer);
        Assert.Single(Lines("Attempted to initialize storage module, but it is already initialized"));
    }

    [Fact]
    public void An_empty_copy_reads_as_no_copy_and_clearing_needs_an_opened_one()
    {
        // A module of the test's own with slot 12, so that it does not touch the running game's
        // copy.
        var storage = new GooglePlayStorageModule();
        string? read = null;
        storage.Initialize(12, _ => { });
        Step();
        Assert.Equal("PlayerProfile12", storage.ProfileKey);
        var copy = Path.Combine(Cloud, storage.ProfileKey);
        File.WriteAllBytes(copy, []);

        // Nothing has been read yet, so this call must delete nothing. Only the read below opens
        // the copy and lets the second call remove it.
        storage.Clear();
        Assert.True(File.Exists(copy));
        storage.Read(text => read = text);
        Step();
        // The variable starts as null and would stay so if the callback had not run. An empty file
        // must still be answered.
        Assert.Equal("", read);
        storage.Clear();
        Assert.False(File.Exists(copy));
        Assert.Equal(2, Lines("Called clear").Length);
    }

    [Fact]
    public void Without_the_cloud_nothing_is_read_or_written_and_each_save_says_so()
    {
        // A file in the folder's place keeps the folder from being created, so the restart cannot
        // sign in.
        Directory.Delete(Cloud, recursive: true);
        File.WriteAllText(Cloud, "a file in the folder's place");
        Restart();
        Assert.Contains(TakeErrors(), line => line.EndsWith("Failed to authenticate", StringComparison.Ordinal));

        var answered = false;
        RemoteStorage.ReadData(_ => answered = true);
        App.SaveProfile(immediate: true);
        App.SaveProfile(immediate: true);
        RemoteStorage.ClearData();
        Step();

        // The read is dropped with an error, and its callback does not run. Whoever waits for the
        // answer would wait in vain.
        Assert.False(answered);
        Assert.Equal(
            ["Remote Storage: Trying read data when module is not initialized",
                "Remote Storage: Trying write data when module is not initialized",
                "Remote Storage: Trying write data when module is not initialized",
                "Remote Storage: Trying to clear data when module is not initialized"],
            Errors());
        Assert.NotNull(FileManager.UserProfile.Load(Profile.Slot));
        Quit();
    }
}

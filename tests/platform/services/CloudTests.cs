/*
 * Checks saved games and achievements in CloudStore against the files it leaves in the Cloud
 * folder. A test signs in, opens a game by name and then reads, blocks or moves the files behind
 * the store's back. Open gives null for a failure, but a game whose Data is null when there is no
 * copy yet, and callers depend on that difference.
 */
namespace Tamsel.Tests;

public sealed class CloudTests : ServiceTest
{
    private const string Name = "PlayerProfile0";

    private string Cloud => Path.Combine(Folder, "Cloud");

    private string Copy => Path.Combine(Cloud, Name);

    [Fact]
    public void A_saved_game_is_exactly_its_bytes_from_the_commit_until_it_is_deleted()
    {
        var game = SignInAndOpen();
        Assert.Null(game.Data);

        Assert.True(game.Commit([1, 2], "Saved game at noon"));
        Assert.Equal([1, 2], File.ReadAllBytes(Copy));
        Assert.Equal("Saved game at noon", File.ReadAllText(Copy + ".txt"));

        // A new stage has to read the copy from disk, so the bytes can't come from memory.
        Restart();
        game = SignInAndOpen();
        Assert.Equal([1, 2], game.Data);
        Assert.True(game.Delete());
        // The description beside the copy must go as well.
        Assert.Empty(Directory.GetFiles(Cloud));
    }

    [Fact]
    public void Nothing_works_after_a_sign_in_that_failed()
    {
        // A file of that name keeps the folder from being created, so the sign-in fails. The later
        // calls then answer null or false and don't throw.
        File.WriteAllText(Cloud, "a file in the folder's place");

        Assert.False(Ask<bool>(CloudStore.SignIn));
        Assert.Null(Open(Name));
        Assert.Null(Ask<IReadOnlyList<string>?>(CloudStore.LoadAchievements));
        Assert.False(CloudStore.UnlockAchievement("meet-1"));
    }

    [Fact]
    public void A_copy_out_of_reach_is_a_failure_and_not_a_missing_copy()
    {
        var game = SignInAndOpen();
        game.Commit([1], "");
        using (Obstacle.BlockReading(Copy))
        {
            Assert.Null(Open(Name));
        }

        Directory.Move(Cloud, Cloud + " unplugged");
        Assert.Null(Open(Name));
        // Committing to a folder that has gone fails and doesn't count as a fresh start.
        Assert.False(game.Commit([2], ""));
    }

    [Fact]
    public void A_senseless_copy_is_kept_even_when_setting_it_aside_fails_at_first()
    {
        var game = SignInAndOpen();
        game.Commit([66], "");
        Directory.Move(Cloud, Cloud + " unplugged");
        // The failed attempt is remembered, and the next commit sets the old copy aside before it
        // writes.
        Assert.False(game.SetAside());
        Directory.Move(Cloud + " unplugged", Cloud);

        Assert.True(game.Commit([1], "") && game.Commit([2], ""));

        // One file holding 66 shows that this happened once. Had the second commit done it again,
        // the 1 would lie here too.
        Assert.Equal([66], File.ReadAllBytes(Assert.Single(Directory.GetFiles(Cloud, "*.damaged-*"))));
        Assert.Equal([2], File.ReadAllBytes(Copy));
    }

    [Fact]
    public void Names_that_are_not_plain_are_refused()
    {
        SignInAndOpen();

        // Backslashes and drive letters are refused on each system, even where a file name could
        // hold them.
        Assert.All(["", "..", "../Settings", @"..\Settings", "/elsewhere/x", "C:x", "a\0", new('a', 300)], name =>
        {
            Assert.Null(Open(name));
            Assert.False(CloudStore.UnlockAchievement(name));
        });
    }

    [Fact]
    public void Every_achievement_of_the_build_can_be_unlocked_and_stays_so()
    {
        SignInAndOpen();
        string[] ids = [.. BuildSettings.Current.AchievementIds.Values.SelectMany(levels => levels)];

        // Unlocking the first one again succeeds too, and must not put it in the list twice.
        Assert.All([.. ids, ids[0]], id => Assert.True(CloudStore.UnlockAchievement(id)));

        Restart();
        SignInAndOpen();
        Assert.Equal(ids.Order(StringComparer.Ordinal), Ask<IReadOnlyList<string>?>(CloudStore.LoadAchievements));
    }

    private static SavedGame? Open(string name) => Ask<SavedGame?>(answer => CloudStore.OpenSavedGame(name, answer));

    private static SavedGame SignInAndOpen()
    {
        Assert.True(Ask<bool>(CloudStore.SignIn));
        // Needs the sign-in before it, as opening gives null without one.
        return Open(Name)!;
    }
}

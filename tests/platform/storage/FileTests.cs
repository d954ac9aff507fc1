/*
 * Tests the storage classes against real files in the test's own folder: the claim on a data
 * folder, the log that lives as long as the claim, and SafeFile's writing and setting aside.
 * Failures are provoked with real obstacles, such as a file where a folder is needed or a folder
 * on the temporary name.
 */
namespace Tamsel.Tests;

public sealed class FileTests : StageTest
{
    [Fact]
    public void A_data_folder_has_one_holder_at_a_time_and_a_leftover_lock_file_holds_nothing()
    {
        var path = Path.Combine(Folder, "new", "place");
        using (DataFolder.Claim(path))
        {
            var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Claim(path));
            Assert.Equal($"The game is already running with the folder \"{path}\".", refusal.Message);
        }

        // Disposing the first claim must be enough to allow a second, whatever file it left in the
        // folder.
        DataFolder.Claim(path).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused_in_one_sentence()
    {
        File.WriteAllText(Path.Combine(Folder, "file"), "");

        Assert.All([Path.Combine(Folder, "file", "below"), ""], path => Assert.Equal(
            $"The game cannot save in the folder \"{path}\".",
            Assert.Throws<DataFolderException>(() => DataFolder.Claim(path)).Message));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_a_bound()
    {
        using (DataFolder.Claim(Folder, new TestClock()))
        {
            // This character takes three bytes in UTF-8, so one message alone is six times the
            // limit if that is counted in bytes, as the file lengths below are.
            DiagnosticLog.Message(new string('語', 2 * RollingFile.Limit));
            for (var i = 0; i < 40; i++)
            {
                DiagnosticLog.Message(new string('x', 100_000));
            }

            DiagnosticLog.Warning("The last word");
        }

        DiagnosticLog.Message("Too late");

        var logs = new DirectoryInfo(Path.Combine(Folder, "Logs")).GetFiles().OrderBy(file => file.Name).ToArray();
        Assert.Equal(["game.log", "game.old.log"], logs.Select(file => file.Name));
        Assert.All(logs, file => Assert.InRange(file.Length, 1, RollingFile.Limit));
        // The message sent after the claim ended must not appear, so the warning is still the last
        // line.
        Assert.Equal("2026-03-02T09:00:00.000Z Warning   The last word", File.ReadLines(logs[0].FullName).Last());
    }

    [Fact]
    public void A_write_replaces_the_whole_file_or_leaves_it_alone()
    {
        var path = Path.Combine(Folder, "Photos", "one");
        Assert.Null(SafeFile.Read(path));
        SafeFile.Write(path, [1, 2, 3]);
        File.WriteAllText(path + ".tmp", "left by a game that was killed");

        // The leftover temporary file must be neither an obstacle nor still there afterwards.
        SafeFile.Write(path, [4]);
        Assert.Equal([path], Directory.GetFiles(Path.Combine(Folder, "Photos")));

        Obstacle.BlockWriting(path);
        Assert.Throws<IOException>(() => SafeFile.Write(path, [5]));
        Assert.Equal([4], SafeFile.Read(path));
    }

    [Fact]
    public void Setting_aside_never_replaces_an_earlier_file()
    {
        var path = Path.Combine(Folder, "Profile0.data");
        string[] texts = ["first", "second", "third"];

        // ConvertAll sets all three aside before the first is read back, so a later one that
        // replaced an earlier one would show.
        var kept = Array.ConvertAll(texts, text =>
        {
            File.WriteAllText(path, text);
            return SafeFile.SetAside(path);
        });

        Assert.Equal(texts, kept.Select(File.ReadAllText));
        Assert.False(File.Exists(path));
    }
}

/*
 * Checks that settings reach Settings.json and come back from it. Tests set values, let frames
 * pass with Step or start again with Reopen, and compare the file through OnDisk. A change is
 * written at the end of its frame, further ones wait for up to a second, and pausing or closing
 * writes what is still open. Damaged files and a refusing disk must cost neither the old text nor
 * later changes.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class SettingsTests : StageTest
{
    private string FilePath => Path.Combine(Folder, "Settings.json");

    /// <summary>
    /// Parsing and writing again removes the layout, so only content and order are compared.
    /// </summary>
    private string OnDisk => JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString();

    [Fact]
    public void Values_survive_a_restart_until_they_are_deleted()
    {
        Settings.Set("age", -7);
        Settings.Set("name", "\"Тамсел\"\n");
        Settings.Set("asked", true);
        Reopen(host => host);
        Assert.Equal((-7, "\"Тамсел\"\n"), (Settings.GetInt("age"), Settings.GetString("name")));
        // A flag is stored as the number 1, yet -7 does not read as true. A value of the wrong
        // kind gives the caller's default, as the next line shows.
        Assert.Equal((true, false), (Settings.GetFlag("asked"), Settings.GetFlag("age")));
        Assert.Equal((3, "none"), (Settings.GetInt("name", 3), Settings.GetString("age", "none")));

        Settings.Delete("name");
        Reopen(host => host);
        Assert.Equal("""{"age":-7,"asked":1}""", OnDisk);

        Settings.DeleteAll();
        Reopen(host => host);
        Assert.Equal(9, Settings.GetInt("age", 9));
    }

    [Fact]
    public void A_change_is_saved_in_its_frame_and_a_run_of_them_once_a_second()
    {
        var seen = new HashSet<string>();
        // Twelve frames are half a second. The first change is saved at once, and the other eleven
        // must wait, so one text only is seen on disk.
        for (var i = 1; i <= 12; i++)
        {
            Settings.Set("volume", i);
            Step();
            seen.Add(OnDisk);
        }

        Assert.Equal(["""{"volume":1}"""], seen);
        StepSeconds(1);
        Assert.Equal("""{"volume":12}""", OnDisk);
    }

    [Fact]
    public void What_components_set_as_the_game_pauses_or_ends_is_saved()
    {
        Scenes.Add(new LastMinute());

        Stage.SetPaused(true);
        Assert.Equal("""{"paused":1}""", OnDisk);
        Stage.Close();
        // The names are in alphabetical order, not in the order in which they were set.
        Assert.Equal("""{"destroyed":1,"paused":1,"quit":1}""", OnDisk);
    }

    /// <summary>
    /// Broken JSON, a null, half a surrogate pair and a number too large for an int each spoil the
    /// whole file. The readable age of 30 is not rescued: the default 5 is used, which makes 6.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"age":30,"na""")]
    [InlineData("null")]
    [InlineData("""{"age":30,"name":null}""")]
    [InlineData("""{"age":30,"name":"\uD800"}""")]
    [InlineData("""{"age":99999999999}""")]
    public void A_damaged_file_is_kept_and_the_defaults_are_used(string text)
    {
        File.WriteAllText(FilePath, text);
        Reopen(host => host);
        Settings.Set("age", Settings.GetInt("age", 5) + 1);
        Step();

        Assert.Equal("""{"age":6}""", OnDisk);
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_file_from_an_editor_that_marks_its_encoding_is_not_damaged()
    {
        // Naming the encoding makes WriteAllText put a byte order mark first, which it leaves out
        // otherwise.
        File.WriteAllText(FilePath, """{"age":30}""", Encoding.UTF8);
        Reopen(host => host);

        Assert.Equal(30, Settings.GetInt("age"));
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_tried_until_it_gives_way()
    {
        Settings.Set("age", 1);
        Step();
        var obstacle = Obstacle.BlockWriting(FilePath);

        Settings.Set("age", 2);
        // Several attempts fail in this time, but only one error may be logged.
        StepSeconds(5);
        Assert.Single(TakeErrors());
        Assert.Equal("""{"age":1}""", OnDisk);

        obstacle.Delete();
        StepSeconds(2);
        Assert.Equal("""{"age":2}""", OnDisk);
    }

    private sealed class LastMinute : Component
    {
        protected override void OnPause(bool paused) => Settings.Set("paused", paused);

        protected override void OnQuit() => Settings.Set("quit", true);

        protected override void OnDestroy() => Settings.Set("destroyed", true);
    }
}

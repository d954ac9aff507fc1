/*
 * Checks the driver from outside, by its exit code, its answers on standard output and its
 * complaints on standard error. Run starts a separate process for each call and collects all
 * three, while tests that need a game to stay running use Start, inherited from Journey. Both work
 * in DataFolder, where the scripts are written too.
 */
using Tamsel.Playtest;

namespace Tamsel.Tests;

/// <summary>What the driver promises as a program, whatever the game on its stage.</summary>
public sealed class DriverJourneys : Journey
{
    [Fact]
    public void The_same_arguments_and_commands_give_the_same_answers_and_the_same_picture()
    {
        var (first, second) = (Play("first"), Play("second"));

        Assert.Equal(first.Answers, second.Answers);
        Assert.Equal(first.Picture, second.Picture);
        Assert.Equal(new Vector2(540, 1080), Texture.Decode(first.Picture).Size);

        (string Answers, byte[] Picture) Play(string name)
        {
            // Each play has a data folder of its own, so the second finds no save from the first.
            // The picture paths differ as well, yet the answers are compared whole.
            var (folder, picture) = (Path.Combine(DataFolder, name), Path.Combine(DataFolder, $"{name}.png"));
            var script = WriteScript(
                "wait 3", "tap 270 700", "drag 0.5 400 500 100 500", "away 600", "wait 0.5", "look", "now", "profile",
                $"shot {picture}");
            var (exitCode, answers, complaints) = Run("--data-dir", folder, "--screen", "540x1080", script);
            Assert.Equal((0, 9, ""), (exitCode, answers.Count('\n'), complaints));
            return (answers, File.ReadAllBytes(picture));
        }
    }

    [Fact]
    public void A_player_comes_back_the_next_day_and_again_after_a_power_cut()
    {
        Start("--now", "2027-12-24T20:00:00+02:00");
        GoAway(TimeSpan.FromHours(2));

        Restart(later: TimeSpan.FromDays(1));
        // 20:00 at +02:00 is 18:00 UTC; two hours away and one day later make 20:00 UTC on the
        // 25th.
        Assert.Equal(new DateTime(2027, 12, 25, 20, 0, 0), Now, TimeSpan.FromSeconds(1));

        Kill();
        Restart();
        Assert.False(HasQuit);
    }

    [Fact]
    public void A_failed_command_ends_a_script_with_exit_code_1()
    {
        var (exitCode, answers, _) = Run("--data-dir", DataFolder, WriteScript("tap Snöfall", "look"));

        Assert.Equal(1, exitCode);
        Assert.StartsWith("""{"ok":false,"error":"The target \"Snöfall\" is missing.""", answers);
        // An answer to "look" would add a second line, so a single one shows that the script
        // stopped at the failed tap.
        Assert.Equal(1, answers.Count('\n'));
    }

    [Theory]
    [InlineData("--colour")]
    [InlineData("--seed", "many")]
    [InlineData("--now", "9:00")]
    [InlineData("--screen", "1920x1080")]
    [InlineData("--language")]
    public void A_wrong_option_gets_the_usage_and_exit_code_2(params string[] options)
    {
        var (exitCode, answers, complaints) = Run(["--data-dir", DataFolder, .. options]);

        Assert.Equal((2, ""), (exitCode, answers));
        Assert.Contains("--data-dir <DIR>", complaints);
    }

    [Fact]
    public void A_missing_script_or_a_folder_that_cannot_be_had_gets_one_sentence()
    {
        Start();

        // The game started above holds this folder, yet the unreadable script is what must be
        // reported here.
        AssertRefused("cannot be read", "--data-dir", DataFolder, "no such script");
        AssertRefused("already running", "--data-dir", DataFolder);
        // WriteScript without commands leaves an empty file, and no folder can be made beneath a
        // file.
        AssertRefused("cannot save", "--data-dir", Path.Combine(WriteScript(), "inside a file"));

        static void AssertRefused(string words, params string[] arguments)
        {
            var (exitCode, answers, complaints) = Run(arguments);
            Assert.Equal((1, "", 1), (exitCode, answers, complaints.Count('\n')));
            Assert.Contains(words, complaints);
        }
    }

    private static (int ExitCode, string Answers, string Complaints) Run(params string[] arguments)
    {
        using var driver = new DriverProcess(arguments, Patience);
        // Finish closes the input before it waits, so a driver started without a script gets no
        // commands.
        return driver.Finish();
    }

    /// <summary>
    /// The file name is fixed and each call overwrites it, so a script must have run before the
    /// next is written.
    /// </summary>
    private string WriteScript(params string[] commands)
    {
        var script = Path.Combine(DataFolder, "script.txt");
        File.WriteAllLines(script, commands);
        return script;
    }
}

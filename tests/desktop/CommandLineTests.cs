/*
 * Runs CommandLine.Run inside the test process, with string writers for the console and a callback
 * in place of the game. The callback keeps the parsed options, so a null Played shows that the
 * game was not started. The tests tie exit codes to streams: 0 for playing and for help, 2 for a
 * wrong option, 1 for a folder that cannot be used.
 */
using Tamsel.Desktop;

namespace Tamsel.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Options_reach_the_game_with_full_paths_and_have_defaults()
    {
        // Covers both spellings, a value after a space and one after an equals sign.
        var given = Run("--data-dir", "@here", "--cloud-dir=synced", "--screen", "720x1600", "--no-gl");
        var plain = Run().Played!;

        Assert.Equal((0, ""), (given.Code, given.Output + given.Error));
        Assert.Equal(new(Path.GetFullPath("@here"), Path.GetFullPath("synced"), new(720, 1600), false), given.Played);
        // The default data folder depends on the machine, so it is compared with itself here and
        // then only required to be a full path.
        Assert.Equal(new(plain.DataFolder, null, ScreenSize.Default, true), plain);
        Assert.True(Path.IsPathRooted(plain.DataFolder));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("stray")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--sceen")]
    [InlineData("--cloud-dir", "one", "--cloud-dir", "two")]
    [InlineData("--screen", "1920x1080")]
    [InlineData("--screen", "tall")]
    public void A_wrong_option_is_named_above_the_usage_and_exits_with_2(params string[] args)
    {
        var (code, output, error, played) = Run(args);

        Assert.Equal((2, "", null), (code, output, played));
        // The first line must name the option even when its value is at fault: "--screen tall" has
        // to mention --screen.
        Assert.Contains(args[0], error.Split('\n')[0]);
        Assert.Contains("--screen <WxH>", error);
    }

    [Fact]
    public void Help_does_not_start_the_game()
    {
        var (code, output, error, played) = Run("--help");

        Assert.Equal((0, "", null), (code, error, played));
        Assert.Contains("--data-dir <DIR>", output);
    }

    [Fact]
    public void A_folder_that_cannot_be_used_gives_one_line_and_exit_code_1()
    {
        // A folder cannot be made beneath a file, so claiming this path fails whatever rights the
        // user has. The failure arises inside the callback, and Run must turn it into the exit
        // code.
        var insideAFile = Path.Combine(typeof(CommandLineTests).Assembly.Location, "saves");
        var error = new StringWriter();

        var code = CommandLine.Run(
            ["--data-dir", insideAFile], TextWriter.Null, error, options => DataFolder.Claim(options.DataFolder));

        Assert.Equal(1, code);
        Assert.Contains(insideAFile, Assert.Single(error.ToString().TrimEnd().Split('\n')));
    }

    private static (int Code, string Output, string Error, Options? Played) Run(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        Options? played = null;
        var code = CommandLine.Run(args, output, error, options => played = options);
        return (code, output.ToString(), error.ToString(), played);
    }
}

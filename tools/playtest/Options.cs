/*
 * Defines the command line of the playtest tool and turns a parsed one into an Options record.
 * Describe builds the command and ties it to the given play function, whose result the command's
 * action returns. ReadTime and ReadLanguage parse the two options that need more than a plain
 * conversion, and report bad input as an error on the argument instead of throwing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tamsel.Launching;

namespace Tamsel.Playtest;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(Host Host, DateTimeOffset Start, string? Script)
{
    // Only whole dates: one that left out a part would take it from the real calendar.
    private static readonly string[] TimeForms =
        ["yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", "yyyy-MM-dd'T'HH:mmK", "yyyy-MM-dd"];

    public static Command Describe(Func<Options, int> play)
    {
        var folder = HostOptions.Folder("--data-dir", "Where saves, settings, photos and logs are kept.");
        folder.Required = true;
        var seed = new Option<int>("--seed")
        {
            Description = "The start of all randomness.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        // Nullable, so that an absent option can be told apart and replaced by the clock's default
        // start in the action below.
        var now = new Option<DateTimeOffset?>("--now")
        {
            Description = $"When the game starts. [default: {VirtualClock.DefaultStart:s}Z]",
            HelpName = "TIME",
            CustomParser = ReadTime,
        };
        var language = new Option<string>("--language")
        {
            Description = "The system's language, such as de or zh-CN.",
            HelpName = "CODE",
            DefaultValueFactory = _ => "en",
            CustomParser = ReadLanguage,
        };
        var screen = HostOptions.Screen();
        // Takes no value, so a word after it is read as SCRIPT.
        var dev = new Option<bool>("--dev") { Description = "Run as a development build.", Arity = ArgumentArity.Zero };
        var script = new Argument<string?>("SCRIPT")
        {
            Description = "A file of commands (see docs/playtest.md). Without one, they come from standard input.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("Tamsel.Playtest", "Plays the game without a window.")
        {
            folder, seed, now, language, screen, dev, script,
        };
        command.SetAction(given => play(new Options(
            new Host
            {
                DataFolder = given.GetValue(folder)!,
                Seed = given.GetValue(seed),
                Language = given.GetRequiredValue(language),
                ScreenSize = given.GetValue(screen),
                IsDevelopmentBuild = given.GetValue(dev),
            },
            given.GetValue(now) ?? VirtualClock.DefaultStart,
            given.GetValue(script))));
        return command;
    }

    private static DateTimeOffset? ReadTime(ArgumentResult argument)
    {
        var (text, culture) = (argument.Tokens[0].Value, CultureInfo.InvariantCulture);
        // A time without an offset counts as UTC: 2026-03-02 is midnight UTC, and
        // 2026-03-02T09:00+02:00 is 07:00 UTC. Times after the latest that the clock allows are
        // refused too.
        if (!DateTimeOffset.TryParseExact(text, TimeForms, culture, DateTimeStyles.AssumeUniversal, out var time)
            || time > VirtualClock.Latest)
        {
            argument.AddError($"--now needs a time such as {VirtualClock.DefaultStart:s}Z.");
        }

        return time;
    }

    private static string ReadLanguage(ArgumentResult argument)
    {
        // Only the part before the first hyphen or underscore counts: zh-CN gives zh and PT_br
        // gives pt, while deu is refused for its three letters.
        var code = argument.Tokens[0].Value.Split('-', '_')[0];
        if (code.Length != 2 || !code.All(char.IsAsciiLetter))
        {
            argument.AddError("--language needs a two-letter code, such as de.");
        }

        return code.ToLowerInvariant();
    }
}

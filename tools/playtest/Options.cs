using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tamsel.Playtest;

/// <summary>The driver's command line.</summary>
internal static class Options
{
    public static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Where the game keeps its files.",
        HelpName = "DIR",
        Required = true,
    };

    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "The start of all randomness.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public static readonly Option<DateTimeOffset?> Now = new("--now")
    {
        Description = "When the game starts. [default: 2026-03-02T09:00:00Z]",
        HelpName = "TIME",
        CustomParser = ParseTime,
    };

    public static readonly Option<string> Language = new("--language")
    {
        Description = "The system's language.",
        HelpName = "CODE",
        DefaultValueFactory = _ => "en",
    };

    public static readonly Option<ScreenSize> Screen = new("--screen")
    {
        Description = "The logical screen.",
        HelpName = "WxH",
        DefaultValueFactory = _ => ScreenSize.Default,
        CustomParser = result =>
        {
            if (!ScreenSize.TryParse(result.Tokens[0].Value, out var size))
            {
                result.AddError("--screen needs an upright size.");
            }

            return size;
        },
    };

    public static readonly Option<bool> Development = new("--dev") { Description = "Run as a development build." };

    public static readonly Argument<string?> Script = new("SCRIPT")
    {
        Description = "A file of commands. Without one, they come from standard input.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private static DateTimeOffset? ParseTime(ArgumentResult result)
    {
        // Only whole dates: one that left out a part would take it from the real calendar.
        string[] forms = ["yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", "yyyy-MM-dd'T'HH:mmK", "yyyy-MM-dd"];
        var text = result.Tokens[0].Value;
        if (!DateTimeOffset.TryParseExact(text, forms, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            || time > VirtualClock.Latest)
        {
            result.AddError($"--now needs a time like 2026-03-02T09:00:00Z, not \"{text}\".");
        }

        return time;
    }
}

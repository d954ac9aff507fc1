using System.CommandLine;
using System.CommandLine.Help;

namespace Tamsel.Launching;

/// <summary>How the game and its tools take their arguments, and what their exit codes mean.</summary>
public static class Launcher
{
    public const int Failed = 1;
    public const int WrongUsage = 2;

    /// <summary>Runs the command's action. Wrong arguments get the usage; what cannot run gets a sentence.</summary>
    public static int Launch(this Command command, string[] args, TextWriter output, TextWriter error)
    {
        command.Add(new HelpOption());
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (MistakeIn(parsed) is { } mistake)
        {
            error.WriteLine(mistake);
            error.WriteLine();
            command.Parse("--help").Invoke(new InvocationConfiguration { Output = error });
            return WrongUsage;
        }

        try
        {
            return parsed.Invoke(new() { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is CannotRunException or DataFolderException)
        {
            error.WriteLine(exception.Message);
            return Failed;
        }
    }

    // Left to itself, the parser takes a misspelt option for the name of a file.
    private static string? MistakeIn(ParseResult parsed) =>
        parsed.CommandResult.Tokens.FirstOrDefault(token => token.Value.StartsWith('-')) is { } unknown
            ? $"There is no option {unknown.Value}."
            : parsed.Errors is [var first, ..] ? first.Message : null;
}

using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Tamsel.Desktop;

/// <summary>Turns the arguments into <see cref="Options"/>, and the outcome into an exit code.</summary>
internal static class CommandLine
{
    private const int Failed = 1;
    private const int WrongUsage = 2;

    private static string UserFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Program.Name);

    public static int Run(string[] args, TextWriter output, TextWriter error, Action<Options> play)
    {
        var command = Describe(play);
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            error.WriteLine(mistake.Message);
            error.WriteLine();
            command.Parse("--help").Invoke(new InvocationConfiguration { Output = error });
            return WrongUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is CannotRunException or DataFolderException)
        {
            error.WriteLine(exception.Message);
            return Failed;
        }
    }

    private static Command Describe(Action<Options> play)
    {
        var data = Folder("--data-dir", $"Where saves, settings, photos and logs are kept (otherwise {UserFolder}).");
        var cloud = Folder("--cloud-dir", "A synced folder that carries your game between computers.");
        var screen = new Option<ScreenSize?>("--screen")
        {
            Description = $"The upright shape that the game is laid out for (otherwise {ScreenSize.Default}).",
            HelpName = "WxH",
            CustomParser = ReadScreenSize,
        };
        var noGl = new Option<bool>("--no-gl") { Description = "Draw without the graphics card." };
        var command = new Command(Program.Name, "Set out food and toys, and write down who comes to visit.")
        {
            data, cloud, screen, noGl, new HelpOption(),
        };
        command.SetAction(parsed => play(new Options(
            parsed.GetValue(data) ?? UserFolder,
            parsed.GetValue(cloud),
            parsed.GetValue(screen) ?? ScreenSize.Default,
            AllowsGl: !parsed.GetValue(noGl))));
        return command;
    }

    private static Option<string?> Folder(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "DIR",
        CustomParser = argument =>
        {
            // An option in the folder's place means that the folder was forgotten.
            var path = argument.Tokens[0].Value;
            if (string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal))
            {
                argument.AddError($"{name} needs a folder.");
                return null;
            }

            return Path.GetFullPath(path);
        },
    };

    private static ScreenSize? ReadScreenSize(ArgumentResult argument)
    {
        if (!ScreenSize.TryParse(argument.Tokens[0].Value, out var size))
        {
            argument.AddError($"--screen needs an upright size in pixels, such as {ScreenSize.Default}.");
        }

        return size;
    }
}

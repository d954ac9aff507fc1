/*
 * Describe builds the command and ties its action to the caller's play delegate; Run launches it
 * with the given writers and returns the exit code. Program passes its own Play, so the game
 * starts from inside the parsed command's action.
 */
using System.CommandLine;

namespace Tamsel.Desktop;

/// <summary>Turns the arguments into <see cref="Options"/>, and the outcome into an exit code.</summary>
internal static class CommandLine
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    private static string UserFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Program.Name);

    public static int Run(string[] args, TextWriter output, TextWriter error, Action<Options> play) =>
        Describe(play).Launch(args, output, error);

    private static Command Describe(Action<Options> play)
    {
        var data = HostOptions.Folder(
            "--data-dir", $"Where saves, settings, photos and logs are kept (otherwise {UserFolder}).");
        var cloud = HostOptions.Folder("--cloud-dir", "A synced folder that carries your game between computers.");
        var screen = HostOptions.Screen();
        var noGl = new Option<bool>("--no-gl") { Description = "Draw without the graphics card." };
        var command = new Command(Program.Name, "Set out food and toys, and write down who comes to visit.")
        {
            data, cloud, screen, noGl,
        };
        // Without --data-dir the user folder steps in, but a missing --cloud-dir stays null, and
        // Program then leaves the host's CloudFolder unset.
        command.SetAction(parsed => play(new Options(
            parsed.GetValue(data) ?? UserFolder,
            parsed.GetValue(cloud),
            parsed.GetValue(screen),
            AllowsGl: !parsed.GetValue(noGl))));
        return command;
    }
}

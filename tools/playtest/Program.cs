/*
 * Runs a playtest from the command line. Main has the arguments parsed, which leads to Play; that
 * sets up the clock, the command source, the data folder and the driver, then lets
 * Conversation.Hold run the commands and turns its result into the exit code.
 */
using System.Text;
using Tamsel.Launching;

namespace Tamsel.Playtest;

internal static class Program
{
    /// <summary>
    /// Without a byte order mark, or the first answer would have extra bytes before it.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static int Main(string[] args) => Options.Describe(Play).Launch(args, Console.Out, Console.Error);

    private static int Play(Options options)
    {
        // Standard output is for answers alone, whatever else in the process has something to print.
        using var answers = new StreamWriter(Console.OpenStandardOutput(), Utf8);
        Console.SetOut(Console.Error);

        var clock = new VirtualClock(options.Start);
        using var commands = Open(options.Script);
        using var folder = DataFolder.Claim(options.Host.DataFolder, clock);
        // Declared last, so it is disposed first, while the data folder is still claimed.
        using var driver = new Driver(options.Host, clock, new GameScenes(), new GameStatus());
        return Conversation.Hold(driver, commands, answers, isScript: options.Script is not null) ? 0 : Launcher.Failed;
    }

    private static StreamReader Open(string? script)
    {
        try
        {
            return new StreamReader(script is null ? Console.OpenStandardInput() : File.OpenRead(script), Utf8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotRunException($"The script \"{script}\" cannot be read.");
        }
    }
}

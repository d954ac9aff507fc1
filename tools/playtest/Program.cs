using System.CommandLine;
using System.Text;
using Tamsel;
using Tamsel.Playtest;

var command = new RootCommand("Plays Tamsel without a window. See docs/playtest.md for the commands.")
{
    Options.DataFolder, Options.Seed, Options.Now, Options.Language, Options.Screen, Options.Development, Options.Script,
};
var given = command.Parse(args);
if (given.Action is not null)
{
    return given.Invoke(new() { Output = given.Errors.Count > 0 ? Console.Error : Console.Out }) == 0 ? 0 : 2;
}

// Standard output is for answers alone, whatever else in the process has something to print.
var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
using var answers = new StreamWriter(Console.OpenStandardOutput(), utf8);
Console.SetOut(Console.Error);

var script = given.GetValue(Options.Script);
var clock = new VirtualClock(given.GetValue(Options.Now) ?? VirtualClock.DefaultStart);
try
{
    using var commands = script is null ? new StreamReader(Console.OpenStandardInput(), utf8) : OpenScript(script);
    using var folder = DataFolder.Claim(given.GetRequiredValue(Options.DataFolder), clock);
    var host = new Host
    {
        DataFolder = folder.FullPath,
        Seed = given.GetValue(Options.Seed),
        Language = given.GetRequiredValue(Options.Language),
        ScreenSize = given.GetValue(Options.Screen),
        IsDevelopmentBuild = given.GetValue(Options.Development),
    };
    using var driver = new Driver(host, clock, new GameScenes(), new GameStatus());
    return Conversation.Hold(driver, commands, answers, isScript: script is not null) ? 0 : 1;
}
catch (Exception exception) when (exception is DataFolderException or CommandException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static StreamReader OpenScript(string path)
{
    try
    {
        return new StreamReader(path);
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
    {
        throw new CommandException($"The script \"{path}\" cannot be read.");
    }
}

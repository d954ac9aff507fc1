namespace Tamsel.Desktop;

internal static class Program
{
    public const string Name = "Tamsel";

#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    private static int Main(string[] args) => CommandLine.Run(args, Console.Out, Console.Error, Play);

    private static void Play(Options options)
    {
        using var dataFolder = DataFolder.Claim(options.DataFolder);
        using var sdl = new SdlRuntime();
        using var mailbox = new Mailbox();
        using var signals = new QuitSignals(mailbox);
        using var window = GameWindow.Open(options.ScreenSize, options.AllowsGl);
        using var desktop = new DesktopServices(window, mailbox);
        using var speaker = new Speaker();
        var host = new Host
        {
            DataFolder = options.DataFolder,
            ScreenSize = options.ScreenSize,
            Language = SdlRuntime.Language,
            IsDevelopmentBuild = IsDevelopmentBuild,
            SoundOutput = speaker.Output,
            Desktop = desktop,
        };

        try
        {
            Stage.Open(options.CloudFolder is { } cloud ? host with { CloudFolder = cloud } : host, new GameScenes());
            new GameLoop(window, speaker, mailbox).Run();
        }
        catch (Exception exception)
        {
            DiagnosticLog.Exception(exception);
            throw new CannotRunException($"{Name} had to stop; the log in {options.DataFolder} says why.");
        }
        finally
        {
            Stage.Close();
        }

        if (Stage.Fault is { } fault)
        {
            throw new CannotRunException($"{Name} cannot use one of its own files, {fault.Message}");
        }
    }
}

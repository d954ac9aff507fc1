namespace Tamsel.Platform;

/// <summary>The frame loop. A host opens the stage, steps and draws it, and closes it.</summary>
public static class Stage
{
    private const int DefaultFrameRate = 24;

    private static Host? _host;

    public static Host Host => _host ?? throw new InvalidOperationException("The stage is not open.");

    /// <summary>The frames per second that the game asks of the window.</summary>
    public static int FrameRate { get; set; } = DefaultFrameRate;

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Close"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>The damaged file that the game cannot go on without, for the host to tell the player.</summary>
    public static ContentException? Fault { get; private set; }

    /// <summary>Starts afresh and loads scene 0.</summary>
    public static void Open(Host host, ISceneSource scenes)
    {
        if (_host is not null)
        {
            throw new InvalidOperationException("The stage is open already.");
        }

        _host = host;
        FrameRate = DefaultFrameRate;
        IsPaused = WantsToQuit = false;
        Fault = null;
        Time.Reset();
        Dice.Reset(host.Seed);
        Mixer.Reset();
        Input.Reset();
        PointerRouter.Reset();
        Font.Language = host.Language;
        Settings.Open(host.DataFolder);
        Scenes.Open(scenes);
    }

    /// <summary>Runs one frame that comes the given time after the last.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        PointerRouter.Route();
        RunningComponents.Call(static component => component.Update());
        RoutineScheduler.Step(endOfFrame: false);
        RunningComponents.Call(static component => component.OnAnimate());
        RunningComponents.Call(static component => component.LateUpdate());
        RoutineScheduler.Step(endOfFrame: true);
        RunningComponents.Call(static component => component.OnLayout());
        Settings.SaveIfDue();
        Host.SoundOutput?.EndFrame();
    }

    /// <summary>Goes to the background or comes back. The host runs no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Host.SoundOutput?.SetPaused(paused);
        if (paused)
        {
            Input.CancelTouches();
        }

        RunningComponents.Call(component => component.Pause(paused));
        Settings.Save();
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Tells every component that the game ends, then destroys them all.</summary>
    public static void Close()
    {
        if (_host is null)
        {
            return;
        }

        RunningComponents.Call(static component => component.Quit());
        Scenes.Close();
        RoutineScheduler.Clear();
        RunningComponents.Clear();
        Settings.Save();
        OutsideServices.Close();
        Content.Clear();
        _host = null;
    }

    /// <summary>Ends the game cleanly, for a file that it cannot go on without.</summary>
    public static void GiveUp(ContentException fault) => (Fault, WantsToQuit) = (fault, true);
}

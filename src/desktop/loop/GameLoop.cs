using System.Diagnostics;

namespace Tamsel.Desktop;

/// <summary>Runs the open stage in the window until it wants to quit, and sleeps whenever nothing is due.</summary>
internal sealed class GameLoop(GameWindow window, Speaker speaker, Mailbox mailbox)
{
    // Reminders go by the calendar, which runs on while the computer sleeps; the timer of a wait does not.
    private static readonly TimeSpan LongestSleep = TimeSpan.FromSeconds(30);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FramePacer _pacer = new();
    private readonly BackgroundRule _background = new();
    private readonly InputReader _input = new(window);
    private bool _needsDrawing;

    public void Run()
    {
        window.Show();
        speaker.Start();
        while (!Stage.WantsToQuit)
        {
            var sleep = Stage.IsPaused ? Rest() : Play();
            HandleEvents(Stage.WantsToQuit ? TimeSpan.Zero : sleep);
            mailbox.Deliver();
        }
    }

    /// <summary>Runs a frame if one is due, and gives the time until the next.</summary>
    private TimeSpan Play()
    {
        if (_clock.Elapsed >= _pacer.NextFrame)
        {
            Stage.Step(_pacer.BeginFrame(_clock.Elapsed, Stage.FrameRate));
            window.TakesText = Input.WantsText;
            _needsDrawing = true;
        }

        DrawIfNeeded();
        return _pacer.NextFrame - _clock.Elapsed;
    }

    /// <summary>Delivers the reminders that are due, and gives the time until it should look again.</summary>
    private TimeSpan Rest()
    {
        DrawIfNeeded();
        return Reminders.DeliverDue() is { } untilNext && untilNext < LongestSleep ? untilNext : LongestSleep;
    }

    private void DrawIfNeeded()
    {
        if (_needsDrawing && !window.IsMinimized)
        {
            _needsDrawing = false;
            window.Draw();
        }
    }

    private unsafe void HandleEvents(TimeSpan longestWait)
    {
        SDL_Event next;
        bool hasEvent = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(Math.Max(longestWait.TotalMilliseconds, 0)));
        FollowWindow();
        for (; hasEvent; hasEvent = SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Stage.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsDrawing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _input.LetGo();
                break;
            case >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST:
                FollowWindow();
                break;
            case var _ when !Stage.IsPaused:
                _input.Read(next);
                break;
        }
    }

    private void FollowWindow()
    {
        _background.Observe(_clock.Elapsed, window.HasFocus, window.IsMinimized);
        if (_background.IsInBackground && !Stage.IsPaused)
        {
            DiagnosticLog.Message("Going to the background.");
            _input.LetGo();
            Stage.SetPaused(true);
            speaker.Stop();
        }
        else if (!_background.IsInBackground && Stage.IsPaused)
        {
            DiagnosticLog.Message("Back from the background.");
            Stage.SetPaused(false);
            speaker.Start();
            _pacer.Restart();
        }
    }
}

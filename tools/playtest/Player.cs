namespace Tamsel.Playtest;

/// <summary>Does to the open stage what a person at the window would, and runs the frames that it takes.</summary>
internal sealed class Player(VirtualClock clock, VirtualDesktop desktop)
{
    public const int FrameRate = 24;

    /// <summary>Like every other wait here, this ends early when the game quits.</summary>
    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !Stage.WantsToQuit; i++)
        {
            clock.AdvanceOneFrame();
            Stage.Step(1f / FrameRate);
        }
    }

    public void Wait(double seconds) => RunFrames(FramesIn(seconds));

    public void Tap(Vector2 point) => Do(new InputEvent.Press(0, point), new InputEvent.Release(0, point));

    /// <summary>At an even speed, but never cutting a corner: each point gets a frame.</summary>
    public void Drag(double seconds, Vector2[] points)
    {
        var lengths = points.Zip(points[1..], Vector2.Distance).ToArray();
        var (whole, covered, frames) = (lengths.Sum(), 0f, 0);
        Post(new InputEvent.Press(0, points[0]));
        for (var leg = 0; leg < lengths.Length; leg++)
        {
            covered += lengths[leg];
            var share = whole > 0 ? covered / whole : (leg + 1f) / lengths.Length;
            var steps = Math.Max(1, (int)MathF.Round(FramesIn(seconds) * share) - frames);
            for (var step = 1; step <= steps; step++)
            {
                Post(new InputEvent.Move(0, Vector2.Lerp(points[leg], points[leg + 1], (float)step / steps)));
            }

            frames += steps;
        }

        Do(new InputEvent.Release(0, points[^1]));
    }

    public void Press(Key key) => Do(new InputEvent.KeyPress(key));

    public void Type(string text) => Do(new InputEvent.Text(text));

    public void TurnWheel(float notches, Vector2 point) =>
        Do(new InputEvent.Move(0, point), new InputEvent.Wheel(notches));

    /// <summary>
    /// Leaves the game in the background for that long, and gives the notifications that it showed, each with the time
    /// from leaving to its showing.
    /// </summary>
    public (Notification Notification, TimeSpan After)[] GoAway(TimeSpan time)
    {
        if (time > VirtualClock.Latest - clock.GetUtcNow())
        {
            throw new CommandException($"The clock stops at the year {VirtualClock.Latest.Year}.");
        }

        desktop.ClearNotifications();
        Stage.SetPaused(true);
        var left = clock.GetUtcNow();
        var shown = new List<(Notification, TimeSpan)>();
        while (Reminders.DeliverDue() is var untilNext)
        {
            shown.AddRange(desktop.Notifications.Skip(shown.Count).Select(one => (one, clock.GetUtcNow() - left)));
            if (untilNext is not { } wait || wait > time)
            {
                break;
            }

            clock.Advance(wait);
            time -= wait;
        }

        clock.Advance(time);
        Stage.SetPaused(false);
        RunFrames(1);
        return [.. shown];
    }

    // The allowance keeps a time that is a whole number of frames but for rounding from taking one more.
    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds * FrameRate - 1e-6);

    // One more frame follows, in which whatever the last event set off can start.
    private void Do(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var next in events)
        {
            Post(next);
        }

        RunFrames(1);
    }

    private void Post(InputEvent next)
    {
        Input.Post(next);
        RunFrames(1);
    }
}

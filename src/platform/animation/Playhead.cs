namespace Tamsel.Platform;

/// <summary>One play of an animation: how far it has come, and which of its events is next.</summary>
internal class Playhead(float duration, IReadOnlyList<(float Time, string Name)> events, bool loops)
{
    // Frame times are rounded, so 24 frames of 1/24 s may fall a hair short of a second.
    private const float Tolerance = 1e-4f;

    private int _nextEvent;

    public float Time { get; private set; }

    public bool IsOver { get; private set; }

    private bool HasEventAhead => _nextEvent < events.Count;

    /// <summary>Spends seconds on the way to the next event or the end. False when they run out before it.</summary>
    public bool Reach(ref float seconds)
    {
        var stop = HasEventAhead ? events[_nextEvent].Time : duration;
        var arrives = Time + seconds >= stop - Tolerance;
        (Time, seconds) = arrives ? (stop, MathF.Max(Time + seconds - stop, 0)) : (Time + seconds, 0);
        return arrives;
    }

    /// <summary>Goes past what was reached, and gives the event's name, or null for the end.</summary>
    public string? Pass()
    {
        if (HasEventAhead)
        {
            return events[_nextEvent++].Name;
        }

        (Time, _nextEvent, IsOver) = loops ? (0, 0, false) : (Time, _nextEvent, true);
        return null;
    }

    public void Seek(float seconds)
    {
        Time = Math.Clamp(loops ? seconds % duration : seconds, 0, duration);
        _nextEvent = events.Count(entry => entry.Time <= Time);
        IsOver &= Time >= duration;
    }
}

namespace Tamsel.Platform;

/// <summary>One play of an animation: how far it has come, and which of its events is next.</summary>
internal sealed class Playback(RigAnimation animation, bool loops, Action? onComplete)
{
    // Frame times are rounded, so 24 frames of 1/24 s may fall a hair short of a second.
    private const float Tolerance = 1e-4f;

    private int _nextEvent;

    public RigAnimation Animation => animation;

    public Action? OnComplete => onComplete;

    public float Time { get; private set; }

    public bool IsOver { get; private set; }

    private bool HasEventAhead => _nextEvent < animation.Events.Count;

    /// <summary>Spends seconds on the way to the next event or the end. False when they run out before it.</summary>
    public bool Reach(ref float seconds)
    {
        var stop = HasEventAhead ? animation.Events[_nextEvent].Time : animation.Duration;
        var arrives = Time + seconds >= stop - Tolerance;
        (Time, seconds) = arrives ? (stop, MathF.Max(Time + seconds - stop, 0)) : (Time + seconds, 0);
        return arrives;
    }

    /// <summary>Goes past what was reached, and gives the event's name, or null for the end.</summary>
    public string? Pass()
    {
        if (HasEventAhead)
        {
            return animation.Events[_nextEvent++].Name;
        }

        (Time, _nextEvent, IsOver) = loops ? (0, 0, false) : (Time, _nextEvent, true);
        return null;
    }

    public void Seek(float seconds)
    {
        Time = Math.Clamp(loops ? seconds % animation.Duration : seconds, 0, animation.Duration);
        _nextEvent = animation.Events.Count(entry => entry.Time <= Time);
        IsOver &= Time >= animation.Duration;
    }
}

namespace Tamsel.Desktop;

/// <summary>Says when frames are due and how long they are. Times count from any one moment.</summary>
internal sealed class FramePacer
{
    private const int HighestRate = 240;

    private TimeSpan? _lastFrame;

    public TimeSpan NextFrame { get; private set; }

    /// <summary>Starts a frame, and gives the seconds since the one before.</summary>
    public float BeginFrame(TimeSpan now, int frameRate)
    {
        var interval = TimeSpan.FromSeconds(1) / Math.Clamp(frameRate, 1, HighestRate);
        var length = now - _lastFrame ?? interval;

        // Waking a little late does not slow the beat, and a stall is not made up for with a burst of frames.
        var isOnBeat = _lastFrame is not null && now < NextFrame + interval;
        NextFrame = (isOnBeat ? NextFrame : now) + interval;
        _lastFrame = now;
        return (float)length.TotalSeconds;
    }

    /// <summary>Forgets the time in the background: the next frame is due at once, and of the usual length.</summary>
    public void Restart() => (_lastFrame, NextFrame) = (null, TimeSpan.Zero);
}

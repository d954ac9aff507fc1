namespace Tamsel.Platform;

/// <summary>The clocks of the frame loop, in seconds, and the calendar.</summary>
public static class Time
{
    // A stall (a slow load, a dragged window) counts as one longish frame, so that no animation is skipped.
    private const float LongestFrame = 0.25f;

    /// <summary>The length of the last frame in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of the last frame, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta { get; private set; }

    public static double SinceStart { get; private set; }

    public static double RealSinceStart { get; private set; }

    /// <summary>How fast game time passes.</summary>
    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    public static DateTime UtcNow => Stage.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Stage.Host.Clock.GetLocalNow().DateTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealSinceStart += RealDelta;
        SinceStart += Delta;
    }

    internal static void Reset()
    {
        SinceStart = RealSinceStart = Frame = 0;
        Delta = RealDelta = 0;
        Scale = 1;
    }
}

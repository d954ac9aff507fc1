namespace Tamsel.Platform;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    // Frame times are rounded, so 24 frames of 1/24 s may fall a hair short of a second.
    private const double Tolerance = 1e-5;

    private readonly Kind _kind;
    private readonly float _seconds;
    private readonly object? _subject;

    private Wait(Kind kind, float seconds = 0, object? subject = null) =>
        (_kind, _seconds, _subject) = (kind, seconds, subject);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Subject,
    }

    public static Wait NextFrame => default;

    /// <summary>Until after the late updates.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => _kind == Kind.EndOfFrame;

    internal IEnumerable<Wait>? InnerSteps => _subject as IEnumerable<Wait>;

    internal Routine? Routine => _subject as Routine;

    /// <summary>Game time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Asks once a frame, and does not wait at all when the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    /// <summary>Until that routine has finished or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kind.Subject, subject: routine);

    /// <summary>Runs the steps as part of this routine, so that each stops or fails with the other.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Subject, subject: steps);

    internal bool IsOver(in Moment since) => _kind switch
    {
        Kind.NextFrame => Time.Frame > since.Frame,
        Kind.Seconds => Time.Frame > since.Frame && Time.SinceStart - since.Game >= _seconds - Tolerance,
        Kind.RealSeconds => Time.Frame > since.Frame && Time.RealSinceStart - since.Real >= _seconds - Tolerance,
        Kind.Subject => Routine?.IsDone ?? ((Func<bool>)_subject!)(),
        _ => false,
    };

    internal readonly record struct Moment(long Frame, double Game, double Real)
    {
        public static Moment Now => new(Time.Frame, Time.SinceStart, Time.RealSinceStart);
    }
}

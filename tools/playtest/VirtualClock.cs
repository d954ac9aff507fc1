namespace Tamsel.Playtest;

/// <summary>A clock that moves only when it is told to, in a place that keeps UTC.</summary>
internal sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Far enough from the calendar's end for the game to plan ahead.</summary>
    public static readonly DateTimeOffset Latest = new(9000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private DateTimeOffset _now = start.ToUniversalTime();
    private long _frames;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;

    // A frame is no whole number of ticks, and 24 of them must still make exactly a second.
    public void AdvanceOneFrame() => _now = _now.AddTicks(-TicksIn(_frames) + TicksIn(++_frames));

    private static long TicksIn(long frames) => frames * TimeSpan.TicksPerSecond / Player.FrameRate;
}

namespace Tamsel;

/// <summary>
/// The game's clock. It counts units of 19 minutes from the start of the calendar, in UTC, so that every player has the
/// same days and nights, and they wander through the real ones.
/// </summary>
public static class TimeManager
{
    public const int UnitsPerDay = 16;
    public const int UnitsPerNight = 8;
    public const int UnitsPerCycle = UnitsPerDay + UnitsPerNight;
    public const int MinutesPerUnit = 19;
    public const long TicksPerUnit = MinutesPerUnit * TimeSpan.TicksPerMinute;

    private const string Tag = "Time Manager";

    private static readonly Holiday[] DisabledHolidays = [Holiday.Winter];

    public static DateTime Now =>
        DebugFunctions.Enabled ? Time.UtcNow.Plus(DebugFunctions.TimeSkipValue) : Time.UtcNow;

    /// <summary>As of the last refresh, so that a scene keeps its look while it is open.</summary>
    public static TimeOfDay TimeOfDay { get; private set; }

    /// <summary>A sum that stops at the ends of the calendar, for times and spans that come from a file.</summary>
    public static DateTime Plus(this DateTime time, TimeSpan span) =>
        new((long)Int128.Clamp((Int128)time.Ticks + span.Ticks, 0, DateTime.MaxValue.Ticks), time.Kind);

    public static long GetUnits(DateTime time) => time.Ticks / TicksPerUnit;

    public static long GetUnits(TimeSpan timeSpan) => timeSpan.Ticks / TicksPerUnit;

    public static DateTime GetDateTime(long timeUnits) => new(timeUnits * TicksPerUnit);

    public static TimeSpan GetTimeSpan(long timeSpanUnits) => new(timeSpanUnits * TicksPerUnit);

    /// <summary>Night does not fall before the opening tutorial is over.</summary>
    public static TimeOfDay GetTimeOfDay(long nowUnits) =>
        OnboardingService.IsMainComplete && nowUnits % UnitsPerCycle >= UnitsPerDay ? TimeOfDay.Night : TimeOfDay.Day;

    public static TimeOfDay RefreshTimeOfDay()
    {
        TimeOfDay = GetTimeOfDay(GetUnits(Now));
        Log.Debug(Tag, "Time of day is now {0}", TimeOfDay);
        return TimeOfDay;
    }

    /// <summary>The first unit of day at or after that one.</summary>
    public static long GetNextDay(long timeUnits) =>
        GetTimeOfDay(timeUnits) == TimeOfDay.Day ? timeUnits : StartOfCycle(timeUnits) + UnitsPerCycle;

    /// <summary>The first unit of night at or after that one.</summary>
    public static long GetNextNight(long timeUnits) => OnboardingService.IsMainComplete
        ? Math.Max(timeUnits, StartOfCycle(timeUnits) + UnitsPerDay)
        : timeUnits + UnitsPerDay;

    public static float GetCycleProgress(DateTime time) => (float)(GetUnits(time) % UnitsPerCycle) / UnitsPerCycle;

    public static DateTime GetEarliest(DateTime a, DateTime b) => a < b ? a : b;

    public static DateTime GetLatest(DateTime a, DateTime b) => a > b ? a : b;

    public static Weekday GetWeekday() => GetDayOfWeek(Now.DayOfWeek);

    public static Weekday GetTomorrow() => GetDayOfWeek(Now.AddDays(1).DayOfWeek);

    public static Weekday GetDayOfWeek(DayOfWeek day)
    {
        if (Enum.IsDefined(day))
        {
            return day == DayOfWeek.Sunday ? Weekday.Sunday : (Weekday)(day - DayOfWeek.Monday);
        }

        Log.Error(Tag, "Failed to get day of week. {0}", day);
        return Weekday.Any;
    }

    public static Holiday GetHoliday()
    {
        var now = Now;
        return App.DataManager.CalendarData.Holidays.OfType<HolidayRange>()
            .FirstOrDefault(range => range.Holds(now) && !DisabledHolidays.Contains(range.Holiday))
            ?.Holiday ?? Holiday.Any;
    }

    private static long StartOfCycle(long timeUnits) => timeUnits - timeUnits % UnitsPerCycle;
}

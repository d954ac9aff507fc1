namespace Tamsel.Debug;

/// <summary>The developers' overrides. They are kept in the settings, and count only while <see cref="Enabled"/>.</summary>
public static partial class DebugFunctions
{
    public const string CreatureScheduleOverrideKey = "DEBUG_CREATURESCHEDULEOVERRIDE";
    public const string GameTypeOverrideKey = "DEBUG_GAMETYPEOVERRIDE";
    public const string TimeSkipValueKey = "DEBUG_TIMESKIPVALUE";
    public const string IgnoreExpiredPerishablesKey = "DEBUG_IGNOREEXPIREDSTUFF";
    public const string HolidayItemOverrideKey = "DEBUG_HOLIDAYITEMOVERRIDE";

    public static bool Enabled => Stage.Host.IsDevelopmentBuild;

    /// <summary>The creature that every plan is made of.</summary>
    public static string? CreatureScheduleOverride
    {
        get => Stored(CreatureScheduleOverrideKey);
        set => Settings.Set(CreatureScheduleOverrideKey, value ?? "");
    }

    /// <summary>The game that every visitor plays, unless that is none.</summary>
    public static GameType GameTypeOverride
    {
        get => (GameType)Settings.GetInt(GameTypeOverrideKey, (int)GameType.None);
        set => Settings.Set(GameTypeOverrideKey, (int)value);
    }

    /// <summary>How far the game's clock is ahead, in whole minutes.</summary>
    public static TimeSpan TimeSkipValue
    {
        get => TimeSpan.FromMinutes(Settings.GetInt(TimeSkipValueKey));
        set => Settings.Set(TimeSkipValueKey, (int)value.TotalMinutes);
    }

    public static bool IgnoreExpiredPerishables
    {
        get => Enabled && Settings.GetFlag(IgnoreExpiredPerishablesKey);
        set => Settings.Set(IgnoreExpiredPerishablesKey, value);
    }

    /// <summary>The name of the holiday last picked in the developer menu.</summary>
    public static string? HolidayItemOverride
    {
        get => Stored(HolidayItemOverrideKey);
        set => Settings.Set(HolidayItemOverrideKey, value ?? "");
    }

    public static void SetCreatureScheduleOverride(string? creatureId) => CreatureScheduleOverride = creatureId;

    public static void SetHolidayItemOverride(string? holiday) => HolidayItemOverride = holiday;

    public static void SetGameTypeOverride(GameType gameType) => GameTypeOverride = gameType;

    public static void SetIgnoreExpiredPerishables(bool ignore) => IgnoreExpiredPerishables = ignore;

    private static string? Stored(string key) => Settings.GetString(key) is { Length: > 0 } text ? text : null;
}

namespace Tamsel.Data;

public enum Holiday
{
    /// <summary>An ordinary day; in data, something that belongs to no holiday.</summary>
    Any,

    /// <summary>Switched off: the calendar never reports it.</summary>
    Winter,

    /// <summary>The lunar new year.</summary>
    CNY,

    /// <summary>The Dragon Cards festival.</summary>
    DCFestival,

    Summer,
}

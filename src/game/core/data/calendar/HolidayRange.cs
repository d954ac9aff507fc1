using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class HolidayRange
{
    [JsonPropertyName("end_day")]
    public int EndDay { get; set; }

    [JsonPropertyName("end_month")]
    public int EndMonth { get; set; }

    [JsonPropertyName("holiday")]
    public Holiday Holiday { get; set; }

    [JsonPropertyName("start_day")]
    public int StartDay { get; set; }

    [JsonPropertyName("start_month")]
    public int StartMonth { get; set; }

    /// <summary>The range ends with the first instant of its end day, and may run over New Year.</summary>
    public bool Holds(DateTime time)
    {
        var now = (time.Month, time.Day, time.TimeOfDay);
        var hasBegun = now.CompareTo((StartMonth, StartDay, TimeSpan.Zero)) >= 0;
        var hasNotEnded = now.CompareTo((EndMonth, EndDay, TimeSpan.Zero)) <= 0;
        return EndMonth < StartMonth ? hasBegun || hasNotEnded : hasBegun && hasNotEnded;
    }
}

/*
 * The shortest and longest wait and visit, plus the time of day. A row without a time gets Day,
 * the zero value; one for any hour must say Both.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data.Creatures;

/// <summary>In the clock's units, both ends included.</summary>
public sealed class VisitTimes
{
    [JsonPropertyName("wait_min")]
    public int WaitMin { get; set; }

    [JsonPropertyName("wait_max")]
    public int WaitMax { get; set; }

    [JsonPropertyName("visit_min")]
    public int VisitMin { get; set; }

    [JsonPropertyName("visit_max")]
    public int VisitMax { get; set; }

    [JsonPropertyName("time_of_day")]
    public TimeOfDay TimeOfDay { get; set; }
}

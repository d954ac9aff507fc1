/*
 * Holds one trader's weight, range and visit bounds as read from JSON, and draws a length of stay
 * from them.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class TraderAppearance
{
    [JsonPropertyName("id")]
    public TraderId Id { get; set; }

    [JsonPropertyName("weight")]
    public int Weight { get; set; }

    [JsonPropertyName("range_max")]
    public int RangeMax { get; set; }

    [JsonPropertyName("range_min")]
    public int RangeMin { get; set; }

    [JsonPropertyName("visit_max")]
    public int VisitTimeMax { get; set; }

    [JsonPropertyName("visit_min")]
    public int VisitTimeMin { get; set; }

    /// <summary>
    /// Draws again on each call, so keep the result where one visit needs a fixed length.
    /// </summary>
    public TimeSpan GetDuration() => TimeSpan.FromMinutes(Dice.Range(VisitTimeMin, VisitTimeMax));
}

using System.Text.Json.Serialization;

namespace Tamsel.Data.Locations;

public sealed class LocationData
{
    [JsonPropertyName("id")]
    public LocationId LocationId { get; set; }

    /// <summary>What the place has to offer while it is empty.</summary>
    [JsonPropertyName("taste")]
    public Taste Taste { get; set; } = new();

    [JsonPropertyName("price")]
    public Price Price1 { get; set; } = Price.Free;

    [JsonPropertyName("price_2")]
    public Price Price2 { get; set; } = Price.Free;

    /// <summary>What it costs before the player's level allows it.</summary>
    [JsonPropertyName("early_price")]
    public Price EarlyPrice { get; set; } = Price.Free;

    [JsonPropertyName("ignore_Level_req")]
    public bool IgnoreLevelRequirement { get; set; }
}

/*
 * A creature's material payment and its chance, both amount and chance being 0 when the data
 * leaves them out.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class CreatureMaterialReward
{
    [JsonPropertyName("type")]
    public CurrencyType Type { get; set; }

    [JsonPropertyName("amount")]
    public int Amount { get; set; }

    [JsonPropertyName("chance")]
    public float Chance { get; set; }
}

/*
 * Holds three sets of advert permission, amount and currency, from which DataManager picks one by
 * the plant's level. The numbers in the names run one ahead of that level: a plant at level 0 uses
 * the first set.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

/// <summary>What it takes to revive a plant that withered at its first, second or third level.</summary>
public sealed class DeadPlantData
{
    [JsonPropertyName("id")]
    public string PlantId { get; set; } = "";

    /// <summary>
    /// False when the data leaves it out, although a plant with no row at all is allowed the
    /// advert.
    /// </summary>
    [JsonPropertyName("advert_1")]
    public bool AdvertAllowed1 { get; set; }

    [JsonPropertyName("value_1")]
    public int ReviveValue1 { get; set; }

    [JsonPropertyName("currency_1")]
    public CurrencyType ReviveCurrency1 { get; set; }

    [JsonPropertyName("advert_2")]
    public bool AdvertAllowed2 { get; set; }

    [JsonPropertyName("value_2")]
    public int ReviveValue2 { get; set; }

    [JsonPropertyName("currency_2")]
    public CurrencyType ReviveCurrency2 { get; set; }

    [JsonPropertyName("advert_3")]
    public bool AdvertAllowed3 { get; set; }

    [JsonPropertyName("value_3")]
    public int ReviveValue3 { get; set; }

    [JsonPropertyName("currency_3")]
    public CurrencyType ReviveCurrency3 { get; set; }

    /// <summary>
    /// Joined from amount and currency on each read; a missing amount makes a price of 0.
    /// </summary>
    public Price ReviveCost1 => new(ReviveValue1, ReviveCurrency1);

    public Price ReviveCost2 => new(ReviveValue2, ReviveCurrency2);

    public Price ReviveCost3 => new(ReviveValue3, ReviveCurrency3);
}

/*
 * Describes one prize for a mission, either money or a number of items, with the player levels and
 * weight that go with it.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class MissionPrize
{
    [JsonPropertyName("id")]
    public string Id { get; set; } = "";

    [JsonPropertyName("min_level")]
    public int MinPlayerLevel { get; set; }

    [JsonPropertyName("max_level")]
    public int MaxPlayerLevel { get; set; }

    /// <summary>0 where the prize is an item.</summary>
    [JsonPropertyName("reward")]
    public int Reward { get; set; }

    [JsonPropertyName("currency")]
    public CurrencyType RewardCurrency { get; set; }

    [JsonPropertyName("item")]
    public string? Item { get; set; }

    [JsonPropertyName("item_number")]
    public int ItemNumber { get; set; }

    [JsonPropertyName("weight")]
    public int Weight { get; set; }

    /// <summary>
    /// For an item prize this is an amount of 0, so check IsMoneyPrize first.
    /// </summary>
    public Money Money => new(RewardCurrency, Reward);

    /// <summary>
    /// Goes by the amount alone, whatever Item holds.
    /// </summary>
    public bool IsMoneyPrize => Reward > 0;
}

/*
 * One day's reward and its advert counterpart, each stored as a separate amount and currency and
 * joined into Money on reading. Either amount is 0 when the data leaves it out.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class DailyReward
{
    [JsonPropertyName("ad_amount")]
    public int AdAmount { get; set; }

    [JsonPropertyName("ad_type")]
    public CurrencyType AdType { get; set; }

    [JsonPropertyName("amount")]
    public int Amount { get; set; }

    /// <summary>Counted from 1.</summary>
    [JsonPropertyName("day")]
    public int Day { get; set; }

    [JsonPropertyName("type")]
    public CurrencyType Type { get; set; }

    public Money Reward => new(Type, Amount);

    public Money AdReward => new(AdType, AdAmount);
}

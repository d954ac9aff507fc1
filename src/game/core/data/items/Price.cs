/*
 * Ties an amount to its currency and trader, for the JSON serializer to fill through the setters.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data.Items;

public sealed class Price()
{
    public Price(int value, CurrencyType type)
        : this() => (Value, Type) = (value, type);

    /// <summary>
    /// Builds a new object on each read, so changing one leaves the next untouched.
    /// </summary>
    public static Price Free => new(0, CurrencyType.Acorn);

    [JsonPropertyName("value")]
    public int Value { get; set; }

    [JsonPropertyName("type")]
    public CurrencyType Type { get; set; }

    /// <summary>Who sells the thing, if it is an item.</summary>
    [JsonPropertyName("trader")]
    public TraderId Trader { get; set; }
}

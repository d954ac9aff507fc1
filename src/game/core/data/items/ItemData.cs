using System.Text.Json.Serialization;

namespace Tamsel.Data.Items;

public sealed class ItemData
{
    [JsonPropertyName("id")]
    public string ItemId { get; set; } = "";

    [JsonPropertyName("taste")]
    public Taste Taste { get; set; } = new();

    [JsonPropertyName("price")]
    public Price Price { get; set; } = Price.Free;

    [JsonPropertyName("rarity")]
    public Rarity Rarity { get; set; }

    /// <summary>No store offers it to a player who owns one.</summary>
    [JsonPropertyName("unique")]
    public bool Unique { get; set; }

    [JsonPropertyName("type")]
    public ItemType Type { get; set; }

    /// <summary>The rarity of the creatures that a plant draws.</summary>
    [JsonPropertyName("boost")]
    public Rarity ChanceBoost { get; set; } = Rarity.Uncommon;

    [JsonPropertyName("boost_amount")]
    public float ChanceBoostAmount { get; set; }

    /// <summary>A creature that its popup names.</summary>
    [JsonPropertyName("exclusive_creature")]
    public string? ExclusiveCreature { get; set; }

    [JsonPropertyName("holiday")]
    public Holiday Holiday { get; set; }

    /// <summary>The units that a plant takes to grow by one level.</summary>
    [JsonPropertyName("grow_time")]
    public int GrowTime { get; set; }

    /// <summary>The units that food lasts.</summary>
    [JsonPropertyName("life_time")]
    public int LifeTime { get; set; }
}

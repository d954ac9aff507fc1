using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

/// <summary>One stack of an item.</summary>
public sealed class InventoryItem()
{
    public InventoryItem(string itemId, int quantity)
        : this() => (ItemId, Quantity) = (itemId, quantity);

    [JsonPropertyName("id")]
    public string ItemId { get; set; } = "";

    [JsonPropertyName("quantity")]
    public int Quantity { get; set; }

    /// <summary>False for as long as it is new to the player.</summary>
    [JsonPropertyName("placed")]
    public bool Placed { get; set; }
}

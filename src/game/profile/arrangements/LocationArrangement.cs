using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

/// <summary>What stands in one location. Each list has at most one entry for each hot spot of its kind.</summary>
public sealed partial class LocationArrangement()
{
    public LocationArrangement(LocationId locationId)
        : this() => LocationId = locationId;

    [JsonPropertyName("location")]
    public LocationId LocationId { get; set; }

    [JsonPropertyName("plants")]
    public List<PlantItem> Plants { get; set; } = [];

    [JsonPropertyName("food")]
    public List<FoodItem> Food { get; set; } = [];

    [JsonPropertyName("items")]
    public List<PlacedItem> Items { get; set; } = [];

    /// <summary>Decorations, then food, then plants.</summary>
    public IEnumerable<BaseItem> Everything() => Items.Concat<BaseItem>(Food).Concat(Plants);

    internal void FillGaps()
    {
        Plants = Profile.WithoutGaps(Plants, plant => plant.ItemId);
        Food = Profile.WithoutGaps(Food, food => food.ItemId);
        Items = Profile.WithoutGaps(Items, item => item.ItemId);
    }
}

using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

public sealed partial class LocationArrangement
{
    public abstract class BaseItem(string itemId, int position, DateTime time)
    {
        [JsonPropertyName("item")]
        public string ItemId { get; set; } = itemId;

        /// <summary>The index of its hot spot among those of its kind.</summary>
        [JsonPropertyName("position")]
        public int Position { get; set; } = position;

        /// <summary>When it was placed.</summary>
        [JsonPropertyName("time")]
        public DateTime Time { get; set; } = time;

        /// <summary>It is broken, spoilt or withered, and draws nobody.</summary>
        public abstract bool HasExpired { get; }

        public abstract PlacementType PlacementType { get; }
    }

    /// <summary>A decoration.</summary>
    public sealed class PlacedItem(string itemId, int position, DateTime time) : BaseItem(itemId, position, time)
    {
        public PlacedItem()
            : this("", 0, default)
        {
        }

        [JsonPropertyName("destroyed")]
        public bool IsDestroyed { get; set; }

        public override bool HasExpired => IsDestroyed;

        public override PlacementType PlacementType => PlacementType.Item;
    }

    public abstract class PerishableItem(string itemId, int position, DateTime time, TimeSpan duration)
        : BaseItem(itemId, position, time)
    {
        /// <summary>Its whole life, from when it was placed.</summary>
        [JsonPropertyName("expiration")]
        public TimeSpan Duration { get; set; } = duration;

        public DateTime ExpireTime => Time.Plus(Duration);

        /// <summary>How long it has lived.</summary>
        public TimeSpan LifeTime => TimeManager.GetEarliest(TimeManager.Now, ExpireTime) - Time;

        /// <summary>Negative once it has expired.</summary>
        public TimeSpan RemainingLifeTime => ExpireTime - TimeManager.Now;

        public override bool HasExpired => !DebugFunctions.IgnoreExpiredPerishables && TimeManager.Now >= ExpireTime;
    }

    public sealed class FoodItem(string itemId, int position, DateTime time, TimeSpan duration)
        : PerishableItem(itemId, position, time, duration)
    {
        public FoodItem()
            : this("", 0, default, default)
        {
        }

        public override PlacementType PlacementType => PlacementType.Food;
    }
}

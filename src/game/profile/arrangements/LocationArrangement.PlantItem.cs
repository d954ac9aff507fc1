using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

public sealed partial class LocationArrangement
{
    public sealed class PlantItem(string itemId, int position, DateTime time, TimeSpan duration)
        : PerishableItem(itemId, position, time, duration)
    {
        public const int MaxLevel = 2;

        public PlantItem()
            : this("", 0, default, default)
        {
        }

        [JsonPropertyName("upgrade")]
        public TimeSpan UpgradeDuration { get; set; }

        [JsonPropertyName("upgrade_start")]
        public DateTime UpgradeStart { get; set; }

        /// <summary>As it was last stored by <see cref="GetItemLevel"/>.</summary>
        [JsonPropertyName("level")]
        public int Level { get; set; }

        public override PlacementType PlacementType => PlacementType.Plant;

        /// <summary>When to remind the player to water it.</summary>
        public DateTime CareTime => ExpireTime.Plus(TimeSpan.FromHours(-3));

        /// <summary>While it is, it adds more to its location's taste.</summary>
        public bool IsUpgraded => TimeManager.Now <= UpgradeEnd;

        private DateTime UpgradeEnd => UpgradeStart.Plus(UpgradeDuration);

        /// <summary>How far it has grown. Storing a new level tells the missions and the statistics.</summary>
        public int GetItemLevel(bool updateData)
        {
            var level = App.DataManager.GetItemData(ItemId) is { GrowTime: > 0 } data
                ? (int)Math.Clamp((float)LifeTime.Ticks / TimeManager.GetTimeSpan(data.GrowTime).Ticks, 0, MaxLevel)
                : 0;
            if (updateData && level != Level)
            {
                (var previous, Level) = (Level, level);
                InGameEvents.PlantItemLeveledUp(this, previous, level);
                if (level == MaxLevel)
                {
                    InGameEvents.PlantItemFullyGrown(this);
                }
            }

            return level;
        }

        /// <summary>Waters it for that many hours, counted from now or from when it withered. They do not add up.</summary>
        public void Care(int hours, int upgradeHours = 0)
        {
            if (RemainingLifeTime.TotalHours < hours)
            {
                Duration = LifeTime + TimeSpan.FromHours(hours);
            }

            if (upgradeHours > 0)
            {
                var now = TimeManager.Now;
                UpgradeDuration = (IsUpgraded ? UpgradeEnd - now : TimeSpan.Zero) + TimeSpan.FromHours(upgradeHours);
                UpgradeStart = now;
            }
        }
    }
}

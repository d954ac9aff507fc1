/*
 * Checks how food and plants placed at a location age: expiry, growth, watering, upgrades and the
 * time for care. Each test builds an item with a placing time and a life, then moves the test
 * clock Now and reads the item again, since its state follows from the clock. A plant's level is
 * different in that it is stored, with its events and statistics, only when GetItemLevel is told
 * to update.
 */
using FoodItem = Tamsel.PlayerProfile.LocationArrangement.FoodItem;
using PlantItem = Tamsel.PlayerProfile.LocationArrangement.PlantItem;

namespace Tamsel.Tests;

public sealed class ArrangementTests() : ProfileTest(PlainTastes)
{
    /// <summary>
    /// The time clover takes for one level, so it reaches level 1 at 57 minutes and level 2 at 114.
    /// </summary>
    private static readonly TimeSpan GrowTime = TimeSpan.FromMinutes(57);

    [Fact]
    public void Food_expires_at_the_end_of_its_life_unless_the_developers_ignore_that()
    {
        var placed = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);
        // GetTimeSpan(4) comes to 76 minutes here, not four hours.
        var food = new FoodItem("BlueberryPie", 0, placed, TimeManager.GetTimeSpan(4));
        Assert.Equal(placed.AddMinutes(76), food.ExpireTime);

        Now = placed.AddMinutes(76).AddSeconds(-1);
        Assert.False(food.HasExpired);
        // The moment of expiry itself already counts as expired.
        Now = placed.AddMinutes(76);
        Assert.True(food.HasExpired);

        HostChange = host => host with { IsDevelopmentBuild = true };
        Restart();
        DebugFunctions.IgnoreExpiredPerishables = true;
        Now = placed.AddHours(3);
        Assert.False(food.HasExpired);
        // The switch only silences HasExpired. The remaining life still runs on, to 76 - 180 =
        // -104 minutes.
        Assert.True(food.RemainingLifeTime < TimeSpan.Zero);
    }

    /// <summary>
    /// Only full grow times count, so 113 minutes still give level 1. Level 2 is the top, however
    /// long the plant lives, and a plant dated in the future stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(56, 0)]
    [InlineData(57, 1)]
    [InlineData(113, 1)]
    [InlineData(114, 2)]
    [InlineData(1000, 2)]
    [InlineData(-120, 0)]
    public void A_plant_grows_a_level_for_each_grow_time_that_it_lives(int minutesOfLife, int level) =>
        Assert.Equal(level, Plant(alive: TimeSpan.FromMinutes(minutesOfLife)).GetItemLevel(updateData: false));

    [Fact]
    public void A_withered_plant_grows_no_further()
    {
        var plant = Plant(alive: TimeSpan.FromMinutes(100), life: TimeSpan.FromMinutes(100));
        Now += TimeSpan.FromHours(5);
        // Growth stops with life: 100 minutes hold one full grow time of 57. Counting the five
        // hours after withering would have given level 2.
        Assert.Equal(1, plant.GetItemLevel(updateData: false));
    }

    [Fact]
    public void Storing_a_new_level_tells_of_it_once_and_counts_a_grown_plant()
    {
        List<string> told = [];
        InGameEvents.OnPlantItemLeveledUp += (_, from, to) => told.Add($"{from} to {to}");
        InGameEvents.OnPlantItemFullyGrown += _ => told.Add("grown");
        var plant = Plant(alive: GrowTime);

        Assert.Equal(1, plant.GetItemLevel(updateData: true));
        Assert.Equal(0, Profile.Stats.PlantsFullyGrown);
        Now += GrowTime;
        Assert.Equal(2, plant.GetItemLevel(updateData: true));
        // Asking again at the same level must neither raise the events nor count the plant a
        // second time.
        Assert.Equal(2, plant.GetItemLevel(updateData: true));

        Assert.Equal(["0 to 1", "1 to 2", "grown"], told);
        Assert.Equal((2, 1), (plant.Level, Profile.Stats.PlantsFullyGrown));
    }

    /// <summary>
    /// With 3 hours left the plant gets 12 from now, and with 20 it keeps what it has. One that
    /// withered 5 hours ago gets 12 from that moment, which leaves 7.
    /// </summary>
    [Theory]
    [InlineData(3, 12)]
    [InlineData(20, 20)]
    [InlineData(-5, 7)]
    public void Watering_gives_a_plant_at_least_that_many_hours_from_now_or_from_when_it_withered(
        int hoursLeft, int hoursAfterwards)
    {
        var plant = Plant(alive: TimeSpan.FromHours(30), life: TimeSpan.FromHours(30 + hoursLeft));

        plant.Care(12, 0);

        Assert.Equal(Now.AddHours(hoursAfterwards), plant.ExpireTime);
        Assert.Equal(TimeSpan.Zero, plant.UpgradeDuration);
    }

    [Fact]
    public void A_new_upgrade_adds_to_what_is_left_of_one_that_runs()
    {
        var plant = Plant(alive: TimeSpan.FromHours(1));
        plant.Care(12, 2);
        Now += TimeSpan.FromHours(1);

        plant.Care(12, 2);

        // One hour of the first upgrade is left and two are added, so three run from now.
        Assert.Equal((Now, TimeSpan.FromHours(3)), (plant.UpgradeStart, plant.UpgradeDuration));
        Now += TimeSpan.FromHours(3);
        // The last moment still belongs to the upgrade, whereas food has already expired at its
        // last moment.
        Assert.True(plant.IsUpgraded);
        Now += TimeSpan.FromSeconds(1);
        Assert.False(plant.IsUpgraded);
    }

    [Fact]
    public void A_plant_is_due_for_water_from_six_hours_before_it_withers_and_reminded_at_three()
    {
        // Leaves six hours and one second of life, just outside the time in which care is due.
        var plant = Plant(alive: TimeSpan.FromHours(1), life: TimeSpan.FromHours(7) + TimeSpan.FromSeconds(1));
        Assert.Equal(plant.ExpireTime.AddHours(-3), plant.CareTime);

        Assert.False(ProfileTools.RequiresCare(plant));
        Now += TimeSpan.FromSeconds(1);
        Assert.True(ProfileTools.RequiresCare(plant));
        // Now three hours past withering: a withered plant still asks for care.
        Now += TimeSpan.FromHours(9);
        Assert.True(ProfileTools.RequiresCare(plant));
    }

    /// <summary>Clover that was planted that long ago, and lives 12 hours unless told otherwise.</summary>
    private PlantItem Plant(TimeSpan alive, TimeSpan? life = null) =>
        new("Clover", 0, Now - alive, life ?? TimeSpan.FromHours(12));
}

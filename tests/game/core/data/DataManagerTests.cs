/*
 * Tests the data manager's tables: where they are loaded from, how lookups answer hits and misses,
 * and the rewards computed from them. A saved GameData.data in the game's folder is preferred at
 * Start, and the built-in tables replace it when it cannot be read properly. Saved copies and
 * replaced content must therefore be in place before Start is called. Later tests read the
 * built-in tables and derive their expected values from them instead of fixing numbers.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class DataManagerTests : GameTest
{
    private string Cache => Path.Combine(Folder, "GameData.data");

    private static DataManager Data => App.DataManager;

    [Fact]
    public void A_kept_copy_of_the_tables_takes_the_place_of_the_built_in_one()
    {
        // The copy begins as the full built-in tables and swaps just the player levels, because a
        // copy lacking a required table would be rejected.
        var game = JsonNode.Parse(Content.Text("GameData.json"))!;
        game["player_levels"] = JsonNode.Parse(
            """[{ "value": 1, "xp": 0 }, { "value": 2, "xp": 100 }, { "value": 3, "xp": 250 }]""");
        FileManager.SaveFile(Cache, game.ToJsonString());
        Start();

        Assert.Equal(3, Data.GetMaxPlayerLevel());
        // The saved levels leave this multiplier out, so 1 is what an absent value turns into.
        Assert.Equal(1f, Data.GetLevelData(1)!.AppearanceTimeMultiplier);
        Assert.Null(Data.GetLevelData(4));
        // The percentage is the progress within the current level: 249 XP is (249 - 100) / 150 of
        // level 2. At the top level it stays 1 with 100 required, however much XP there is.
        // Negative XP stays at level 1 and gives a negative share, -5 / 100.
        Assert.All(
            new (int Xp, int Level, float Percentage, int Required)[]
            {
                (0, 1, 0, 100), (99, 1, 0.99f, 100), (100, 2, 0, 150), (249, 2, 149 / 150f, 150),
                (250, 3, 1, 100), (9999, 3, 1, 100), (-5, 1, -0.05f, 100),
            },
            row =>
            {
                var level = Data.GetLevelPercentage(row.Xp, out var percentage);
                Data.GetLevelRequiredXp(row.Xp, out var required);
                Assert.Equal((row.Level, row.Required), (level.Value, required));
                Assert.Equal(row.Percentage, percentage, 0.0001f);
                Assert.Same(level, Data.GetLevel(row.Xp));
            });
    }

    /// <summary>
    /// The copies fail in different ways: tables absent, a table that is null, a null entry in a
    /// list, and an array as the root. Each must log one error and fall back to the built-in data
    /// as a whole.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "items": [], "creatures": [] }""")]
    [InlineData("""{ "items": null, "creatures": [], "locations": [], "player_levels": [], "traders": [], "new_loc_levels": [], "dead_plant_info": [] }""")]
    [InlineData("""{ "items": [null], "creatures": [], "locations": [], "player_levels": [{}], "traders": [], "new_loc_levels": [], "dead_plant_info": [] }""")]
    [InlineData("[]")]
    public void A_kept_copy_without_its_tables_is_passed_over_for_the_built_in_one(string json)
    {
        FileManager.SaveFile(Cache, json);
        Start();

        Assert.StartsWith("[ Error ] File Manager: Failed to deserialize GameData, ", Assert.Single(TakeErrors()));
        Assert.NotNull(Data.GetCreatureData(OnboardingService.OmbryCreatureId));
        // More than three levels shows the built-in table is in use.
        Assert.True(Data.GetMaxPlayerLevel() > 3);
    }

    [Fact]
    public void Lookups_that_miss_say_which_id_they_missed()
    {
        Start();

        Assert.Null(Data.FindMission(""));
        Assert.Null(Data.GetItemData("Nothing"));
        // An unknown trader gives an empty list and, unlike the two lookups above, no error, as
        // the expected list of two shows.
        Assert.Empty(Data.GetItems((TraderId)99));
        Assert.Equal(
            ["[ Error ] Data Manager: Could not find mission with ID ''",
             "[ Error ] Data Manager: Could not find data for Item with ID 'Nothing'"],
            TakeErrors());
    }

    [Fact]
    public void A_plant_without_rules_or_beyond_its_levels_revives_for_free_with_an_advert()
    {
        Start();
        var plant = Data.GetItems(TraderId.Plant)[0].ItemId;
        var rules = Data.GetPlantReviveData(plant)!;

        // The level argument counts from zero, so 0 reads the first rule and 2 the third. Level 3
        // and an unknown plant both fall back to a cost of 0 with an advert allowed.
        Assert.Equal(
            [(rules.ReviveValue1, rules.AdvertAllowed1), (rules.ReviveValue3, rules.AdvertAllowed3), (0, true), (0, true)],
            new[] { (plant, 0), (plant, 2), (plant, 3), ("NoSuchPlant", 0) }.Select(ask =>
                (Data.GetPlantReviveCost(ask.Item1, ask.Item2).Value, Data.GetPlantAdvertAllowance(ask.Item1, ask.Item2))));
        Assert.Null(Data.GetPlantReviveData("NoSuchPlant"));
    }

    [Fact]
    public void The_day_s_species_earns_more_and_no_other_does()
    {
        Start(); // The test clock stands on a Monday.
        // Single insists on exactly one Monday bonus in the tables, so a second one would fail
        // here.
        var bonus = Data.CalendarData.Bonuses.Single(bonus => bonus.Day == Weekday.Monday);

        Assert.Equal(1 + bonus.RewardBonus, Reward.GetCalendarMultiplier(new CreatureData { Species = bonus.CreatureSpecies }));
        // A creature whose species combines the bonus species with another flag gets no bonus: the
        // match is on the whole value, not on a shared flag.
        Assert.Equal(1, Reward.GetCalendarMultiplier(new CreatureData { Species = bonus.CreatureSpecies | CreatureSpecies.Elf }));
        Assert.Equal(1, Reward.GetCalendarMultiplier(null));
    }

    [Fact]
    public void A_visit_pays_no_gold_before_the_first_tutorial_is_done()
    {
        ReplaceContent(("tutorial/Main.json", """[{ "name": "Hello", "allow": "Everything" }, { "name": "Done", "allow": "Everything" }]"""));
        Start();
        // With a gold chance of 1, the unfinished tutorial is what must hold gold back.
        var reward = new Reward { AcornsMin = 10, AcornsMax = 10, GoldAcornsMin = 1, GoldAcornsMax = 1, GoldRewardChance = 1 };

        Assert.False(OnboardingService.IsMainComplete);
        // The reward involves chance, so twenty draws make a stray gold payment more likely to
        // show.
        Assert.All(Enumerable.Range(0, 20), _ =>
        {
            var money = reward.GetVisitationReward(0, creature: null);
            Assert.Equal(CurrencyType.Acorn, money.Type);
            Assert.InRange(money.Amount, 10, 20);
        });
    }
}

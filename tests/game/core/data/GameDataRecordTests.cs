/*
 * Checks the small records of game data: how JSON fills them, how rewards and games are worked out
 * from their numbers, and how money, prices, tastes, missions and lookouts behave. The tests call
 * the records directly and build their own values; only the first goes through
 * FileManager.GameDataCache. Where a record reports a mistake instead of throwing, the test reads
 * the message back with TakeErrors, so the order of reading a value and checking errors matters.
 */
namespace Tamsel.Tests;

public sealed class GameDataRecordTests : StageTest
{
    [Fact]
    public void A_member_left_out_keeps_its_default_and_one_unknown_is_passed_over()
    {
        // "sparkle" belongs to no member and must not stop the reading. The item names no trader,
        // boost or holiday and the creature no weekday or holiday, so those values below can only
        // be defaults.
        var game = FileManager.GameDataCache.Deserialize("""
            {
              "items": [{ "id": "Kite", "price": { "value": 3, "type": "GoldAcorn" }, "sparkle": 1 }],
              "creatures": [{ "id": "Mossling", "games": { "fuss": 0.5, "bell": 0.1 }, "rarity": "SuperRare" }],
              "locations": [], "player_levels": [{ "value": 1 }], "traders": [], "new_loc_levels": [],
              "dead_plant_info": []
            }
            """)!;
        var (item, creature) = (game.ItemData[0], game.CreatureData[0]);
        var games = creature.GameChances;

        Assert.Equal((3, CurrencyType.GoldAcorn, TraderId.Food), (item.Price.Value, item.Price.Type, item.Price.Trader));
        Assert.Equal((Rarity.Uncommon, Holiday.Any), (item.ChanceBoost, item.Holiday));
        Assert.Equal((Weekday.Any, Holiday.Any, Rarity.SuperRare), (creature.Weekday, creature.Holiday, creature.Rarity));
        // Only Fuss and Bell come from the JSON. Naming some weights leaves the others at their
        // defaults, so the seven need not add up to 1: here they come to 1.4.
        Assert.Equal(
            (0.2f, 0.5f, 0f, 0.2f, 0.2f, 0.2f, 0.1f),
            (games.Talk, games.Fuss, games.Cards, games.Picnic, games.Quiz, games.Gift, games.Bell));
        Assert.Equal(1f, game.PlayerLevelData[0].AppearanceTimeMultiplier);
    }

    /// <summary>
    /// The bond moves the reward from min at 0 to max at 100, and the result is then multiplied.
    /// Row one: 10 + 10 x 0.5 = 15, times 1.5 is 22.5, cut to 22. The float parameters pick this
    /// overload; with ints in both places the call would bind to the one for levels.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 50f, 1.5f, 22)]
    [InlineData(20, 10, 0f, 0.5f, 5)]
    [InlineData(20, 10, 100f, 1f, 20)]
    [InlineData(15, 15, 80f, 1f, 15)]
    [InlineData(60, 10, 33f, 1.9f, 50)] // 26.5 x 1.9 = 50.35, rounded down.
    public void Acorns_grow_with_the_bond_and_are_rounded_down(int max, int min, float bond, float times, int acorns) =>
        Assert.Equal(acorns, Reward.GetAcornCount(max, min, bond, times));

    /// <summary>
    /// Here the gap between max and min is split into levels. Row one: (110 - 10) / 10 = 10 a
    /// level, so level 3 gives 10 + 3 x 10 = 40, already a multiple of five.
    /// </summary>
    [Theory]
    [InlineData(110, 10, 10, 3, 40)]
    [InlineData(113, 13, 10, 1, 25)] // 23 rounds up to 25.
    [InlineData(118, 18, 10, 1, 30)] // 28 rounds up to 30.
    [InlineData(112, 12, 10, 1, 20)] // 22 rounds down to 20.
    [InlineData(50, 10, 3, 2, 35)] // Steps of 13 give 36.
    public void Task_rewards_step_with_the_level_to_a_multiple_of_five(
        int max, int min, int levels, int level, int acorns) =>
        Assert.Equal(acorns, Reward.GetAcornCount(max, min, levels, level));

    /// <summary>
    /// Weights are added up until the sum is greater than the number. Talk's default of 0.2 is
    /// above 0.19 but not above 0.2, so 0.2 goes on to Fuss. All default weights together stay
    /// below 1.2, hence None.
    /// </summary>
    [Theory]
    [InlineData(0f, GameType.Talk)]
    [InlineData(0.19f, GameType.Talk)]
    [InlineData(0.2f, GameType.Fuss)] // The sum must pass the number.
    [InlineData(0.5f, GameType.Picnic)]
    [InlineData(0.99f, GameType.Gift)]
    [InlineData(1.2f, GameType.None)]
    public void Games_are_chosen_by_their_weights_in_a_fixed_order(float random, GameType game) =>
        Assert.Equal(game, new GameChances().GetGameType(random));

    [Fact]
    public void Games_without_weight_are_never_chosen()
    {
        // Cards needs no zero here because its default weight is already 0.
        var none = new GameChances { Talk = 0, Fuss = 0, Picnic = 0, Quiz = 0, Gift = 0 };
        var bellOnly = new GameChances { Talk = 0, Fuss = 0, Picnic = 0, Quiz = 0, Gift = 0, Bell = 0.3f };

        Assert.Equal([GameType.None, GameType.None], new[] { 0f, 0.5f }.Select(none.GetGameType));
        // Bell's 0.3 is above 0 but not above 0.3, so the second number runs past the last weight
        // and gives None.
        Assert.Equal([GameType.Bell, GameType.None], new[] { 0f, 0.3f }.Select(bellOnly.GetGameType));
        // This overload takes games instead of a number. With the five listed ones out of the
        // choice only Bell has weight, so the answer does not hang on chance.
        Assert.Equal(GameType.Bell, new GameChances { Bell = 1 }.GetGameType(GameType.Talk, GameType.Fuss,
            GameType.Picnic, GameType.Quiz, GameType.Gift));
    }

    [Fact]
    public void Money_adds_only_like_to_like()
    {
        var acorns = new Money(CurrencyType.Acorn, 5);

        Assert.Equal(new Money(CurrencyType.Acorn, 8), acorns + new Money(CurrencyType.Acorn, 3));
        Assert.Equal(new Money(CurrencyType.Acorn, 15), acorns * 3);
        // Adding another currency does not throw: the left amount comes back unchanged and an
        // error is logged. Assert.Single also shows that the two sums before it logged nothing.
        Assert.Equal(acorns, acorns + new Money(CurrencyType.GoldAcorn, 3));
        Assert.Equal(
            "[ Error ] Money Addition: Cannot add different types of money together", Assert.Single(TakeErrors()));
        Assert.Equal("150 (Acorn)", new Money(CurrencyType.Acorn, 150).ToString());
    }

    [Fact]
    public void Money_and_prices_turn_into_each_other_and_free_is_new_each_time()
    {
        Price price = new Money(CurrencyType.GoldAcorn, 7);
        var free = Price.Free;
        // Writing to one free price must not reach the next. If Price.Free handed out a shared
        // object, the last assertion would read 99.
        free.Value = 99;

        Assert.Equal((7, CurrencyType.GoldAcorn, TraderId.Food), (price.Value, price.Type, price.Trader));
        // Mind the order of arguments: Price takes the amount first, Money the currency. Money has
        // no trader, so a price made from it falls back to Food.
        Assert.Equal(new Money(CurrencyType.GoldAcorn, 7), (Money)new Price(7, CurrencyType.GoldAcorn));
        Assert.Equal((0, CurrencyType.Acorn, TraderId.Food), (Price.Free.Value, Price.Free.Type, Price.Free.Trader));
    }

    [Fact]
    public void Tastes_add_up_and_name_their_parts()
    {
        var sum = new Taste(1, 2, 3, 4) + new Taste(0.5f, 0, 0, 1);

        Assert.Equal("(Fun: 1.5, Chill: 2, Bling: 3, Nature: 5)", sum.ToString());
    }

    [Fact]
    public void A_mission_reads_its_text_and_shows_its_key_when_the_text_is_missing()
    {
        var known = new Mission { TextKey = "STRING_MISSION_INTERACT_ONCE" };
        var unknown = new Mission { TextKey = "STRING_MISSION_NOBODY_WROTE" };

        Assert.Equal(LocalizationManager.Text(known.TextKey), known.Text);
        // Without this check the test would also pass if the known text were missing, since both
        // sides would then be the key.
        Assert.NotEqual(known.TextKey, known.Text);
        Assert.Empty(TakeErrors());
        // Reading Text is what logs the error, so the check for no errors has to stand before this
        // line.
        Assert.Equal(unknown.TextKey, unknown.Text);
        Assert.Equal(
            "[ Error ] Mission: Could not find mission text with string ID STRING_MISSION_NOBODY_WROTE",
            Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_lookout_creature_knows_which_lookouts_it_visits()
    {
        var town = new CreatureLookoutAvailability { Kestholm = true };

        Assert.True(town.IsLookoutCreature);
        // The Kestholm flag answers for LookoutId.Town. An id the record does not know throws
        // instead of counting as not visited.
        Assert.Equal((true, false), (town.AppearsInLookout(LookoutId.Town), town.AppearsInLookout(LookoutId.Wilderness)));
        Assert.Equal("lookout", Assert.Throws<ArgumentOutOfRangeException>(() => town.AppearsInLookout((LookoutId)7)).ParamName);
        Assert.False(new CreatureLookoutAvailability().IsLookoutCreature);
    }
}

/*
 * Checks what a card run pays and what a retry costs, from a prize list written here. Open puts
 * the list in place, starts the game and loads it; the tests set the profile's seed only after
 * that. GetReward takes its randomness from that seed, so prizes stay the same until the seed
 * changes. GetPrize is also called directly, with a seed and a profile, to see how the player's
 * belongings steer the choice.
 */
using Tamsel.DragonCards.Data;

namespace Tamsel.Tests;

public sealed class PrizeListTests : GameTest
{
    /// <summary>
    /// Each rung has its own currency and price, so a mix-up between rungs shows at once. The third
    /// has prizes in place of a range of money.
    /// </summary>
    private const string Shipped = """
        {
          "min_round1": 10, "max_round1": 20, "type_round1": "Acorn", "retry_cost1": 1, "retry_currency1": "Acorn", "allow_ad1": true,
          "min_round2": 30, "max_round2": 40, "type_round2": "GoldAcorn", "retry_cost2": 2, "retry_currency2": "GoldAcorn", "allow_ad2": false,
          "prizes": ["DragonLamp", "DragonTrophy", "DragonThrone"], "retry_cost3": 3, "retry_currency3": "Screw", "allow_ad3": true
        }
        """;

    private static int Seed { set => Profile.DragonCards.Seed = value; }

    [Fact]
    public void The_same_seed_gives_the_same_prizes_and_leaves_the_dice_in_the_same_place()
    {
        var prizes = Open(Shipped);
        Seed = 1234;
        // ToList makes the three draws happen now; left lazy, they would run after the roll on the
        // next line.
        var first = Enumerable.Range(0, 3).Select(round => prizes.GetReward(round, out var item) + "/" + item?.Id).ToList();
        var next = Dice.Value;

        // Another seed in the dice must make no difference, neither to the prizes nor to the roll
        // that follows them, so both depend on the profile's seed alone.
        Dice.Reseed(99);
        Assert.Equal(first, Enumerable.Range(0, 3).Select(round => prizes.GetReward(round, out var item) + "/" + item?.Id));
        Assert.Equal(next, Dice.Value);
    }

    [Fact]
    public void Each_rung_pays_from_its_own_range_and_the_third_pays_a_thing_without_money()
    {
        var prizes = Open(Shipped);
        var seen = new HashSet<Money>();
        // The ends of int and a negative number are included because any int may be a seed.
        foreach (var seed in new[] { int.MinValue, -5, 0, 17, int.MaxValue })
        {
            Seed = seed;
            // The upper end is exclusive: a maximum of 20 pays 19 at most.
            Assert.InRange(Paid(prizes, 0, CurrencyType.Acorn), 10, 19);
            // A round outside the ladder, on either side, pays like the first rung.
            Assert.InRange(Paid(prizes, 5, CurrencyType.Acorn), 10, 19);
            Assert.InRange(Paid(prizes, -1, CurrencyType.Acorn), 10, 19);
            Assert.InRange(Paid(prizes, 1, CurrencyType.GoldAcorn), 30, 39);
            seen.Add(prizes.GetReward(0, out _));
            Assert.Equal(Money.Zero, prizes.GetReward(2, out var thing));
            Assert.Contains(thing!.Id, (string[])["DragonLamp", "DragonTrophy", "DragonThrone"]);
        }

        Assert.True(seen.Count > 1, "A new seed never changes the prize.");
    }

    /// <summary>
    /// Unlike the reward, a round outside the ladder takes the last rung's price, for -1 just as
    /// for 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, CurrencyType.Acorn, true)]
    [InlineData(1, 2, CurrencyType.GoldAcorn, false)]
    [InlineData(2, 3, CurrencyType.Screw, true)]
    [InlineData(5, 3, CurrencyType.Screw, true)]
    [InlineData(-1, 3, CurrencyType.Screw, true)]
    public void A_retry_costs_the_price_of_its_rung_and_beyond_the_ladder_that_of_the_last(
        int round, int amount, CurrencyType type, bool advert)
    {
        Assert.Equal(new Money(type, amount), Open(Shipped).GetRetryCost(round, out var allowAd));
        Assert.Equal(advert, allowAd);
    }

    [Fact]
    public void The_thing_paid_is_one_the_player_has_fewest_of_in_an_order_that_the_seed_decides()
    {
        var pool = Open(Shipped).Prizes;
        var (lamp, trophy, throne) = (pool[0], pool[1], pool[2]);
        // Two lamps against none of the others: the lamp may not be chosen while something rarer
        // is in the pool.
        Profile.Inventory.Add(new InventoryItem(lamp.Id, 2));
        var chosen = new HashSet<string>();
        for (var seed = 0; seed < 40; seed++)
        {
            var prize = PrizeList.GetPrize(pool, seed, Profile)!;
            Assert.NotEqual(lamp, prize);
            Assert.Same(prize, PrizeList.GetPrize(pool, seed, Profile));
            chosen.Add(prize.Id);
        }

        Assert.Equal([throne.Id, trophy.Id], chosen.Order());

        // Now the player has one of each, the lamp going from 2 to 1. A tie leaves the whole pool
        // open, so the seed must choose as it does for no profile at all.
        Profile.Inventory.Add(new InventoryItem(trophy.Id, 1));
        Profile.Inventory.Add(new InventoryItem(throne.Id, 1));
        Profile.Inventory.Add(new InventoryItem(lamp.Id, -1));
        for (var seed = 0; seed < 40; seed++)
        {
            Assert.Same(PrizeList.GetPrize(pool, seed, null), PrizeList.GetPrize(pool, seed, Profile));
        }
    }

    /// <summary>
    /// The rows empty the prizes, misspell an id by case alone, put text where a boolean belongs
    /// and rename a required key. All must fail on loading, not when a prize is due.
    /// </summary>
    [Theory]
    [InlineData("\"DragonLamp\", \"DragonTrophy\", \"DragonThrone\"", "")]
    [InlineData("\"DragonLamp\", \"DragonTrophy\", \"DragonThrone\"", "\"DragonLamp\", \"Dragonlamp\"")]
    [InlineData("\"allow_ad3\": true", "\"allow_ad3\": \"yes\"")]
    [InlineData("\"retry_cost1\"", "\"retry_cost_1\"")]
    public void A_prize_list_without_prizes_or_with_a_thing_that_does_not_exist_is_refused_by_its_name(
        string part, string damaged)
    {
        var fault = Assert.Throws<ContentException>(() => Open(Shipped.Replace(part, damaged)));
        Assert.StartsWith(PrizeList.Path, fault.Message);
    }

    /// <summary>
    /// Returns the amount of a reward that must be money of the given type and come without a
    /// thing.
    /// </summary>
    private static int Paid(PrizeList prizes, int round, CurrencyType type)
    {
        var money = prizes.GetReward(round, out var item);
        Assert.Null(item);
        Assert.Equal(type, money.Type);
        return money.Amount;
    }

    private PrizeList Open(string list)
    {
        // The list has to be in place before the game starts, so that nothing can have read the
        // other one first.
        ReplaceContent((PrizeList.Path, list));
        Start();
        return PrizeList.Load();
    }
}

/*
 * Checks which creatures are chosen for a place or a lookout, in what order, and on which spot
 * they may be put. Tests furnish the town square while starting the game, and Alone then narrows
 * the field to two creatures with known chances. Available asks for the resulting choice, reading
 * the arrangement, its taste and the weekday afresh on each call. The choice involves random
 * draws, so many tests repeat the call and check each result or a count. Creature and item data
 * are changed after StartAsRegular, so that the changes land in the loaded game.
 */
namespace Tamsel.Tests;

public sealed class AppearanceChanceTests : RegularPlayerTest
{
    /// <summary>
    /// The helpers below share this place: Alone shuts creatures out of it, and Arrangement and
    /// Available read it. A test that furnishes another place instead would find nothing through
    /// them.
    /// </summary>
    private const LocationId Square = LocationId.TownSquare;

    // Monday, whose creatures of the day are the pirrels.
    private static readonly DateTimeOffset Monday = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The constructor runs before the test's own body, so the game already starts on this day and
    /// the weekday is known wherever the clock is read.
    /// </summary>
    public AppearanceChanceTests() => Clock.Now = Monday;

    [Fact]
    public void Plants_that_favour_a_creature_bring_it_to_the_front()
    {
        StartAsRegular(profile => Furnish(profile, Square, 0, 1, 2));
        var (plain, favoured) = Alone("TailorElf", "PostElf");
        favoured.Rarity = Rarity.Rare;
        var clover = App.DataManager.GetItemData("Clover")!;
        (clover.ChanceBoost, clover.ChanceBoostAmount) = (Rarity.Rare, 4);
        // Planted now with a week to live, so it counts as living throughout the test. Each call
        // of Available finds it through the profile's arrangement.
        Arrangement.Plants = [new("Clover", 0, Clock.Now.UtcDateTime, TimeSpan.FromDays(7)) { Level = 2 }];

        // The order is drawn again on each call. Two evenly matched creatures could come out right
        // once by luck, but hardly fifty times.
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal([favoured, plain], Available(2));
        }
    }

    [Fact]
    public void A_true_friend_comes_first_even_when_plants_have_made_every_weight_negative()
    {
        StartAsRegular(profile => Furnish(profile, Square, 0, 1, 2));
        // Both are made Rare, so the clover moves both weights alike and the full bond is left to
        // decide the order.
        var (stranger, friend) = Alone("TailorElf", "PostElf");
        (stranger.Rarity, friend.Rarity) = (Rarity.Rare, Rarity.Rare);
        var clover = App.DataManager.GetItemData("Clover")!;
        (clover.ChanceBoost, clover.ChanceBoostAmount) = (Rarity.Rare, 4);
        Arrangement.Plants = [new("Clover", 0, Clock.Now.UtcDateTime, TimeSpan.FromDays(7)) { Level = 2 }];
        Profile.Collection.Add(new CollectionItem(friend.CreatureId, CollectionItem.MaxBond));

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal([friend, stranger], Available(2)));
    }

    [Fact]
    public void The_creature_of_the_day_is_not_weighed_but_now_and_then_put_first()
    {
        StartAsRegular(profile => Furnish(profile, Square, 0, 1, 2));
        // The pirrel belongs to the species of this Monday, while the elf runs as an ordinary
        // candidate beside it.
        var (elf, pirrel) = Alone("TailorElf", "RegularPirrel");

        // The list has to be filled here. A lazy query would draw anew each time it is read, and
        // the checks below would each see different orders.
        var orders = Enumerable.Range(0, 1000).Select(_ => Available(2)).ToList();

        // One draw in twenty adds it, always at the front; otherwise it is not in the running at all.
        var withPirrel = orders.Where(order => order.Contains(pirrel)).ToList();
        Assert.All(withPirrel, order => Assert.Equal([pirrel, elf], order));
        // One in twenty of 1000 draws is about 50; the limits leave room for chance on both sides.
        Assert.InRange(withPirrel.Count, 25, 80);
        // Except compares arrays by reference, so it takes out exactly the results picked above
        // and leaves those without the pirrel.
        Assert.All(orders.Except(withPirrel), order => Assert.Equal([elf], order));
    }

    [Theory]
    [InlineData(1000, 100000, 1, 1, 0)] // Below its least score it has no chance, and is never rolled for.
    [InlineData(0, 100000, 1, 1, 400)] // A chance of at most 1 passes every roll.
    [InlineData(0, 1, 100, 1000, 0)] // A chance of 100 beats every roll.
    public void The_roll_lets_through_those_whose_chance_is_not_above_it(
        int minScore, int baseScore, float maxChance, float fun, int expected)
    {
        StartAsRegular(profile => Furnish(profile, Square, 0));
        var (creature, other) = Alone("TailorElf", "PostElf");
        // Alone prepares two candidates, but here the second must stay away, so that a result of
        // one creature can mean none other than the first.
        other.ExcludedLocations = [Square];
        // This comes after Alone, which sets boundaries and effects of its own and would overwrite
        // these.
        creature.Boundaries = new() { MinScore = minScore, BaseScore = baseScore, MaxAppearanceChance = maxChance };
        creature.EffectsModifier = new() { Fun = fun };

        // The pattern matches an array of exactly one element, so this counts the calls in which
        // the creature got through.
        Assert.Equal(expected, Enumerable.Range(0, 400).Count(_ => Available(1) is [_]));
    }

    [Fact]
    public void A_creature_that_is_already_planned_somewhere_is_not_offered_again()
    {
        StartAsRegular(profile => Furnish(profile, Square, 0, 1));
        var (elf, other) = Alone("TailorElf", "PostElf");
        // The visit is planned at the rock pools and still rules the elf out for the square: one
        // plan anywhere is enough.
        Plan(elf.CreatureId, LocationId.RockPools, 0);

        Assert.Equal([other], Available(5));
    }

    [Fact]
    public void Plants_boost_by_their_growth_and_only_while_they_live()
    {
        StartAsRegular(profile => Furnish(profile, Square, 0));
        var clover = App.DataManager.GetItemData("Clover")!;
        var now = Clock.Now.UtcDateTime;
        // The first two are alive and add 0.5 and 0.75 of the clover's amount. The third was
        // planted two days ago with one day to live, so its higher level adds nothing.
        Arrangement.Plants =
        [
            new("Clover", 0, now, TimeSpan.FromDays(1)) { Level = 0 },
            new("Clover", 1, now, TimeSpan.FromDays(1)) { Level = 1 },
            new("Clover", 2, now.AddDays(-2), TimeSpan.FromDays(1)) { Level = 2 },
        ];

        var boost = AppearanceChance.CalculateRarityBoost(Arrangement, clover.ChanceBoost);
        Assert.Equal(clover.ChanceBoostAmount * (0.5f + 0.75f), boost, 5);
        // The next rarity is one that the clover does not favour, so the same living plants give
        // it nothing.
        Assert.Equal(0, AppearanceChance.CalculateRarityBoost(Arrangement, clover.ChanceBoost + 1));
    }

    [Fact]
    public void A_free_spot_is_a_whole_decoration_that_nobody_is_planned_on()
    {
        StartAsRegular(profile => Furnish(profile, Square, 3, 5, 8));
        var square = App.DataManager.LocationList.Find(Square)!;
        // The decorations stand in the order they were furnished, so this breaks the one on spot
        // 3. With spot 5 planned, spot 8 is the one left.
        Arrangement.Items[0].IsDestroyed = true;
        Plan("PostElf", Square, 5);

        Assert.All(
            Enumerable.Range(0, 20),
            _ => Assert.Equal(8, AppearanceChance.GetFreeCreatureHotSpot(square, Profile, Personality.None)));
        Plan("TailorElf", Square, 8);
        // With the last whole decoration taken, the answer is the marker NoSpot, which callers
        // must tell apart from a real index.
        Assert.Equal(AppearanceChance.NoSpot, AppearanceChance.GetFreeCreatureHotSpot(square, Profile, Personality.None));
    }

    [Fact]
    public void No_visit_is_planned_on_a_decoration_that_stands_on_a_spot_the_place_lacks()
    {
        StartAsRegular(profile => Furnish(profile, Square, 3));
        var square = App.DataManager.LocationList.Find(Square)!;
        var now = Clock.Now.UtcDateTime;
        // Valid spots run from 0 to ItemHotSpotCount - 1. These two stand just outside either end,
        // and repeated calls must still come back with spot 3.
        Arrangement.Items.AddRange([new("LegalPaper", -1, now), new("LegalPaper", square.ItemHotSpotCount, now)]);

        Assert.All(
            Enumerable.Range(0, 20),
            _ => Assert.Equal(3, AppearanceChance.GetFreeCreatureHotSpot(square, Profile, Personality.None)));
    }

    [Fact]
    public void A_lookout_gets_none_who_need_a_bigger_one()
    {
        StartAsRegular();
        // The taste is high in each respect, so the giant cannot fail for want of score and the
        // lookout's level alone decides.
        var taste = new Taste { Fun = 100, Chill = 100, Bling = 100, Nature = 100 };
        var giant = App.DataManager.GetCreatureData("FellGiant")!;
        foreach (var creature in App.DataManager.GetCreatureData().Where(creature => creature != giant))
        {
            // An empty availability takes a creature out of the running at lookouts, which leaves
            // the giant as sole candidate.
            creature.LookoutAvailability = new();
        }

        giant.Boundaries = new() { MinScore = 0, BaseScore = 100000, MaxAppearanceChance = 1 };

        CreatureData? At(int level) =>
            AppearanceChance.GetLookoutCreature(LookoutId.Wilderness, taste, Weekday.Monday, Holiday.Any, level);
        // One level below what the giant needs there is nobody; at exactly that level it comes, so
        // the limit is inclusive.
        Assert.Null(At(giant.LookoutAvailability.Level - 1));
        Assert.Same(giant, At(giant.LookoutAvailability.Level));
    }

    [Fact]
    public void At_a_lookout_the_boost_of_the_day_brings_its_creature_first()
    {
        StartAsRegular();
        var taste = new Taste { Fun = 1 };
        // Clears the lookouts for every creature first; the loop further down opens the wilderness
        // again for just two.
        foreach (var creature in App.DataManager.GetCreatureData())
        {
            creature.LookoutAvailability = new();
        }

        var (first, ofTheDay) = (App.DataManager.GetCreatureData("MossElk")!, App.DataManager.GetCreatureData("FellGiant")!);
        foreach (var creature in new[] { first, ofTheDay })
        {
            (creature.Weekday, creature.Holiday, creature.EffectsModifier) = (Weekday.Any, Holiday.Any, new() { Fun = 1 });
            creature.Boundaries = new() { MinScore = 0, BaseScore = 100000, MaxAppearanceChance = 0.5f };
            creature.LookoutAvailability = new() { Wilderness = true, Level = 1 };
        }

        // A boost larger than any weight drawn, yet small enough that the creature of the day always passes its roll:
        // it must take the creature of the day to the front, never to the back.
        ofTheDay.Species = CreatureSpecies.Pirrel;
        // This replaces the whole list, so no other bonus can interfere. The call below names
        // Monday itself and does not depend on the clock.
        App.DataManager.CalendarData.Bonuses = [new(Weekday.Monday, CreatureSpecies.Pirrel, visitBonus: 0.6f, 0)];

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Same(
            ofTheDay, AppearanceChance.GetLookoutCreature(LookoutId.Wilderness, taste, Weekday.Monday, Holiday.Any, 1)));
    }

    /// <summary>
    /// Looked up on each read, so it follows the current profile. It needs the square to have been
    /// furnished, or the result is null.
    /// </summary>
    private static LocationArrangement Arrangement => Profile.Locations.Find(Square)!;

    private static CreatureData[] Available(int most) => AppearanceChance.GetAvailableCreatures(
        Arrangement, Square, ProfileTools.GetTaste(Arrangement), most, TimeManager.GetWeekday(), Holiday.Any);

    /// <summary>
    /// The visit starts now and lasts an hour. It is added directly, without the checks that
    /// planning makes, so tests can put it on a spot of their choice.
    /// </summary>
    private static void Plan(string creatureId, LocationId location, int spot) => Profile.CreatureSchedule.Add(
        new(creatureId, location, spot, TimeManager.Now, TimeSpan.FromHours(1), GameType.Fuss));

    /// <summary>Keeps every other creature away, and gives these two an even chance of always coming.</summary>
    private static (CreatureData, CreatureData) Alone(string first, string second)
    {
        foreach (var creature in App.DataManager.GetCreatureData())
        {
            // The var pattern matches whatever the id is and serves just to name it. Rarity and
            // species keep their loaded values in the other branch, so a test that depends on them
            // has to set them itself.
            if (creature.CreatureId is var id && id != first && id != second)
            {
                creature.ExcludedLocations = [Square];
            }
            else
            {
                (creature.Weekday, creature.Holiday, creature.RequiredItems) = (Weekday.Any, Holiday.Any, []);
                creature.EffectsModifier = new() { Fun = 1 };
                creature.Boundaries = new() { MinScore = 0, BaseScore = 100000, MaxAppearanceChance = 1 };
            }
        }

        return (App.DataManager.GetCreatureData(first)!, App.DataManager.GetCreatureData(second)!);
    }
}

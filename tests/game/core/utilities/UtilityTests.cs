/*
 * Checks the shared helpers for random picks, shuffles, searches, conversion and pooling,
 * including what the result alone does not show: how many draws are spent and in which order items
 * are reused. Fixed seeds make two runs comparable, and CountingRandom records the bound of each
 * draw.
 */
namespace Tamsel.Tests;

public sealed class UtilityTests : StageTest
{
    [Fact]
    public void A_random_pick_from_nothing_is_the_default_and_spends_no_draw()
    {
        // The same seed gives the same first value, so had a pick from nothing drawn one, the
        // value read afterwards would be the second.
        Dice.Reseed(5);
        var expected = Dice.Value;
        Dice.Reseed(5);

        Assert.Equal(0, Array.Empty<int>().GetRandom());
        Assert.Null(((List<string>?)null).GetRandom());
        Assert.Equal(expected, Dice.Value);
        Assert.Equal("only", new[] { "only" }.GetRandom());
    }

    [Fact]
    public void An_array_shuffled_with_the_same_seed_comes_out_the_same()
    {
        int[] first = [.. Enumerable.Range(0, 20)];
        int[] second = [.. first];

        ArrayTools.Shuffle(first, new Random(42));
        ArrayTools.Shuffle(second, new Random(42));

        Assert.Equal(first, second);
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        // Ties the two helpers together: they must draw in the same order for a seed to give the
        // same numbers from both.
        Assert.Equal(ArrayTools.GetRandomNumbers(20, new Random(42)), first);
    }

    [Fact]
    public void An_array_shuffle_draws_once_for_each_place_but_the_first()
    {
        var counting = new CountingRandom();

        ArrayTools.Shuffle(new[] { 1, 2, 3, 4 }, counting);
        ArrayTools.Shuffle(new[] { 1 }, counting);

        // The bounds run from the length down to 2, and the single element adds none. Another
        // order would change what a given seed produces.
        Assert.Equal([4, 3, 2], counting.Bounds);
    }

    [Fact]
    public void A_list_shuffle_keeps_every_element()
    {
        List<string> list = ["a", "b", "c", "d", "e"];

        list.Shuffle();

        Assert.Equal(["a", "b", "c", "d", "e"], list.Order());
    }

    [Fact]
    public void Searches_find_the_first_match_and_treat_nulls_alike()
    {
        string?[] names = ["a", null, "b", "a"];

        Assert.True(ListExtensions.Contains(names, null));
        Assert.False(ListExtensions.Contains(null, "a"));
        // Null can be searched for and is found at 1; a missing name and a missing array both give
        // -1. Of the two "a", at 0 and 3, the first counts.
        Assert.Equal((0, 1, -1, -1), (
            ArrayTools.GetIndex(names, "a"), ArrayTools.GetIndex(names, null), ArrayTools.GetIndex(names, "c"),
            ArrayTools.GetIndex(null, "a")));
    }

    [Fact]
    public void Converting_keeps_nulls_and_refuses_strangers()
    {
        Assert.Equal(new string?[] { "a", null }, ArrayTools.Convert<string?>(new object?[] { "a", null }));
        Assert.Throws<InvalidCastException>(() => ArrayTools.Convert<string>(new object[] { "a", 3 }));
    }

    [Fact]
    public void A_pool_hands_back_what_was_returned_in_the_order_it_went_out()
    {
        var pool = new Pool<Group>(new Template<Group>(() => new Group()), parent: null);
        Group[] made = [pool.GetItem(), pool.GetItem(), pool.GetItem()];

        pool.ReturnAll();

        Assert.Empty(pool.ActiveItems);
        Assert.All(made, item => Assert.False(item.Owner.Active));
        Assert.Equal(made, [pool.GetItem(), pool.GetItem(), pool.GetItem()]);
        // The returned item comes out again as the last of the active ones. After it the pool is
        // empty, so the next is newly made: GetItem answers true for a new item and false for a
        // reused one.
        pool.Return(made[1]);
        Assert.False(pool.GetItem(out var again));
        Assert.Same(made[1], again);
        Assert.True(pool.GetItem(out var fresh));
        Assert.Equal([made[0], made[2], made[1], fresh], pool.ActiveItems);
    }

    private sealed class CountingRandom : Random
    {
        public List<int> Bounds { get; } = [];

        public override int Next(int maxValue)
        {
            Bounds.Add(maxValue);
            return 0;
        }
    }
}

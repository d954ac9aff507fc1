/*
 * Checks the damage that missed destructive creatures do: how many decorations break, which visit
 * causes it, and what happens to visits planned on a broken spot. Tests furnish the square and
 * call DestructiveCreatures either with a list of missed visits or directly on items. The outcome
 * is read from the arrangement and from the event that reports each change of an item.
 */
namespace Tamsel.Tests;

public sealed class DestructiveCreatureTests : RegularPlayerTest
{
    private const LocationId Square = LocationId.TownSquare;

    /// <summary>
    /// A quarter of a single decoration rounds down to 0, yet one still breaks. Ten give 2.5 and
    /// 7.5, so 2 to 7. For forty both ends, 10 and 30, are cut to 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(10, 2, 7)] // From a quarter to three quarters, rounded down.
    [InlineData(40, 8, 8)] // Never more than eight.
    public void A_missed_destructive_visitor_breaks_a_share_of_the_decorations(int decorations, int least, int most)
    {
        StartAsRegular(profile => Furnish(profile, Square, [.. Enumerable.Range(0, decorations)]));

        // The share is random. Two hundred draws make it nearly certain that both the least and
        // the greatest count turn up.
        var counts = Enumerable.Range(0, 200).Select(_ => DestructiveCreatures.GetDestructionCount(Arrangement))
            .ToList();

        Assert.Equal(least, counts.Min());
        Assert.Equal(most, counts.Max());
    }

    [Fact]
    public void Only_the_first_missed_destructive_visit_of_a_place_does_damage()
    {
        var now = Clock.Now.UtcDateTime;
        StartAsRegular(profile =>
        {
            Furnish(profile, Square, [.. Enumerable.Range(0, 20)]);
            Furnish(profile, LocationId.RockPools, 0, 1, 2);
        });
        // The first two are destructive and share a place, so just the puppy on spot 7 may do
        // damage. The pirrel shows that an ordinary visitor breaks nothing, and the last entry is
        // a lookout visit, which has no decorations.
        List<BaseCreatureSchedule> missed =
        [
            new CreatureSchedule("Puppy", Square, 7, now, default, GameType.Fuss),
            new CreatureSchedule("BridgeTroll", Square, 9, now, default, GameType.Fuss),
            new CreatureSchedule("RegularPirrel", LocationId.RockPools, 1, now, default, GameType.Fuss),
            new LookoutSchedule("Puppy", LookoutId.Wilderness, now, default),
        ];
        var broken = new List<int>();
        DestructiveCreatures.OnItemStateChanged += (item, isDestroyed) => broken.Add(item.Position);

        DestructiveCreatures.CheckForDestructiveCreatures(missed);

        Assert.Equal(7, broken[0]);
        // Twenty decorations make the least share five. Two shares together would usually exceed
        // nine.
        Assert.InRange(Arrangement.Items.Count(item => item.IsDestroyed), 5, 9);
        // Comparing whole lists also shows that no item was reported twice and none broke
        // unreported.
        Assert.Equal(broken.Order(), Arrangement.Items.Where(item => item.IsDestroyed).Select(item => item.Position));
        Assert.DoesNotContain(Profile.Locations.Find(LocationId.RockPools)!.Items, item => item.IsDestroyed);
    }

    [Fact]
    public void A_broken_decoration_loses_the_visit_planned_on_it()
    {
        var now = Clock.Now.UtcDateTime;
        StartAsRegular(profile =>
        {
            Furnish(profile, Square, 0, 1);
            profile.CreatureSchedule =
            [
                new("Ombry", Square, 0, now, default, GameType.Fuss),
                new("PostElf", Square, 1, now, default, GameType.Fuss),
                new("TailorElf", LocationId.RockPools, 0, now, default, GameType.Fuss),
            ];
        });
        Arrangement.Items[0].IsDestroyed = true;

        DestructiveCreatures.DestroyItems(Profile, [Arrangement.Items[0]], Square, 5);

        // A visit is dropped when both place and spot match. TailorElf also has spot 0, but at the
        // rock pools, so it stays.
        Assert.Equal(["PostElf", "TailorElf"], Profile.CreatureSchedule.Select(visit => visit.CreatureId));
    }

    [Fact]
    public void Breaking_and_mending_say_whether_they_changed_anything()
    {
        StartAsRegular(profile => Furnish(profile, Square, 0));
        var item = Arrangement.Items[0];
        var told = new List<bool>();
        DestructiveCreatures.OnItemStateChanged += (_, isDestroyed) => told.Add(isDestroyed);

        // The calls run in this order and build on each other: mending a whole item and breaking a
        // broken one change nothing, so they answer false and raise no event.
        bool[] answers =
        [
            DestructiveCreatures.RepairItem(item), DestructiveCreatures.DestroyItem(item),
            DestructiveCreatures.DestroyItem(item), DestructiveCreatures.RepairItem(item),
        ];

        Assert.Equal([false, true, false, true], answers);
        Assert.Equal([true, false], told);
    }

    private static LocationArrangement Arrangement => Profile.Locations.Find(Square)!;
}

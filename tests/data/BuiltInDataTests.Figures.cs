namespace Tamsel.Tests;

public sealed partial class BuiltInDataTests
{
    // The wings play their names as they stand, so a misspelt one would stop the creature on its first round.
    [Fact]
    public void Every_creature_has_the_animations_that_its_asides_and_its_wings_name() =>
        ForEach(_game.CreatureData, row => row.CreatureId, row =>
        {
            var file = Data.CreatureInfoList.Find(row.CreatureId)!.File;
            var rig = file.Rig();
            (string Asked, string? Name)[] named =
            [
                .. file.Occasional is { } aside
                    ? new[] { aside.Animation, aside.During }.Select(one => (one.ToString(), file.NameOf(one)))
                    : [],
                .. file.Thunder is { } wings ? new[] { (wings.Animation, wings.Animation), (wings.Idle, wings.Idle) } : [],
            ];
            Assert.All(named, one => Assert.True(rig.FindAnimation(one.Name ?? "") is not null, $"Its rig has no {one.Asked}."));
        });
}

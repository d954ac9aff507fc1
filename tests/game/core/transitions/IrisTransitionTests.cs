/*
 * Times the iris covers on a bare stage, without the scene transition manager. SecondsToRun plays
 * the waits that Begin and End return, and the tests then read the IrisWipe below the transition,
 * whose radius is 0 when closed and 2 when open.
 */
namespace Tamsel.Tests;

public sealed class IrisTransitionTests : StageTest
{
    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 0.7f, 0.7f)]
    public void It_closes_and_opens_in_its_own_time(bool withOmbry, float closing, float opening)
    {
        var iris = Scenes.Add(withOmbry ? new IrisAndOmbryTransition() : new IrisTransition());
        var wipe = iris.FindBelow<IrisWipe>()!;

        // Each tween ends in the frame after it gets there.
        Assert.Equal(closing, SecondsToRun(iris.Begin()), 0.1f);
        Assert.Equal(0, wipe.Radius);
        Assert.Equal(opening, SecondsToRun(iris.End()), 0.1f);
        Assert.Equal(2, wipe.Radius);
    }

    [Fact]
    public void It_closes_on_the_point_it_was_given_once_and_then_on_the_middle()
    {
        // Given in pixels and read back as a share of the screen: half the width and the full
        // height become (0.5, 1). The first iris uses it up.
        IrisTransition.SetPosition(new Vector2(Screen.Width / 2f, Screen.Height));
        var first = Scenes.Add(new IrisTransition());
        SecondsToRun(first.Begin());
        Assert.Equal(new Vector2(0.5f, 1), first.FindBelow<IrisWipe>()!.Center);
        SecondsToRun(first.End());

        var second = Scenes.Add(new IrisTransition());
        SecondsToRun(second.Begin());
        Assert.Equal(new Vector2(0.5f), second.FindBelow<IrisWipe>()!.Center);
    }

    private static float SecondsToRun(IEnumerable<Wait> steps)
    {
        var (routine, start) = (RoutineScheduler.Start(steps), Time.RealSinceStart);
        while (!routine.IsDone)
        {
            Step();
        }

        return (float)(Time.RealSinceStart - start);
    }
}

/*
 * Lets a visiting creature's own animation set off the screen shake in the play area, then checks
 * that the view moved and returned exactly to where it was.
 */
namespace Tamsel.Tests;

public sealed class StampTests : PlayAreaTest
{
    [Fact]
    public void A_troll_that_stamps_in_its_close_up_shakes_the_view_which_settles_where_it_was()
    {
        AddVisit();
        EnterPlayArea();
        var view = Scenes.Find<ScreenShake>()!.Transform;
        var rest = view.Position;
        var animator = Controller.Creature!.Animator!;

        Assert.True(animator.PlayAnimation(0, CreatureAnimator.Animation.Celebrate1));
        var furthest = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            furthest = MathF.Max(furthest, Vector2.Distance(rest, view.Position));
        }

        // With Idle in place of the celebration, no further stamp from it can disturb the view
        // during the second it has to settle.
        animator.PlayAnimation(0, CreatureAnimator.Animation.Idle);
        StepSeconds(1);
        Assert.True(furthest > 0.01f, $"The view moved {furthest} at most.");
        Assert.Equal(rest, view.Position);
    }
}

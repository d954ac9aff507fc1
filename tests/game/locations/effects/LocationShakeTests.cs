/*
 * Opens a real location, shakes it through the static trigger and checks that the view moves only
 * up and down and comes back exactly to rest.
 */
namespace Tamsel.Tests;

public sealed class LocationShakeTests : LocationPageTest
{
    [Fact]
    public void A_stamp_at_a_location_shakes_the_view_without_losing_its_page()
    {
        OpenHouse();
        var camera = Controller.Camera.Transform;
        var rest = camera.WorldPosition;

        ScreenShakeTrigger.TriggerScreenShake(0.5f);
        var furthest = 0f;
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            // The view may cross its resting height on any frame, so the largest distance counts,
            // not the last.
            furthest = MathF.Max(furthest, MathF.Abs(camera.WorldPosition.Y - rest.Y));
            Assert.Equal(rest.X, camera.WorldPosition.X);
        }

        StepSeconds(0.5f);
        Assert.True(furthest > 0.01f, $"The view moved {furthest} at most.");
        Assert.Equal(rest, camera.WorldPosition);
    }
}

/*
 * Tests the cameras that do not page sideways: one fitted to a play area, one that glides to
 * targets, and one dragged down a tall view, along with picking by screen position. The tests
 * build a camera and its controller on one scene object, since the controller moves that object
 * and sets the camera's size. Results are read from the object's transform and the camera size
 * after stepping.
 */
using Tamsel.UserInterface.Camera;

namespace Tamsel.Tests;

public sealed class SceneCameraTests : ScreenTest
{
    /// <summary>
    /// The size is half the height seen, at most 16 / 2 = 8, and less when the width would run out.
    /// At 0.75 that is 5 / 0.75 = 6.6667; at 0.5625 it would be 8.89, so 8 holds.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 8)]
    [InlineData(0.75f, 6.6667f)]
    [InlineData(0.3f, 8)]
    public void A_play_area_always_fills_the_screen_cutting_its_sides_or_its_ends(float aspect, float size)
    {
        var camera = new SceneCamera { Aspect = aspect };
        var fit = new PlayAreaCameraFit(camera, new Vector2(10, 16));
        Scenes.Add(new SceneObject("camera").With(camera, fit));
        Assert.Equal((size, size), (camera.Size, fit.GetCameraHeight(aspect)), new NearPair());
    }

    [Fact]
    public void A_glide_eases_to_its_target_and_ends_on_it_exactly_and_a_hidden_camera_jumps()
    {
        var camera = new SceneCamera { Aspect = 0.5625f };
        var controller = new CameraController(camera, new Curve(new Curve.Key(0.5625f, 4)));
        var rig = Scenes.Add(new SceneObject("camera").With(camera, controller));
        var target = Scenes.Add(new CameraTarget { Size = new(new Curve.Key(0.5625f, 8)) }.At(10, 0).Turned(90));
        // The controller's own curve gives the size before any glide; the target's curve, read at
        // the same aspect, gives the 8 it ends on.
        Assert.Equal(4, camera.Size);

        controller.MoveToTarget(target, 1);
        StepSeconds(0.5f);
        // Halfway in time is about halfway in place and size, with some room for the easing and
        // the frame length.
        Assert.Equal(5, rig.Transform.WorldPosition.X, 0.3f);
        Assert.Equal(6, camera.Size, 0.2f);
        StepSeconds(0.6f);
        Assert.Equal((new Vector2(10, 0), 90f, 8f), (rig.Transform.WorldPosition, rig.Transform.WorldRotation, camera.Size));

        controller.MoveToTarget(Scenes.Add(new CameraTarget().At(-3, 1)), 1);
        Step();
        // Stopping leaves the camera where the glide had brought it, neither back at the start nor
        // on the target.
        controller.StopAnimation();
        var stopped = rig.Transform.WorldPosition;
        Step(3);
        Assert.Equal(stopped, rig.Transform.WorldPosition);

        rig.Active = false;
        controller.MoveToTarget(target, 1);
        // No step comes before this check: an inactive camera gets no updates to glide with, so
        // the call itself must finish the move.
        Assert.Equal((new Vector2(10, 0), 8f), (rig.Transform.WorldPosition, camera.Size));
    }

    [Fact]
    public void Picking_finds_only_the_asked_component_on_the_world_layer()
    {
        var camera = Scenes.Add(new SceneCamera());
        var middle = camera.WorldToScreen(Vector2.Zero);
        // The hint stays in the scene at the same spot, so the later picks must still pass over it
        // to reach the plain object.
        Scenes.Add(new SceneObject("hint").OnLayer(Layers.Hints).With(new BoxCollider(Vector2.One)));
        Assert.Null(CameraController.GetComponentAtScreenPosition<BoxCollider>(middle, camera));

        var plain = Scenes.Add(new SceneObject("plain").With(new BoxCollider(Vector2.One)));
        Assert.Null(CameraController.GetComponentAtScreenPosition<CameraTarget>(middle, camera));
        Assert.Same(plain.Get<BoxCollider>(), CameraController.GetComponentAtScreenPosition<BoxCollider>(middle, camera));
    }

    [Fact]
    public void A_tall_view_is_dragged_down_no_further_than_its_length_and_coasts_to_rest()
    {
        Begin();
        var camera = new SceneCamera();
        var rig = Scenes.Add(new SceneObject("camera").At(2, 0).With(camera, new CameraScrollVertical(camera, 4)));
        Step();
        var grip = camera.WorldToScreen(new Vector2(2, 0));
        // One world unit upwards on the screen. Moving the finger up by it draws the camera down
        // by one.
        var unit = camera.WorldToScreen(new Vector2(2, 1)) - grip;

        // Pulled the other way it stays where it began.
        Stroke(grip, grip - unit, grip - 2 * unit);
        Assert.Equal(new Vector2(2, 0), rig.Transform.WorldPosition);

        Stroke(grip, grip + unit * 0.5f, grip + unit);
        // It has followed the finger one to one, and coasted on for the frame of the release.
        var released = rig.Transform.WorldPosition.Y;
        Assert.InRange(released, -1.6f, -1.01f);
        StepSeconds(3);
        var rest = rig.Transform.WorldPosition.Y;
        // The coast must add at least 0.2 units after the release, and the extra step below shows
        // that it has really stopped.
        Assert.InRange(rest, -4, released - 0.2f);
        Step();
        Assert.Equal(new Vector2(2, rest), rig.Transform.WorldPosition);

        // Nine units of finger travel exceed the length of 4, so the view ends exactly at -4.
        Stroke(grip, grip + unit * 3, grip + unit * 6, grip + unit * 9);
        StepSeconds(3);
        Assert.Equal(new Vector2(2, -4), rig.Transform.WorldPosition);
    }

    private sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.001f && MathF.Abs(x.Item2 - y.Item2) < 0.001f;

        /// <summary>
        /// Pairs that are merely close must share a hash, and no hash of the exact values could
        /// promise that, so all get the same one.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}

/*
 * Checks the questions the game asks about fingers, the distance a press may wander, and the size
 * of screenshots. Finger events are posted to Input and take effect with the next Step, so a phase
 * has to be read in the frame it belongs to. The interface can cover a finger, which is why most
 * questions carry ignoreOverUi.
 */
namespace Tamsel.Tests;

public sealed class InputToolsTests : GameTest
{
    private static readonly Vector2 Spot = new(300, 400);

    [Fact]
    public void A_finger_is_down_then_held_then_up_and_then_gone()
    {
        Open();
        Input.Post(new InputEvent.Press(3, Spot));
        Step();
        // The tuple is filled from left to right, so downAt is already set when it is read.
        var down = (InputTools.PointerDown(ignoreOverUi: true, out var downAt), downAt);
        var held = Phases(3);
        Step();
        var stationary = Phases(3);
        Input.Post(new InputEvent.Move(3, Spot + new Vector2(5, 0)));
        Step();
        var moving = Phases(3);
        Input.Post(new InputEvent.Release(3, Spot));
        Step();
        var up = Phases(3);
        Step();

        Assert.Equal((3, Spot), down);
        Assert.Equal((true, false, false), held);
        Assert.Equal((false, true, false), stationary);
        // In a frame where the finger moves it counts as neither down, held nor up; held means
        // resting.
        Assert.Equal((false, false, false), moving);
        Assert.Equal((false, false, true), up);
        Assert.False(InputTools.PointerUp(3, ignoreOverUi: true, out var gone));
        Assert.Equal(Vector2.Zero, gone);
        Assert.Equal(InputTools.NoPointer, InputTools.PointerDown(ignoreOverUi: true, out _));
    }

    [Fact]
    public void A_finger_on_the_interface_is_hidden_unless_asked_for()
    {
        Open(); // The age question covers the screen.
        Input.Post(new InputEvent.Press(1, Spot));
        Step();

        // Searching for any finger gives NoPointer and a zero position when the interface covers
        // it. Asking for finger 1 by its id also says no, but still tells where it is.
        Assert.Equal(InputTools.NoPointer, InputTools.PointerDown(ignoreOverUi: false, out var hidden));
        Assert.Equal(Vector2.Zero, hidden);
        Assert.False(InputTools.IsPointerDown(ignoreOverUi: false));
        Assert.False(InputTools.PointerDown(1, ignoreOverUi: false, out var position));
        Assert.Equal(Spot, position);
        Assert.True(InputTools.IsPointerDown(ignoreOverUi: true));
    }

    [Fact]
    public void A_finger_that_moves_still_says_where_it_is()
    {
        Open();
        Input.Post(new InputEvent.Press(0, Spot));
        Step();
        Input.Post(new InputEvent.Move(0, Spot + new Vector2(0, 40)));
        Step();

        // False here means that the finger moved in this frame; the position is filled in all the
        // same.
        Assert.False(InputTools.PointerHeld(0, ignoreOverUi: true, out var position));
        Assert.Equal(Spot + new Vector2(0, 40), position);
    }

    /// <summary>
    /// The threshold is a sixteenth of the density: 480 / 16 = 30 and 432 / 16 = 27. For 120 it
    /// would be 7.5, less than the 10 already set, so 10 stays.
    /// </summary>
    [Theory]
    [InlineData(1200, 30)] // 480 dots to the inch.
    [InlineData(1080, 27)]
    [InlineData(300, 10)] // 120 dots to the inch keeps what was set.
    public void A_denser_screen_lets_a_press_wander_further(int width, int threshold)
    {
        HostChange = host => host with { ScreenSize = new ScreenSize(width, width * 16 / 9) };
        Open();
        StepUntilBuilt();

        Assert.Equal(threshold, PointerRouter.DragThreshold);
        // The limit itself is already outside: at 30, a distance of 29.9 is within and 30 is not.
        Assert.True(DragThresholdUtil.IsPointerPositionWithinScrollRectThreshold(Spot, Spot + new Vector2(threshold - 0.1f, 0)));
        Assert.False(DragThresholdUtil.IsPointerPositionWithinScrollRectThreshold(Spot, Spot + new Vector2(0, threshold)));
    }

    [Fact]
    public void A_screenshot_is_as_tall_as_its_shape_says()
    {
        Open();
        var camera = Scenes.Add(new SceneCamera { Aspect = 0.75f });

        // The shape is width over height: 1080 / 0.5625 = 1920. Left out, it is the camera's, so
        // 300 / 0.75 = 400. A shape of 0 gives 160 for a width of 90, which is 9:16 and not the
        // camera's shape, as that would give 120.
        Assert.Equal((1080, 1920), Size(ScreenshotTool.TakeScreenshot(camera, 1080, 0.5625f)));
        Assert.Equal((300, 400), Size(ScreenshotTool.TakeScreenshot(camera, 300)));
        Assert.Equal((90, 160), Size(ScreenshotTool.TakeScreenshot(camera, 90, 0)));
        var given = new Texture(90, 160);
        // A texture handed in is itself returned, not a new one.
        Assert.Same(given, ScreenshotTool.TakeScreenshot(camera, 90, 0, given));
    }

    private static (int, int) Size(Texture texture) => (texture.Width, texture.Height);

    /// <summary>
    /// Asks about one finger in the current frame, so the answer has to be taken before the next
    /// Step.
    /// </summary>
    private static (bool Down, bool Held, bool Up) Phases(int finger) => (
        InputTools.PointerDown(finger, ignoreOverUi: true, out _),
        InputTools.PointerHeld(finger, ignoreOverUi: true, out _),
        InputTools.PointerUp(finger, ignoreOverUi: true, out _));
}

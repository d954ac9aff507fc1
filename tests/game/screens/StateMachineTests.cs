/*
 * Checks what the state machine passes on to the current screen and when it changes screens. The
 * constructor runs before each test and builds an empty scene with one panel on it and a Recorder
 * as the screen. Strokes beside or on the panel, the back key and direct state changes then leave
 * their trace, in order, in the Recorder's Heard list.
 */
namespace Tamsel.Tests;

public sealed class StateMachineTests : ScreenTest
{
    private readonly Recorder _screen;
    private readonly ColorBox _panel;

    // An empty scene, with a panel of the interface on it and a screen that takes clicks.
    public StateMachineTests()
    {
        Begin();
        _screen = Arrive(EmptyScene, new Recorder());
        _panel = new ColorBox(Color.Clear).Sized(200, 200);
        Scenes.Add(new Canvas().Holding(_panel.With(new Button())));
        Step(3);
        // Arrive has left an "enter" in the list; without clearing it each expected list would
        // have to begin with it.
        _screen.Heard.Clear();
    }

    /// <summary>Just below the card table's number, where no scene of the game is built.</summary>
    private static SceneId EmptyScene => SceneId.DragonCards - 1;

    private static float Threshold => PointerRouter.DragThreshold;

    // Just beside the panel, and so as near to a point on it as a finger may move in a click.
    private Vector2 BesidePanel => EdgeOfPanel + new Vector2(Threshold / 3, 0);

    private Vector2 OnPanel => EdgeOfPanel - new Vector2(Threshold / 3, 0);

    private Vector2 EdgeOfPanel
    {
        get
        {
            var area = _panel.Transform.WorldArea;
            return _panel.FindAbove<Canvas>()!.ShownBy.WorldToScreen(new Vector2(area.Max.X, area.Center.Y));
        }
    }

    [Theory]
    [InlineData(0.5f, new[] { "down", "up", "click" })]
    [InlineData(2, new[] { "down", "up" })]
    public void A_release_near_the_press_is_a_click(float thresholds, string[] heard)
    {
        // The finger moves straight down or up, along the panel's edge and not across it, so only
        // the distance decides.
        Stroke(BesidePanel, BesidePanel + new Vector2(0, Threshold * thresholds));

        Assert.Equal(heard, _screen.Heard);
    }

    [Fact]
    public void A_press_on_the_interface_is_no_click_on_the_scene_even_where_an_earlier_one_was()
    {
        Stroke(BesidePanel);
        _screen.Heard.Clear();

        Stroke(OnPanel);
        Stroke(BesidePanel, OnPanel);

        // The first stroke begins on the panel and gives only "up": the earlier press beside it
        // must not turn this release into a click. The second begins on the scene and ends on the
        // panel, two thirds of the threshold away, and so is a whole click.
        Assert.Equal(["up", "down", "up", "click"], _screen.Heard);
    }

    [Fact]
    public void Nothing_reaches_the_screen_while_the_menu_is_open()
    {
        SystemMenu.Toggle();
        Step();
        Stroke(BesidePanel);
        Assert.Empty(_screen.Heard);

        SystemMenu.Toggle();
        Step();
        Stroke(BesidePanel);
        Assert.Equal(["down", "up", "click"], _screen.Heard);
    }

    [Fact]
    public void A_screen_that_completes_on_entry_is_left_a_frame_later()
    {
        var (second, third) = (new Recorder(), new Recorder());
        // Completed before it is entered, so the machine has a reason to leave it at once, yet it
        // is current for one whole frame. Its IsComplete is false again once it has been left.
        second.Complete(third);

        _screen.Complete(second);
        Step();
        Assert.Same(second, CurrentState);

        Step();
        Assert.Same(third, CurrentState);
        Assert.False(second.IsComplete);
    }

    [Fact]
    public void Entering_the_current_screen_again_leaves_it_first_and_it_hears_the_back_key_once()
    {
        App.StateMachine.SetState(_screen);
        PressBack();

        Assert.Equal(["exit", "enter", "back"], _screen.Heard);
    }
}

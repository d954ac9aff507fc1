/*
 * Tests the sideways camera of a location, whose three pages lie one spacing apart at x = 0, Width
 * and 2 * Width. Most tests arrive at a location through Open, then either call the scroll
 * component directly or post touch events and step the stage. The current page is static and so
 * outlives a single camera, which is why a second arrival can find the old page. Whether touches
 * move the view depends on the state that was entered with.
 */
using Tamsel.UserInterface.Camera;

namespace Tamsel.Tests;

public sealed class PagingCameraTests : ScreenTest
{
    private const float Width = LocationPages.Spacing;

    private SceneCamera _camera = null!;

    /// <summary>
    /// Begins the game and then arrives. A test that goes on to another location calls Enter alone,
    /// so that the game and its remembered page carry over.
    /// </summary>
    private CameraScrollHorizontal Open(LocationId location, State? state = null)
    {
        Begin();
        return Enter(location, state);
    }

    /// <summary>The location's own camera, under a screen that lets it scroll unless another is given.</summary>
    private CameraScrollHorizontal Enter(LocationId location, State? state = null)
    {
        // The second of stepping lets the arrival finish before the camera is looked up. The
        // lookup is repeated at every arrival, so that _camera belongs to the scene now open.
        Arrive(SceneTools.GetSceneId(location), state ?? new Scrolling());
        StepSeconds(1);
        var scroll = Scenes.Find<CameraScrollHorizontal>()!;
        _camera = scroll.Camera;
        return scroll;
    }

    private float X => _camera.Transform.Position.X;

    [Fact]
    public void A_location_opens_on_its_middle_page_unless_it_was_the_last_one_shown()
    {
        var scroll = Open(LocationId.TamselsOldHouse);
        Assert.Equal((1, Width), (CameraScrollHorizontal.Page, X));

        // A page past the end is clamped, here 7 to the last page, 2.
        scroll.JumpToPage(7);
        Assert.Equal((2, 2 * Width), (CameraScrollHorizontal.Page, X));
        Enter(LocationId.TamselsOldHouse);
        Assert.Equal((2, 2 * Width), (CameraScrollHorizontal.Page, X));

        Enter(LocationId.RockPools);
        Assert.Equal(1, CameraScrollHorizontal.Page);
    }

    /// <summary>
    /// The borders are not halfway between pages: 0.3 already goes to page 1, and 1.7 still does.
    /// Positions outside the range, -1 and 9, end on the first and last page.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.2f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(1.7f, 1)]
    [InlineData(1.8f, 2)]
    [InlineData(9, 2)]
    public void A_slow_release_snaps_to_the_page_that_draws_the_view(float pages, int page)
    {
        var scroll = Open(LocationId.TamselsOldHouse);
        _camera.Transform.Position = new Vector2(pages * Width, 0);
        Assert.Equal(page, scroll.GetClosestPage(useVelocity: false));
    }

    [Fact]
    public void A_slide_eases_out_at_no_less_than_ten_units_a_second_and_a_slide_to_where_it_stands_is_none()
    {
        var scroll = Open(LocationId.TamselsOldHouse);
        var changes = 0;
        scroll.OnPageChange = () => changes++;
        // The callback is set before this jump, so the jump and the slide that follows together
        // make the 2 changes counted below.
        scroll.JumpToPage(0);

        scroll.MoveToPage(1);
        StepSeconds(0.25f);
        // Easing out puts it past the middle after 0.25 seconds. It is still short of the page at
        // 0.55 and exactly on it at 0.65, because the least speed keeps it from creeping in
        // forever.
        Assert.InRange(X, Width / 2, Width - 0.1f);
        StepSeconds(0.3f);
        Assert.NotEqual(Width, X);
        StepSeconds(0.1f);
        Assert.Equal((Width, 2), (X, changes));

        scroll.MoveToPage(1);
        Step(2);
        Assert.Equal((Width, 2), (X, changes));
    }

    [Fact]
    public void Only_the_left_edge_resists_a_pull_and_a_flick_turns_the_page()
    {
        var scroll = Open(LocationId.TamselsOldHouse);
        scroll.JumpToPage(0);
        // Grip and unit are screen values taken once, before the view moves. The finger positions
        // built from them therefore stay fixed on the screen while the camera shifts under them.
        var grip = _camera.WorldToScreen(Vector2.Zero);
        var unit = _camera.WorldToScreen(Vector2.UnitX) - grip;

        // Where the finger is once it has moved that far in the world.
        Vector2 At(float worldX) => grip + unit * worldX;

        // Pulling the view a quarter unit past the first page shows it moving far less.
        Input.Post(new InputEvent.Press(0, grip));
        Step();
        Input.Post(new InputEvent.Move(0, At(0.25f)));
        Step();
        // The pull is scaled by its own length over the padding: 0.25 units give 0.25 * 0.25 /
        // Padding, so resistance is strongest at the start of the pull.
        Assert.Equal(-0.25f * 0.25f / CameraScrollHorizontal.Padding, X, 0.01f);

        // Pulled the other way it catches up, and never goes beyond the padding on the left.
        Input.Post(new InputEvent.Move(0, At(5)));
        Step();
        Assert.Equal(-CameraScrollHorizontal.Padding, X, 0.01f);
        Input.Post(new InputEvent.Release(0, At(5)));
        StepSeconds(1);
        Assert.Equal((0, 0f), (CameraScrollHorizontal.Page, X));

        scroll.JumpToPage(2);
        Input.Post(new InputEvent.Press(0, grip));
        Step();
        Input.Post(new InputEvent.Move(0, At(-0.3f)));
        Step();
        // At the right edge the same kind of pull is followed in full, 0.3 units for 0.3.
        Assert.Equal(2 * Width + 0.3f, X, 0.01f);
        Input.Post(new InputEvent.Release(0, At(-0.3f)));
        StepSeconds(1);

        // A quick stroke leftwards of less than half a page still goes on to the next.
        scroll.JumpToPage(0);
        Stroke(grip, At(-0.6f), At(-1.2f));
        StepSeconds(1);
        Assert.Equal((1, Width), (CameraScrollHorizontal.Page, X));
    }

    [Fact]
    public void A_frame_that_takes_no_time_leaves_the_flick_and_the_slide_sound()
    {
        var scroll = Open(LocationId.TamselsOldHouse);
        var grip = _camera.WorldToScreen(new Vector2(Width, 0));
        var unit = _camera.WorldToScreen(new Vector2(Width + 1, 0)) - grip;
        Input.Post(new InputEvent.Press(0, grip));
        // With no time passing, distance over time would be infinite or not a number, and either
        // would spoil the position for good. The drag itself must still count, all 5 units of it.
        Stage.Step(0);
        Input.Post(new InputEvent.Move(0, grip - unit * 5));
        Stage.Step(0);
        Input.Post(new InputEvent.Release(0, grip - unit * 5));
        Stage.Step(0);
        Assert.Equal(Width + 5, X, 0.001f);

        StepSeconds(1);
        Assert.Equal((2, 2 * Width), (CameraScrollHorizontal.Page, X));
        Assert.Equal(2, scroll.GetClosestPage(useVelocity: true));
    }

    [Fact]
    public void A_screen_that_does_not_scroll_keeps_the_view_still()
    {
        Open(LocationId.TamselsOldHouse, new Still());
        var grip = _camera.WorldToScreen(new Vector2(Width, 0));
        // The stroke is long and quick, so the lack of IAllowScroll on the state is what keeps the
        // page.
        Stroke(grip, grip + new Vector2(-300, 0), grip + new Vector2(-600, 0));
        StepSeconds(1);
        Assert.Equal((1, Width), (CameraScrollHorizontal.Page, X));
    }

    /// <summary>
    /// At aspect 0.45 the size grows to 6.25, and 6.25 * 0.45 = 2.8125 keeps the usual width. At
    /// 0.75 it stays at 5, and 5 * 0.75 = 3.75 shows more.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 6.25f)]
    [InlineData(0.75f, 5)]
    public void A_narrow_screen_shows_the_usual_width_and_a_wide_one_shows_more(float aspect, float size)
    {
        Begin();
        var camera = new SceneCamera { Aspect = aspect };
        Scenes.Add(new SceneObject("camera").With(camera, new CameraScrollHorizontal(camera, LocationId.RockPools)));
        Assert.Equal(size, camera.Size, 0.001f);
    }

    /// <summary>
    /// Differs from Still in the interface alone, which is what the camera's scrolling depends on.
    /// </summary>
    private sealed class Scrolling : State, IAllowScroll
    {
        public override string ToString() => "Scrolling";
    }

    private sealed class Still : State
    {
        public override string ToString() => "Still";
    }
}

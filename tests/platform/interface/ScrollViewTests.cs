/*
 * Checks how a ScrollView moves under drags, the wheel, its own speed and positions set by code.
 * ShowList gives 1400 of content in a view of 400, so 1000 can scroll and a drag of 100 changes
 * the position by 0.1. Position 1 is the top and 0 the bottom. Input is posted first, then time is
 * stepped so that gliding and springing back can end.
 */
namespace Tamsel.Tests;

public sealed class ScrollViewTests : InterfaceTest
{
    [Fact]
    public void The_content_follows_a_drag_along_its_axis_and_glides_on_to_rest()
    {
        var list = ShowList();
        Assert.Equal(1, list.VerticalPosition);

        Stroke(Point(0, 0), Point(30, 50), Point(60, 100));
        Assert.True(list.Velocity is { X: 0, Y: > 500 });
        StepSeconds(4);

        Assert.Equal(Vector2.Zero, list.Velocity);
        // The drag alone would leave 0.9; the rest of the way is the glide. The sideways 60 of the
        // drag must not show in the content's x.
        Assert.InRange(list.VerticalPosition, 0.3f, 0.6f);
        Assert.Equal(-200, PlaceOf(list.Content).Min.X);
    }

    [Fact]
    public void A_position_that_is_set_before_the_view_has_its_size_still_holds()
    {
        var pages = new ScrollView(new SceneObject().Sized(3240, 0), Axes.Horizontal).Filling();
        // Set while the view has no canvas to fill yet, so the fraction has to be kept until 3240
        // - 1080 = 2160 can be scrolled.
        pages.HorizontalPosition = 0.5f;

        Scenes.Add(new Canvas().Holding(pages));

        Assert.Equal(0.5f, pages.HorizontalPosition);
    }

    [Fact]
    public void Nothing_glides_without_inertia_after_a_pause_or_once_it_is_caught()
    {
        var list = ShowList();
        list.HasInertia = false;
        Stroke(Point(0, 0), Point(0, 100));
        Step(9);
        Assert.Equal(0.9f, list.VerticalPosition, 0.001f);

        list.HasInertia = true;
        // The pointer rests at its last point for several moves before the release, which lets the
        // speed die away, so just the drag's own 0.1 is added.
        Stroke([Point(0, 0), .. Enumerable.Repeat(Point(0, 100), 9)]);
        Step(9);
        Assert.Equal(0.8f, list.VerticalPosition, 0.001f);

        Stroke(Point(0, 0), Point(0, 100));
        Tap(list);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    /// <summary>
    /// Dragging down at the top pulls past the end. An elastic view goes above 1 and springs back
    /// within a second, and a stiff one stays at 1. The high speed afterwards tests the bottom end,
    /// where both kinds must come to rest at exactly 0.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_elastic_ends_give_and_both_kinds_hold(bool isElastic)
    {
        var list = ShowList();
        list.IsElastic = isElastic;

        Stroke(Point(0, 0), Point(0, -200));
        Assert.Equal(isElastic, list.VerticalPosition > 1);
        StepSeconds(1);
        Assert.Equal(1, list.VerticalPosition);

        list.Velocity = new Vector2(0, 9000);
        StepSeconds(2);
        Assert.Equal(0, list.VerticalPosition);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_a_disabled_view_stands_still()
    {
        var list = ShowList();
        TurnWheel(list, -5);
        // Two notches move 320 of 1000, from 1 to 0.68. Had the five notches against the top been
        // saved up, the view would not have moved.
        TurnWheel(list, 2);
        StepSeconds(1);
        Assert.Equal(0.68f, list.VerticalPosition, 0.001f);

        list.Enabled = false;
        TurnWheel(list, 2);
        Stroke(Point(0, 0), Point(0, 100));
        // Enabled again before time passes, so that any movement stored up while it was disabled
        // would show.
        list.Enabled = true;
        StepSeconds(1);
        Assert.Equal(0.68f, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_position_counts_the_rows_just_added_and_the_view_recovers_when_they_go()
    {
        var (list, last) = (ShowList(), Box(0, 300));
        list.Content.Add(last);
        // No step comes between adding the row and this line, so setting the position has to
        // settle the layout first; otherwise it would aim at the old end.
        list.VerticalPosition = 0;
        Assert.Equal(new Rect(-200, -200, 400, 300), PlaceOf(last));

        // The children are copied first because destroying a row changes the collection being
        // walked.
        Array.ForEach([.. list.Content.Children], row => row.Destroy());
        StepSeconds(1);
        Assert.Equal((1, 200), (list.VerticalPosition, PlaceOf(list.Content).Max.Y));
    }

    [Fact]
    public void A_sibling_hears_the_flick_and_can_have_the_wheel_to_itself()
    {
        var pager = new Pager();
        // With a WheelStep of 0 the view stands still and the notch reaches the pager on the same
        // object.
        var pages = Show(new ScrollView(Box(width: 1200), Axes.Horizontal) { WheelStep = 0 }.Sized(400, 400));
        pages.With(pager);

        TurnWheel(pages, 1);
        Step(9);
        Assert.Equal((1, 0), (pager.Notches, pages.HorizontalPosition));

        // The whole flick is over within a frame.
        Post(new InputEvent.Press(0, Point(0, 0)));
        Post(new InputEvent.Release(0, Point(-80, 0)));
        Assert.Equal(0.1f, pager.AtRelease.Position, 0.001f);
        Assert.True(pager.AtRelease.Speed < -500);
    }

    private static ScrollView ShowList() =>
        Show(new ScrollView(new Column().Holding(Box(0, 700), Box(0, 700))).Sized(400, 400));

    private sealed class Pager : Component, IDraggable, IWheelable
    {
        public float Notches { get; private set; }

        public (float Position, float Speed) AtRelease { get; private set; }

        public void OnWheel(float notches) => Notches += notches;

        public void OnDragStart(PointerEvent pointer)
        {
        }

        public void OnDrag(PointerEvent pointer)
        {
        }

        /// <summary>
        /// Reads the view during the release itself, so the view must already have taken in the
        /// last 80 of 800, a position of 0.1, and worked out its speed.
        /// </summary>
        public void OnDragEnd(PointerEvent pointer) =>
            AtRelease = (this.Get<ScrollView>()!.HorizontalPosition, this.Get<ScrollView>()!.Velocity.X);
    }
}

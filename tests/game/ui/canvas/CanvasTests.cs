/*
 * Checks how the interface is fitted to screens of different shapes: the canvas size, the
 * shrinking of sheets too wide for it, the gap above the footer and the offsets for unsafe edges.
 * Screen sizes are set through HostChange before Start, so the game begins with them. Layout is
 * compared in world space, with a unit worked out as the world width of one canvas unit. Those
 * comparisons come after at least one Step, once the sheets have been added.
 */
namespace Tamsel.Tests;

public sealed class CanvasTests : GameTest
{
    /// <summary>
    /// On the narrow screen, keeping the width of 1080 would give a height of 2340 and keeping the
    /// height would give 1920. Halfway is 2130, and the width follows as 2130 * 1080 / 2340 =
    /// 983.08.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(1440, 1920, 1440, 1920)]
    [InlineData(1080, 2340, 983.08f, 2130)]
    public void The_canvas_keeps_its_height_on_wide_screens_and_meets_narrow_ones_halfway(
        int width, int height, float canvasWidth, float canvasHeight)
    {
        HostChange = host => host with { ScreenSize = new ScreenSize(width, height) };
        Start();

        Assert.Equal(canvasWidth, CanvasHelper.Width, 0.01f);
        Assert.Equal(canvasHeight, CanvasHelper.Height, 0.01f);
        // 0.5625 is 1080 / 1920. A screen of exactly that shape takes the 0.5 branch, though its
        // canvas size is the same with either value.
        Assert.Equal(CanvasHelper.Aspect > 0.5625f ? 1 : 0.5f, CanvasHelper.Match);
    }

    [Theory]
    [InlineData(1080, 2400, true)]
    [InlineData(240, 8192, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1200, 1920, false)]
    public void A_wide_sheet_draws_its_view_smaller_while_it_is_on_show_where_the_screen_is_too_narrow(
        int width, int height, bool shrinks)
    {
        HostChange = host => host with { ScreenSize = new ScreenSize(width, height) };
        Start();
        // An empty sheet is never shrunk, so its canvas serves as the measure of the screen and of
        // the usual unit.
        var usual = Scenes.Add(new Sheet());
        var sheet = Panels.Paper(width: 1040).Holding(Labels.Body("STRING_UI_YES"));
        var narrow = Panels.Paper(width: 400).Inactive();
        var view = Scenes.Add(new Sheet()).Holding(sheet, narrow);
        Step();

        // The sheet stays clear of the screen's sides.
        var screen = usual.Canvas.Transform.WorldArea;
        var shown = sheet.Transform.WorldArea;
        var unit = screen.Width / CanvasHelper.Width;
        // Each side keeps at least a sixtieth of the screen's width. On a canvas 1080 wide that is
        // 18, and a sheet of 1040 leaves 20, so it fits without shrinking.
        Assert.InRange(shown.Min.X - screen.Min.X, screen.Width / 60, float.MaxValue);
        Assert.InRange(screen.Max.X - shown.Max.X, screen.Width / 60, float.MaxValue);
        // At 1080 by 2400 the canvas is only 972 wide, less than the sheet's 1040, so it has to
        // shrink. Comparing with 1039 leaves one unit for rounding.
        Assert.Equal(shrinks, shown.Width < 1039 * unit);
        // Only what is drawn gets smaller: the view's canvas must still reach the screen's
        // corners.
        AssertNear(screen.Min, view.Canvas.Transform.WorldArea.Min, 0.001f);
        AssertNear(screen.Max, view.Canvas.Transform.WorldArea.Max, 0.001f);

        // Once it goes, what is left is drawn at the usual size.
        sheet.Owner.Active = false;
        narrow.Owner.Active = true;
        Step();
        // The narrow panel was inactive while the wide one was shown, so its full 400 units show
        // that the view has gone back to its usual scale.
        Assert.Equal(400 * unit, narrow.Transform.WorldArea.Width, 0.01f);
    }

    [Theory]
    [InlineData(1080, 2400)]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void A_wide_sheet_that_stands_on_the_footer_stays_clear_of_it_however_its_view_is_drawn(int width, int height)
    {
        HostChange = host => host with { ScreenSize = new ScreenSize(width, height) };
        Start();
        App.StateMachine.SetState(null);
        var footer = Scenes.Add(new PageFooter());
        var sheet = Panels.Paper(width: 1040);
        // The window stands 14 above the footer's height, and the sheet sits on its bottom edge.
        // This is the gap measured at the end.
        var window = new SceneObject("Window").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, 900).Holding(sheet.Anchored(Anchors.Bottom));
        var slide = new SlideUi(window, overFooter: true);
        var view = Scenes.Add(new Sheet()).With(slide).Holding(window).Inactive();
        Step();

        // The view starts inactive, so sliding in also has to switch it on, which the last
        // assertion checks.
        slide.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);
        StepSeconds(1);

        var bar = footer.Bar.Transform.WorldArea;
        var unit = footer.Canvas.Transform.WorldArea.Width / CanvasHelper.Width;
        // The range lies around the 14 units set above and leaves room for a view drawn smaller.
        Assert.InRange(sheet.Transform.WorldArea.Min.Y - bar.Max.Y, 10 * unit, 16 * unit);
        Assert.True(view.Owner.Active);
    }

    [Fact]
    public void A_second_interface_camera_takes_itself_away()
    {
        Start();
        var first = UiCamera.Instance;

        var second = Scenes.Add(new UiCamera());

        // The instance must stay with the first camera, and the second must already be gone when
        // Add returns, as no step is run in between.
        Assert.Same(first, UiCamera.Instance);
        Assert.False(second.IsAlive);
    }

    /// <summary>
    /// The middle is taken on each axis: anchors from (0, 1) to (1, 1) give (0.5, 1), the top
    /// centre. In the last row the middle is (0.2, 0), which fits no named point, so the result is
    /// the centre.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, SafeZone.AnchorPoint.TopLeft)]
    [InlineData(0, 0, 0, 1, SafeZone.AnchorPoint.MiddleLeft)]
    [InlineData(0.5f, 1, 0.5f, 1, SafeZone.AnchorPoint.TopCenter)]
    [InlineData(0, 1, 1, 1, SafeZone.AnchorPoint.TopCenter)]
    [InlineData(1, 0, 1, 1, SafeZone.AnchorPoint.MiddleRight)]
    [InlineData(0, 0, 1, 0, SafeZone.AnchorPoint.BottomCenter)]
    [InlineData(0.5f, 0, 0.5f, 1, SafeZone.AnchorPoint.MiddleCenter)]
    [InlineData(0.2f, 0, 0.2f, 0, SafeZone.AnchorPoint.MiddleCenter)]
    public void A_rectangle_is_held_by_the_middle_of_its_anchors(
        float minX, float minY, float maxX, float maxY, SafeZone.AnchorPoint point)
    {
        var rectangle = new SceneObject("Piece").Transform;
        rectangle.Anchors = new(new(minX, minY), new(maxX, maxY));

        Assert.Equal(point, SafeZone.GetAnchorPoint(rectangle));
    }

    [Fact]
    public void Unsafe_edges_push_what_is_anchored_to_them_inwards_in_canvas_units()
    {
        HostChange = host => host with { ScreenSize = new ScreenSize(1215, 2160) };
        Start();
        // Leaves 60 free on the left, 100 at the top, 40 on the right and 80 at the bottom. The
        // offsets expected below are half of these, with signs that point inwards: right and down
        // from the top left, left and up from the bottom right.
        var safe = new Rect(new Vector2(60, 100), new Vector2(1215 - 60 - 40, 2160 - 100 - 80));

        Assert.Equal(new Vector2(30, -50), SafeZone.GetOffset(SafeZone.AnchorPoint.TopLeft, safe));
        Assert.Equal(new Vector2(-20, 40), SafeZone.GetOffset(SafeZone.AnchorPoint.BottomRight, safe));
        Assert.Equal(Vector2.Zero, SafeZone.GetOffset(SafeZone.AnchorPoint.MiddleCenter, safe));
        Assert.Equal(Vector2.Zero, SafeZone.GetOffset(SafeZone.AnchorPoint.TopLeft, SafeZone.GetSafeArea()));
        // A point outside the enum must throw and not pass for one that needs no offset.
        Assert.Throws<ArgumentOutOfRangeException>(() => SafeZone.GetOffset((SafeZone.AnchorPoint)9, safe));
    }

    private sealed class Sheet() : View(SortingOrders.Popup);
}

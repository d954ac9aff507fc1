/*
 * Checks where rows, columns and grids put their children, and that an unchanging interface costs
 * no memory per frame. Show places a layout in the middle of a canvas and steps once; PlaceOf then
 * gives whole-pixel rectangles from the middle of the screen. After a change a test has to step
 * again, or call SettleLayout, before it measures.
 */
namespace Tamsel.Tests;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The height is 50 + 48 + 40 + 100 + 50 = 288, and a second line of text adds 48. The cross is
    /// anchored to a corner, so the column leaves it out and it moves with the panel's corner to
    /// (300, 168).
    /// </summary>
    [Fact]
    public void A_panel_grows_round_its_column_and_follows_its_text_within_the_frame()
    {
        var (question, button, cross) = (new Label("Leave?"), Box(300, 100), Box(50, 50).Anchored(Anchors.TopRight));
        var panel = Show(Box(width: 600).With(new Column(gap: 40) { Padding = new(50) })
            .Holding(question, button, cross));

        Assert.Equal(new Rect(-300, -144, 600, 288), PlaceOf(panel));
        Assert.Equal(new Rect(-250, 46, 500, 48), PlaceOf(question));
        Assert.Equal(new Rect(-150, -94, 300, 100), PlaceOf(button));

        question.Text = "Do you really want to leave the valley?";
        Step();

        Assert.Equal(new Rect(-300, -168, 600, 336), PlaceOf(panel));
        Assert.Equal(new Rect(250, 118, 50, 50), PlaceOf(cross));
        Assert.True(question.Fits);
    }

    [Fact]
    public void A_row_closes_up_whatever_happens_to_its_children()
    {
        var (a, b, c) = (Box(100, 20), Box(200, 40), Box(300, 60));
        var row = Show(new Row(gap: 10) { Alignment = Anchors.TopLeft }.Sized(800, 100).Holding(a, b, c));
        (Action Change, float Left)[] steps =
        [
            (() => b.Owner.Active = false, -290),
            (() => b.Owner.Active = true, -80),
            (() => a.Sized(50, 20), -130),
            (() => a.Owner.SiblingIndex = 2, -190),
            (() => row.Gap = 20, -180),
            (() => row.Padding = new(30, 0), -150),
            (() => b.Owner.SetParent(row.Owner.Parent!), -370),
            (() => a.Owner.SiblingIndex = 0, -300),
            (a.Owner.Destroy, -370),
            (() => c.At(5, 0), -365),
        ];

        foreach (var (change, left) in steps)
        {
            change();
            Step();
            Assert.Equal(new Rect(left, -10, 300, 60), PlaceOf(c));
        }

        // After leaving the row, b sits in the middle of its new parent.
        Assert.Equal(new Rect(-100, -20, 200, 40), PlaceOf(b));
    }

    [Fact]
    public void Spare_room_is_shared_out_and_the_longest_text_gives_way_first()
    {
        var (icon, name, price) = (new Image(new Sprite(new Texture(60, 30))), new Label("Fig"), new Label("12"));
        var row = new Row().Sized(500, 0).Holding(icon, name, new SpareRoom(), price);
        Show(row);
        Assert.Equal(new Rect(-250, -15, 60, 30), PlaceOf(icon));
        Assert.Equal(250, PlaceOf(price).Max.X, 1f);

        name.Text = "A cucumber sandwich with the crusts cut off";
        Step();

        Assert.Equal(price.PreferredWidth, price.Transform.Area.Width, 0.01f);
        // The icon takes 60 of the 500, leaving 440 for both labels. The price keeps its preferred
        // width and the name wraps in what remains, with nothing left for the SpareRoom.
        Assert.Equal(440 - price.PreferredWidth, name.Transform.Area.Width, 0.01f);
        Assert.Equal(name.PreferredHeight, row.Transform.Area.Height);
        Assert.True(name.PreferredHeight > 90 && name.Fits);
    }

    /// <summary>
    /// The inactive cell takes no place, so cells[3] ends the first line and cells[4] starts the
    /// second. The grid is 320 by 120, which makes the page 80 + 320 = 400 wide and 40 + 30 + 120 =
    /// 190 high.
    /// </summary>
    [Fact]
    public void Nested_layouts_settle_on_demand_even_before_they_are_in_a_scene()
    {
        ColorBox[] cells = [Box(), Box().Inactive(), Box(), Box(), Box()];
        var grid = new Grid(columns: 3, cellSize: new(100, 50), gap: new(10, 20)).Holding(cells);
        var page = new Column(gap: 30).Holding(Box(40, 40), new Row().Holding(Box(80, 10), grid));

        page.SettleLayout();

        Assert.Equal(new Vector2(400, 190), page.Transform.Area.Size);
        Assert.Equal(new Rect(100, -25, 100, 50), cells[3].Transform.WorldArea);
        Assert.Equal(new Rect(-120, -95, 100, 50), cells[4].Transform.WorldArea);
    }

    [Fact]
    public void A_steady_interface_allocates_nothing_to_step_or_to_draw()
    {
        var paper = Art("""<circle cx="30" cy="30" r="30"/>""") with { Border = new(10) };
        var page = Show(new Image(paper).With(new Column()).Holding(
            new Label("Grüße, 世界"),
            new Image(paper) { FillAmount = 0.3f },
            new TextField(Box(), new Label("12")).Sized(300, 80),
            new ScrollView(new Column().Holding(Box(0, 900))) { Thumb = Box(8) }.Sized(300, 300)));
        var (shown, revision, allocated) = (new DrawList(), page.Owner.Revision, 0L);

        Texture.Paint(54, 96, painter =>
        {
            for (var frame = 0; frame < 3; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Step();
                shown.Collect().Draw(painter, new Rect(0, 0, 54, 96));
                // Assigned and not summed, so the first two frames may allocate while caches fill
                // and just the last one counts.
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
        });

        Assert.Equal((0, revision), (allocated, page.Owner.Revision));
    }
}

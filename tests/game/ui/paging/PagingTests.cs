/*
 * Checks the parts that page through content: a scroll view that snaps to pages, its row of dots,
 * the cells and the tab bar. Most snap tests build their view with one helper, which also records
 * each page reported, so that both the position and the reports can be compared. Positions run
 * from 0 to 1 across all pages, so page 1 of 3 lies at 0.5. The small cell, bar and tab classes
 * add only what their abstract bases require.
 */
namespace Tamsel.Tests;

public sealed class PagingTests : UiTest
{
    private const float PageWidth = 600;

    private readonly List<int> _reported = [];

    /// <summary>
    /// Negative and uneven values, so that a tab's value can't be mistaken for its place in the
    /// bar.
    /// </summary>
    public enum Shade : short
    {
        Light = -5,
        Dark = 40,
        Darker = 41,
    }

    /// <summary>
    /// Three pages lie at 0, 1/2 and 2/2. Vertically the order turns round, as the first page is at
    /// the top, which is 1. A single page lies at 0, where dividing by the gaps between pages would
    /// fail, and needs no dots.
    /// </summary>
    [Theory]
    [InlineData(Axes.Horizontal, 3, new[] { 0, 0.5f, 1 })]
    [InlineData(Axes.Vertical, 3, new[] { 1, 0.5f, 0 })]
    [InlineData(Axes.Horizontal, 1, new[] { 0f })]
    public void Pages_lie_evenly_from_the_first_to_the_last(Axes axes, int pages, float[] points)
    {
        var dots = new PageIndicator();
        var snap = Pages(pages, axes, dots);

        Assert.Equal(points, Enumerable.Range(0, pages).Select(snap.GetPoint));
        Assert.Equal(pages > 1, dots.Owner.Active);
    }

    [Fact]
    public void Jumps_and_turns_stay_within_the_pages_and_wrap_round_at_the_ends()
    {
        var snap = Pages(3);

        Assert.Equal(2, snap.JumpToPage(7));
        Assert.Equal(1, snap.NormalizedPosition);
        snap.NextPage();
        StepSeconds(2);
        Assert.Equal(0, snap.NormalizedPosition);
        // Wraps from the first page to the last. It is reported at once although the jump below
        // replaces it before any frame, hence the 2 before the final 0.
        snap.PrevPage();
        Assert.Equal(0, snap.JumpToPage(-1));

        Assert.Equal([2, 0, 2, 0], _reported);
        // A position halfway between two pages goes to the earlier one, and an empty list gives 0.
        Assert.Equal(0, ScrollRectSnap.FindNearest(0.25f, [0, 0.5f, 1]));
        Assert.Equal(0, ScrollRectSnap.FindNearest(0.25f, []));
    }

    [Fact]
    public void A_hidden_view_goes_to_its_page_at_once_and_keeps_it_when_shown()
    {
        var snap = Pages(3);
        snap.Owner.Active = false;

        // An inactive view gets no frames to animate in, so the move has to be complete when the
        // call returns.
        Assert.Equal(1, snap.MoveToPage(1));
        snap.Owner.Active = true;
        Step();

        Assert.Equal(0.5f, snap.NormalizedPosition);
    }

    /// <summary>
    /// Both strokes cover 120 of the page's 600 units, too little to turn it by distance. In one
    /// frame that is fast enough for a flick; over 12 frames, at 10 a frame, the view falls back to
    /// page 0 and reports that.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 0)]
    public void A_flick_turns_the_page_and_a_slow_short_drag_does_not(int frames, int page)
    {
        var snap = Pages(3);
        var start = MiddleOf(snap.Scroll);

        Stroke([.. Enumerable.Range(0, frames + 1).Select(i => start - new Vector2(i * 120f / frames, 0))]);
        StepSeconds(2);

        Assert.Equal((page, page / 2f), (_reported[^1], snap.NormalizedPosition));
    }

    [Fact]
    public void The_dots_follow_the_page_and_say_so_if_asked_too_early()
    {
        var dots = Show(new PageIndicator());
        // There are no dots yet, so this logs an error and doesn't throw. Taking the error keeps
        // it from counting against the test.
        dots.SetPage(1);
        Assert.Single(TakeErrors());

        dots.SetColors(Palette.Sand, Palette.Berry);
        dots.SetPageCount(3);
        dots.SetPage(1);

        Assert.Equal([Palette.Sand, Palette.Berry, Palette.Sand], dots.FindAllBelow<ColorBox>().Select(dot => dot.Color));
    }

    [Fact]
    public void A_cell_shows_its_item_or_its_emptiness_and_tells_the_one_handler()
    {
        var cell = Show(new Cell());
        var clicked = new List<string?>();
        // Set on the type and not on the cell, so all cells with this kind of item share it and a
        // later call would affect them too.
        PageSelection<string>.SetClickHandler(clicked.Add);

        cell.SetItem(null);
        cell.SetItem("acorn");
        cell.SetQuantity(12);
        Tap(cell);
        Assert.Equal(["acorn"], clicked);
        // The first color box is the look of an empty cell, which gives way to the frame once
        // there is an item. A quantity of 0 later removes the number altogether.
        Assert.Equal((true, false), (cell.Frame.Owner.Active, cell.FindAllBelow<ColorBox>(includeInactive: true)[0].Owner.Active));
        Assert.Contains("12", cell.FindAllBelow<Label>().Select(label => label.Text));

        cell.SetQuantity(0);
        Assert.Empty(cell.FindAllBelow<Label>());
    }

    [Fact]
    public void Tabs_are_numbered_by_their_place_and_a_click_selects_one()
    {
        var chosen = new List<int>();
        var bar = new Bar();
        // Set before the bar is shown, because showing it selects the last used tab and reports
        // that as well: the 0 ahead of the tapped 2.
        bar.SetChangeHandler(chosen.Add);
        Show(new PaperShape(Palette.Cream).Sized(900, 900).Holding(bar));
        Step();

        Tap(bar.All[2]);

        Assert.Equal([0, 2], chosen);
        Assert.Equal([false, false, true], bar.All.Select(tab => tab.Selected));
        Assert.Equal([TabBar<Shade>.NormalY - 56, TabBar<Shade>.SelectedY], bar.All.Skip(1).Select(tab => tab.Transform.Position.Y));
    }

    private ScrollRectSnap Pages(int count, Axes axes = Axes.Horizontal, PageIndicator? dots = null)
    {
        var size = new Vector2(PageWidth);
        var content = axes == Axes.Horizontal ? (Layout)new Row() : new Column();
        foreach (var _ in Enumerable.Range(0, count))
        {
            content.Holding(new ColorBox(Palette.Sand).Sized(size.X, size.Y));
        }

        var scroll = new ScrollView(content, axes).Sized(size.X, size.Y);
        var snap = scroll.Owner.Attach(new ScrollRectSnap(scroll, dots));
        // Without dots of its own the view gets a spare indicator on the screen that the snap
        // knows nothing of.
        Show(new PaperShape(Palette.Cream).Sized(900, 900).Holding(scroll, dots ?? new PageIndicator()));
        Step();
        // The count is set after a frame, when the layout has its sizes, and before the handler is
        // added, so the reports hold only what the test itself causes.
        snap.SetPageCount(count);
        snap.OnPageChanged += _reported.Add;
        return snap;
    }

    private sealed class Cell : PageSelection<string>
    {
        protected override bool UpdateDisplay() => true;
    }

    private sealed class Bar : TabBar<Shade>
    {
        public Tab<Shade>[] All { get; } = [new ShadeTab(Shade.Light), new ShadeTab(Shade.Dark), new ShadeTab(Shade.Darker)];

        protected override IReadOnlyList<Tab<Shade>> Tabs => All;

        /// <summary>
        /// Kept in the bar itself, so a new one starts at tab 0 whatever an earlier test chose.
        /// </summary>
        protected override int LastTab { get; set; }
    }

    private sealed class ShadeTab(Shade shade) : Tab<Shade>(shade, Icons.Star);
}

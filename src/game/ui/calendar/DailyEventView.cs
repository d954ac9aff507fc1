/*
 * Shows one page per calendar bonus in a row that snaps from page to page. The constructor builds
 * the scroll area and the arrows, and Populate takes pages from a pool, fills them and sizes the
 * row to match. Populate also records which page is today's, and Show scrolls there, so it has to
 * come after. The page index is the bonus's place in the calendar data, not the weekday's number.
 */
namespace Tamsel.UserInterface;

/// <summary>The week's creature days, a page each, turned by a drag, the wheel or the arrows. Opens on today's.</summary>
public sealed partial class DailyEventView : Component
{
    private const float ArrowSpread = 484;

    private readonly DailyEventDayInfo[] _dailyEventDayInfos;
    private readonly DailyEventDayView _page = new();
    private readonly Row _contentLayout = new();
    private readonly ScrollRectSnap _scrollRectSnap;
    private Pool<DailyEventDayView>? _pagePool;
    private int _currentPage = -1;

    public DailyEventView(DailyEventDayInfo[]? dailyEventDayInfos = null)
    {
        _dailyEventDayInfos = dailyEventDayInfos ?? DailyEventDayInfo.Week;
        var content = new SceneObject("Days").With(_contentLayout).Holding(_page);
        content.Transform.Size = new Vector2(CanvasHelper.Width, DailyEventDayView.PageHeight);
        _scrollRectSnap = Widgets.Pages(content);
        PrevPage = Arrow(Icons.Back, "Previous Day").At(-ArrowSpread, -20);
        NextPage = Arrow(Icons.Next, "Next Day").At(ArrowSpread, -20);
        this.Named("Week").Sized(CanvasHelper.Width, DailyEventDayView.PageHeight)
            .Holding(_scrollRectSnap.Scroll.Filling(), PrevPage, NextPage);
    }

    public BasicButton NextPage { get; }

    public BasicButton PrevPage { get; }

    public ScrollRectSnap Snap => _scrollRectSnap;

    /// <summary>The index of today's page, or -1 when none is today's.</summary>
    public int CurrentPage => _currentPage;

    /// <summary>
    /// Empty until the first Populate, which creates the pool.
    /// </summary>
    public IReadOnlyList<DailyEventDayView> Pages => _pagePool?.ActiveItems ?? [];

    public void Populate()
    {
        if (_pagePool is null)
        {
            _pagePool = new Pool<DailyEventDayView>(new(() => new DailyEventDayView()), _contentLayout.Owner);
            // The page built with the view joins the pool, so it can be handed out like the others
            // instead of staying in the row as an extra.
            _pagePool.Return(_page);
        }

        // Makes a repeated Populate start from no pages instead of adding a second week.
        _pagePool.ReturnAll();
        var width = CanvasHelper.Width;
        _currentPage = -1;
        var bonuses = App.DataManager.CalendarData.Bonuses;
        foreach (var (i, bonus) in bonuses.Index())
        {
            var page = _pagePool.GetItem();
            if (page.Populate(bonus, DailyEventDayInfo.Find(_dailyEventDayInfos, bonus.Day)))
            {
                // Should two bonuses fall on today, the later one wins.
                _currentPage = i;
            }

            // Keeps the row in the order of the bonuses, whichever page the pool hands out.
            page.Owner.SiblingIndex = i;
            page.Owner.Active = true;
        }

        // Pages stand a screen apart, each in the middle of its own screen's width.
        var content = _contentLayout.Owner.Transform;
        content.Size = content.Size with { X = width * bonuses.Length };
        // With a width of 1080 and pages of 920, the gap is 160 and the padding 80 a side. Seven
        // pages then take 160 + 7 × 920 + 6 × 160 = 7560, which is the 7 × 1080 set as the
        // content's size.
        _contentLayout.Gap = width - _page.Width;
        _contentLayout.Padding = new Insets((width - _page.Width) / 2, 0);
        _scrollRectSnap.SetPageCount(bonuses.Length);
        PrevPage.Owner.Active = NextPage.Owner.Active = bonuses.Length > 1;
    }

    public void Show()
    {
        // Without a page for today the scroll stays where it is.
        if (_currentPage != -1)
        {
            _scrollRectSnap.MoveToPage(_currentPage);
        }
    }

    protected override void OnCreate()
    {
        NextPage.OnClick += _scrollRectSnap.NextPage;
        PrevPage.OnClick += _scrollRectSnap.PrevPage;
    }

    private static SquishyButton Arrow(Sprite icon, string name)
    {
        var button = Buttons.Round(icon, 96).Named(name);
        button.Owner.FindBelow<Image>()!.Color = Palette.Bark;
        return button;
    }
}

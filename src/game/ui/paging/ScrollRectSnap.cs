namespace Tamsel.UserInterface;

/// <summary>Brings a scroll view to rest on evenly spaced pages. It belongs on the view's own object.</summary>
public sealed class ScrollRectSnap(ScrollView scroll, PageIndicator? pageIndicator = null)
    : Component, IDraggable, IWheelable
{
    private const float SnapSpeed = 10;
    private const float InertiaCutoff = 400;
    private const float CloseEnough = 1e-5f;

    private float[] _points = [0];
    private int _pages = 1;
    private float? _target;
    private int? _dragStartNearest;
    private float _wheelTurn;

    public delegate void PageChangeEvent(int page);

    /// <summary>As soon as the page is chosen, which is before the view gets there.</summary>
    public event PageChangeEvent? OnPageChanged;

    public ScrollView Scroll => scroll;

    public PageIndicator? PageIndicator => pageIndicator;

    public int Page { get; private set; }

    public float NormalizedPosition
    {
        get => IsHorizontal ? scroll.HorizontalPosition : scroll.VerticalPosition;
        set => _ = IsHorizontal ? scroll.HorizontalPosition = value : scroll.VerticalPosition = value;
    }

    private bool IsHorizontal => scroll.Axes == Axes.Horizontal;

    private int LastPage => _points.Length - 1;

    private int NearestPage => FindNearest(NormalizedPosition, _points);

    /// <summary>Of two that are as near, the first.</summary>
    public static int FindNearest(float f, ReadOnlySpan<float> points)
    {
        var nearest = 0;
        for (var i = 1; i < points.Length; i++)
        {
            nearest = Math.Abs(points[i] - f) < Math.Abs(points[nearest] - f) ? i : nearest;
        }

        return nearest;
    }

    /// <summary>With no pages at all, the view behaves as if it had an empty one.</summary>
    public void SetPageCount(int pages)
    {
        var last = Math.Max(pages - 1, 0);
        _pages = pages;
        _points = [.. Enumerable.Range(0, last + 1).Select(i => (IsHorizontal ? i : last - i) / Math.Max(last, 1f))];
        pageIndicator?.SetPageCount(pages);
        pageIndicator?.Owner.Active = pages > 1;
    }

    public float GetPoint(int index) => _points[index];

    public int JumpToPage(int pageIndex)
    {
        var page = Math.Clamp(pageIndex, 0, LastPage);
        (_target, NormalizedPosition) = (null, _points[page]);
        return Report(page);
    }

    public int MoveToPage(int pageIndex)
    {
        if (!Owner.IsActiveInScene)
        {
            return JumpToPage(pageIndex);
        }

        var page = Math.Clamp(pageIndex, 0, LastPage);
        _target = _points[page];
        return Report(page);
    }

    public void NextPage() => MoveToPage((NearestPage + 1) % _points.Length);

    public void PrevPage() => MoveToPage((NearestPage + LastPage) % _points.Length);

    void IDraggable.OnDragStart(PointerEvent pointer)
    {
        if (scroll.Enabled)
        {
            (_target, _dragStartNearest) = (null, NearestPage);
        }
    }

    void IDraggable.OnDrag(PointerEvent pointer) => _target = _dragStartNearest is null ? _target : null;

    void IDraggable.OnDragEnd(PointerEvent pointer)
    {
        if (_dragStartNearest is not { } start)
        {
            return;
        }

        // Beyond the ends the view springs back by itself.
        var page = NearestPage;
        if (NormalizedPosition is > 0 and < 1)
        {
            if (page == start && scroll.Velocity.Length() > InertiaCutoff)
            {
                page = Math.Clamp(page + scroll.Velocity.X switch { < 0 => 1, > 1 => -1, _ => 0 }, 0, LastPage);
            }

            _target = _points[page];
        }

        _dragStartNearest = null;
        Report(page);
    }

    // A touchpad sends a notch in many small pieces.
    void IWheelable.OnWheel(float notches)
    {
        _wheelTurn += notches;
        if (Math.Abs(_wheelTurn) < 1)
        {
            return;
        }

        var page = Math.Clamp(Page + Math.Sign(_wheelTurn), 0, LastPage);
        _wheelTurn = 0;
        if (page != Page && scroll.Enabled && _dragStartNearest is null)
        {
            MoveToPage(page);
        }
    }

    protected override void OnCreate()
    {
        (scroll.HasInertia, scroll.WheelStep) = (true, 0);
        SetPageCount(_pages);
    }

    protected override void OnEnable()
    {
        _dragStartNearest = null;
        JumpToPage(Page);
    }

    protected override void OnUpdate()
    {
        if (_target is { } target)
        {
            var position = Blend.Clamped(NormalizedPosition, target, SnapSpeed * Time.Delta);
            var hasArrived = Math.Abs(position - target) < CloseEnough;
            (NormalizedPosition, _target) = hasArrived ? (target, (float?)null) : (position, target);
        }
    }

    private int Report(int page)
    {
        // A view may choose its page before it has ever been on show, and so before there are any dots.
        pageIndicator?.SetPageCount(_pages);
        pageIndicator?.SetPage(page);
        Page = page;
        OnPageChanged?.Invoke(page);
        return page;
    }
}

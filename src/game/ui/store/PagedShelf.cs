namespace Tamsel.UserInterface;

/// <summary>
/// Pages of cells side by side, each as wide as the screen, with dots and arrows to turn them. Pages are pooled: a
/// rebuild hands them all back and takes out as many as it needs.
/// </summary>
public sealed class PagedShelf<TPage> : Component
    where TPage : Component
{
    // Either side of the dots, clear of the cells.
    private const float ArrowSpread = 380;

    private readonly SceneObject _content = new("Pages");
    private readonly Pool<TPage> _pagePool;
    private readonly List<TPage> _pages = [];

    public PagedShelf(Template<TPage> page, float height)
    {
        Width = CanvasHelper.Width;
        Dots = new PageIndicator();
        Snap = Widgets.Pages(_content, Dots);
        _content.Transform.Size = new Vector2(Width, height);
        PrevPage = Arrow(Icons.Back, "Previous Page").Anchored(Anchors.Bottom).At(-ArrowSpread, -74);
        NextPage = Arrow(Icons.Next, "Next Page").Anchored(Anchors.Bottom).At(ArrowSpread, -74);
        this.Named("Shelf").Sized(Width, height).Holding(
            Snap.Scroll.Filling(),
            Dots.Anchored(Anchors.Bottom).At(0, -36),
            PrevPage,
            NextPage);
        _pagePool = new Pool<TPage>(page, _content);
        PrevPage.OnClick += () => Snap.PrevPage();
        NextPage.OnClick += () => Snap.NextPage();
    }

    /// <summary>The width of a page, which is the screen's.</summary>
    public float Width { get; }

    public ScrollRectSnap Snap { get; }

    public PageIndicator Dots { get; }

    public BasicButton PrevPage { get; }

    public BasicButton NextPage { get; }

    public IReadOnlyList<TPage> Pages => _pages;

    private static SquishyButton Arrow(Sprite icon, string name)
    {
        var button = Buttons.Round(icon, 96).Named(name);
        button.Owner.FindBelow<Image>()!.Color = Palette.Bark;
        return button;
    }

    /// <summary>Hands every page back to the pool, to be filled again.</summary>
    public void Clear()
    {
        _pagePool.ReturnAll();
        _pages.Clear();
    }

    /// <summary>The next page, in its place and active.</summary>
    public TPage AddPage()
    {
        var page = _pagePool.GetItem();
        page.Transform.Anchors = Anchors.Left;
        page.Transform.Pivot = new Vector2(0.5f);
        page.Transform.Position = new Vector2(Width * (_pages.Count + 0.5f), 0);
        page.Owner.Active = true;
        _pages.Add(page);
        return page;
    }

    /// <summary>Sizes the shelf to its pages. The arrows and dragging are only for more than one.</summary>
    public void Finish(bool allowDragWithOnePage = true)
    {
        var count = Math.Max(_pages.Count, 1);
        _content.Transform.Size = _content.Transform.Size with { X = Width * count };
        Snap.SetPageCount(count);
        PrevPage.Owner.Active = NextPage.Owner.Active = count > 1;
        Snap.Scroll.Enabled = allowDragWithOnePage || count > 1;
    }

    /// <summary>The page shown and its two neighbours load their pictures; all others let theirs go.</summary>
    public void LoadAround(int page, Func<TPage, bool> isLoaded, Action<TPage> load, Action<TPage> unload)
    {
        foreach (var (index, each) in _pages.Index())
        {
            if (Math.Abs(index - page) <= 1)
            {
                load(each);
            }
            else if (isLoaded(each))
            {
                unload(each);
            }
        }
    }
}

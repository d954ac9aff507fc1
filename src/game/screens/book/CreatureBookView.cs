namespace Tamsel.UserInterface;

/// <summary>
/// The creature book: a sheet of pages over the footer, with a tab for each kind of creature along its top and the
/// arrows and dots to turn the pages beneath. It is built again only when something in it has changed.
/// </summary>
public sealed class CreatureBookView : View
{
    /// <summary>The tabs, in the order of the book. Creatures of any other type are not in it.</summary>
    public static readonly CreatureType[] TabOrder =
    [
        CreatureType.Child,
        CreatureType.Elf,
        CreatureType.Nisse,
        CreatureType.Vittra,
        CreatureType.Pirrel,
        CreatureType.Nature,
        CreatureType.Legendary,
    ];

    public const float SheetHeight = 1330;

    private const float PagesHeight = 2 * CreatureBookSelection.Height + CreatureBookPage.Gap;

    // Room beneath the lower cards for their lip and shadow, which the scroll view would otherwise cut off.
    private const float Overhang = 24;
    private const float ArrowSpread = 440;

    // How many pages ahead of the one being filled their art is read, and how many frames each read is given.
    private const int ReadAhead = 4;

    private static int _lastPage = -1;
    private static bool _animate;

    private readonly SceneObject _content = new("Pages");
    private readonly Pool<CreatureBookPage> _pagePool;
    private readonly PageIndicator _dots = new();
    private readonly CreatureBookTabBar _tabs;
    private readonly ScaleUi[] _tabScalers;
    private readonly SlideUi _slideAnimator;
    private readonly Label _tabTitle = Labels.Heading().Aligned(Anchors.Left);
    private readonly Label _tabCount = Labels.Body().Colored(Palette.Bark).Aligned(Anchors.Right);
    private readonly int[] _firstPages = new int[TabOrder.Length];
    private readonly int[] _tabSizes = new int[TabOrder.Length];
    private CreatureBookPage?[] _pages = [];
    private Routine? _rebuild;
    private bool _isRebuilding;

    public CreatureBookView()
        : base(SortingOrders.Window)
    {
        var tabs = TabOrder.Select(type => new CreatureBookTab(type)).ToArray();
        _tabs = new CreatureBookTabBar(tabs);
        _tabScalers = [.. tabs.Select(tab => tab.Owner.Attach(new ScaleUi()))];

        ScrollRectSnap = Widgets.Pages(_content, _dots);
        _content.Transform.Size = new Vector2(CanvasHelper.Width, PagesHeight + Overhang);
        PrevPage = Arrow(Icons.Back, "Previous Page").Anchored(Anchors.Bottom).At(-ArrowSpread, 36);
        NextPage = Arrow(Icons.Next, "Next Page").Anchored(Anchors.Bottom).At(ArrowSpread, 36);
        _pagePool = new Pool<CreatureBookPage>(new Template<CreatureBookPage>(() => new CreatureBookPage()), _content);

        var sheet = new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 14 }.Sized(1040, SheetHeight).WholeOnScreen()
            .Anchored(Anchors.Bottom)
            .Holding(
                _tabs,
                new Row(gap: 20) { Padding = new(70, 0) }.Anchored(Anchors.TopEdge).Sized(0, 70).At(0, -34)
                    .Holding(_tabTitle.With(new SpareRoom()), _tabCount),
                ScrollRectSnap.Scroll.Anchored(Anchors.Top).Sized(CanvasHelper.Width, PagesHeight + Overhang).At(0, -108),
                _dots.Anchored(Anchors.Bottom).At(0, 74),
                PrevPage,
                NextPage);
        var window = new SceneObject("Creature Book").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, SheetHeight + 112)
            .Holding(sheet);
        _slideAnimator = new SlideUi(window, overFooter: true);
        this.With(_slideAnimator).Holding(window);

        PrevPage.OnClick += ScrollRectSnap.PrevPage;
        NextPage.OnClick += ScrollRectSnap.NextPage;
        ScrollRectSnap.OnPageChanged += OnPageChanged;
        _tabs.SetChangeHandler(OnTabSelect);
        InGameEvents.OnBefriendWithCreature += OnBondIncrease;
        CollectionItemTools.OnFavoriteDeleted += OnFavoriteDeleted;

        // A first visit turns a card over, and a first meeting tells what the creature is like.
        InGameEvents.OnCreatureVisited += OnCollectionChanged;
        InGameEvents.OnMetCreature += OnCollectionChanged;
    }

    /// <summary>The cards must be filled again before the book is next shown. True at the start of a run.</summary>
    public static bool IsDirty { get; set; } = true;

    /// <summary>The page shown last, in any book of the run; -1 before there has been one.</summary>
    public static int LastPage => _lastPage;

    public ScrollRectSnap ScrollRectSnap { get; }

    public CreatureBookTabBar Tabs => _tabs;

    public BasicButton PrevPage { get; }

    public BasicButton NextPage { get; }

    /// <summary>Every page of the last build, in order.</summary>
    public IReadOnlyList<CreatureBookPage?> Pages => _pages;

    public bool IsRebuilding => _isRebuilding;

    public string TabTitle => _tabTitle.Text;

    public string TabCount => _tabCount.Text;

    /// <summary>The next time the book is built, it turns from its first page to this one, for all to see.</summary>
    public static void SetLastPage(int page) => (_lastPage, _animate) = (page, true);

    public int GetFirstPage(int tab) => tab >= 0 && tab < TabOrder.Length ? GetFirstPage(TabOrder[tab]) : -1;

    public int GetFirstPage(CreatureType type) => Array.IndexOf(TabOrder, type) is >= 0 and var tab
        ? _firstPages[tab]
        : -1;

    /// <summary>
    /// Builds the pages again, at once as far as the first tab and then a page a frame. It goes on while the book is
    /// put away.
    /// </summary>
    public void Rebuild(List<CreatureData>[] creatures)
    {
        _rebuild?.Stop();
        _rebuild = App.StateMachine.Run(SetCreatures(creatures));
    }

    public IEnumerable<Wait> SetCreatures(List<CreatureData>[] creatures)
    {
        _isRebuilding = true;
        var pages = 0;
        for (var tab = 0; tab < TabOrder.Length; tab++)
        {
            _tabSizes[tab] = creatures[tab].Count;
            _firstPages[tab] = pages;
            pages += CreatureBookState.PagesOf(creatures[tab].Count);
        }

        _pagePool.ReturnAll();
        var width = CanvasHelper.Width;
        _content.Transform.Size = new Vector2(width * pages, PagesHeight + Overhang);
        ScrollRectSnap.SetPageCount(pages);
        ScrollRectSnap.JumpToPage(_lastPage);
        PrevPage.Owner.Active = NextPage.Owner.Active = pages > 1;

        var firstTab = CreatureBookTabBar.GetLastTab() is >= 0 and var last && last < TabOrder.Length ? last : 0;
        var order = (
            from step in Enumerable.Range(0, TabOrder.Length)
            let tab = (firstTab + step) % TabOrder.Length
            from page in Enumerable.Range(0, CreatureBookState.PagesOf(creatures[tab].Count))
            select (Tab: tab, Page: page)).ToList();

        // The page on show comes first, while the sheet slides in.
        var shown = order.FindIndex(each => _firstPages[each.Tab] + each.Page == ScrollRectSnap.Page);
        if (shown > 0)
        {
            order.Insert(0, order[shown]);
            order.RemoveAt(shown + 1);
        }

        // A card of a creature not yet met shows its shape, from its art, which is read on other threads early enough
        // that no frame stands waiting for a read.
        _pages = new CreatureBookPage?[pages];
        var readings = new Queue<Routine>();
        var read = 0;
        for (var next = 0; next < order.Count; next++)
        {
            // The page on show is read alone, for the next frame; then a few pages ahead, two more a frame at most.
            for (var started = 0; read < order.Count && read <= (next == 0 ? 0 : next + ReadAhead) && started < 2;
                read++, started++)
            {
                readings.Enqueue(ReadArt(creatures[order[read].Tab], order[read].Page, read == 0 ? 1 : ReadAhead));
            }

            // A page is as much as a frame can take.
            if (next > 0)
            {
                yield return Wait.NextFrame;
            }

            yield return Wait.For(readings.Dequeue());
            if (!IsAlive)
            {
                yield break;
            }

            var (tab, page) = order[next];
            FillPage(tab, page, creatures[tab], width);
        }

        IsDirty = false;
        _isRebuilding = false;
        if (_animate)
        {
            TurnTo(_lastPage);
        }

        _lastPage = ScrollRectSnap.Page;
        LoadAround(_lastPage);
        UpdateTabTitle(_lastPage);
    }

    public void OnPageChanged(int page)
    {
        if (_isRebuilding || (page == _lastPage && !IsDirty))
        {
            return;
        }

        UpdateTabTitle(page);
        LoadAround(page);
        _lastPage = page;
    }

    public void OnTabSelect(int tab)
    {
        if (!_isRebuilding && GetFirstPage(tab) is >= 0 and var page)
        {
            ScrollRectSnap.MoveToPage(page);
        }
    }

    public void Show(SlideUi.Side side)
    {
        // Asked for a page while nothing in the book changed (a second photo of a creature), it turns there now. The
        // page is read first, since the pages coming into view report the one they stand at.
        int? asked = _animate && !_isRebuilding ? _lastPage : null;
        _slideAnimator.SlideIn(disableObject: false, side, forceAnimate: false);
        foreach (var (index, scaler) in _tabScalers.Index())
        {
            scaler.ScaleIn(disableObject: false, delay: 0.25f + 0.05f * index, forceStartTiny: true);
        }

        if (asked is { } page)
        {
            TurnTo(page);
        }

        OnPageChanged(_lastPage);
    }

    public void Hide(SlideUi.Side side)
    {
        _slideAnimator.SlideOut(disableObject: true, side);
        foreach (var scaler in _tabScalers)
        {
            scaler.ScaleOut(disableObject: true, delay: 0);
        }
    }

    protected override void OnDestroy()
    {
        InGameEvents.OnBefriendWithCreature -= OnBondIncrease;
        CollectionItemTools.OnFavoriteDeleted -= OnFavoriteDeleted;
        InGameEvents.OnCreatureVisited -= OnCollectionChanged;
        InGameEvents.OnMetCreature -= OnCollectionChanged;
    }

    private static SquishyButton Arrow(Sprite icon, string name)
    {
        var button = Buttons.Round(icon, 96).Named(name);
        button.Owner.FindBelow<Image>()!.Color = Palette.Bark;
        return button;
    }

    private static void OnBondIncrease(Creature creature, float previousValue, float newValue) => IsDirty = true;

    private static void OnFavoriteDeleted() => IsDirty = true;

    private static void OnCollectionChanged(CreatureInfo creature) => IsDirty = true;

    private void FillPage(int tab, int page, List<CreatureData> list, float width)
    {
        var index = _firstPages[tab] + page;
        var bookPage = _pagePool.GetItem();
        _pages[index] = bookPage;
        bookPage.Transform.Anchors = Anchors.Left;
        bookPage.Transform.Pivot = new Vector2(0.5f);
        bookPage.Transform.Position = new Vector2((index + 0.5f) * width, Overhang / 2);
        var buffer = new CreatureData?[CreatureBookPage.ItemsPerPage];
        for (var slot = 0; slot < buffer.Length; slot++)
        {
            buffer[slot] = list.ElementAtOrDefault(page * CreatureBookPage.ItemsPerPage + slot);
        }

        bookPage.SetSelections(buffer);
        bookPage.Owner.Active = true;
    }

    /// <summary>The book turns from its first page to the one it was asked to show, for all to see.</summary>
    private void TurnTo(int target)
    {
        _animate = false;
        ScrollRectSnap.JumpToPage(0);
        ScrollRectSnap.MoveToPage(target);
    }

    private static IEnumerable<Wait> Await(Wait wait)
    {
        yield return wait;
    }

    private static Routine ReadArt(List<CreatureData> tab, int page, int frames)
    {
        var unmet = tab
            .Skip(page * CreatureBookPage.ItemsPerPage).Take(CreatureBookPage.ItemsPerPage)
            .Where(data => App.Profile.Collection.Find(data.CreatureId) is not { TimesVisited: > 0 })
            .Select(data => App.DataManager.CreatureInfoList.Find(data.CreatureId)?.File.ArtFile).OfType<string>();
        return App.StateMachine.Run(Await(Content.Prepare(unmet, frames: frames)));
    }

    /// <summary>The page shown and its two neighbours read their photos; every other page lets its photos go.</summary>
    private void LoadAround(int page)
    {
        foreach (var (index, each) in _pages.Index())
        {
            if (each is null)
            {
                continue;
            }

            if (Math.Abs(index - page) <= 1)
            {
                each.LoadTextures();
            }
            else if (each.TexturesLoaded)
            {
                each.UnloadTextures();
            }
        }
    }

    /// <summary>Chooses the tab that holds the page, and says how many of its kind have come.</summary>
    private void UpdateTabTitle(int page)
    {
        var shown = 0;
        for (var tab = 0; tab < TabOrder.Length; tab++)
        {
            if (_firstPages[tab] <= page)
            {
                _tabs.UpdateSelectedTab(tab);
                shown = tab;
            }
        }

        var type = TabOrder[shown];
        var met = CreatureBookState.GetSortedCreatures()[shown]
            .Count(data => App.Profile.Collection.Find(data.CreatureId) is { TimesVisited: > 0 });
        _tabTitle.Text = LocalizationManager.Text($"STRING_UI_CREATUREBOOK_TAB_{type.ToString().ToUpperInvariant()}");
        _tabCount.Text = LocalizationManager.Format("STRING_UI_CREATUREBOOK_MET", met, _tabSizes[shown]);
    }
}

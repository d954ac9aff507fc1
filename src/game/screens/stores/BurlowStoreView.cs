/*
 * Lays a trader's stock out as one run of pages in which each tab owns a consecutive stretch.
 * SetItems rebuilds the run and notes where each stretch begins; after that OnTabSelect turns a
 * tab into a page to move to, and OnPageChanged turns a page back into the tab to mark. The list
 * at index n must hold the stock of tab n, which is how BurlowStoreState.SortIntoTabs orders it.
 * On entering, the state calls SetItems or RefreshTutorial, then SetTrader, then Show; on leaving
 * it calls Hide.
 */
namespace Tamsel.UserInterface;

/// <summary>Burlow's barrow: the trader over a sheet of shelves, with a tab for each kind of decoration.</summary>
public sealed class BurlowStoreView : View
{
    /// <summary>Every kind of decoration but none; a tab's number is its kind's.</summary>
    public static readonly int TabCount = Enum.GetValues<ItemType>().Length - 1;

    private const float ShelfHeight = 2 * StoreSelection.Height + StorePage.Gap + 60;
    private const float SheetHeight = ShelfHeight + 180;

    /// <summary>
    /// The page at which each tab begins, never smaller than the entry before. When the list for
    /// tab 0 is empty that tab gets no page, so entries 0 and 1 are both 0.
    /// </summary>
    private readonly int[] _firstPages = new int[TabCount];
    private readonly PagedShelf<StorePage> _shelf = new(new Template<StorePage>(() => new StorePage()), ShelfHeight);
    private readonly StoreTabBar _tabs;
    private readonly Image _winterIcon = Icons.Image(StoreArt.Named("winter"), 110).Anchored(Anchors.TopLeft).At(40, 60);
    private readonly Image _cnyIcon = Icons.Image(StoreArt.Named("lantern"), 110).Anchored(Anchors.TopLeft).At(40, 60);
    private readonly TraderWindow _window;
    private readonly ScaleUi[] _tabScalers;
    private bool _isWired;

    public BurlowStoreView()
        : base(SortingOrders.Window)
    {
        var tabs = Enum.GetValues<ItemType>().Where(type => type != ItemType.None)
            .Select(type => new StoreTab(type, StoreArt.TabIcon(type), offsetTimeMultiplier: 0.0015f, bounceHeight: 12))
            .ToArray();
        _tabs = new StoreTabBar(tabs, spacing: 170, paddingRight: 70);
        // Kept in the order of the tabs, because Show pairs a scaler with its tab by index.
        _tabScalers = [.. tabs.Select(tab => tab.Owner.Attach(new ScaleUi()))];

        var sheet = new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 14 }.Sized(1040, SheetHeight).WholeOnScreen()
            .Anchored(Anchors.Bottom)
            .Holding(_tabs, _winterIcon.Inactive(), _cnyIcon.Inactive(), _shelf.Anchored(Anchors.Bottom).At(0, 100));
        _window = new TraderWindow("Store", sheet, SheetHeight, gap: 130, CharacterHeader);
        this.With(_window.Slide).Holding(_window.Root);
    }

    /// <summary>The trader whose stock the pages show.</summary>
    public TraderId? Trader { get; private set; }

    public CharacterHeader CharacterHeader { get; } = new();

    public StoreTabBar Tabs => _tabs;

    public PagedShelf<StorePage> Shelf => _shelf;

    public static void SetClickHandler(PageSelection<ItemData>.ClickHandler? handler) =>
        PageSelection<ItemData>.SetClickHandler(handler);

    public void SetItems(IReadOnlyList<List<ItemData>> lists, bool isOnboarding, bool allowPaperWork)
    {
        Wire();
        var holiday = TimeManager.GetHoliday();
        // Tab 0 is on show only when there is a holiday today and the tab has stock.
        var hasHolidayTab = lists[0].Count > 0 && holiday != Holiday.Any;
        _tabs.ToggleTab(0, hasHolidayTab);
        _winterIcon.Owner.Active = holiday == Holiday.Winter;
        _cnyIcon.Owner.Active = holiday == Holiday.CNY;

        _shelf.Clear();
        for (var tab = 0; tab < TabCount; tab++)
        {
            _firstPages[tab] = _shelf.Pages.Count;
            // Tabs after the first get at least one page even without stock, so that choosing them
            // has somewhere to lead.
            PopulateTab(lists[tab], isOnboarding, allowPaperWork, minPages: tab == 0 ? 0 : 1);
        }

        _shelf.Finish();
        // The tutorial opens on Play. Otherwise the last tab is kept, unless it is 0 and that tab
        // is now hidden: a last tab of 0 after the holiday gives Play. With no last tab (below 0),
        // tab 0 is chosen if it is on show, and Play if not.
        var shown = isOnboarding ? (int)ItemType.Play
            : StoreTabBar.GetLastTab() is >= 0 and var last && (last != 0 || hasHolidayTab) ? last
            : hasHolidayTab ? 0 : (int)ItemType.Play;
        StoreTabBar.SetLastTab(shown);
        _shelf.Snap.JumpToPage(_firstPages[shown]);
    }

    /// <summary>A tab's pages, filled in order. Returns how many were made.</summary>
    public int PopulateTab(List<ItemData> items, bool isOnboarding, bool allowOnboardingItem, int minPages)
    {
        // A page is built only to be asked how many cells it has.
        var perPage = new StorePage().SelectionCount;
        // Rounds up: with 4 to a page, 9 items give (9 + 3) / 4 = 3 pages. No items give 0, which
        // minPages may raise.
        var pages = Math.Max(minPages, (items.Count + perPage - 1) / perPage);
        for (var k = 0; k < pages; k++)
        {
            var slice = items.Skip(k * perPage).Take(perPage).Cast<ItemData?>().ToArray();
            _shelf.AddPage().SetSelections(slice, isOnboarding, allowOnboardingItem);
        }

        return pages;
    }

    /// <summary>The tutorial has moved on since the shelves were filled; the stock is the same.</summary>
    public void RefreshTutorial(bool isOnboarding, bool allowPaperWork)
    {
        foreach (var page in _shelf.Pages)
        {
            page.ApplyOnboarding(isOnboarding, allowPaperWork);
        }
    }

    /// <summary>
    /// Records whose stock is on the pages, but does not fill them. BurlowStoreState compares
    /// Trader with its own id to decide whether to call SetItems, so this must follow the filling:
    /// set alone, it would leave another trader's goods on the shelves.
    /// </summary>
    public void SetTrader(Trader trader, CharacterHeader.Mode mode)
    {
        CharacterHeader.SetCharacter(trader, mode);
        Trader = trader.Id;
    }

    /// <summary>
    /// A category outside the tabs gives -1, which OnTabSelect takes as no page to move to.
    /// </summary>
    public int GetFirstPage(ItemType category) =>
        (int)category is >= 0 and var tab && tab < TabCount ? _firstPages[tab] : -1;

    public void OnTabSelect(int tab)
    {
        if (tab >= 0 && GetFirstPage((ItemType)tab) is >= 0 and var page)
        {
            _shelf.Snap.MoveToPage(page);
        }
    }

    /// <summary>The last tab that begins at or before the page is the one shown as chosen.</summary>
    public void OnPageChanged(int page)
    {
        // The loop runs on after a match, so a later tab replaces an earlier one. With first pages
        // 0, 0, 2 and 3, page 2 ends on tab 2. A hidden tab is passed over, even where it shares
        // its first page with the next.
        for (var tab = 0; tab < TabCount; tab++)
        {
            if (_firstPages[tab] <= page && _tabs.All[tab].Owner.Active)
            {
                _tabs.UpdateSelectedTab(tab);
            }
        }

        _shelf.LoadAround(page, each => each.TexturesLoaded, each => each.LoadTextures(), each => each.UnloadTextures());
        TamselBundles.ClearCache(false, false);
    }

    public void Show()
    {
        _window.Show();
        foreach (var (index, scaler) in _tabScalers.Index())
        {
            if (_tabs.All[index].Owner.Active)
            {
                // Tabs come in one after another: index 0 after 0.25, index 3 after 0.40. A hidden
                // tab is skipped but keeps its place in the count.
                scaler.ScaleIn(delay: 0.25f + 0.05f * index, forceStartTiny: true);
            }
        }
    }

    public void Hide()
    {
        _window.Hide();

        // The bar decides which tabs are on show, so they only shrink away.
        foreach (var scaler in _tabScalers)
        {
            scaler.ScaleOut(disableObject: false);
        }
    }

    /// <summary>
    /// SetItems runs at every rebuild, but the handlers may be added only once; a second
    /// subscription would run OnPageChanged twice for each change.
    /// </summary>
    private void Wire()
    {
        if (_isWired)
        {
            return;
        }

        _isWired = true;
        _shelf.Snap.OnPageChanged += OnPageChanged;
        _tabs.SetChangeHandler(OnTabSelect);
    }
}

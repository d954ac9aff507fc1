/*
 * Lays the inventory records out on pages, beside the building materials and the button that leads
 * to the trader. Inventory events only set IsDirty; InventoryState looks at it on entering, calls
 * SetTrader and SetInventory if it is set, and then calls Show in either case. SetInventory
 * rebuilds the pages and clears the flag, while OnPageChanged loads the pictures near the current
 * page and remembers that page.
 */
namespace Tamsel.UserInterface;

/// <summary>The bag: everything the player owns that stands nowhere, newest first, and the way to the trader.</summary>
public sealed class InventoryView : View
{
    private const string TradeWithKey = "STRING_UI_BUTTON_TRADE_WITH";
    private const float ShelfHeight = 882 + 70;

    /// <summary>
    /// Static, so a new view opens at the page where the last one was left. SetInventory clamps it,
    /// as the bag may have shrunk since.
    /// </summary>
    private static int _currentPage;

    private readonly PagedShelf<InventoryPage> _shelf =
        new(new Template<InventoryPage>(() => new InventoryPage()), ShelfHeight);

    private readonly SlideUi _sliderUi;
    private readonly ScaleUi _scaleTraderButton;
    private readonly Image _tradeButtonIcon = Icons.Image(null, 92);
    private readonly Label _tradeButtonText = Labels.Caption();
    private readonly OnboardingPulsingHighlight _onboardingTradeHighlight = new(pulseScale: 1.06f);
    private readonly SceneObject _materialPanel;
    private readonly Label _screws = Labels.Number();
    private readonly Label _wood = Labels.Number();
    private readonly Label _stone = Labels.Number();
    private readonly Label _rope = Labels.Number();
    private bool _isWired;

    public InventoryView()
        : base(SortingOrders.Window)
    {
        TradeButton = new SquishyButton().AsPill(Palette.Pine, _tradeButtonText).Named("Trade With").Sized(700, 124)
            .With(_onboardingTradeHighlight);
        // Needs the Row that AsPill puts below the button; without one this would throw. The icon
        // is added at the end and then moved to index 0, ahead of the caption.
        TradeButton.Owner.FindBelow<Row>()!.Owner.Add(_tradeButtonIcon);
        _tradeButtonIcon.Owner.SiblingIndex = 0;

        _materialPanel = new ColorBox(Palette.Inlay, cornerRadius: 40).Sized(882, 150).Anchored(Anchors.Top).At(0, -215)
            .With(new Row(gap: 20) { Padding = new(28, 0) })
            .Holding(
                Material(CurrencyType.Screw, _screws),
                Material(CurrencyType.Wood, _wood),
                Material(CurrencyType.Stone, _stone),
                Material(CurrencyType.Rope, _rope)).Owner;

        var sheet = Panels.Titled("STRING_UI_INVENTORY_TITLE", width: 1040, height: ShelfHeight + 200)
            .Anchored(Anchors.Top)
            .Holding(_shelf.Anchored(Anchors.Bottom).At(0, 90), _materialPanel);
        // The shelf and the material panel are placed by anchor and offset, so the sheet's own
        // Column must not arrange them.
        sheet.Get<Column>()!.Enabled = false;
        var trade = TradeButton.Anchored(Anchors.Bottom).At(0, 0);
        _scaleTraderButton = TradeButton.Owner.Attach(new ScaleUi());
        var window = new SceneObject("Inventory").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, ShelfHeight + 200 + 170)
            .Holding(sheet, trade);
        _sliderUi = new SlideUi(window);
        this.With(_sliderUi).Holding(window);

        InGameEvents.OnNewInventoryItem += OnChangesOnInventory;
        InGameEvents.OnInventoryItemPlaced += OnChangesOnInventory;
    }

    /// <summary>The pages must be built again before they are shown.</summary>
    public bool IsDirty { get; private set; } = true;

    public static int CurrentPage => _currentPage;

    public BasicButton TradeButton { get; }

    public bool ShowsMaterials => _materialPanel.Active;

    public PagedShelf<InventoryPage> Shelf => _shelf;

    public static void SetClickHandler(PageSelection<InventoryItem>.ClickHandler? handler) =>
        PageSelection<InventoryItem>.SetClickHandler(handler);

    /// <summary>
    /// Serves both inventory events and ignores their arguments. The rebuild waits until the bag is
    /// next entered, so several changes in a row cost one rebuild.
    /// </summary>
    public void OnChangesOnInventory(InventoryItem item, bool isNew) => IsDirty = true;

    /// <summary>Lays out the records from the end, so that the newest is first.</summary>
    public void SetInventory(List<InventoryItem> items)
    {
        Wire();
        var profile = App.Profile;
        var showMaterials = profile.LookoutLevels.Any(level => level > 0) || profile.Level > 24;
        _materialPanel.Active = showMaterials;
        // With the materials on show the top row gives way to them, leaving 6 cells of 9. The
        // count may not exceed the cells of a page, or the records beyond them would not be shown.
        var perPage = Math.Min(showMaterials ? 6 : 9, new InventoryPage().SelectionCount);

        _shelf.Clear();
        var newestFirst = Enumerable.Reverse(items).Cast<InventoryItem?>().ToList();
        // Rounds up: 13 records at 6 to a page give (13 + 5) / 6 = 3 pages. An empty bag still
        // gets one, which also keeps the upper bound of the clamp below from being negative.
        var pages = Math.Max(1, (items.Count + perPage - 1) / perPage);
        for (var k = 0; k < pages; k++)
        {
            var slice = newestFirst.Skip(k * perPage).Take(perPage).ToList();
            // Fills the last page up with nulls, so that its spare cells appear empty instead of
            // being switched off: 13 records at 6 leave one record and five nulls.
            slice.AddRange(Enumerable.Repeat<InventoryItem?>(null, perPage - slice.Count));
            _shelf.AddPage().SetSelections([.. slice], small: showMaterials);
        }

        _shelf.Finish();
        _currentPage = Math.Clamp(_currentPage, 0, pages - 1);
        // Must run while IsDirty is still true, because OnPageChanged hands the flag to
        // LoadTextures, which then loads even where a page counts as loaded.
        OnPageChanged(_currentPage);
        _shelf.Snap.JumpToPage(_currentPage);
        IsDirty = false;
    }

    public void SetTrader(TraderId traderId)
    {
        // An unknown trader leaves the button's caption and icon as they were.
        if (App.DataManager.TraderList.Find(traderId) is { } trader)
        {
            _tradeButtonText.Text = LocalizationManager.Format(TradeWithKey, trader.Name).ToUpperInvariant();
            _tradeButtonIcon.Sprite = trader.Picture;
        }
    }

    public void Show(bool isOnboarding)
    {
        _sliderUi.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);
        _scaleTraderButton.ScaleIn(delay: 0.3f, forceStartTiny: true);
        _onboardingTradeHighlight.Toggle(isOnboarding);
        // The amounts are read at every opening, since IsDirty follows the inventory events and
        // not the wallet.
        var wallet = App.Profile.Currency;
        _screws.Text = Labels.Digits(wallet.GetValue(CurrencyType.Screw));
        _wood.Text = Labels.Digits(wallet.GetValue(CurrencyType.Wood));
        _stone.Text = Labels.Digits(wallet.GetValue(CurrencyType.Stone));
        _rope.Text = Labels.Digits(wallet.GetValue(CurrencyType.Rope));
        // Needed here as well as in SetInventory, which is skipped when the bag has not changed.
        OnPageChanged(_currentPage);
    }

    public void Hide()
    {
        _sliderUi.SlideOut(disableObject: true, SlideUi.Side.Bottom);
        _scaleTraderButton.ScaleOut();
    }

    public void OnPageChanged(int page)
    {
        var dirty = IsDirty;
        _shelf.LoadAround(page, each => each.TexturesLoaded, each => each.LoadTextures(dirty), each => each.UnloadTextures());
        TamselBundles.ClearCache(false, false);
        _currentPage = page;
    }

    /// <summary>
    /// Ends the constructor's subscriptions; otherwise the events would keep a destroyed view in
    /// memory and go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        InGameEvents.OnNewInventoryItem -= OnChangesOnInventory;
        InGameEvents.OnInventoryItemPlaced -= OnChangesOnInventory;
    }

    private static SceneObject Material(CurrencyType type, Label amount) =>
        new Row(gap: 10).With(new SpareRoom()).Holding(Icons.Image(Icons.Of(type), 72), amount.Colored(Palette.Ink)).Owner;

    /// <summary>
    /// Called at every rebuild, so the flag keeps OnPageChanged from being subscribed more than
    /// once.
    /// </summary>
    private void Wire()
    {
        if (!_isWired)
        {
            _isWired = true;
            _shelf.Snap.OnPageChanged += OnPageChanged;
        }
    }
}

/*
 * Shows perishables on a sheet of pages that slides in from the bottom, dressed as a plant or a
 * food store. SetStyle must come before SetItems, since new pages take the current style, and Show
 * follows both. Pictures are loaded around the current page as it changes and dropped on Hide, so
 * each showing needs SetItems or OnPageChanged to bring them back.
 */
namespace Tamsel.UserInterface;

/// <summary>The baker's table or the garden stall: what can be set straight onto a food or plant spot.</summary>
public sealed class PerishableStoreView : View
{
    private const float ShelfHeight = 2 * StoreSelection.Height + StorePage.Gap + 60;
    private const float SheetHeight = ShelfHeight + 210;

    private readonly PagedShelf<PerishableStorePage> _shelf =
        new(new Template<PerishableStorePage>(() => new PerishableStorePage()), ShelfHeight);

    private readonly SlideUi _slideUi;
    private readonly Label _headerLabel = Labels.Caption();
    private readonly IUiSwitcher[] _switchers;
    /// <summary>
    /// Indexed by the Style value, like the inactive colours below: Moss for Plant, Coral for Food.
    /// </summary>
    private readonly Color[] _pageIndicatorActiveColors = [Palette.Moss, Palette.Coral];
    private readonly Color[] _pageIndicatorInactiveColors = [Palette.Sand, Palette.Sand];
    private bool _isWired;

    public PerishableStoreView()
        : base(SortingOrders.Window)
    {
        var sheet = Panels.Titled(_headerLabel, width: 1040, height: SheetHeight).Anchored(Anchors.Bottom)
            .Holding(_shelf.Anchored(Anchors.Bottom).At(0, 100));
        sheet.Get<Column>()!.Enabled = false;
        _switchers = [new ColorSwitcher([sheet], Color.Lerp(Palette.Cream, Palette.Leaf, 0.12f), Palette.Cream)];
        var window = new SceneObject("Perishable Store").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(CanvasHelper.Width, SheetHeight)
            .Holding(sheet);
        _slideUi = new SlideUi(window);
        this.With(_slideUi).Holding(window);
    }

    /// <summary>
    /// The order matters: the values serve as indexes into the dot colours and the colour
    /// switchers, here and in the cells, with Plant 0 and Food 1.
    /// </summary>
    public enum Style
    {
        Plant,
        Food,
    }

    public Style CurrentStyle { get; private set; }

    public PagedShelf<PerishableStorePage> Shelf => _shelf;

    public string Header => _headerLabel.Text;

    public static void SetClickhandler(PageSelection<ItemData>.ClickHandler? handler) =>
        PageSelection<ItemData>.SetClickHandler(handler);

    public void SetStyle(Style style)
    {
        CurrentStyle = style;
        _headerLabel.Text = LocalizationManager.Text(style switch
        {
            Style.Food => "STRING_UI_FOODSTORE_HEADER",
            Style.Plant => "STRING_UI_PLANTSTORE_HEADER",
            _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
        }).ToUpperInvariant();
        Array.ForEach(_switchers, switcher => switcher.Apply((int)style));
        _shelf.Dots.SetColors(_pageIndicatorInactiveColors[(int)style], _pageIndicatorActiveColors[(int)style]);
    }

    /// <summary>In the data's order. In the tutorial only its own food can be chosen.</summary>
    public void SetItems(List<ItemData> items, bool isOnboarding)
    {
        // Wired before the pages are built, so that turning to a page loads its pictures from the
        // first showing on.
        Wire();
        _shelf.Clear();
        var perPage = new PerishableStorePage().SelectionCount;
        // Rounds up, so 7 items at six to a page give (7 + 5) / 6 = 2 pages, and an empty list
        // still gets one.
        var pages = Math.Max(1, (items.Count + perPage - 1) / perPage);
        for (var k = 0; k < pages; k++)
        {
            var page = _shelf.AddPage();
            page.SetStyle(CurrentStyle);
            page.SetSelections([.. items.Skip(k * perPage).Take(perPage)], isOnboarding, allowOnboardingItem: true);
        }

        _shelf.Finish(allowDragWithOnePage: false);
        _shelf.Snap.JumpToPage(0);
        // Called directly so that the first page's pictures load even if the jump raises no page
        // change.
        OnPageChanged(0);
    }

    public void OnPageChanged(int page) =>
        _shelf.LoadAround(page, each => each.TexturesLoaded, each => each.LoadTextures(), each => each.UnloadTextures());

    public void Show() => _slideUi.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: true);

    public void Hide()
    {
        _slideUi.SlideOut(disableObject: true, SlideUi.Side.Bottom);

        // Their pictures come again on the next showing.
        foreach (var page in _shelf.Pages)
        {
            page.UnloadTextures();
        }
    }

    private void Wire()
    {
        // SetItems runs on each visit while the view is kept, and without this flag OnPageChanged
        // would be subscribed again each time.
        if (!_isWired)
        {
            _isWired = true;
            _shelf.Snap.OnPageChanged += OnPageChanged;
        }
    }
}

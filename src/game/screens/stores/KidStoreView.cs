/*
 * Builds a bag-shaped sheet with a paged shelf on it and hands it to a TraderWindow, which shows
 * and hides it. SetTrader puts the child in the header and tints the bag, while SetItems rebuilds
 * the shelf's pages from scratch. KidStoreState calls both only when Trader differs from its own
 * child, so the contents must outlast Hide. Clicks reach a static handler that the state sets on
 * entering and clears on leaving.
 */
namespace Tamsel.UserInterface;

/// <summary>A visiting child's bag of wares, tinted for the child, with the child above it.</summary>
public sealed class KidStoreView : View
{
    /// <summary>The shades of the bag, one for each child.</summary>
    public const int ColorCount = 8;

    private const float ShelfHeight = 2 * StoreSelection.Height + StorePage.Gap + 60;
    private const float SheetHeight = ShelfHeight + 160;

    private static readonly Color[] BagColors =
    [
        Palette.Cream, Palette.Marigold, Palette.Butter, Palette.Leaf, Palette.Sky, Palette.Coral, Palette.Violet,
        Palette.Lake,
    ];

    private readonly PagedShelf<StorePage> _shelf = new(new Template<StorePage>(() => new StorePage()), ShelfHeight);
    private readonly PaperShape _bag;
    private readonly TraderWindow _window;

    public KidStoreView()
        : base(SortingOrders.Window)
    {
        _bag = new PaperShape(Palette.Cream, cornerRadius: 70) { Lip = 14 };
        var sheet = _bag.Sized(1040, SheetHeight).WholeOnScreen().Anchored(Anchors.Bottom)
            .Holding(
                new PaperShape(Palette.Cream, cornerRadius: 48).Filling(new Insets(24, 24, 24, 24)),
                _shelf.Anchored(Anchors.Bottom).At(0, 100));
        _window = new TraderWindow("Kid Store", sheet, SheetHeight, gap: 30, CharacterHeader);
        this.With(_window.Slide).Holding(_window.Root);
    }

    public TraderId? Trader { get; private set; }

    public CharacterHeader CharacterHeader { get; } = new();

    public PagedShelf<StorePage> Shelf => _shelf;

    /// <summary>The bag's shade, 1 for the first and less for each further one.</summary>
    public float BagShade { get; private set; } = 1;

    /// <summary>
    /// The handler is static and shared with PerishableStoreView, so the last one set wins and null
    /// clears it for both.
    /// </summary>
    public static void SetClickHandler(PageSelection<ItemData>.ClickHandler? handler) =>
        PageSelection<ItemData>.SetClickHandler(handler);

    public void SetTrader(Trader trader)
    {
        Trader = trader.Id;
        CharacterHeader.SetCharacter(trader, CharacterHeader.Mode.Normal);
        // A ShopColor of 3 gives a shade of 1 - 3/8 = 0.625, which the next line turns back into
        // index 3, Leaf.
        BagShade = 1 - trader.ShopColor * (1f / ColorCount);
        // The clamp holds a ShopColor below 0 at Cream and one above 7 at Lake.
        var index = Math.Clamp((int)MathF.Round((1 - BagShade) * ColorCount), 0, ColorCount - 1);
        _bag.Color = BagColors[index];
    }

    /// <summary>The newest wares first: the list is laid out from its end.</summary>
    public void SetItems(List<ItemData> items)
    {
        _shelf.Clear();
        var perPage = new StorePage().SelectionCount;
        var pages = Math.Max(1, (items.Count + perPage - 1) / perPage);
        // Enumerable.Reverse leaves the caller's list in its own order, which matters because the
        // state keeps that list as its stock.
        var reversed = Enumerable.Reverse(items).Cast<ItemData?>().ToList();
        for (var k = 0; k < pages; k++)
        {
            var page = _shelf.AddPage();
            page.SetSelections([.. reversed.Skip(k * perPage).Take(perPage)], isOnboarding: false, allowOnboardingItem: false);
            page.LoadTextures();
        }

        _shelf.Finish();
        _shelf.Snap.JumpToPage(0);
    }

    public void Show() => _window.Show();

    public void Hide() => _window.Hide();
}

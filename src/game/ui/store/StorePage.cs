namespace Tamsel.UserInterface;

/// <summary>One page of a store: a grid of cells, whose pictures come only while the page is near enough to be seen.</summary>
public class StorePage : Component
{
    public const float Gap = 30;

    private Routine? _textureLoader;

    public StorePage(int columns = 3, int rows = 2)
        : this([.. Enumerable.Range(0, columns * rows).Select(_ => new StoreSelection())], columns)
    {
    }

    protected StorePage(StoreSelection[] selections, int columns)
    {
        Selections = selections;
        var cell = new Vector2(StoreSelection.Width, StoreSelection.Height);
        var rows = (selections.Length + columns - 1) / columns;
        this.Named("Page").Sized(columns * (cell.X + Gap) - Gap, rows * (cell.Y + Gap) - Gap)
            .With(new Grid(columns, cell, new Vector2(Gap)))
            .Holding([.. selections]);
    }

    public IReadOnlyList<StoreSelection> Selections { get; }

    public int SelectionCount => Selections.Count;

    public bool TexturesLoaded { get; private set; }

    /// <summary>
    /// Fills the cells in order. In the tutorial only its own items can be bought, and only where this page allows them.
    /// </summary>
    public void SetSelections(ItemData?[] items, bool isOnboarding, bool allowOnboardingItem)
    {
        for (var i = 0; i < Selections.Count; i++)
        {
            Selections[i].SetItem(i < items.Length ? items[i] : null);
        }

        ApplyOnboarding(isOnboarding, allowOnboardingItem);
        TexturesLoaded = false;
    }

    /// <summary>What may be bought at this step of the tutorial, for the items that the page holds already.</summary>
    public void ApplyOnboarding(bool isOnboarding, bool allowOnboardingItem)
    {
        foreach (var cell in Selections)
        {
            var isTutorialItem = allowOnboardingItem && cell.Item?.ItemId is OnboardingService.LegalPaperItemId or OnboardingService.SandwichId;
            cell.SetInactiveState(isOnboarding && !isTutorialItem);
            cell.TogglePulse(isOnboarding && isTutorialItem);
        }
    }

    public void LoadTextures()
    {
        if (TexturesLoaded)
        {
            return;
        }

        TexturesLoaded = true;
        _textureLoader?.Stop();
        var requests = Selections.Where(cell => cell.Item is not null)
            .Select(cell => new TamselBundles.IconRequest(cell.Preview, cell.Item!.ItemId));
        _textureLoader = TamselBundles.SetItemIconSmall([.. requests]);
    }

    public void UnloadTextures()
    {
        TexturesLoaded = false;
        _textureLoader?.Stop();
        foreach (var cell in Selections)
        {
            cell.ClearImage();
        }
    }
}

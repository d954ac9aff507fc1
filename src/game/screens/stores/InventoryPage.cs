/*
 * Keeps nine cells for its whole life and refills them, while their pictures are loaded and
 * dropped separately. SetSelections must come before LoadTextures, which picks its icons from the
 * items the cells hold at that moment. TexturesLoaded records which of LoadTextures and
 * UnloadTextures ran last.
 */
namespace Tamsel.UserInterface;

/// <summary>A page of the bag: a grid of cells, which makes room on top for the building materials when asked.</summary>
public sealed class InventoryPage : Component
{
    public const int Columns = 3;
    public const float Spacing = 60;

    private readonly Grid _grid = new(Columns, new Vector2(InventorySelection.Size), new Vector2(Spacing));
    private readonly InventorySelection[] _selections = [.. Enumerable.Range(0, 9).Select(_ => new InventorySelection())];
    private Routine? _textureLoader;

    public InventoryPage()
    {
        // Three cells with two gaps between them: 3 * (250 + 60) - 60 = 870.
        var side = Columns * (InventorySelection.Size + Spacing) - Spacing;
        this.Named("Page").Sized(side, side).With(_grid).Holding([.. _selections]);
    }

    public IReadOnlyList<InventorySelection> Selections => _selections;

    public int SelectionCount => _selections.Length;

    public bool TexturesLoaded { get; private set; }

    public void SetSelections(InventoryItem?[] items, bool small)
    {
        // The room on top is one row and its gap, 310. Two rows then fill the rest: 310 + 250 + 60
        // + 250 = 870.
        _grid.Padding = new Insets(0, small ? MathF.Round(InventorySelection.Size + Spacing) : 0, 0, 0);
        for (var i = 0; i < _selections.Length; i++)
        {
            var cell = _selections[i];
            // Cells beyond the array are switched off, while a null inside it leaves an empty cell
            // on show.
            cell.Owner.Active = i < items.Length;
            if (i < items.Length)
            {
                cell.SetItem(items[i]);
            }
        }
    }

    public void LoadTextures(bool dirty)
    {
        if (TexturesLoaded && !dirty)
        {
            return;
        }

        TexturesLoaded = true;
        _textureLoader?.Stop();
        _textureLoader = TamselBundles.SetItemIconSmall([.. _selections
            .Where(cell => cell.Owner.Active && cell.Item is not null)
            .Select(cell => new TamselBundles.IconRequest(cell.Preview, cell.Item!.ItemId))]);
    }

    public void UnloadTextures()
    {
        TexturesLoaded = false;
        // Stopped before the cells are cleared, since a load still under way could put pictures
        // back into them.
        _textureLoader?.Stop();
        Array.ForEach(_selections, cell => cell.ClearImage());
    }
}

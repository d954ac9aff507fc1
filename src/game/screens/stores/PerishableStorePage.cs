/*
 * Gives the base page six PerishableStoreSelection cells and passes a style on to them, so that a
 * page is tinted alike.
 */
namespace Tamsel.UserInterface;

/// <summary>A page of food or plants.</summary>
public sealed class PerishableStorePage() : StorePage([.. Enumerable.Range(0, 6).Select(_ => new PerishableStoreSelection())], 3)
{
    public void SetStyle(PerishableStoreView.Style style)
    {
        foreach (var cell in Selections.OfType<PerishableStoreSelection>())
        {
            cell.SetStyle(style);
        }
    }
}

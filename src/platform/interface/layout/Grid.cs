/*
 * Places children by their index alone: the base class asks WidthOf and HeightOf for the block of
 * cells and calls Arrange to fill the slots, all by way of SizeFor.
 */
namespace Tamsel.Platform;

/// <summary>Puts the children into cells of one size, in reading order.</summary>
public sealed class Grid(int columns, Vector2 cellSize, Vector2 gap = default) : Layout
{
    public int Columns { get; } = columns > 0 ? columns : throw new ArgumentOutOfRangeException(nameof(columns));

    public Vector2 CellSize { get; } = cellSize;

    public Vector2 Gap { get; } = gap;

    private protected override float WidthOf(List<SceneObject> items) => SizeFor(items.Count).X;

    private protected override float HeightOf(List<SceneObject> items, float width) => SizeFor(items.Count).Y;

    private protected override void Arrange(List<SceneObject> items, Rect room)
    {
        var first = room.Align(SizeFor(items.Count), Alignment).Align(CellSize, Anchors.TopLeft);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Y points up, so rows count downwards: with 3 columns, child 4 is in row 1, column 1.
            items[i].Transform.Slot = first with { Min = first.Min + new Vector2(column, -row) * (CellSize + Gap) };
        }
    }

    /// <summary>
    /// Rows round up: 7 children in 3 columns make (7 + 2) / 3 = 3. No children would leave minus
    /// one gap, hence the floor at zero.
    /// </summary>
    private Vector2 SizeFor(int count) =>
        Vector2.Max(new Vector2(Columns, (count + Columns - 1) / Columns) * (CellSize + Gap) - Gap, Vector2.Zero);
}
